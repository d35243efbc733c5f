namespace Holtane.Game.Skills;

/// <summary>The pools of skills that can still be offered, and the drawing of one set of cards from them.</summary>
public abstract class ChoiceSkillManagerBase
{
    private const int CardsPerSet = 3;
    private const int m_normalSkillmaxCount = 6;
    private const int m_godSkillMaxCount = 4;

    private List<TDSkillConfig> m_normalSkillList = [];
    private List<TDSkillConfig> m_godSkillList = [];

    protected ChoiceSkillManagerBase() => OnInit();

    protected static ProcedureFightGame Fight => FightGameUtils.fightGame;

    protected static bool HasRoomForGodSkill => GodSkillCount() < m_godSkillMaxCount;

    private static IEnumerable<SkillBase> LearnedSkills => Fight.skillManager.GetSkillDic().Values;

    public static int GodSkillCount() => LearnedSkills.Count(skill => skill.IsGodSkill());

    public static int NormalSkillCount() => LearnedSkills.Count(skill => IsNormal(skill.skillConfig));

    /// <summary>Fills both pools with what the player's level has unlocked.</summary>
    protected void OnInit()
    {
        var unlocked = TDSkillConfigTable.dataList.Where(row => row.unlockLevel <= App.saveSystem.GetPlayerLevel()).ToList();
        m_normalSkillList = unlocked.FindAll(IsNormal);
        m_godSkillList = unlocked.FindAll(row => row.IsGodSkill);
    }

    /// <summary>A god skill comes last; with nothing left to offer, the repair card stands alone.</summary>
    protected List<int> DrawSet(bool withGodSkill)
    {
        ClearMaxLevelSKill(m_godSkillList);
        ClearMaxLevelSKill(m_normalSkillList);
        ClearNormalOtherNotChoiceSkill(m_normalSkillmaxCount);
        int godCards = withGodSkill ? 1 : 0;
        List<int> ids = [.. RandomChoiceSkill(m_normalSkillList, CardsPerSet - godCards), .. RandomChoiceSkill(m_godSkillList, godCards)];
        return ids.Count > 0 ? ids : [(int)ESkillName.SkillXiuFuKa];
    }

    private static bool IsNormal(TDSkillConfig row) => row.skillType <= (int)ESkillType.NormalSkill;

    private static SkillBase? Learned(TDSkillConfig row) => Fight.skillManager.GetSkill((ESkillName)row.id);

    private static void ClearMaxLevelSKill(List<TDSkillConfig> pool) => pool.RemoveAll(row => Learned(row)?.IsReachMaxLevel() == true);

    private static IEnumerable<int> RandomChoiceSkill(List<TDSkillConfig> pool, int choiceCount)
    {
        var ids = pool.ConvertAll(row => row.id);
        Chance.Rules.Shuffle(ids);
        return ids.Take(choiceCount);
    }

    /// <summary>Once the fight holds all the normal skills that it may, only their next levels are offered.</summary>
    private void ClearNormalOtherNotChoiceSkill(int normalSkillMaxCount)
    {
        if (NormalSkillCount() >= normalSkillMaxCount)
            m_normalSkillList.RemoveAll(row => Learned(row) is null);
    }
}
