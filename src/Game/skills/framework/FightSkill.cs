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

    private protected void EndSubscriptionsAndTimers()
    {
        m_subscriptions?.Clear();
        foreach (int timer in m_timers ?? [])
            App.timerManager.ClearTimeOut(timer);
        m_timers?.Clear();
    }
}
