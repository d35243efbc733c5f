namespace Holtane.Game.Skills;

/// <summary>
/// The entity of a <see cref="ProjectileSkill"/>. It moves by frames at the game's speed, through a pause too, and tells
/// its skill once that it has finished.
/// </summary>
public abstract class Projectile : EntityLogic
{
    private const float FadeSeconds = 0.2f;

    private bool m_isFinished;

    public ProjectileSkill Skill { get; private set; } = null!;

    protected static ProcedureFightGame Fight => FightGameUtils.fightGame;

    /// <summary>The seconds since it was shown, at its own pace.</summary>
    protected float Age { get; private set; }

    /// <summary>The age at which it ends, whatever it is doing.</summary>
    protected float Life { get; set; }

    protected virtual float Pace => Fight.gameSpeed;

    /// <summary>The direction in which the picture's top points.</summary>
    protected Vector2 Facing
    {
        get;
        set
        {
            field = value;
            Node.Right = new Vector2(value.Y, -value.X);
        }
    }

    /// <summary>It can hit nothing more, so it fades from sight for the rest of its life.</summary>
    protected bool IsSpent { get; private set; }

    protected sealed override void OnShow(object? userData)
    {
        Skill = TakeOrder(userData!);
        (Age, Life, IsSpent, m_isFinished) = (0, float.PositiveInfinity, false, false);
        Node.SortingOrder = FieldOrder.Effect;
        OnLaunch();
    }

    protected sealed override void OnUpdate(float deltaTime)
    {
        float seconds = deltaTime * Pace;
        Age += seconds;
        if (IsSpent)
            Node.Alpha = Math.Max(0, Node.Alpha - seconds / FadeSeconds);
        if (Age >= Life)
            End();
        else
            Fly(seconds);
    }

    protected sealed override void OnHide(bool isShutdown) => Finish();

    /// <summary>One frame of flight.</summary>
    protected abstract void Fly(float seconds);

    /// <summary>Fades out, and ends after these seconds at the latest.</summary>
    protected void Spend(float seconds) => (IsSpent, Life) = (true, Math.Min(Life, Age + seconds));

    /// <summary>Lets the round go on, even if the entity stays in sight.</summary>
    protected void Finish()
    {
        if (m_isFinished)
            return;
        m_isFinished = true;
        Skill.OnAttackFinished();
    }

    protected void End() => App.Entity.HideEntity(this);

    /// <summary>The hit effect of an area attack is drawn one unit in radius, so that its scale is its reach.</summary>
    protected void ShowHitEffect(float scale = 1) => Skill.ShowSkillHitEffectObj(Node.Position)?.Scale = new Vector2(scale);

    /// <summary>Starts a flight. The instance may have flown before, so every field is set anew.</summary>
    protected abstract void OnLaunch();

    /// <summary>Keeps the data of a <see cref="LaunchOrder{TData}"/> and returns its skill.</summary>
    private protected abstract ProjectileSkill TakeOrder(object order);
}

/// <summary>A projectile and the record that it was launched with.</summary>
public abstract class Projectile<TData> : Projectile
{
    public TData Data { get; private set; } = default!;

    private protected sealed override ProjectileSkill TakeOrder(object order)
    {
        var launch = (LaunchOrder<TData>)order;
        Data = launch.Data;
        return launch.Skill;
    }
}
