namespace Holtane.Game.Skills;

/// <summary>What player, rune and enemy skills all have: the running fight, and subscriptions and timers that end with the skill.</summary>
public abstract class FightSkill
{
    private EventScope? m_subscriptions;
    private HashSet<int>? m_timers;

    protected static ProcedureFightGame Fight => FightGameUtils.fightGame;

    protected bool HasTimers => m_timers is { Count: > 0 };

    /// <summary>Subscribes until the skill stops.</summary>
    protected void Listen<T>(Action<T> handler) where T : GameEventArgs, new() =>
        (m_subscriptions ??= new EventScope(App.Event)).Listen(handler);

    /// <summary>Runs the action after some frame time, unless the skill has stopped by then.</summary>
    protected void SetTimeout(Action action, float seconds)
    {
        int timer = TimerManager.None;
        timer = App.timerManager.SetTimeout(Fire, seconds);
        (m_timers ??= []).Add(timer);

        void Fire()
        {
            m_timers!.Remove(timer);
            action();
        }
    }

    /// <summary>
    /// As <see cref="SetTimeout(Action, float)"/>, for a delegate that the skill keeps and two arguments. Nothing is allocated once
    /// the pool has grown, which matters to skills that schedule something each time a ball meets a wall.
    /// </summary>
    protected void SetTimeout<TFirst, TSecond>(Action<TFirst, TSecond> action, TFirst first, TSecond second, float seconds) =>
        DelayedCall<TFirst, TSecond>.Start(this, action, first, second, seconds);

    /// <summary>Makes ready ahead for this many calls of <see cref="SetTimeout{TFirst, TSecond}"/> waiting at once.</summary>
    protected void ReserveTimeouts<TFirst, TSecond>(int count)
    {
        ReferencePool.Reserve<DelayedCall<TFirst, TSecond>>(count);
        App.timerManager.Reserve(count);
        (m_timers ??= []).EnsureCapacity(count);
    }

    private protected void EndSubscriptionsAndTimers()
    {
        m_subscriptions?.Clear();
        foreach (int timer in m_timers ?? [])
            App.timerManager.ClearTimeOut(timer);
        m_timers?.Clear();
    }

    private sealed class DelayedCall<TFirst, TSecond> : IReference
    {
        private readonly Action m_fire;
        private FightSkill? m_skill;
        private Action<TFirst, TSecond>? m_action;
        private TFirst? m_first;
        private TSecond? m_second;
        private int m_timer = TimerManager.None;

        public DelayedCall() => m_fire = Fire;

        public static void Start(FightSkill skill, Action<TFirst, TSecond> action, TFirst first, TSecond second, float seconds)
        {
            var call = ReferencePool.Acquire<DelayedCall<TFirst, TSecond>>();
            (call.m_skill, call.m_action, call.m_first, call.m_second) = (skill, action, first, second);
            call.m_timer = App.timerManager.SetTimeout(call.m_fire, seconds);
            (skill.m_timers ??= []).Add(call.m_timer);
        }

        public void Clear() => (m_skill, m_action, m_first, m_second, m_timer) = (null, null, default, default, TimerManager.None);

        // A call whose timer is cleared never fires and is left to the collector, so a reused one is never called twice.
        private void Fire()
        {
            var (skill, action, first, second) = (m_skill!, m_action!, m_first!, m_second!);
            skill.m_timers!.Remove(m_timer);
            ReferencePool.Release(this);
            action(first, second);
        }
    }
}
