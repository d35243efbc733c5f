namespace Game.Main1;

/// <summary>An enemy that takes less from hits on one of its sides.</summary>
public abstract class GuardedSideSkill(EGridEdge side) : EnemySkillBase
{
    public override void OnStart(DataBricks brick)
    {
        base.OnStart(brick);
        brick.SetSingleDirDefAttackState(side);
    }
}

public sealed class SkillSingleDirDef_Top() : GuardedSideSkill(EGridEdge.Top);

public sealed class SkillSingleDirDef_Bottom() : GuardedSideSkill(EGridEdge.Bottom);

public sealed class SkillSingleDirDef_Left() : GuardedSideSkill(EGridEdge.Left);

public sealed class SkillSingleDirDef_Right() : GuardedSideSkill(EGridEdge.Right);

/// <summary>Thick hide: balls do less damage, skills as much as ever.</summary>
public sealed class SkillPiCaoRouHou : EnemySkillBase
{
    private const float m_damageRadio = 0.6f;

    public override void OnStart(DataBricks brick)
    {
        base.OnStart(brick);
        brick.SetDefNormalAttackState(true, m_damageRadio);
    }

    public override void OnLeave()
    {
        base.OnLeave();
        dataBricks.SetDefNormalAttackState(false, 1);
    }
}

/// <summary>A shield for me: renews its own shield some advances after losing it.</summary>
public sealed class SkillGeiWoJiaGeDun() : EveryFewAdvancesSkill(interval: 3)
{
    private const float m_hudunRaDio = 0.4f;

    protected override bool IsResting => dataBricks.huDunHP > 0;

    protected override void Act()
    {
        dataBricks.AddHuDunHP(dataBricks.hp * m_hudunRaDio);
        ReportUse();
    }
}

/// <summary>A shield for you: gives anyone without a shield one as strong as the hit points that they started with.</summary>
public sealed class SkillGeiNiJiaGeDun : EnemySkillBase
{
    protected override string EffectPath => EnemyEffects.Ward;

    public override void OnMoveDownFinished()
    {
        if (Fight.GetRandomNoHuDunBricks() is not { } bare)
            return;
        bare.AddHuDunHP(bare.startHP);
        ReportUse(bare.posWS);
    }
}
