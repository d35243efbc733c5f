namespace Holtane.Engine;

/// <summary>Runs one member of a fan-out, so that its failure is logged and the others still run.</summary>
public static class Guard
{
    public static void Run(Action? action) => Run(action, static action => action?.Invoke());

    /// <summary>With a static lambda this allocates nothing.</summary>
    public static void Run<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
        }
    }

    /// <summary>Also tells whether the action ran to its end.</summary>
    public static bool Succeeds(Action action)
    {
        bool hasEnded = false;
        Run(action + (() => hasEnded = true));
        return hasEnded;
    }

    /// <summary>Lets a task run on without being awaited; its failure is logged.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
        }
    }
}
