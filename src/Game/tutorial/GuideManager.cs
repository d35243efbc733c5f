namespace Holtane.Game.Tutorial;

/// <summary>Runs the tutorial: guides (big steps) wait their turn, and their small steps show one at a time in the overlay.</summary>
public sealed partial class GuideManager
{
    public const int NoStep = -1;

    /// <summary>The guide that greets a new account.</summary>
    public const int FirstGuideID = 1001;

    /// <summary>How the account's progress names a finished big step, and a small step whose items were granted.</summary>
    public const string guideBigStepKey = "GuideStep_{0}", isAddItemInGuideKey = "m_isAddItemInGuideKey_{0}";

    private readonly GuideGifts m_gifts = new();
    private TDGuideConfig? m_curGuideConfig;
    private bool m_isInit;
    private int m_slidesSerialId;

    public int curSmallStepID => m_curGuideConfig?.guideSmallStepID ?? NoStep;

    public GuidePanel? guidePanel => field ??= App.UI.GetUIForm<GuidePanel>();

    /// <summary>Takes up the saved progress, once per sign-in.</summary>
    public void OnInit()
    {
        if (m_isInit)
            return;
        m_isInit = true;
        if (GameSetting.isOpenGuide)
        {
            m_gifts.GrantMissed();
            ParseWaitGuideIDListData();
        }
        // A build without the tutorial starts no guide, but a new account is still offered the slides, which lead nowhere.
        else if (IsNewcomer)
            OfferSlides();
    }

    public void OnLeave()
    {
        m_isInit = false;
        // Closing the slides queues the first guide, so it comes before the list is emptied. They may still be opening.
        App.UI.CloseUIForm(m_slidesSerialId);
        m_waitGuideIDList.Clear();
        m_waitGuideIndex = 0;
        m_findTargetTimer = 0;
        ClearStep();
    }

    /// <summary>Queues the whole big step that owns this small step, and shows the next waiting step unless one is showing.</summary>
    public void StartGuide(int guideSmallStepID)
    {
        if (!GameSetting.isOpenGuide)
            return;
        AddWaitGuideID(guideSmallStepID);
        StartNextGuide();
    }

    public void FinishCurrentGuide()
    {
        if (m_curGuideConfig is { } step)
            Finish(step, endsBigStep: step.IsLast);
    }

    /// <summary>Skips what is left of a big step, which ends with its highest small step even if no row is marked as the last.</summary>
    public void JumpCurrentGuide(int bigStepID)
    {
        while (m_curGuideConfig is { } step && step.guideBigStepID == bigStepID)
            Finish(step, endsBigStep: step.IsLast || step == StepsOf(bigStepID).Last());
    }

    /// <summary>Whether the big step that owns this small step is finished. A step that the table lacks counts as finished.</summary>
    public bool IsGuided(int guideSmallStepID) =>
        guideSmallStepID <= 0 || TDGuideConfigTable.Find(guideSmallStepID) is not { } step || App.saveSystem.IsGuided(step.guideBigStepID);

    public bool IsGuiding() => m_curGuideConfig is not null;

    public bool IsGuiding(int bigStepID) => m_curGuideConfig?.guideBigStepID == bigStepID;

    /// <summary>Whether a line of the story is up, which the player reads before anything else.</summary>
    public bool IsTelling => m_curGuideConfig?.IsStory == true;

    private static void Report(string milestone, TDGuideConfig step) =>
        TDDataManager.CustomEvent("Guide", milestone, step.guideBigStepID.AsKey());

    private void StartNextGuide()
    {
        while (m_isInit && !IsGuiding() && m_waitGuideIndex < m_waitGuideIDList.Count)
        {
            var step = TDGuideConfigTable.Require(m_waitGuideIDList[m_waitGuideIndex]);
            var readiness = IsPastFirstPress(step) ? GuideReadiness.Ready : GuideConditions.Of(step.guideBigStepID);
            if (IsGuided(step.guideSmallStepID) || readiness == GuideReadiness.NotYet)
                RemoveAllSmallStepIDWithSameBigStepID(step.guideSmallStepID);
            else if (readiness == GuideReadiness.Learnt)
                FinishBigStep(StepsOf(step.guideBigStepID).Last());
            else if (GuideConditions.IsDone(step.guideSmallStepID))
                PassBy(step);
            else if (GuideConditions.IsDetour(step.guideSmallStepID))
                m_waitGuideIndex++;
            else
                Begin(step);
        }
    }

    // The step is not shown, but what it gives is still due.
    private void PassBy(TDGuideConfig step)
    {
        if (step.IsFirst)
            Report("GuideStart", step);
        m_gifts.Grant(step);
        m_waitGuideIndex++;
    }

    // From its first press on, a guide itself changes what its condition looks at.
    private static bool IsPastFirstPress(TDGuideConfig step) =>
        StepsOf(step.guideBigStepID).TakeWhile(earlier => earlier != step).Any(earlier => earlier.IsClick);

    private void Begin(TDGuideConfig step)
    {
        m_curGuideConfig = step;
        if (step.IsFirst)
            Report("GuideStart", step);
        m_gifts.Grant(step);
        if (step.isCloseAllPanelAndBackToMain == 1)
            BackToBuildScene();
        if (guidePanel is not { } overlay)
            return;
        overlay.UpdateView(step.guideSmallStepID);
        CreateCommand(step, overlay);
    }

    private void Finish(TDGuideConfig step, bool endsBigStep)
    {
        if (endsBigStep)
            FinishBigStep(step);
        else if (++m_waitGuideIndex >= m_waitGuideIDList.Count)
            m_waitGuideIndex = 0;
        ClearStep();
        StartNextGuide();
    }

    private void FinishBigStep(TDGuideConfig lastStep)
    {
        Report("GuideEnd", lastStep);
        RemoveAllSmallStepIDWithSameBigStepID(lastStep.guideSmallStepID);
        App.saveSystem.SaveGuidedID(lastStep.guideBigStepID);
        AddWaitGuideID(lastStep.nextGuideSmallStepID);
    }

    private void ClearStep()
    {
        SetCommand(null);
        m_curGuideConfig = null;
        targetObj = null;
        guidePanel?.HiddleAllPanel();
    }
}
