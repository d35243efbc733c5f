/*
 * Takes one engine guide from waiting on its triggers to its end. The manager adds the steps and
 * then calls StartTrack; once the triggers are ready, the guide tracks its unfinished steps
 * together. A finished step comes back through OnStepFinish, which either tracks the rest again or
 * hands the guide to the manager.
 */
namespace Tarvex;

/// <summary>A guide of the engine. Once all its triggers are ready it tracks its unfinished steps, and it ends with the last.</summary>
public sealed class Guide(int id, GuideMgr manager) : GuideTriggerHandler
{
    private List<GuideStep> m_GuideSteps = [];
    /// <summary>
    /// Picks up after the last saved key step; -1 when none is saved.
    /// </summary>
    private int m_LastFinishStepID = manager.GetGuideLastStep(id);

    public int guideID => id;

    public bool IsActive { get; private set; }

    public void AddStep(GuideStep step)
    {
        m_GuideSteps.Add(step);
        step.guide = this;
    }

    public bool ActiveSelf()
    {
        if (IsActive)
            return true;
        IsActive = true;
        if (m_GuideSteps.Count == 0)
            return false;
        Log.i("#Guide Start:" + id);
        TrackNextStep();
        return true;
    }

    public void TrackNextStep()
    {
        // Tracking a step again rechecks its triggers, so one held back by its required step can
        // start now. A step may end the guide inside this loop, hence the test of IsActive on each
        // turn.
        foreach (var step in m_GuideSteps)
        {
            if (IsActive && !IsStepFinish(step.stepID))
                step.StartTrack();
            else
                step.Finish();
        }
    }

    public void OnStepFinish(GuideStep step, bool forceFinishAllSteps)
    {
        if (IsStepFinish(step.stepID))
            return;
        m_LastFinishStepID = step.stepID;
        manager.FinishStep(step);
        if (forceFinishAllSteps || m_GuideSteps.TrueForAll(each => IsStepFinish(each.stepID)))
            manager.FinishGuide(this);
        else
            TrackNextStep();
    }

    /// <summary>
    /// Ids are the order of progress: once step 12 is finished, 11 counts as finished too, and 13
    /// does not.
    /// </summary>
    public bool IsStepFinish(int stepID) => stepID <= m_LastFinishStepID;

    public void ClearSelf()
    {
        StopTrack();
        if (!IsActive)
            return;
        IsActive = false;
        m_GuideSteps.ForEach(step => step.Finish());
        // A new list rather than Clear, since TrackNextStep or OnUpdate may still be looping over
        // the old one.
        m_GuideSteps = [];
    }

    public void OnUpdate(float deltaTime)
    {
        foreach (var step in m_GuideSteps)
            step.OnUpdate(deltaTime);
    }

    protected override bool CheckNeedJump() =>
        TDGuideTable.GetData(id) is not { } row
        || LoadTrigger(row.jumpTrigger, row.commonParam)?.TrueForAll(trigger => trigger.isReady) == true;

    protected override List<ITrigger>? GetTriggerArray() =>
        TDGuideTable.GetData(id) is { } row ? LoadTrigger(row.trigger, row.commonParam) : null;

    protected override void OnAllTriggerEvent(bool ready)
    {
        if (ready)
            ActiveSelf();
    }
}
