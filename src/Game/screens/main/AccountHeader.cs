/*
 * Keeps the header in step with the player's data between Open and Close. Each change event has a
 * handler that redraws its share from the save system, and Open runs the handlers once to show the
 * present state. The energy handler also owns the one-second countdown timer, which runs only
 * while energy is below its maximum. Close must follow each Open, since it drops the listeners and
 * stops the timer.
 */
namespace Holtane.Game.Screens;

/// <summary>The top of the main screen: who is playing, and their energy ("strength"), coins and gold bars ("jin tiao").</summary>
public sealed partial class AccountHeader : View
{
    private const float CountdownTickSeconds = 1;

    private readonly EventScope m_events = new(App.Event);
    /// <summary>
    /// None means that no timer runs. StopCountdown also passes it to ClearInterval, for instance
    /// at the first Open.
    /// </summary>
    private int m_strengthCountDownID = TimerManager.None;

    public void Open()
    {
        m_events.Listen<OnItemChangeArgs>(_ => OnItemChangeCallBack());
        m_events.Listen<OnStrengthChangeArgs>(_ => OnStrengthChangeCallBack());
        m_events.Listen<OnLevelExpChangeArgs>(_ => OnLevelExpChangeCallBack());
        m_userNameText.Text = App.sdkLogin.GetNickName();
        OnItemChangeCallBack();
        OnStrengthChangeCallBack();
        OnLevelExpChangeCallBack();
        m_headIconImg.ShowAvatar().Forget();
    }

    public void Close()
    {
        m_events.Clear();
        StopCountdown();
    }

    protected override void OnCreate()
    {
        m_headBtn.Clicked += () => App.OpenUIForm(Path.UIForm_SettingPanel, UIGroup.MainGame);
        m_strengthBtn.Clicked += () => App.OpenUIForm(Path.UIForm_EnergyPanel, UIGroup.MainGame);
        m_coinBtn.Clicked += GoToShop;
        m_goldBtn.Clicked += GoToShop;
    }

    /// <summary>
    /// The shop is a tab of the main screen and not a form, so it is reached through an event.
    /// </summary>
    private void GoToShop() => App.Event.FireNow(this, OnChangeMainPanelArgs.Create(EMainPanelToggleName.shop));

    private void OnItemChangeCallBack()
    {
        m_coinText.ShowHeld(EItemName.Coin);
        m_jinTiaoText.ShowHeld(EItemName.Gold);
    }

    private void OnLevelExpChangeCallBack()
    {
        m_levelText.Text = App.saveSystem.User.level.AsKey();
        m_expSlider.ShowExperience();
    }

    private void OnStrengthChangeCallBack()
    {
        UpdateStrengthText();
        // Stops the old timer before another may start; otherwise each change of energy would add
        // one, and the id of the earlier timer would be lost.
        StopCountdown();
        m_strengthParentObj.Active = App.saveSystem.GetStrength() < GameSetting.maxStrength;
        if (!m_strengthParentObj.Active)
            return;
        m_strengthCountDownID = App.timerManager.SetInterval(UpdateStrengthCountDownText, CountdownTickSeconds);
        // The first tick comes only after a second, so the text is set right away.
        UpdateStrengthCountDownText();
    }

    private void UpdateStrengthText() =>
        m_strengthText.Text = $"{GameUtils.FormatK(App.saveSystem.GetStrength())}/{GameSetting.maxStrength}";

    private void UpdateStrengthCountDownText()
    {
        var waited = App.saveSystem.GetDateTimeNow() - GameUtils.ToDateTime(App.saveSystem.GetLastRecoverStrengthTime());
        // The added 1 and the cast below round a fraction of a second up: with 300 seconds to
        // recover and 10.4 waited, 290.6 is cut to 290. Max treats a recovery time that lies ahead
        // of the clock as no wait at all.
        double left = GameSetting.recoverStrengthTimeSec - Math.Max(waited.TotalSeconds, 0) + 1;
        m_strengthCountDownText.Text = GameUtils.FormateTime((int)left, isShowHour: false);
    }

    private void StopCountdown()
    {
        App.timerManager.ClearInterval(m_strengthCountDownID);
        m_strengthCountDownID = TimerManager.None;
    }
}
