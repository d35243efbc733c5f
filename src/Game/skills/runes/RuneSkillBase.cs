namespace Holtane.Game.Skills;

/// <summary>The skill of a worn rune. It is bound to its first target skill and may act through a second.</summary>
public abstract class RuneSkillBase : FightSkill
{
    public ERuneSkillName RuneSkillName() => SkillClasses.NameOf<ERuneSkillName>(this);

    public abstract ESkillName GetTargetSkillName();

    public virtual ESkillName GetSecondTargetSkillName() => ESkillName.None;

    /// <summary>Every skill that the rune needs is learned.</summary>
    public bool IsTriggerRuneSkill() =>
        IsLearned(GetTargetSkillName()) && (GetSecondTargetSkillName() == ESkillName.None || IsLearned(GetSecondTargetSkillName()));

    /// <summary>The fight begins; no player skill is learned yet.</summary>
    public virtual void OnStart()
    {
    }

    public virtual void OnTargetSkillStart()
    {
    }

    public virtual void OnTargetSkillUpgradSuccess()
    {
    }

    public virtual void OnTargetSkillStop()
    {
    }

    public virtual void OnTargetSkillHitEnemy(DataBricks targetDataBricks)
    {
    }

    public virtual void OnNewRoundCallBack(OnNewRoundArgs args)
    {
    }

    public virtual void OnNewWaveCallBack(OnNewWaveArgs args)
    {
    }

    /// <summary>The fight ends.</summary>
    public virtual void OnStop() => EndSubscriptionsAndTimers();

    protected static T? FindSkill<T>(ESkillName skillName) where T : SkillBase => Fight.skillManager.GetSkill(skillName) as T;

    private static bool IsLearned(ESkillName skillName) => FindSkill<SkillBase>(skillName) is not null;
}
