/*
 * Takes a reforge from the button to the request: ReadyReforge checks the choice,
 * ConfirmIfPrecious may ask, ReforgeRune starts the effect and a timer, and SendChosenRunes sends
 * the uids when the timer ends. The one-key reforge sends the saved qualities at once, without
 * effect. UnlessReforging holds back the actions that would disturb a reforge under way, among
 * them closing and changing the choice.
 */
namespace Holtane.Game.Screens;

/// <summary>Melts three runes of one quality into a new one, which may be better.</summary>
public sealed partial class RuneReforgePanel : UGuiFormLogicBase
{
    public const float EffectSeconds = 1.8f;

    /// <summary>From this quality on, reforging the best runes owned asks first.</summary>
    private const int PreciousQuality = 104;

    private LazyEffect m_uiVFX = null!;
    /// <summary>
    /// Differs from None while the effect plays and nothing has been sent yet.
    /// </summary>
    private int m_vfxTimer = TimerManager.None;

    /// <summary>From the start of the effect until the reply.</summary>
    private bool IsReforging => m_vfxTimer != TimerManager.None || Busy.IsBusy;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_uiVFX = new LazyEffect(Path.VFX_RuneReforgeUIVFXPath, m_vfxParent);
        m_closeBtn.Clicked += () => UnlessReforging(() => CloseSelf());
        m_reforgeBtn.Clicked += ReadyReforge;
        m_autoReforgeBtn.Clicked += () => UnlessReforging(AutoReforgeRune);
        m_autoReforgeSettingBtn.Clicked += () => UnlessReforging(OpenSetting);
        m_infoBtn.Clicked += () => App.OpenUIForm(Path.UIFrom_RuneReforgeInfoPanel, UIGroup.MainGame);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        App.redPointManager.CreateRedPoint(RedPointType.CityFightRuneMerge, m_autoReforgeBtn);
        m_scrollList.JumpTo(0);
        RemoveAllChooseRune();
        // After a change the chosen runes may no longer exist, so the choice is emptied along with
        // the redraw.
        Listen<OnUpdateRuneChangeArgs>(_ => RemoveAllChooseRune());
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        // A close during the effect cancels the reforge; otherwise the timer would still send the
        // runes. Resetting the field lets IsReforging be false at the next opening.
        App.timerManager.ClearTimeOut(m_vfxTimer);
        m_vfxTimer = TimerManager.None;
        m_uiVFX.Stop();
    }

    private static void OpenSetting() => App.OpenUIForm(Path.UIFrom_RuneReforgeSettingPanel, UIGroup.MainGame);

    private void UnlessReforging(Action action)
    {
        if (IsReforging)
            App.ShowTips("正在重铸符石");
        else
            action();
    }

    private void ReadyReforge()
    {
        if (IsChoiceFull)
            UnlessReforging(ConfirmIfPrecious);
        else
            App.ShowTips(NeedThreeText);
    }

    private void ConfirmIfPrecious()
    {
        int best = App.saveSystem.GetRuneMaxQuality();
        var question = new ConfirmPanelData("重铸符石", "这些符石品质很高，确定要重铸吗？", ReforgeRune);
        // With a best quality of 105, three runes of 105 raise the question and three of 104
        // don't; with a best of 103 nothing is asked. The first rune speaks for all, because a
        // choice has one quality, and it exists because ReadyReforge has checked that the choice
        // is full.
        if (best >= PreciousQuality && best == m_chooseRuneList[0].runeQuality)
            App.OpenUIForm(Path.UIForm_ConfirmPanel, UIGroup.MainGame, question);
        else
            ReforgeRune();
    }

    private void ReforgeRune()
    {
        // Checked again because the confirm form calls back later, when this form may be destroyed
        // or another reforge begun.
        if (hasDestroy || IsReforging)
            return;
        m_uiVFX.PlayUIVFX(m_vfxParent);
        m_vfxTimer = App.timerManager.SetTimeout(SendChosenRunes, EffectSeconds);
    }

    // Success is announced by an event, which clears the choice.
    private void SendChosenRunes()
    {
        // The timer has done its work; left set, it would keep IsReforging true after the reply.
        // From here on Busy marks the reforge as running.
        m_vfxTimer = TimerManager.None;
        Busy.Run(() => App.networkUtils.MergeRuneInfoData([.. m_chooseRuneList.Select(rune => rune.uid)]));
    }

    private void AutoReforgeRune()
    {
        if (RuneReforgeSettingPanel.SavedQualities is { Length: > 0 } qualities)
        {
            Busy.Run(() => App.networkUtils.AutoMergeRuneInfoData(qualities));
            return;
        }
        App.ShowTips("请先选择您要一键重铸的符石品质");
        OpenSetting();
    }
}
