namespace Game.Main1;

/// <summary>An enemy that now and then regains a share of the hit points that it started with.</summary>
public abstract class SelfHealingSkill(int interval, float share) : EveryFewRoundsSkill(interval)
{
    protected override void Act()
    {
        dataBricks.AddHp(dataBricks.startHP * share);
        ReportUse();
    }
}

/// <summary>A sip from the gourd.</summary>
public sealed class SkillAddHp() : SelfHealingSkill(interval: 3, share: 0.1f);

/// <summary>A pawful of honey.</summary>
public sealed class SkillEatHoney() : SelfHealingSkill(interval: 5, share: 0.3f)
{
    protected override string EffectPath => EnemyEffects.Honey;
}

/// <summary>Last light: heals whoever on the screen has the fewest hit points, itself included.</summary>
public sealed class SkillHuiGuangFanZhao : EnemySkillBase
{
    private const float m_recoverHPRadio = 0.5f;

    protected override string EffectPath => EnemyEffects.Lifeline;

    public override void OnMoveDownFinished()
    {
        if (Fight.enemySkillManagerData.GetMinHPBricks() is not { } weakest)
            return;
        weakest.AddHp(weakest.startHP * m_recoverHPRadio);
        ReportUse(weakest.posWS);
    }
}

/// <summary>Sunshine: heals everyone on the screen a little.</summary>
public sealed class SkillYangGuangPuZhao() : EveryFewAdvancesSkill(interval: 3)
{
    private const float m_recoverHPRadio = 0.1f;

    protected override string EffectPath => EnemyEffects.Sunshine;

    protected override void Act()
    {
        foreach (var brick in Fight.GetAllDataBricksInScreen())
            brick.AddHp(brick.startHP * m_recoverHPRadio);
        ReportUse();
    }
}
