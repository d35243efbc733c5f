namespace Holtane.Game.Skills;

/// <summary>A skill that raises one number of the balls, level by level, and takes all of it back when it stops.</summary>
/// <param name="jobs">The balls that gain.</param>
public abstract class AttributeSkill(params EBallJob[] jobs) : SkillBase
{
    private float m_total;

    /// <summary>What learning the skill adds.</summary>
    protected virtual float StartGain => GetValue();

    /// <summary>What reaching the current level adds.</summary>
    protected virtual float LevelGain => 0;

    public override void OnStart()
    {
        base.OnStart();
        Gain(StartGain);
    }

    public override bool Upgrad()
    {
        if (!base.Upgrad())
            return false;
        Gain(LevelGain);
        return true;
    }

    public override void OnStop()
    {
        base.OnStop();
        Gain(-m_total);
    }

    protected abstract void Add(DataBallAttr attr, float amount);

    protected void Gain(float amount)
    {
        m_total += amount;
        foreach (var job in jobs)
            Add(Fight.GetDataAttrByJob(job), amount);
    }
}

/// <summary>Raises the attack of one kind of ball by a share of its base. Equipment may add to any level.</summary>
public abstract class AttackRatioSkill(EBallJob job) : AttributeSkill(job)
{
    protected override float StartGain => GetFirstLevelAttackRatio();

    protected override float LevelGain => GetUpgradAttackRatio();

    public float GetFirstLevelAttackRatio() => GetValue() + GetUpgradAttackRatio();

    public float GetUpgradAttackRatio() =>
        GetUpgradValue(ESkillAttrType.attackRatio) + GetEquipmentAttrValueByType(ESkillAttrType.attackRatio);

    protected override void Add(DataBallAttr attr, float amount) => attr.AddAttackRadio(amount);
}

/// <summary>Lets one kind of ball hit more often before it returns.</summary>
public abstract class MaxHitsSkill(EBallJob job) : AttributeSkill(job)
{
    protected override float StartGain => (int)GetValue();

    protected override float LevelGain => (int)GetUpgradValue(ESkillAttrType.maxCount);

    protected override void Add(DataBallAttr attr, float amount) => attr.AddMaxHitCount((int)amount);
}
