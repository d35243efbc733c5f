namespace Tarvex;

/// <summary>A condition that reports whenever it may have changed.</summary>
public interface ITrigger : IRuntimeParam
{
    bool isReady { get; }

    void Start(Action<bool, ITrigger> callback);

    void Stop();
}

/// <summary>Watches a list of triggers and is told whether all of them are ready.</summary>
public abstract class GuideTriggerHandler
{
    private List<ITrigger>? m_Trigger;
    private bool m_IsTracking;

    public static List<ITrigger>? LoadTrigger(string context, string common) =>
        GuideTriggerFactory.S.CreateAll(context, common, "Create Runtime Param Failed:", "Create Trigger Failed:");

    /// <summary>False when there is nothing to wait for: the owner is to be skipped, or has no trigger.</summary>
    public bool StartTrack()
    {
        if (!m_IsTracking)
        {
            if (CheckNeedJump() || (m_Trigger ??= GetTriggerArray()) is not { } triggers)
                return false;
            m_IsTracking = true;
            // A trigger may report as it starts, and that may end the tracking.
            foreach (var trigger in triggers.TakeWhile(_ => m_IsTracking))
                trigger.Start(OnTriggerEvent);
        }
        CheckAllTriggerState();
        return true;
    }

    public void StopTrack()
    {
        if (!m_IsTracking)
            return;
        m_IsTracking = false;
        m_Trigger?.ForEach(trigger => trigger.Stop());
    }

    public void CheckAllTriggerState()
    {
        if (m_IsTracking && m_Trigger is { Count: > 0 })
            OnAllTriggerEvent(m_Trigger.TrueForAll(trigger => trigger.isReady));
    }

    public void OnTriggerEvent(bool result, ITrigger trigger) => CheckAllTriggerState();

    protected virtual bool CheckNeedJump() => false;

    protected abstract void OnAllTriggerEvent(bool ready);

    protected abstract List<ITrigger>? GetTriggerArray();
}
