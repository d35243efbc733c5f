namespace Holtane.Game.Screens;

/// <summary>
/// Prices and amounts that the forms print before asking. The server decides them and no reply tells them beforehand,
/// so these repeat its shipped settings; a test keeps the two alike.
/// </summary>
public static class ServerTerms
{
    public const int FightEnergy = 5;
    public const int RefillsPerDay = 3;
    public const int FreeRefillEnergy = 10;
    public const int BoughtRefillEnergy = 30;
    public const int RefillGold = 30;
    public const int QuickPatrolEnergy = 10;
    public const int QuickPatrolHours = 2;
}
