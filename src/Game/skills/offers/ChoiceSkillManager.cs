namespace Holtane.Game.Skills;

/// <summary>The offers of a main level: one every third counted round, with a god skill in every sixth.</summary>
public sealed class ChoiceSkillManager : ChoiceSkillManagerBase, IChoiceSkillManager
{
    private const int UsualFirstRound = 2;
    private const int m_choiceSkillIntervalRoundCount = 3;
    private const int m_godSkillIntervalChoiceCount = 6;

    private int? m_lastChoiceSkillRoundCount;
    private int m_choiceSkillCount;

    private static int firstChoiceSkillRound => Math.Max(0, UsualFirstRound - Fight.homeData.firstChoicesSkillInAdvanceRound);

    public bool IsCanChoiceSkill(bool isUpdateData)
    {
        int round = Fight.currentRoundCountWithouLimitMoveRound;
        bool isDue = IsDue(round);
        if (isDue && isUpdateData)
            m_lastChoiceSkillRoundCount = round;
        return isDue;
    }

    public List<int> GetRandomSkillIDList() => DrawSet((m_choiceSkillCount + 1) % m_godSkillIntervalChoiceCount == 0 && HasRoomForGodSkill);

    public void OnChoiceSkill(ESkillName skillName) => m_choiceSkillCount++;

    // The first offer may come late, because an opening story takes the place of the one before the first launch.
    private bool IsDue(int round) => m_lastChoiceSkillRoundCount is { } last
        ? round > last && (round - firstChoiceSkillRound) % m_choiceSkillIntervalRoundCount == 0
        : round >= firstChoiceSkillRound;
}
