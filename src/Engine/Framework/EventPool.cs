namespace Holtane.Engine.Framework;

/// <summary>The argument of an event. It goes back to the pool after its firing, so no handler keeps it.</summary>
public abstract class GameEventArgs : IReference
{
    /// <summary>The id that the pool dispatches on, the same for every object of a class.</summary>
    public abstract int Id { get; }

    public object? Sender { get; internal set; }

    public virtual void Clear()
    {
    }
}

/// <summary>
/// Synchronous events. Handlers run in the order in which they subscribed; one that is removed during a firing is not called
/// any more, and one that is added waits for the next firing.
/// </summary>
public sealed class EventPool
{
    private readonly Dictionary<int, Subscription[]> m_subscriptions = [];

    /// <summary>Everyone who listens now, for finding a subscription that outlives its owner.</summary>
    public IEnumerable<Delegate> Handlers => m_subscriptions.Values.SelectMany(present => present)
        .Select(subscription => subscription.Handler);

    public void Subscribe<T>(Action<T> handler) where T : GameEventArgs, new()
    {
        var present = Of(IdOf<T>.Value);
        if (Array.Exists(present, subscription => subscription.Handler.Equals(handler)))
            EngineLog.Error($"Event '{IdOf<T>.Value}' not allow duplicate handler.");
        else
            m_subscriptions[IdOf<T>.Value] = [.. present, new Subscription(handler, args => handler((T)args))];
    }

    /// <summary>Does nothing for a handler that is not subscribed.</summary>
    public void Unsubscribe<T>(Action<T> handler) where T : GameEventArgs, new()
    {
        var present = Of(IdOf<T>.Value);
        if (Array.Find(present, subscription => subscription.Handler.Equals(handler)) is not { } leaving)
            return;
        leaving.IsCancelled = true;
        m_subscriptions[IdOf<T>.Value] = Array.FindAll(present, subscription => !subscription.IsCancelled);
    }

    public void FireNow(object? sender, GameEventArgs args)
    {
        args.Sender = sender;
        foreach (var subscription in Of(args.Id))
        {
            if (!subscription.IsCancelled)
                Guard.Run(args, subscription.Invoke);
        }
        args.Sender = null;
        ReferencePool.Release(args);
    }

    private Subscription[] Of(int id) => m_subscriptions.GetValueOrDefault(id) ?? [];

    private sealed record Subscription(Delegate Handler, Action<GameEventArgs> Invoke)
    {
        public bool IsCancelled { get; set; }
    }

    private static class IdOf<T> where T : GameEventArgs, new()
    {
        public static readonly int Value = new T().Id;
    }
}

/// <summary>Subscriptions that end together, so that none is forgotten.</summary>
public sealed class EventScope(EventPool pool)
{
    private Action? m_unsubscribe;

    public void Listen<T>(Action<T> handler) where T : GameEventArgs, new()
    {
        pool.Subscribe(handler);
        m_unsubscribe += () => pool.Unsubscribe(handler);
    }

    public void Clear()
    {
        m_unsubscribe?.Invoke();
        m_unsubscribe = null;
    }
}
