namespace Holtane.Game.Skills;

/// <summary>The pools of skills that can still be offered, and the drawing of one set of cards from them.</summary>
public abstract class ChoiceSkillManagerBase
{
    /// <summary>The most cards in a set.</summary>
    public const int CardsPerSet = 3;

    private const int m_normalSkillmaxCount = 6;
    private const int m_godSkillMaxCount = 4;

    /// <summary>The most skills that offers let a fight hold.</summary>
    public const int MostHeld = m_normalSkillmaxCount + m_godSkillMaxCount;

    private List<TDSkillConfig> m_normalSkillList = [];
    private List<TDSkillConfig> m_godSkillList = [];

    // An offer opens in the middle of a fight: its set, its scratch list and its filters are made as the fight loads.
    private readonly List<int> m_set = new(CardsPerSet);
    private readonly List<int> m_shuffled = new(TDSkillConfigTable.dataList.Count);
    private readonly Predicate<TDSkillConfig> m_isAtMaxLevel = static row => Learned(row)?.IsReachMaxLevel() == true;
    private readonly Predicate<TDSkillConfig> m_isNotLearned = static row => Learned(row) is null;
    private readonly Func<SkillBase, bool> m_isGodSkill = static skill => skill.IsGodSkill();
    private readonly Func<SkillBase, bool> m_isNormalSkill = static skill => IsNormal(skill.skillConfig);

    protected ChoiceSkillManagerBase() => OnInit();

    protected static ProcedureFightGame Fight => FightGameUtils.fightGame;

    protected bool HasRoomForGodSkill => GodSkillCount() < m_godSkillMaxCount;

    public int GodSkillCount() => Fight.skillManager.CountSkills(m_isGodSkill);

    public int NormalSkillCount() => Fight.skillManager.CountSkills(m_isNormalSkill);

    /// <summary>The skills of the pools that are unlocked, whether or not they can still be offered.</summary>
    public IEnumerable<TDSkillConfig> Unlocked => m_normalSkillList.Concat(m_godSkillList);

    /// <summary>Fills both pools with what the player's level has unlocked.</summary>
    protected void OnInit()
    {
        var unlocked = TDSkillConfigTable.dataList.Where(row => row.unlockLevel <= App.saveSystem.GetPlayerLevel()).ToList();
        m_normalSkillList = unlocked.FindAll(IsNormal);
        m_godSkillList = unlocked.FindAll(row => row.IsGodSkill);
    }

    /// <summary>
    /// A god skill comes last; with nothing left to offer, the repair card stands alone. The list is the same one each time, and
    /// the next set refills it.
    /// </summary>
    protected List<int> DrawSet(bool withGodSkill)
    {
        m_godSkillList.RemoveAll(m_isAtMaxLevel);
        m_normalSkillList.RemoveAll(m_isAtMaxLevel);
        ClearNormalOtherNotChoiceSkill(m_normalSkillmaxCount);
        int godCards = withGodSkill ? 1 : 0;
        m_set.Clear();
        RandomChoiceSkill(m_normalSkillList, CardsPerSet - godCards);
        RandomChoiceSkill(m_godSkillList, godCards);
        if (m_set.Count == 0)
            m_set.Add((int)ESkillName.SkillXiuFuKa);
        return m_set;
    }

    private static bool IsNormal(TDSkillConfig row) => row.skillType <= (int)ESkillType.NormalSkill;

    private static SkillBase? Learned(TDSkillConfig row) => Fight.skillManager.GetSkill((ESkillName)row.id);

    // A pool is shuffled even when none of it is taken, so that the rules' chance runs the same way whatever is drawn.
    private void RandomChoiceSkill(List<TDSkillConfig> pool, int choiceCount)
    {
        m_shuffled.Clear();
        foreach (var row in pool)
            m_shuffled.Add(row.id);
        Chance.Rules.Shuffle(m_shuffled);
        for (int i = 0; i < choiceCount && i < m_shuffled.Count; i++)
            m_set.Add(m_shuffled[i]);
    }

    /// <summary>Once the fight holds all the normal skills that it may, only their next levels are offered.</summary>
    private void ClearNormalOtherNotChoiceSkill(int normalSkillMaxCount)
    {
        if (NormalSkillCount() >= normalSkillMaxCount)
            m_normalSkillList.RemoveAll(m_isNotLearned);
    }
}
