namespace Holtane.Game.Screens;

/// <summary>Starts the lesson on a feature of the outer game once the account can use it.</summary>
internal static class HomeGuides
{
    private const int WaveRewardGuide = 3001;
    private const int TalentGuide = 4001;
    private const int TalentGuideStart = 4002;
    private const int ForgeGuide = 5001;
    private const int TowerGuide = 12001;
    private const int ShopGuide = 13001;
    private const int RuneGuide = 14001;

    private static SaveSystem Mirror => App.saveSystem;

    private static GuideManager Guides => App.guideMgr;

    /// <summary>These lessons queue up behind the one that is showing.</summary>
    public static void CheckTabGuides()
    {
        CheckShowGiftGuide();
        CheckShowForgeGuide();
        CheckForgeRuneGuide();
    }

    /// <summary>These wait for an opening of the fight tab at which no lesson is showing.</summary>
    public static void CheckFightTabGuides()
    {
        Start(WaveRewardGuide, !Guides.IsGuiding() && Mirror.GetCanReceiveFightLevelRewardIndex() == 0);
        Start(ShopGuide, !Guides.IsGuiding() && Mirror.IsUnlock((int)EMainPanelToggleName.shop));
        Start(TowerGuide, !Guides.IsGuiding() && Mirror.IsClimbTowerOpen());
    }

    public static void CheckShowForgeGuide() => Start(ForgeGuide, Mirror.IsUnlock((int)EMainPanelToggleName.forge));

    private static void CheckForgeRuneGuide() => Start(RuneGuide, Mirror.IsRuneOpen());

    private static void CheckShowGiftGuide()
    {
        bool isDue = Mirror.IsUnlock((int)EMainPanelToggleName.gift) && !Guides.IsGuided(TalentGuide);
        if (isDue && HomeBadges.IsWithinMeans(TDGiftUpgradeConfigTable.dataList[0]))
            Guides.StartGuide(TalentGuideStart);
    }

    private static void Start(int guide, bool isDue)
    {
        if (isDue && !Guides.IsGuided(guide))
            Guides.StartGuide(guide);
    }
}
