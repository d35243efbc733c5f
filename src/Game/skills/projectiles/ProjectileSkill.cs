namespace Holtane.Game.Skills;

/// <summary>
/// A skill that attacks through entities. The round waits for whatever it has launched or scheduled, and all of that ends
/// when the skill stops.
/// </summary>
/// <param name="entityPath">The template of the skill's entity.</param>
/// <param name="entityGroup">The group in which that is shown.</param>
public abstract class ProjectileSkill(string entityPath, string entityGroup = EntityGroup.FightGame) : SkillBase
{
    private int m_inFlightCount;

    public override bool IsAttackFinished() => m_inFlightCount == 0 && !HasTimers;

    public override void OnNewRound(OnNewRoundArgs args) => ResetRound();

    public override void OnNewWave(OnNewWaveArgs args) => ResetRound();

    public override void OnStop()
    {
        base.OnStop();
        foreach (var projectile in App.Entity.Shown.OfType<Projectile>().Where(projectile => projectile.Skill == this).ToList())
            App.Entity.HideEntity(projectile);
    }

    /// <summary>Shows one entity with its data record. One whose template does not load is finished at once, and null.</summary>
    public EntityLogic? Launch(object data)
    {
        m_inFlightCount++;
        var entity = App.Entity.ShowEntity(entityPath, entityGroup, (this, data));
        if (entity is null)
            OnAttackFinished();
        return entity;
    }

    /// <summary>Called exactly once for each launch.</summary>
    protected internal virtual void OnAttackFinished() => m_inFlightCount--;

    /// <summary>Runs a launch for each index, the first in the next frame. The game speed does not shorten the interval.</summary>
    protected void Stagger(int count, float interval, Action<int> launch)
    {
        foreach (int index in Enumerable.Range(0, Math.Max(count, 0)))
            SetTimeout(() => launch(index), interval * index);
    }

    /// <summary>Forgets what the skill counts within a round; a new wave begins a new round too.</summary>
    protected virtual void ResetRound()
    {
    }
}
