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

    /// <summary>How many entities the skill has made ahead when it is learned, for the first volleys to find ready.</summary>
    protected virtual int MadeAhead => 0;

    public override bool IsAttackFinished() => m_inFlightCount == 0 && !HasTimers;

    public override void OnNewRound(OnNewRoundArgs args) => ResetRound();

    public override void OnNewWave(OnNewWaveArgs args) => ResetRound();

    public override void OnStart()
    {
        base.OnStart();
        App.Entity.MakeAhead(entityPath, entityGroup, MadeAhead);
    }

    public override void OnStop()
    {
        base.OnStop();
        foreach (var projectile in App.Entity.Shown.OfType<Projectile>().Where(projectile => projectile.Skill == this).ToList())
            App.Entity.HideEntity(projectile);
    }

    /// <summary>Shows one entity with its data record. One whose template does not load is finished at once, and null.</summary>
    public EntityLogic? Launch<TData>(TData data)
    {
        m_inFlightCount++;
        var entity = App.Entity.ShowEntity(entityPath, entityGroup, LaunchOrder<TData>.Of(this, data));
        LaunchOrder<TData>.Forget();
        if (entity is null)
            OnAttackFinished();
        return entity;
    }

    /// <summary>Called exactly once for each launch.</summary>
    protected internal virtual void OnAttackFinished() => m_inFlightCount--;

    /// <summary>Runs a launch for each index, the first in the next frame. The game speed does not shorten the interval.</summary>
    protected void Stagger(int count, float interval, Action<int> launch)
    {
        for (int index = 0; index < count; index++)
        {
            int each = index;
            SetTimeout(() => launch(each), interval * index);
        }
    }

    /// <summary>As <see cref="Stagger(int, float, Action{int})"/>, without allocating, for a launch that the skill keeps.</summary>
    protected void Stagger<TFirst, TSecond>(int count, float interval, Action<TFirst, TSecond> launch, TFirst first, TSecond second)
    {
        for (int index = 0; index < count; index++)
            SetTimeout(launch, first, second, interval * index);
    }

    /// <summary>Forgets what the skill counts within a round; a new wave begins a new round too.</summary>
    protected virtual void ResetRound()
    {
    }
}

/// <summary>
/// What a projectile is shown with. One serves every launch of a kind, because the entity takes its skill and data at once when
/// it is shown; so a knife thrown while balls are in the air allocates nothing.
/// </summary>
internal sealed class LaunchOrder<TData>
{
    private static readonly LaunchOrder<TData> m_shared = new();

    public ProjectileSkill Skill { get; private set; } = null!;

    public TData Data { get; private set; } = default!;

    public static LaunchOrder<TData> Of(ProjectileSkill skill, TData data)
    {
        (m_shared.Skill, m_shared.Data) = (skill, data);
        return m_shared;
    }

    /// <summary>Lets go of the last skill and data, which would otherwise outlive their fight.</summary>
    public static void Forget() => (m_shared.Skill, m_shared.Data) = (null!, default!);
}
