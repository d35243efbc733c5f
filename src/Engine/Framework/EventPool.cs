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
/// any more, and one that is added waits for the next firing. States and views subscribe as they come and go while balls are
/// in the air, so a subscription is pooled and a channel's list changes in place rather than being copied.
/// </summary>
public sealed class EventPool
{
    private readonly Dictionary<int, Channel> m_channels = [];

    /// <summary>Everyone who listens now, for finding a subscription that outlives its owner.</summary>
    public IEnumerable<Delegate> Handlers => m_channels.Values.SelectMany(channel => channel.Subscriptions)
        .Where(subscription => !subscription.IsCancelled)
        .Select(subscription => subscription.Handler!);

    public void Subscribe<T>(Action<T> handler) where T : GameEventArgs, new() => Add(handler);

    /// <summary>Does nothing for a handler that is not subscribed.</summary>
    public void Unsubscribe<T>(Action<T> handler) where T : GameEventArgs, new()
    {
        if (m_channels.GetValueOrDefault(IdOf<T>.Value)?.Find(handler) is { } leaving)
            Cancel(leaving);
    }

    /// <summary>Makes ready ahead for so many handlers that come and go, such as those of a fight's states.</summary>
    public void Reserve<T>(int count) where T : GameEventArgs, new()
    {
        var subscriptions = ChannelOf(IdOf<T>.Value).Subscriptions;
        subscriptions.EnsureCapacity(subscriptions.Count + count);
        ReferencePool.Reserve<Subscription<T>>(count);
    }

    public void FireNow(object? sender, GameEventArgs args)
    {
        args.Sender = sender;
        if (m_channels.GetValueOrDefault(args.Id) is { } channel)
            channel.Fire(args);
        args.Sender = null;
        ReferencePool.Release(args);
    }

    /// <summary>Null, after an error line, for a handler that is subscribed already.</summary>
    internal Subscription? Add<T>(Action<T> handler) where T : GameEventArgs, new()
    {
        var channel = ChannelOf(IdOf<T>.Value);
        if (channel.Find(handler) is not null)
        {
            EngineLog.Error($"Event '{IdOf<T>.Value}' not allow duplicate handler.");
            return null;
        }
        var subscription = ReferencePool.Acquire<Subscription<T>>();
        subscription.Start(channel, handler);
        channel.Subscriptions.Add(subscription);
        return subscription;
    }

    /// <summary>Does nothing for a subscription that has ended already, or that has been handed out again since.</summary>
    internal static void Cancel(Subscription subscription, int serial)
    {
        if (subscription.Serial == serial)
            Cancel(subscription);
    }

    private Channel ChannelOf(int id) => m_channels.TryGetValue(id, out var channel) ? channel : m_channels[id] = new Channel();

    private static void Cancel(Subscription subscription)
    {
        if (subscription.IsCancelled)
            return;
        subscription.IsCancelled = true;
        subscription.Channel!.NoteCancelled();
    }

    /// <summary>One handler of one event.</summary>
    internal abstract class Subscription : IReference
    {
        public Channel? Channel { get; private set; }

        public Delegate? Handler { get; private set; }

        public bool IsCancelled { get; set; }

        /// <summary>Changes as it goes back to the pool, so that a scope does not end what the subscription serves next.</summary>
        public int Serial { get; private set; }

        public abstract void Invoke(GameEventArgs args);

        public void Clear() => (Channel, Handler, IsCancelled, Serial) = (null, null, false, Serial + 1);

        private protected void Start(Channel channel, Delegate handler) => (Channel, Handler) = (channel, handler);
    }

    /// <summary>The subscriptions of one event, in order. Cancelled ones leave it once no firing of it is under way.</summary>
    internal sealed class Channel
    {
        private int m_firings;
        private bool m_hasCancelled;

        public List<Subscription> Subscriptions { get; } = [];

        public Subscription? Find(Delegate handler)
        {
            foreach (var subscription in Subscriptions)
            {
                if (!subscription.IsCancelled && subscription.Handler!.Equals(handler))
                    return subscription;
            }
            return null;
        }

        public void Fire(GameEventArgs args)
        {
            m_firings++;
            try
            {
                FireEach(args);
            }
            finally
            {
                m_firings--;
            }
            Sweep();
        }

        public void NoteCancelled()
        {
            m_hasCancelled = true;
            Sweep();
        }

        // By index up to the count at the start, so that those added meanwhile wait for the next firing.
        private void FireEach(GameEventArgs args)
        {
            for (int i = 0, count = Subscriptions.Count; i < count; i++)
            {
                if (Subscriptions[i] is { IsCancelled: false } subscription)
                    Guard.Run((subscription, args), static call => call.subscription.Invoke(call.args));
            }
        }

        private void Sweep()
        {
            if (m_firings > 0 || !m_hasCancelled)
                return;
            m_hasCancelled = false;
            Subscriptions.RemoveAll(static subscription =>
            {
                if (!subscription.IsCancelled)
                    return false;
                ReferencePool.Release(subscription);
                return true;
            });
        }
    }

    private sealed class Subscription<T> : Subscription where T : GameEventArgs
    {
        public void Start(Channel channel, Action<T> handler) => Start(channel, (Delegate)handler);

        public override void Invoke(GameEventArgs args) => ((Action<T>)Handler!)((T)args);
    }

    private static class IdOf<T> where T : GameEventArgs, new()
    {
        public static readonly int Value = new T().Id;
    }
}

/// <summary>Subscriptions that end together, so that none is forgotten.</summary>
public sealed class EventScope(EventPool pool)
{
    private readonly List<(EventPool.Subscription Subscription, int Serial)> m_subscriptions = [];

    public void Listen<T>(Action<T> handler) where T : GameEventArgs, new()
    {
        if (pool.Add(handler) is { } subscription)
            m_subscriptions.Add((subscription, subscription.Serial));
    }

    public void Clear()
    {
        foreach (var (subscription, serial) in m_subscriptions)
            EventPool.Cancel(subscription, serial);
        m_subscriptions.Clear();
    }
}
