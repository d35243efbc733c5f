namespace Holtane.Game.Shell;

public enum ETimerState { inProgress = 0, finished = 1 }

/// <summary>One pooled count-down of the <see cref="TimerManager"/>.</summary>
public sealed class Timer : IReference
{
    private int m_executeCount;
    private float m_timeout;
    private Action? m_finishedAction;
    private Action<float>? m_updateAction;
    private float m_timer;
    private ETimerState m_timerState;

    public int ID { get; private set; } = TimerManager.None;

    public Action? FinishedAction => m_finishedAction;

    public void SetData(int id, Action? finishedAction, Action<float>? updateAction, float timeout, int executeCount)
    {
        (ID, m_finishedAction, m_updateAction, m_timeout, m_executeCount) = (id, finishedAction, updateAction, timeout, executeCount);
        (m_timer, m_timerState) = (0, ETimerState.inProgress);
    }

    public ETimerState GetState() => m_timerState;

    public void SetTimerFinished() => m_timerState = ETimerState.finished;

    /// <summary>Fires at most once; time beyond the period is carried into the next.</summary>
    public void OnUpdate(float gameDelta)
    {
        if (m_timerState == ETimerState.finished)
            return;
        m_timer += gameDelta;
        if (m_timer < m_timeout)
        {
            m_updateAction?.Invoke(m_timeout - m_timer);
            return;
        }
        m_timer -= m_timeout;
        // Counted before the call, so that a callback that throws is not run again.
        if (m_executeCount != TimerManager.Endless && --m_executeCount <= 0)
            SetTimerFinished();
        m_finishedAction?.Invoke();
    }

    public void Clear() => SetData(TimerManager.None, null, null, 0, 1);
}
