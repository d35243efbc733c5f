namespace Holtane.Game.Shell;

/// <summary>The argument of a game event. It is pooled: a handler copies what it needs later and never keeps the object.</summary>
public abstract class DefaultArgs(EGameEvent gameEvent) : GameEventArgs
{
    public sealed override int Id => (int)gameEvent;

    /// <summary>Makes one of each kind ahead, so that the first firing of each, often in the middle of a fight, finds it ready.</summary>
    public static void ReserveAll()
    {
        foreach (var kind in typeof(DefaultArgs).Assembly.GetTypes())
        {
            if (kind.IsSubclassOf(typeof(DefaultArgs)) && !kind.IsAbstract)
                ReferencePool.Reserve(kind, 1);
        }
    }

    private protected static class IdOf<T> where T : DefaultArgs, new()
    {
        public static readonly int Value = new T().Id;
    }
}

/// <summary>An event that says nothing more than that it happened.</summary>
public abstract class DefaultArgs<TSelf>(EGameEvent gameEvent) : DefaultArgs(gameEvent) where TSelf : DefaultArgs, new()
{
    public static int GetGameEvent() => IdOf<TSelf>.Value;

    public static TSelf Create() => ReferencePool.Acquire<TSelf>();
}

/// <summary>An event with data: one value, or a tuple of them as in <c>Create((wear: true, slot: 2))</c>.</summary>
public abstract class DefaultArgs<TSelf, TData>(EGameEvent gameEvent) : DefaultArgs(gameEvent)
    where TSelf : DefaultArgs<TSelf, TData>, new()
{
    protected TData Data { get; private set; } = default!;

    public static int GetGameEvent() => IdOf<TSelf>.Value;

    public static TSelf Create(TData data)
    {
        var args = ReferencePool.Acquire<TSelf>();
        args.Data = data;
        return args;
    }
}
