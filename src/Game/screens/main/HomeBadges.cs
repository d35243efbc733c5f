/*
 * Works out which red points of the outer game should be lit, reading the account from the save
 * system and handing each result to the red point manager. CountAll runs every count when the main
 * panel opens; the panel's event listeners later rerun just the counts that a change touches. The
 * methods of this class keep nothing between calls and read the account afresh each time.
 */
namespace Holtane.Game.Screens;

/// <summary>Counts the badges that have to be right before their own form was ever opened.</summary>
internal static class HomeBadges
{
    private const int TenDraws = 10;

    private static SaveSystem Mirror => App.saveSystem;

    private static RedPointManager Badges => App.redPointManager;

    public static void CountAll()
    {
        CountForge();
        CountTalents();
        CountWaveRewards();
        EquipmentBadges.CountAll();
        CountSignIn();
        CountTower();
    }

    public static void CountForge()
    {
        // While the forge is locked, its four badges are left as they were, not put out.
        // MainTab.ShowLock hides the tab's badge corner in that state.
        if (!Mirror.IsUnlock((int)EMainPanelToggleName.forge))
            return;
        int stones = Mirror.GetItemCount(EItemName.DuanZaoShi);
        int fineStones = Mirror.GetItemCount(EItemName.QiangHuaDuanZaoShi);
        Badges.UpdateRedPoint(RedPointType.CityForgeNormalOne, stones > 0);
        Badges.UpdateRedPoint(RedPointType.CityForgeNormalTen, stones >= TenDraws);
        Badges.UpdateRedPoint(RedPointType.CityForgeQiangHuaOne, fineStones > 0);
        Badges.UpdateRedPoint(RedPointType.CityForgeQiangHuaTen, fineStones >= TenDraws);
    }

    public static void CountTalents()
    {
        if (!Mirror.IsUnlock((int)EMainPanelToggleName.gift))
            return;
        foreach (var talent in TDGiftUpgradeConfigTable.dataList)
        {
            // Owned talents get false too, which puts their badge out after the purchase. In a
            // chain 1, 2, 3 with only 1 owned, just 2 can light, and only if level and price are
            // met.
            bool isNext = !Mirror.IsGiftUnlock(talent.iD) && (talent.preId == 0 || Mirror.IsGiftUnlock(talent.preId));
            Badges.UpdateRedPoint(RedPointType.CityGiftItem.ToFullPath(talent.iD), isNext && IsWithinMeans(talent));
        }
    }

    /// <summary>The account has the talent's level and its price.</summary>
    public static bool IsWithinMeans(TDGiftUpgradeConfig talent) =>
        Mirror.GetPlayerLevel() >= talent.levelRequirement && Mirror.GetItemCount(talent.costType) >= talent.costAmount;

    public static void CountWaveRewards()
    {
        var progress = Mirror.GetFightLevelData();
        int levelID = progress.waitReceiveLevelID;
        var rewards = TDMainLevelConfigTable.GetLevelRewardDataByID(levelID) ?? [];
        // The shorter list sets the range, so rewards[index] cannot overrun: 3 rewards and 5
        // received entries check indexes 0 to 2.
        var waiting = Enumerable.Range(0, Math.Min(rewards.Count, progress.currentLevelReceiveIDList.Count))
            .Where(index => Mirror.IsCompeletFightLevelTask(levelID, rewards[index].wave))
            .Where(index => !Mirror.IsReceiveFightLevelReward(levelID, index))
            .Select(index => RedPointType.CityFightLevelRewardItem.ToFullPath(index));
        Badges.LightOnly(RedPointType.CityFightLevelReward, waiting);
    }

    public static void CountSignIn() => Badges.UpdateRedPoint(RedPointType.CityFightSignInBtn, !Mirror.IsSignInToday());

    public static void CountTower() =>
        Badges.UpdateRedPoint(RedPointType.CityFightClimbTower, Mirror.GetClimbTowerTeamData().Count == 0);
}
