namespace Holtane.Game.Screens;

// What the screen does when the account changes: badges, locks, lessons and the level-up popup.
public sealed partial class MainPanel
{
    private void ListenToAccount()
    {
        Listen<OnItemChangeArgs>(_ => OnItemChangeCallBack());
        Listen<OnLevelExpChangeArgs>(OnLevelExpChangeCallBack);
        Listen<OnFightLevelIDChangeArgs>(_ => OnFightLevelIDChangeCallBack());
        Listen<OnReceiveFightLevelRewardProgressChangeArgs>(_ => HomeBadges.CountWaveRewards());
        Listen<OnWearEquipmentArgs>(_ => EquipmentBadges.CountAll());
        Listen<OnRemoveEquipmentArgs>(_ => EquipmentBadges.CountAll());
        Listen<OnEquipmentDataChangeArgs>(_ => EquipmentBadges.CountAll());
        Listen<OnSignInDataChangeArgs>(_ => HomeBadges.CountSignIn());
        Listen<OnUpdateClimbTowerInfoArgs>(_ => OnUpdateClimbTowerInfoCallBack());
    }

    private static void OnItemChangeCallBack()
    {
        HomeGuides.CheckTabGuides();
        HomeBadges.CountForge();
        HomeBadges.CountTalents();
        EquipmentBadges.CountSlots();
    }

    private static void OnLevelExpChangeCallBack(OnLevelExpChangeArgs args)
    {
        LevelUpPanel.Announce(args, UIGroup.MainGame);
        HomeGuides.CheckShowForgeGuide();
        HomeBadges.CountTalents();
    }

    // The tower is fetched again at midnight, which is also when a new check-in falls due.
    private static void OnUpdateClimbTowerInfoCallBack()
    {
        HomeBadges.CountTower();
        HomeBadges.CountSignIn();
    }

    private void OnFightLevelIDChangeCallBack()
    {
        foreach (var tab in Tabs)
            tab.ShowLock();
        HomeGuides.CheckTabGuides();
    }
}
