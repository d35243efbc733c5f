namespace Holtane.Game.Tutorial;

/// <summary>The lessons on what the forge makes, which its first prizes of each kind call for.</summary>
public static class ForgeGuides
{
    public const int WearEquipment = 7001, WearRune = 16001, ReforgeRune = 19001;

    private static GuideManager Guides => App.guideMgr;

    /// <summary>The first guide that the account's prizes call for and that it has not finished; 0 = none.</summary>
    public static int Due()
    {
        if (App.saveSystem.IsUnlock((int)EMainPanelToggleName.weapon) && !Guides.IsGuided(WearEquipment))
            return WearEquipment;
        if (App.saveSystem.IsRuneOpen() && !Guides.IsGuided(WearRune))
            return WearRune;
        return !Guides.IsGuided(ReforgeRune) && App.saveSystem.CanReforgeLowRune() ? ReforgeRune : 0;
    }

    /// <summary>Starts the guide that is due, as the prizes show.</summary>
    public static void Start()
    {
        if (Due() is var guide and not 0)
            Guides.StartGuide(guide);
    }
}
