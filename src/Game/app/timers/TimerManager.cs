namespace Holtane.Game.Shell;

/// <summary>Delayed and repeating callbacks on frame time, which neither a fight's speed nor its pause affects.</summary>
public sealed class TimerManager
{
    /// <summary>The id of no timer; cancelling it is harmless, as is cancelling one that has finished.</summary>
    public const int None = -1;

    public const int Endless = -1;

    private readonly List<Timer> m_running = [];
    private readonly List<Timer> m_waitAddTimerList = [];
    private int m_timerIndex;

    /// <summary>The callbacks that are still to come, for finding one that outlives its owner.</summary>
    public IEnumerable<Delegate> Pending => m_running.Concat(m_waitAddTimerList)
        .Where(timer => timer.GetState() == ETimerState.inProgress)
        .Select(timer => timer.FinishedAction)
        .OfType<Delegate>();

    /// <summary>Fires once; until then <paramref name="updateAction"/> is told the seconds left, every frame.</summary>
    public int SetTimeout(Action? finishedAction, float timeout, Action<float>? updateAction = null) =>
        Set(finishedAction, updateAction, timeout, 1);

    public int SetInterval(Action action, float intervalTime, int executeCount = Endless) =>
        Set(action, null, intervalTime, executeCount);

    /// <summary>Makes ready ahead for this many more timers running at once.</summary>
    public void Reserve(int count)
    {
        ReferencePool.Reserve<Timer>(count);
        m_running.EnsureCapacity(m_running.Count + count);
        m_waitAddTimerList.EnsureCapacity(m_waitAddTimerList.Count + count);
    }

    public void ClearTimeOut(int id) => ReleaseTimer(id);

    public void ClearInterval(int id) => ReleaseTimer(id);

    /// <summary>Timers set since the last update still start.</summary>
    public void ClearAllTimer() => m_running.ForEach(static timer => timer.SetTimerFinished());

    public void OnUpdate(float gameDelta)
    {
        m_running.AddRange(m_waitAddTimerList);
        m_waitAddTimerList.Clear();
        foreach (var timer in m_running)
            Guard.Run((timer, gameDelta), static step => step.timer.OnUpdate(step.gameDelta));
        m_running.RemoveAll(static timer => ReleaseIfFinished(timer));
    }

    private static bool ReleaseIfFinished(Timer timer)
    {
        if (timer.GetState() != ETimerState.finished)
            return false;
        ReferencePool.Release(timer);
        return true;
    }

    private int Set(Action? finishedAction, Action<float>? updateAction, float seconds, int executeCount)
    {
        var timer = ReferencePool.Acquire<Timer>();
        timer.SetData(m_timerIndex++, finishedAction, updateAction, seconds, executeCount);
        m_waitAddTimerList.Add(timer);
        return timer.ID;
    }

    private void ReleaseTimer(int id) => (Find(m_running, id) ?? Find(m_waitAddTimerList, id))?.SetTimerFinished();

    // A loop, since skills and prompts cancel timers while balls are in the air.
    private static Timer? Find(List<Timer> timers, int id)
    {
        foreach (var timer in timers)
        {
            if (timer.ID == id)
                return timer;
        }
        return null;
    }
}
