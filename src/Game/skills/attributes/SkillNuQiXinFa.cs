namespace Game.Main1;

/// <summary>Fury mantra: every round, frozen or not, stacks more attack on everyone.</summary>
public sealed class SkillNuQiXinFa() : AttributeSkill(EBallJob.PlayerBall, EBallJob.MinionBall)
{
    private const int MostStacks = 10;

    private int m_currentDieJiaCount;

    public override float StartGain => 0;

    public override void OnNewRound(OnNewRoundArgs args)
    {
        if (m_currentDieJiaCount >= MostStacks + WholeBonus(ESkillAttrType.dieJiaMaxCount))
            return;
        m_currentDieJiaCount++;
        Gain(GetValue() + Bonus(ESkillAttrType.dieJiaRadio));
        Announce();
    }

    protected override void Add(DataBallAttr attr, float amount) => attr.AddAttackRadio(amount);
}
