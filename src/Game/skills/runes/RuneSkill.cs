namespace Holtane.Game.Skills;

/// <summary>A rune that changes one skill while that is learned.</summary>
public abstract class RuneSkill<TTarget> : RuneSkillBase where TTarget : SkillBase
{
    private static readonly ESkillName m_target = SkillClasses.NameOf<ESkillName>(typeof(TTarget));

    /// <summary>Only for the target's own hooks, in which it is always learned.</summary>
    protected static TTarget Target => FindSkill<TTarget>(m_target)!;

    public override ESkillName GetTargetSkillName() => m_target;
}

/// <summary>A rune that lets one skill set off another.</summary>
public abstract class RuneSkill<TTarget, TSecond> : RuneSkill<TTarget> where TTarget : SkillBase where TSecond : SkillBase
{
    private static readonly ESkillName m_second = SkillClasses.NameOf<ESkillName>(typeof(TSecond));

    /// <summary>Null while it is not learned. It is looked up at each use, because the tower's waves learn their skills anew.</summary>
    protected static TSecond? Second => FindSkill<TSecond>(m_second);

    public override ESkillName GetSecondTargetSkillName() => m_second;
}

/// <summary>A rune that turns on an ability which its target has already.</summary>
public abstract class SwitchRune<TTarget> : RuneSkill<TTarget> where TTarget : SkillBase
{
    public override void OnTargetSkillStart() => Switch(isOn: true);

    public override void OnTargetSkillStop() => Switch(isOn: false);

    protected abstract void Switch(bool isOn);
}

/// <summary>A rune that gives the other kind of ball a share of all that its target adds to the attack.</summary>
public abstract class SharingRune<TTarget>(EBallJob receiver) : RuneSkill<TTarget> where TTarget : AttackRatioSkill
{
    private const float m_sharePercent = 0.5f;

    private float m_totalAtkRatio;

    public override void OnTargetSkillStart() => Give(Target.GetFirstLevelAttackRatio() * m_sharePercent);

    public override void OnTargetSkillUpgradSuccess() => Give(Target.GetUpgradAttackRatio() * m_sharePercent);

    public override void OnTargetSkillStop() => Give(-m_totalAtkRatio);

    private void Give(float ratio)
    {
        m_totalAtkRatio += ratio;
        Fight.GetDataAttrByJob(receiver).AddAttackRadio(ratio);
    }
}
