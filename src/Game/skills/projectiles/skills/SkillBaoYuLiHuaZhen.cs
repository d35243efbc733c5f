namespace Game.Main1;

/// <summary>Rain of needles: the player ball's first hit of a round, and every few after it, send out a fan of them.</summary>
public sealed class SkillBaoYuLiHuaZhen() : ProjectileSkill(Path.EntityNeedlePath)
{
    private const int m_spawnNeedleCount = 3;
    private const int m_triggerCount = 4;
    private const int m_reboundCount = 1;

    private int m_hitBricksCount;
    private int m_currentRoundHitEnemyCount;

    public int spawnNeedleCount => m_spawnNeedleCount + WholeBonus(ESkillAttrType.spawnCount);

    public int triggerCount => Math.Max(1, m_triggerCount + WholeBonus(ESkillAttrType.triggerSkillHitEnemyCount));

    /// <summary>The wall contact at which a needle ends.</summary>
    public int reboundCount => m_reboundCount + WholeBonus(ESkillAttrType.reboundCount);

    public override string SkillHitEffectPath() => Path.VFX_NeedleHitPath;

    public override void OnBeforeHitBricks(OnBeforeHitBricksArgs args)
    {
        if (args.dataBall.ballJob != EBallJob.PlayerBall)
            return;
        bool isFirstTrigger = m_currentRoundHitEnemyCount++ == 0;
        if (++m_hitBricksCount < triggerCount && !isFirstTrigger)
            return;

        // The first fan is an advance, which the hits after it pay back.
        m_hitBricksCount -= triggerCount;
        var ball = args.dataBall;
        for (int index = 0; index < spawnNeedleCount; index++)
            Launch(new NeedleData(BlowOf(ball.attr), ball.position, args.oldMoveDir, index, spawnNeedleCount, reboundCount));
        App.soundMgr.PlaySkillBaoYuLiHuaZhenSound();
    }

    protected override void ResetRound() => m_hitBricksCount = m_currentRoundHitEnemyCount = 0;
}
