namespace Holtane.Game.Skills;

/// <summary>The rune skills of a fight: one for each kind of worn rune, in slot order.</summary>
public sealed class RuneSkillManager
{
    private readonly OrderedDictionary<ERuneSkillName, RuneSkillBase> m_skillDic = [];
    private readonly EventScope m_events = new(App.Event);

    public static IEnumerable<ClientRuneData> WornRunes() =>
        App.saveSystem.m_runePositionDataList.Select(slot => App.saveSystem.GetRuneDataByUID(slot.runeUID)).OfType<ClientRuneData>();

    public void OnStart()
    {
        // The hooks are made here, as the fight loads, rather than at the first round or wave that calls them.
        Action<RuneSkillBase, OnNewRoundArgs> newRound = static (rune, args) => rune.OnNewRoundCallBack(args);
        Action<RuneSkillBase, OnNewWaveArgs> newWave = static (rune, args) => rune.OnNewWaveCallBack(args);
        m_events.Listen<OnNewRoundArgs>(args => CallAll(args, newRound));
        m_events.Listen<OnNewWaveArgs>(args => CallAll(args, newWave));
        ApplyRuneSkill();
    }

    public void ApplyRuneSkill()
    {
        foreach (var rune in WornRunes())
            Guard.Run((ERuneSkillName)rune.runeID, AddRuneSkill);
    }

    public void AddRuneSkill(ERuneSkillName skillName)
    {
        if (IsExitRuneSkill(skillName) || SkillClasses.Create<RuneSkillBase>(skillName) is not { } rune)
            return;
        m_skillDic.Add(skillName, rune);
        rune.OnStart();
    }

    /// <summary>The rune skills whose first target is this skill.</summary>
    public List<RuneSkillBase> GetRuneSkillBseBySkillName(ESkillName skillName) =>
        [.. m_skillDic.Values.Where(rune => rune.GetTargetSkillName() == skillName)];

    /// <summary>Whether the rune is worn in this fight.</summary>
    public bool IsExitRuneSkill(ERuneSkillName runeSkillName) => m_skillDic.ContainsKey(runeSkillName);

    public bool IsTriggerRuneSkill(ERuneSkillName runeSkillName) =>
        m_skillDic.GetValueOrDefault(runeSkillName)?.IsTriggerRuneSkill() == true;

    public void OnStop()
    {
        m_events.Clear();
        CallAll(rune => rune.OnStop());
        m_skillDic.Clear();
    }

    private void CallAll(Action<RuneSkillBase> hook) => CallAll(hook, static (rune, hook) => hook(rune));

    // Each round calls every rune; with a static hook that allocates nothing.
    private void CallAll<TArgument>(TArgument argument, Action<RuneSkillBase, TArgument> hook)
    {
        foreach (var rune in m_skillDic.Values)
            Guard.Run((rune, argument, hook), static call => call.hook(call.rune, call.argument));
    }
}
