namespace Holtane.Game.Skills;

/// <summary>A player skill: it is learned, gains levels, hears the fight's events and tells its runes about all that.</summary>
public abstract partial class SkillBase : FightSkill, ISkill
{
    private ESkillName? m_name;
    private int m_Level = 1;
    private List<RuneSkillBase> m_runeSkillList = [];

    /// <summary>The skill's table row.</summary>
    public TDSkillConfig skillConfig => field ??= TDSkillConfigTable.Require((int)GetSkillName());

    public bool isStop { get; private set; }

    /// <summary>False while an attack is in flight; the round waits for it.</summary>
    protected bool isAttackFinished { get; set; } = true;

    public ESkillName GetSkillName() => m_name ??= SkillClasses.NameOf<ESkillName>(this);

    public int GetLevel() => m_Level;

    public bool IsReachMaxLevel() => m_Level >= skillConfig.maxLevel;

    public bool IsGodSkill() => skillConfig.IsGodSkill;

    public virtual float GetValue() => skillConfig.baseValue;

    public virtual bool IsAttackFinished() => isAttackFinished;

    /// <summary>Whether this skill's hits may be critical.</summary>
    public virtual bool IsCanUseBaoJiRadio() => false;

    public virtual bool IsShowSkillCoolItem() => false;

    public virtual SkillCoolData GetRemainCoolRoundCount() => default;

    public virtual void OnStart()
    {
        m_isEffectOpen = GameSetting.isEffectOpen;
        ParseSkillUpgradAttr();
        ParseEquipmentAttr();
        ApplyEquipmentAttr();
        ApplyRuneSkill();
        InitSkillVFX();
    }

    /// <summary>Gains a level; false at the maximum.</summary>
    public virtual bool Upgrad()
    {
        if (IsReachMaxLevel())
            return false;
        m_Level++;
        ApplyEquipmentAttr();
        m_runeSkillList.ForEach(rune => rune.OnTargetSkillUpgradSuccess());
        return true;
    }

    public void UpgradToTargetLevel(int target)
    {
        for (int missing = target - m_Level; missing > 0; missing--)
            Upgrad();
    }

    public virtual void OnStop()
    {
        isStop = true;
        EndSubscriptionsAndTimers();
        m_runeSkillList.ForEach(rune => rune.OnTargetSkillStop());
    }

    /// <summary>Tells the runes that this skill has hit a brick.</summary>
    public void OnHitEnemy(DataBricks brick)
    {
        foreach (var rune in m_runeSkillList)
            rune.OnTargetSkillHitEnemy(brick);
    }

    public virtual void OnUpdate(float gameDelta)
    {
    }

    public virtual void OnNewWave(OnNewWaveArgs args)
    {
    }

    public virtual void OnNewRound(OnNewRoundArgs args)
    {
    }

    public virtual void OnBeforeHitBricks(OnBeforeHitBricksArgs args)
    {
    }

    /// <summary>Runs at the start and after every level, for a skill that must push its bonuses somewhere.</summary>
    protected virtual void ApplyEquipmentAttr()
    {
    }

    private void ApplyRuneSkill()
    {
        m_runeSkillList = Fight.runeSkillManager.GetRuneSkillBseBySkillName(GetSkillName());
        m_runeSkillList.ForEach(rune => rune.OnTargetSkillStart());
    }
}
