/*
 * Adds to the minions' damage against shields through Add, and lets their hits strip a shield
 * whole, either by chance or, with the firstTrigger bonus, on the first minion hit of each round.
 */
namespace Game.Main1;

/// <summary>Shield breaker: minions hurt shielded bricks more and, with bonuses, may strip the whole shield.</summary>
public sealed class SkillPoDunShu() : AttributeSkill(EBallJob.MinionBall)
{
    private int m_currentRoundHitEnemyCount;

    protected override float LevelGain => GetUpgradValue(ESkillAttrType.attackRatio);

    public override void OnNewRound(OnNewRoundArgs args) => m_currentRoundHitEnemyCount = 0;

    public override void OnBeforeHitBricks(OnBeforeHitBricksArgs args)
    {
        if (args.dataBall.ballJob != EBallJob.MinionBall)
            return;
        bool isForced = m_currentRoundHitEnemyCount++ == 0 && Bonus(ESkillAttrType.firstTrigger) > 0;
        if (isForced || Chance.Rules.Value() <= Bonus(ESkillAttrType.triggerRadio))
            Strip(args.dataBricks);
    }

    protected override void Add(DataBallAttr attr, float amount) => attr.AddHuDunDamageRadio(amount);

    private void Strip(DataBricks brick)
    {
        // Read before the shield is taken away, since afterwards there would be nothing left to
        // tell whether one was broken.
        if (brick.huDunHP > 0)
            Announce(brick.GetHeadPos());
        brick.ReduceAllHuDun(GetSkillName());
    }
}
