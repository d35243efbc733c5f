namespace Holtane.Game.Fight;

/// <summary>The one way in which balls, bricks, skills, views and forms reach the running fight.</summary>
public static class FightGameUtils
{
    /// <summary>Set when the first fight is entered and never cleared.</summary>
    public static ProcedureFightGame fightGame { get; private set; } = null!;

    public static void InitGameProcedure(ProcedureFightGame procedure) => fightGame = procedure;
}
