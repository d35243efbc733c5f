namespace Holtane.Game.Skills;

/// <summary>The offers of the tower and the reward fight: each wave begins without skills and with one run of choices.</summary>
public sealed class ClimbTowerChoiceSkillManager : ChoiceSkillManagerBase, IChoiceSkillManager
{
    private const float m_godSkillRatio = 0.15f;

    private int m_lastChoiceWaveCount = -1;

    public bool IsCanChoiceSkill(bool isUpdateData)
    {
        if (m_lastChoiceWaveCount == Fight.currentWaveCount)
            return false;
        if (isUpdateData)
        {
            OnInit();
            m_lastChoiceWaveCount = Fight.currentWaveCount;
            Fight.RemoveAllSkill();
        }
        return true;
    }

    public List<int> GetRandomSkillIDList() => Fight.fightManagerBase.GetNumberOfSkillSelectedOnceTime() > 0 ? ChoiceSkill() : [];

    public void OnChoiceSkill(ESkillName skillName)
    {
    }

    private List<int> ChoiceSkill() => DrawSet(HasRoomForGodSkill && Chance.Rules.Value() <= m_godSkillRatio);
}
