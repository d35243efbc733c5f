using System.Collections.Concurrent;

namespace Holtane.Engine;

/// <summary>Resumes every await of the game on the game's thread, once a frame.</summary>
public sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> m_posted = new();
    private readonly List<(Task Work, Action Report)> m_background = [];
    private int m_olderWork;

    public bool IsBusy => m_background.Count > 0;

    /// <summary>Runs <paramref name="work"/> on a worker. Its outcome is handed over in a later frame, oldest first.</summary>
    public static Task<T> Offload<T>(Func<Task<T>> work)
    {
        var outcome = new TaskCompletionSource<T>();
        var task = Task.Run(work);
        Stage.Current.MainThread.m_background.Add((task, () => outcome.SetFromTask(task)));
        return outcome.Task;
    }

    /// <summary>Blocks until the workers are done, so that a host on virtual time gets every answer in the next frame.</summary>
    public void WaitForWorkers()
    {
        foreach (var (work, _) in m_background)
            Task.WaitAny(work);
    }

    /// <summary>Makes awaits started before the scope is disposed resume here.</summary>
    public Scope Enter()
    {
        var scope = new Scope(Current);
        SetSynchronizationContext(this);
        return scope;
    }

    public override void Post(SendOrPostCallback d, object? state) => m_posted.Enqueue((d, state));

    /// <summary>Work that is offloaded from now on waits for the next frame, however quick its worker.</summary>
    internal void BeginFrame() => m_olderWork = m_background.Count;

    internal void Pump()
    {
        ReportFinishedWork();
        for (int waiting = m_posted.Count; waiting > 0 && m_posted.TryDequeue(out var post); waiting--)
            Guard.Run(post, static post => post.Callback(post.State));
    }

    private void ReportFinishedWork()
    {
        for (int i = 0, left = m_olderWork; left > 0; left--)
        {
            var (work, report) = m_background[i++];
            if (!work.IsCompleted)
                continue;
            m_background.RemoveAt(--i);
            Guard.Run(report);
        }
    }

    public readonly struct Scope(SynchronizationContext? previous) : IDisposable
    {
        public void Dispose() => SetSynchronizationContext(previous);
    }
}
