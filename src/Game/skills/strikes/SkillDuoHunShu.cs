namespace Game.Main1;

/// <summary>Soul reaping: the captain's hits may kill any enemy but a boss outright, a few in each round.</summary>
public sealed class SkillDuoHunShu : SkillBase
{
    private const int m_maxKillEnemyCount = 3;
    private const int m_dieJiaRadioMaxCount = 10;

    private int m_currentRoundKillEnemyCount;
    private int m_totalKillEnemyCount;

    /// <summary>Souls taken by the captain's own hits stack up to a better chance.</summary>
    private int Stacks => Math.Min(m_totalKillEnemyCount, m_dieJiaRadioMaxCount + WholeBonus(ESkillAttrType.dieJiaMaxCount));

    private float KillChance => GetValue() + Bonus(ESkillAttrType.triggerRadio) + Bonus(ESkillAttrType.dieJiaRadio) * Stacks;

    public override string SkillHitEffectPath() => Path.VFX_ReapedSoulPath;

    public override void OnNewRound(OnNewRoundArgs args) => m_currentRoundKillEnemyCount = 0;

    public override void OnBeforeHitBricks(OnBeforeHitBricksArgs args)
    {
        bool isSated = m_currentRoundKillEnemyCount >= m_maxKillEnemyCount + WholeBonus(ESkillAttrType.maxCount);
        if (isSated || args.dataBall.ballJob != EBallJob.PlayerBall || !TriggerDuoHunShu(args.dataBricks))
            return;
        m_currentRoundKillEnemyCount++;
        m_totalKillEnemyCount++;
    }

    /// <summary>One attempt, outside the round's limit. A brick that the same blow has broken already has no soul left to take.</summary>
    public bool TriggerDuoHunShu(DataBricks db)
    {
        if (db.isBoss || db.isStop || Chance.Rules.Value() > KillChance)
            return false;
        db.SetDead(GetSkillName());
        if (ShowSkillHitEffectObj(db.posWS) is not null)
            PlaySkillSound();
        return true;
    }
}
