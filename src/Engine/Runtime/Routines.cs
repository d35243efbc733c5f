/*
 * Keeps each routine as a stack of iterators, of which the top one runs. Start takes the first
 * step at once; Resume takes further ones after the stage's time has passed the start. An emptied
 * stack or a vanished owner ends it.
 */
using System.Collections;

namespace Holtane.Engine;

/// <summary>Iterators resumed once a frame. Yielding another iterator runs that one to its end first.</summary>
internal sealed class Routines
{
    private readonly List<(Component Owner, Stack<IEnumerator> Calls, double Started)> m_running = [];

    public void Start(Component owner, IEnumerator routine)
    {
        var calls = new Stack<IEnumerator>([routine]);
        Step(calls);
        m_running.Add((owner, calls, Stage.Current.Elapsed));
    }

    public void Resume()
    {
        // A step may call Start and append here, so the count is fixed first and removal waits
        // until after the loop.
        for (int i = 0, count = m_running.Count; i < count; i++)
        {
            var (owner, calls, started) = m_running[i];
            if (owner.Exists && started < Stage.Current.Elapsed)
                Step(calls);
        }
        m_running.RemoveAll(static routine => routine.Calls.Count == 0 || !routine.Owner.Exists);
    }

    private static void Step(Stack<IEnumerator> calls)
    {
        try
        {
            while (calls.TryPeek(out var routine))
            {
                // When an inner iterator ends, its caller goes on within the same step.
                if (!routine.MoveNext())
                    calls.Pop();
                else if (routine.Current is IEnumerator inner)
                    calls.Push(inner);
                else
                    return;
            }
        }
        catch (Exception exception)
        {
            calls.Clear();
            EngineLog.Exception(exception);
        }
    }
}
