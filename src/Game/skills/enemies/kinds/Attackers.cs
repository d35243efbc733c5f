namespace Game.Main1;

/// <summary>Venom that hurts the home from afar and cannot be dodged.</summary>
public sealed class SkillAttackPlayer() : EveryFewRoundsSkill(interval: 5)
{
    protected override string EffectPath => EnemyEffects.Venom;

    protected override void Act()
    {
        Fight.AddHomeHP(-1, isApplyDodge: false);
        ReportUse(Fight.playerBallStartPos);
    }
}

/// <summary>Spear throw: every other round, unless another enemy has thrown in that round.</summary>
public sealed class SkillChangMaoTouZhi() : ThrowingSkill(Path.VFX_SpearPath)
{
    private const int m_coolingRound = 2;

    private int m_passRound;

    public override void OnNewRound(OnNewRoundArgs args) => m_passRound++;

    public override void OnMoveDownFinished()
    {
        var shared = Fight.enemySkillManagerData;
        if (m_passRound == 0 || m_passRound % m_coolingRound != 0 || shared.currentRoundHaveEnemyThrowChangeMao)
            return;
        shared.currentRoundHaveEnemyThrowChangeMao = true;
        Throw();
    }

    protected override void Land() => Fight.AddHomeHP(-1, isApplyDodge: true);
}

/// <summary>Take this: the enemy hurls its stone at the home, once, and that is the end of it.</summary>
public sealed class SkillChiWoYiPao() : ThrowingSkill(Path.VFX_StonePath)
{
    private const int m_triggerSkillRound = 6;

    private int m_currentRound;

    public override void OnMoveDownFinished()
    {
        if (++m_currentRound == m_triggerSkillRound)
            Throw();
    }

    protected override void Land()
    {
        Fight.ReduceHomeHP(dataBricks);
        Fight.BreakOneBricks(dataBricks, isCanDropCoin: false);
    }
}
