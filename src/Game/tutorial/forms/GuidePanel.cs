namespace Holtane.Game.Tutorial;

/// <summary>The tutorial's overlay: a speaker with a line (the "juqing" part), or a hand over a hole in the darkened screen.</summary>
public sealed partial class GuidePanel : UGuiFormLogicBase
{
    private const float OriginMaskLen = 100;
    private const float SkipDelay = 3;
    private const float HandRaisedScale = 1.3f, HandTapSeconds = 0.5f;

    private int m_jumpBtnTimeOutIndex = TimerManager.None;
    private bool m_isSkipDue;
    private int m_shownBigStepID, m_shownStepID;

    /// <summary>The last form to open before the showing step, and before the step shown before it.</summary>
    private int m_newestForm, m_newestFormBefore;
    private string m_wantedSpeaker = "";
    private (Node Target, bool IsUI, Vector2 Offset)? m_aim;
    private Vector2 m_speakerHome = SpeakerStart;
    private bool m_isSpeakerMirrored;
    private int m_speakerSink;
    private float m_speakerAge;

    public Button juqingNextBtn => m_juqingNextBtn;

    public void UpdateView(int guideSmallStepID)
    {
        if (TDGuideConfigTable.GetData(guideSmallStepID) is not { } step)
            return;
        // A big step that the one before leads into, as the reforging after the wearing of a rune, speaks of what was pressed there.
        bool isLedInto = TDGuideConfigTable.GetData(m_shownStepID)?.nextGuideSmallStepID == guideSmallStepID;
        if (m_shownBigStepID != step.guideBigStepID && !isLedInto)
            m_pointedAt.Clear();
        (m_shownBigStepID, m_shownStepID) = (step.guideBigStepID, guideSmallStepID);
        (m_newestFormBefore, m_newestForm) = (m_newestForm, App.UI.OpenForms.Max(form => form.SerialId));
        m_juqingPanel.Active = step.IsStory;
        m_clickObjPanel.Active = !step.IsStory;
        if (step.IsStory)
            ShowStory(step);
        else
            ShowHint(step);
    }

    /// <summary>Opens the hole on an object and keeps it there, also while the object's form is still sliding into place.</summary>
    public void UpdateMask(Node? go, bool isUI, Vector2 offsetPos)
    {
        if (go is not { Exists: true })
            return;
        m_aim = (go, isUI, offsetPos);
        if (go is Widget target)
        {
            m_pointedAt.Remove(target);
            m_pointedAt.Add(target);
        }
        SurveyTarget(go);
        m_isHintStale = true;
        SetMaskLen(OriginMaskLen);
        FollowTarget();
    }

    /// <summary>Sets the hole's radius. Without a hole there is no hand.</summary>
    public void SetMaskLen(float len)
    {
        m_clickObjMaskImg.HoleRadius = len;
        m_handRT.Active = m_halo.Active = len > 0;
        ShowHintIfDue();
        if (len > 0)
        {
            ShowHandAni();
            return;
        }
        m_aim = null;
        m_handRT.KillTweens();
        m_hint.Position = new Vector2(0, IdleHintY);
        SurveyBeneath();
        PlaceSkip([HintArea(m_hint.Position)]);
    }

    public void ShowHandAni()
    {
        m_handRT.KillTweens();
        m_handRT.Scale = new Vector2(HandRaisedScale);
        m_handRT.ScaleTo(1, HandTapSeconds).Looped(yoyo: true);
    }

    public void HiddleAllPanel()
    {
        m_juqingPanel.Active = m_clickObjPanel.Active = false;
        SetMaskLen(0);
        CancelSkipTimer();
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_jumpCurrentGuideBtn.Clicked += () => App.guideMgr.JumpCurrentGuide(m_shownBigStepID);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        HiddleAllPanel();
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        CancelSkipTimer();
    }

    protected override void OnFrame(float deltaTime)
    {
        if (m_juqingPanel.Active)
            PlaceSpeaker(deltaTime);
        else
            FollowTarget();
    }

    private void ShowStory(TDGuideConfig step)
    {
        bool isStrip = step.maskIsHiddle == 1;
        m_juqingMaskImg.Active = !isStrip;
        m_juqingBottomMask.Active = isStrip;
        RaiseLine(LineTop);
        m_juqingNameText.Text = step.guideName;
        m_juqingText.Text = step.guideDes;
        m_speakerHome = step.SpeakerPosition ?? m_speakerHome;
        (m_isSpeakerMirrored, m_speakerSink, m_speakerAge) = (false, 0, 0);
        PlaceSpeaker(0);
        if (step.spinePath != "")
            LoadSpeaker(step.spinePath);
    }

    private void LoadSpeaker(string path)
    {
        m_wantedSpeaker = path;
        App.assetsManager.LoadAssetsByPath(path, asset =>
        {
            if (!Exists || m_wantedSpeaker != path || asset is not FigureData speaker)
                return;
            m_juqingSpine.Data = speaker;
            m_juqingSpine.Play("idle", loop: true);
            m_juqingSpine.Active = true;
        }, isCatch: true);
    }

    private void ShowHint(TDGuideConfig step)
    {
        m_clickObjMaskImg.Active = step.maskIsHiddle == 0;
        m_clickObjText.Text = step.guideDes;
        m_isSkipDue = false;
        ShowHintIfDue();
        CancelSkipTimer();
        m_jumpBtnTimeOutIndex = App.timerManager.SetTimeout(OfferSkip, SkipDelay);
    }

    private void OfferSkip()
    {
        m_isSkipDue = true;
        ShowHintIfDue();
    }

    // Without a mask the game goes on beneath, and a hint about something that is not there would only be in its way.
    // The way out of a step is offered all the same.
    private void ShowHintIfDue()
    {
        m_hint.Active = (m_clickObjMaskImg.Active || m_handRT.Active) && m_clickObjText.Text != "";
        m_jumpCurrentGuideBtn.Active = m_isSkipDue;
    }

    private void CancelSkipTimer()
    {
        App.timerManager.ClearTimeOut(m_jumpBtnTimeOutIndex);
        m_jumpBtnTimeOutIndex = TimerManager.None;
    }
}
