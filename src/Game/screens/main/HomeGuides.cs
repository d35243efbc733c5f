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
        CheckShowReceiveFightLevelRewardGuide();
        CheckShopGuide();
        CheckClimbTowerGuide();
    }

    public static void CheckShowForgeGuide() => Start(ForgeGuide, Mirror.IsUnlock((int)EMainPanelToggleName.forge));

    private static void CheckForgeRuneGuide() => Start(RuneGuide, Mirror.IsRuneOpen());

    private static void CheckShowGiftGuide()
    {
        bool isDue = Mirror.IsUnlock((int)EMainPanelToggleName.gift) && !Guides.IsGuided(TalentGuide);
        if (isDue && HomeBadges.IsWithinMeans(TDGiftUpgradeConfigTable.dataList[0]))
            Guides.StartGuide(TalentGuideStart);
    }

    private static void CheckShowReceiveFightLevelRewardGuide() =>
        StartIfIdle(WaveRewardGuide, Mirror.GetCanReceiveFightLevelRewardIndex() == 0);

    private static void CheckShopGuide() => StartIfIdle(ShopGuide, Mirror.IsUnlock((int)EMainPanelToggleName.shop));

    private static void CheckClimbTowerGuide() => StartIfIdle(TowerGuide, Mirror.IsClimbTowerOpen());

    private static void StartIfIdle(int guide, bool isDue) => Start(guide, isDue && !Guides.IsGuiding());

    private static void Start(int guide, bool isDue)
    {
        if (isDue && !Guides.IsGuided(guide))
            Guides.StartGuide(guide);
    }
}
