namespace Holtane.Game.Screens;

// The buttons round the island that lead to the side activities.
public sealed partial class MainPanel_BattlePanel
{
    /// <summary>The countdown runs this much past the chest's time, so that the server is sure to agree.</summary>
    private const int ChestMarginSeconds = 3;

    private const int TestCoins = 100_000, TestItems = 1000;

    /// <summary>Fills the bag through the server's cheats. No control of the shipped layout calls it.</summary>
    public static async Task OnCoinBtnClickTest()
    {
        foreach (var item in TDItemConfigTable.dataList)
            await AddSingleItem(item.iD, item.iD == (int)EItemName.Coin ? TestCoins : TestItems);
        App.ShowTips("添加道具完成");
    }

    protected override void OnUpdate(float deltaTime)
    {
        if (!m_rewardTimeText.IsLive)
            return;
        // The chest's time is the server's, so it is counted down by the server's clock. By the device's own, a player on a
        // shared server whose clock differs would see the wrong time left, and the form would open before the chest could
        // be entered, or long after.
        long left = Mirror.SecondsUntil(Mirror.GetRewardFightLevelTick() + ChestMarginSeconds);
        m_rewardTimeText.Text = GameUtils.FormateTime((int)(left % TimeSpan.SecondsPerDay), isShowHour: true);
        if (left < 0)
            UpdateRewardLevelBtn(auto: true);
    }

    private static async Task<bool> AddSingleItem(int id, int count) =>
        GameUtils.IsRequestSuccess(await App.networkUtils.GM_SetItemCount(id, count));

    private static void Bind(Button entry, string badge, Action pressed)
    {
        entry.Clicked += pressed;
        App.redPointManager.CreateRedPoint(badge, entry);
    }

    private static void OnRuneBtnClick()
    {
        if (Mirror.IsRuneOpen())
            Open(Path.UIFrom_RunePanel);
        else
            App.ShowTips("通过第8关后，解锁符石系统。");
    }

    private static void OnRewardBtnClick()
    {
        if (Mirror.CanEnterRewardFightLevel())
            Open(Path.UIFrom_RewardLevelPanel);
        else
            App.ShowTips("目前还没有发现妖怪宝箱");
    }

    private void BindEntries()
    {
        Bind(m_fightLevelRewardBtn, RedPointType.CityFightLevelReward, GetLevelReward);
        Bind(m_patrolBtn, RedPointType.CityFightPatrol, OnPatrolBtnClick);
        Bind(m_dailyCheckBtn, RedPointType.CityFightSignInBtn, () => Open(Path.UIForm_DailyCheckInPanel));
        Bind(m_mailBtn, RedPointType.CityFightMail, () => Open(Path.UIForm_MailPanel));
        Bind(m_achievementBtn, RedPointType.CityFightAchievement, () => Open(Path.UIForm_AchievementPanel));
        Bind(m_climbTowerBtn, RedPointType.CityFightClimbTower, OnClimbTowerClick);
        Bind(m_rewardBtn, RedPointType.CityFightRewardLevel, OnRewardBtnClick);
        Bind(m_runeBtn, RedPointType.CityFightRune, OnRuneBtnClick);
    }

    private void ShowEntryLocks()
    {
        m_patrolIcon.IsLocked = !Mirror.IsUnlock(EFeature.Patrol);
        m_climbTowerIcon.IsLocked = !Mirror.IsClimbTowerOpen();
        m_runeIcon.IsLocked = !Mirror.IsRuneOpen();
    }

    private void OnPatrolBtnClick()
    {
        if (Mirror.IsUnlock(EFeature.Patrol))
            Request(App.networkUtils.GetPatrolReward, () => Open(Path.UIForm_PatrolPanel));
        else
            App.ShowTips(TDSystemUnlockConfigTable.Require((int)EFeature.Patrol).sysUnlockTip);
    }

    private void OnClimbTowerClick()
    {
        if (Mirror.IsClimbTowerOpen())
            OpenClimbTower().Forget();
        else
            App.ShowTips("通过第4关后解锁爬塔大赛。");
    }

    // Not held back by the busy flag: it only reads the tower, and a second opening takes the place of the first.
    private async Task OpenClimbTower()
    {
        int opening = SerialId;
        if (GameUtils.IsRequestSuccess(await App.networkUtils.GetClimbTowerData()) && Available && SerialId == opening)
            Open(Path.UIForm_ClimbTowerPanel);
    }

    private void UpdateRewardLevelBtn(bool auto)
    {
        bool canEnter = Mirror.CanEnterRewardFightLevel();
        m_rewardBtn.Active = Mirror.CanShowRewardFightLevel();
        m_rewardTimeText.Active = !canEnter;
        m_rewardBtn.Caption!.Active = m_rewardGlow.Active = canEnter;
        App.redPointManager.UpdateRedPoint(RedPointType.CityFightRewardLevel, canEnter);
        if (auto && Mirror.CanAutoShowRewardFightLevel())
            Open(Path.UIFrom_RewardLevelPanel);
    }
}
