namespace Game.Main1;

/// <summary>Bubbles: a minion ball's hit may let one go, which drifts for a moment and bursts over an area.</summary>
public sealed class SkillQiPaoGongFa() : ProjectileSkill(Path.EntityQiPaoPath, EntityGroup.Default)
{
    private const float m_triggerRadio = 0.1f;
    private const float m_initDamageRange = 1.4f;

    private bool m_isApplyMinonBallBaoJiAttr;

    public float triggerRadio => m_triggerRadio + Bonus(ESkillAttrType.triggerRadio);

    /// <summary>The radius of a burst, in cells.</summary>
    public float damageRang => m_initDamageRange * (1 + Bonus(ESkillAttrType.damageRange));

    public float splitRadio => Bonus(ESkillAttrType.splitRatio);

    public override bool IsCanUseBaoJiRadio() => true;

    public override string SkillHitEffectPath() => Path.VFX_BubbleBurstPath;

    /// <summary>Whether new bubbles carry the minions' critical values as extras.</summary>
    public void SetApplyMinionBallBaoJiAttr(bool isApply) => m_isApplyMinonBallBaoJiAttr = isApply;

    public override void OnBeforeHitBricks(OnBeforeHitBricksArgs args)
    {
        if (args.dataBall.ballJob != EBallJob.MinionBall || Chance.Rules.Value() >= triggerRadio)
            return;
        var blow = BlowOf(args.dataBall.attr);
        if (m_isApplyMinonBallBaoJiAttr)
            blow = blow.WithDoubledCriticals();
        Launch(new QiPaoData(blow, args.dataBall.position, damageRang, splitRadio, isCanSplit: true));
    }
}
