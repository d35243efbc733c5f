namespace Holtane.Game.Skills;

/// <summary>The skill that a brick carries. Round, wave and advance hooks reach it only while the brick is on the screen.</summary>
public abstract class EnemySkillBase : FightSkill
{
    protected const float EffectSeconds = 2;

    public DataBricks dataBricks { get; private set; } = null!;

    /// <summary>False while a projectile flies; the enemies' turn waits for it.</summary>
    protected bool isAttackFinished { get; set; } = true;

    /// <summary>The pooled effect that shows a use, for a skill that the brick's own acting does not explain.</summary>
    protected virtual string? EffectPath => null;

    public EEnemySkillName SkillName() => SkillClasses.NameOf<EEnemySkillName>(this);

    public bool IsAttackFinished() => isAttackFinished;

    /// <summary>The brick has been created, wherever it stands.</summary>
    public virtual void OnStart(DataBricks brick)
    {
        dataBricks = brick;
        if (EffectPath is { } path)
            Fight.objectPool.Init(path);
    }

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
    public virtual void OnLeave() => EndSubscriptionsAndTimers();

    /// <summary>Has the brick's view act the skill out. An effect that travels goes to <paramref name="target"/>.</summary>
    protected void ReportUse(Vector2 target = default)
    {
        dataBricks.OnUseSkill(SkillName());
        if (EffectPath is { } path && GameSetting.isEffectOpen)
            Fight.PlayEffect(path, dataBricks.posWS, EffectSeconds)?.Get<MoteStream>()?.SendTo(target);
    }

    /// <summary>Calls an enemy into a cell and reports the use; without a cell, nothing happens.</summary>
    protected DataBricks? Summon(int enemyID, (int row, int col) cell)
    {
        if (cell == ProcedureFightGame.NoCell)
            return null;
        var summoned = Fight.AddOneBricks(enemyID, cell.row, cell.col);
        ReportUse(summoned.posWS);
        return summoned;
    }
}
