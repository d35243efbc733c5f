namespace Holtane.Game.Skills;

/// <summary>What player, rune and enemy skills all have: the running fight, and subscriptions that end with the skill.</summary>
public abstract class FightSkill
{
    private EventScope? m_subscriptions;

    protected static ProcedureFightGame Fight => FightGameUtils.fightGame;

    /// <summary>Subscribes until the skill stops.</summary>
    protected void Listen<T>(Action<T> handler) where T : GameEventArgs, new() =>
        (m_subscriptions ??= new EventScope(App.Event)).Listen(handler);

    private protected void StopListening() => m_subscriptions?.Clear();
}
