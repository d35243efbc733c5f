namespace Holtane.Game.Skills;

/// <summary>The player skills of a fight, in the order in which they were learned. One skill's failure never stops another.</summary>
public sealed class SkillManager
{
    private readonly OrderedDictionary<ESkillName, SkillBase> m_allSkillDic = [];
    private readonly EventScope m_events = new(App.Event);

    // The hooks are made here, as the fight loads, rather than at the first hit, round or wave that calls them.
    public SkillManager()
    {
        Action<SkillBase, OnBeforeHitBricksArgs> beforeHit = static (skill, args) => skill.OnBeforeHitBricks(args);
        Action<SkillBase, OnNewRoundArgs> newRound = static (skill, args) => skill.OnNewRound(args);
        Action<SkillBase, OnNewWaveArgs> newWave = static (skill, args) => skill.OnNewWave(args);
        m_events.Listen<OnBeforeHitBricksArgs>(args => CallAll(args, beforeHit, "OnBeforeHitBricksCallBackError:"));
        m_events.Listen<OnNewRoundArgs>(args => CallAll(args, newRound, "OnNewRoundCallBackError:"));
        m_events.Listen<OnNewWaveArgs>(args => CallAll(args, newWave, "OnNewWaveCallBack Error:"));
    }

    public SkillBase? GetSkill(ESkillName skillName) => m_allSkillDic.GetValueOrDefault(skillName);

    public IReadOnlyDictionary<ESkillName, SkillBase> GetSkillDic() => m_allSkillDic;

    public List<ESkillName> GetAllSkillNameList() => [.. m_allSkillDic.Keys];

    public int GetSkillCount() => m_allSkillDic.Count;

    /// <summary>How many held skills match, counted without an enumerator on the heap: an offer asks in the middle of a fight.</summary>
    public int CountSkills(Func<SkillBase, bool> match)
    {
        int count = 0;
        foreach (var (_, skill) in m_allSkillDic)
        {
            if (match(skill))
                count++;
        }
        return count;
    }

    /// <summary>Fills a list with the names of the held skills, in the order in which they were learned.</summary>
    public void GetAllSkillNames(List<ESkillName> names)
    {
        names.Clear();
        foreach (var (name, _) in m_allSkillDic)
            names.Add(name);
    }

    /// <summary>The skills at their maximum level, god skills aside.</summary>
    public int GetMaxSkillCount() => m_allSkillDic.Values.Count(skill => !skill.IsGodSkill() && skill.IsReachMaxLevel());

    public bool IsAllSkilAttackFinished()
    {
        foreach (var (_, skill) in m_allSkillDic)
        {
            if (!skill.IsAttackFinished())
                return false;
        }
        return true;
    }

    /// <summary>
    /// Learns a skill or raises it by a level; <paramref name="isQiangHuaStudy"/> says that luck struck, which the offer
    /// celebrates even when the skill had no level left to gain.
    /// </summary>
    public void AddSkill(ESkillName skillName, out bool isQiangHuaStudy, int defaultLevel)
    {
        bool isLucky = Chance.Rules.Value() < FightGameUtils.fightGame.homeData.skillUpgradTwoLevelRadio;
        var skill = GetSkill(skillName);
        skill?.Upgrad();
        skill ??= Learn(skillName, defaultLevel);
        if (isLucky)
            skill.Upgrad();
        isQiangHuaStudy = isLucky;
        skill.Announce();
        App.Event.FireNow(this, OnChoiceSkillArgs.Create(skillName));
    }

    /// <summary>Forgets a skill without stopping it.</summary>
    public void RemoveSkill(ESkillName skillName)
    {
        if (m_allSkillDic.Remove(skillName))
            App.Event.FireNow(this, OnRemoveSkillArgs.Create(skillName));
    }

    public void RemoveAllSkill()
    {
        foreach (var (name, skill) in m_allSkillDic)
        {
            Guard.Run(skill.OnStop);
            App.Event.FireNow(this, OnRemoveSkillArgs.Create(name));
        }
        m_allSkillDic.Clear();
    }

    public void OnLogicUpdate(float gameDelta) => CallAll(gameDelta, static (skill, delta) => skill.OnUpdate(delta), "OnSkillUpdateError:");

    public void OnStop()
    {
        m_events.Clear();
        foreach (var skill in m_allSkillDic.Values)
            Guard.Run(skill.OnStop);
        m_allSkillDic.Clear();
    }

    // The skill is entered before it starts, because its runes look it up.
    private SkillBase Learn(ESkillName skillName, int level)
    {
        var skill = SkillClasses.Create<SkillBase>(skillName)
            ?? throw new ArgumentException($"{skillName} is not a skill.", nameof(skillName));
        m_allSkillDic.Add(skillName, skill);
        skill.OnStart();
        skill.UpgradToTargetLevel(level);
        return skill;
    }

    private void CallAll<T>(T argument, Action<SkillBase, T> hook, string errorPrefix)
    {
        for (int i = 0; i < m_allSkillDic.Count; i++)
            SkillClasses.Call(m_allSkillDic.GetAt(i).Value, argument, hook, errorPrefix);
    }
}
