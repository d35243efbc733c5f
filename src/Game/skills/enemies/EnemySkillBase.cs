namespace Holtane.Game.Skills;

/// <summary>The skill that a brick carries. Round, wave and advance hooks reach it only while the brick is on the screen.</summary>
public abstract class EnemySkillBase : FightSkill
{
    public DataBricks dataBricks { get; private set; } = null!;

    /// <summary>False while a projectile flies; the enemies' turn waits for it.</summary>
    protected bool isAttackFinished { get; set; } = true;

    public EEnemySkillName SkillName() => SkillClasses.NameOf<EEnemySkillName>(this);

    public bool IsAttackFinished() => isAttackFinished;

    /// <summary>The brick has been created, wherever it stands.</summary>
    public virtual void OnStart(DataBricks brick) => dataBricks = brick;

    public virtual void OnNewWave(OnNewWaveArgs args)
    {
    }

    public virtual void OnNewRound(OnNewRoundArgs args)
    {
    }

    /// <summary>The bricks have begun to slide.</summary>
    public virtual void OnMoveDownSameFrame()
    {
    }

    /// <summary>The bricks have finished sliding.</summary>
    public virtual void OnMoveDownFinished()
    {
    }

    public virtual void OnUpdate(float gameDelta)
    {
    }

    /// <summary>The brick has stopped.</summary>
    public virtual void OnLeave() => StopListening();

    /// <summary>Has the brick's view act the skill out.</summary>
    protected void ReportUse() => dataBricks.OnUseSkill(SkillName());
}
