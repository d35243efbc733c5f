namespace Game.Main1;

/// <summary>Rain of needles: the player ball's first hit of a round, and every few after it, send out a fan of them.</summary>
public sealed class SkillBaoYuLiHuaZhen() : ProjectileSkill(Path.EntityNeedlePath)
{
    private const int Needles = 3;
    private const int HitsPerFan = 4;
    private const int WallContacts = 1;

    private int m_hitBricksCount;
    private int m_currentRoundHitEnemyCount;

    public int spawnNeedleCount => Needles + WholeBonus(ESkillAttrType.spawnCount);

    public int triggerCount => Math.Max(1, HitsPerFan + WholeBonus(ESkillAttrType.triggerSkillHitEnemyCount));

    /// <summary>The wall contact at which a needle ends.</summary>
    public int reboundCount => WallContacts + WholeBonus(ESkillAttrType.reboundCount);

    public override string SkillHitEffectPath() => Path.VFX_NeedleHitPath;

    public override void OnNewRound(OnNewRoundArgs args) => ResetHits();

    public override void OnNewWave(OnNewWaveArgs args) => ResetHits();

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

    private void ResetHits() => m_hitBricksCount = m_currentRoundHitEnemyCount = 0;
}
