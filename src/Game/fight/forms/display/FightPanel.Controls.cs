namespace Holtane.Game.Fight;

// What the player works: pause, speed, and the prompt and the cancel area of aiming.
public sealed partial class FightPanel
{
    private const int LevelsBeforeFastSpeed = 6;
    private const float PromptDelay = 0.1f, PromptBlinkSeconds = 0.5f, PromptFaintest = 0.5f;

    private int m_promptDragTimeoutId = TimerManager.None;
    private Action? m_showPrompt;
    private Tween? m_promptBlink;

    /// <summary>The prompt is due but waits for the tutorial's line to be read.</summary>
    private bool m_isPromptOwed;

    protected override void OnUpdate(float deltaTime)
    {
        if (Pointer.WentDown && Fight.State == EFightGameState.StartDrag && !GameUtils.IsPointerOverGameobject())
        {
            m_cancelBtn.Active = true;
            HidePrompt();
        }
        if (Pointer.WentUp)
            m_cancelBtn.Active = false;
        // A line of the tutorial, which the fight goes on beneath, is read first: the prompt would stand under its frame.
        if (App.guideMgr.IsTelling && m_promptDragText.Active)
        {
            HidePrompt();
            m_isPromptOwed = true;
        }
        else if (m_isPromptOwed && !App.guideMgr.IsTelling)
            ShowPrompt();
        // The tutorial points here, so it must not be found under a story, an offer or the pause form.
        m_aimSpot.Active = m_promptDragText.Active && Fight.State == EFightGameState.StartDrag;
    }

    private static void Pause()
    {
        if (Fight.fightGameFSM?.GetCurrentState().CanPause != true)
            return;
        Fight.OnGamePause();
        App.OpenUIForm(Path.UIForm_PausePanel, UIGroup.FightGame);
    }

    private void OnSpeedBtnClick()
    {
        if (App.saveSystem.GetFightLevelID() > TDMainLevelConfigTable.dataList[LevelsBeforeFastSpeed - 1].id)
            Busy.Run(ChangeGameSpeed);
        else
            App.ShowTips("通过第6关后可解锁1.5倍速");
    }

    private async Task ChangeGameSpeed()
    {
        var reply = await Mode.ChangeGameSpeed();
        if (!Available || !GameUtils.IsRequestSuccess(reply))
            return;
        Fight.ChangeGameSpeed();
        ShowSpeed();
    }

    private void ShowSpeed()
    {
        m_speedText.Text = FormattableString.Invariant($"x{Fight.gameSpeed}");
        string picture = Fight.gameSpeed > 1 ? "BattleSceneUI/btn_spd1_5" : "BattleSceneUI/btn_spd1";
        m_AddSpeedBtnImg.LoadSprite(Path.UI_RootPath.ToFullPath(picture));
    }

    private void SchedulePrompt()
    {
        HidePrompt();
        m_promptDragTimeoutId = SetTimeout(m_showPrompt ??= ShowPrompt, PromptDelay);
    }

    private void ShowPrompt()
    {
        m_isPromptOwed = App.guideMgr.IsTelling;
        if (m_isPromptOwed)
            return;
        (m_promptDragText.Alpha, m_promptDragText.Active) = (1, true);
        // The prompt comes back every round, so its blink is made once and played again.
        if (m_promptBlink is null)
            m_promptBlink = m_promptDragText.FadeTo(PromptFaintest, PromptBlinkSeconds).Eased(Ease.Linear).Looped(yoyo: true);
        else
            m_promptBlink.Restart();
    }

    private void HidePrompt()
    {
        m_isPromptOwed = false;
        ClearTimeout(m_promptDragTimeoutId);
        m_promptDragTimeoutId = TimerManager.None;
        m_promptDragText.KillTweens();
        m_promptDragText.Active = false;
    }
}
