namespace Game.Main1;

/// <summary>Fury mantra: every round, frozen or not, stacks more attack on everyone.</summary>
public sealed class SkillNuQiXinFa() : AttributeSkill(EBallJob.PlayerBall, EBallJob.MinionBall)
{
    private const int m_maxDieJiaCount = 10;

    private int m_currentDieJiaCount;

    /// <summary>What one stack ("dieJia") adds.</summary>
    public float singleDieJiaAttackRatio => GetValue() + Bonus(ESkillAttrType.dieJiaRadio);

    public int maxDieJiaCount => m_maxDieJiaCount + WholeBonus(ESkillAttrType.dieJiaMaxCount);

    protected override float StartGain => 0;

    public override void OnNewRound(OnNewRoundArgs args)
    {
        if (m_currentDieJiaCount >= maxDieJiaCount)
            return;
        m_currentDieJiaCount++;
        Gain(singleDieJiaAttackRatio);
        Announce();
    }

    protected override void Add(DataBallAttr attr, float amount) => attr.AddAttackRadio(amount);
}
