/*
 * Shows the patrol income and lets the player collect it or buy more with a quick patrol. Opening
 * the form draws what the save system holds and starts a timer that asks the server for fresh
 * rewards. Replies come back as OnPatrolCountChangeArgs, and ShowRewardItem then redraws from the
 * save system, so the requests need not hand their results to the form.
 */
namespace Holtane.Game.Screens;

/// <summary>What the guards have gathered while the player was away, and the quick patrols that trade energy for more.</summary>
public sealed partial class PatrolPanel : ClosableForm
{
    private const float RefreshSeconds = 60;

    /// <summary>
    /// Handle of the refresh timer, kept from OnOpen so that OnClose can stop it.
    /// </summary>
    private int m_requestRewardIndex = TimerManager.None;

    /// <summary>
    /// Held at 0 when the count used exceeds the limit: 5 used of 3 gives 0, not -2, so the test
    /// for 0 in ShowRewardItem still greys the button.
    /// </summary>
    private static int QuickPatrolsLeft => Math.Max(GameSetting.maxQuickPatrolCount - App.saveSystem.GetPatrolData().quickPatrolCount, 0);

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_recieveBtn.Clicked += () => Busy.Run(OnReceiveBtnClick);
        m_quickPatrolBtn.Clicked += OnQuickPatrolBtnClick;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // The hourly rates come from the level the player has reached and are set on opening;
        // ShowRewardItem does not touch them.
        var level = TDMainLevelConfigTable.FindOrLast(App.saveSystem.GetFightLevelID());
        m_expPreHour.Text = Hourly(level.offlineExp);
        m_coinPreHour.Text = Hourly(level.offlineCoin);
        Listen<OnPatrolCountChangeArgs>(_ => ShowRewardItem());
        ShowRewardItem();
        // The rewards on hand are drawn above, so the form is filled before the timer first fires.
        m_requestRewardIndex = App.timerManager.SetInterval(RequestPatrolRewardData, RefreshSeconds);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        // Without this the timer would go on sending requests after the form has closed.
        App.timerManager.ClearInterval(m_requestRewardIndex);
    }

    /// <summary>
    /// The table holds income per minute, so 5 shows as 300.
    /// </summary>
    private static string Hourly(int perMinute) => $"{perMinute * TimeSpan.MinutesPerHour}/每小时";

    /// <summary>The reply announces itself, which redraws the rewards.</summary>
    private static void RequestPatrolRewardData() => App.networkUtils.GetPatrolReward().Forget();

    // The badge goes out even when the form has closed meanwhile: the income is taken all the same.
    private static async Task OnReceiveBtnClick()
    {
        // On a failed reply the badge and the countdown stay as they were.
        if (!GameUtils.IsRequestSuccess(await App.networkUtils.ReceivePatrolReward()))
            return;
        App.redPointManager.UpdateRedPoint(RedPointType.CityFightPatrol, 0);
        App.saveSystem.StarPatrolCountDown();
    }

    private void ShowRewardItem()
    {
        m_remainQuickPatrolCountText.Text = $"今日剩余次数:{QuickPatrolsLeft}";
        m_quickPatrolBtn.Gray = QuickPatrolsLeft == 0;
        var rewards = App.saveSystem.GetPatrolRewardDataList();
        m_rewardScrollList.Active = rewards.Count > 0;
        // With no rewards the note appears and the receive button turns grey together.
        m_noRewardObj.Active = m_recieveBtn.Gray = rewards.Count == 0;
        // There is one gap fewer than there are cells: three rewards take three sides and 80 of
        // spacing. An empty list would give -40, but it is hidden by then.
        m_rewardScrollList.Width = rewards.Count * (CommonItem.Side + RewardSpacing) - RewardSpacing;
        m_rewardScrollList.SetData<CommonItem>(rewards.Count, (index, cell) => cell.SetData(rewards[index]));
    }

    private void OnQuickPatrolBtnClick()
    {
        if (QuickPatrolsLeft > 0)
            Busy.Run(QuickPatrol);
        else
            App.ShowTips("巡逻次数已达上限");
    }

    private async Task QuickPatrol()
    {
        var reply = await App.networkUtils.QuickPatrol();
        // The form may have been destroyed while the reply was on its way, and the energy offer
        // should not open then.
        if (!hasDestroy)
            EnergyPanel.OfferIfShort(reply);
    }
}
