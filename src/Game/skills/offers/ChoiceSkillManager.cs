namespace Holtane.Game.Skills;

/// <summary>The offers of a main level: one every third counted round, with a god skill in every sixth.</summary>
public sealed class ChoiceSkillManager : ChoiceSkillManagerBase, IChoiceSkillManager
{
    private const int UsualFirstRound = 2;
    private const int RoundsBetweenOffers = 3;
    private const int OffersPerGodSkill = 6;

    private int? m_lastChoiceSkillRoundCount;
    private int m_choiceSkillCount;

    private static int FirstRound => Math.Max(0, UsualFirstRound - Fight.homeData.firstChoicesSkillInAdvanceRound);

    public bool IsCanChoiceSkill(bool isUpdateData)
    {
        int round = Fight.currentRoundCountWithouLimitMoveRound;
        bool isDue = IsDue(round);
        if (isDue && isUpdateData)
            m_lastChoiceSkillRoundCount = round;
        return isDue;
    }

    public List<int> GetRandomSkillIDList() => DrawSet((m_choiceSkillCount + 1) % OffersPerGodSkill == 0 && HasRoomForGodSkill);

    public void OnChoiceSkill(ESkillName skillName) => m_choiceSkillCount++;

    // The first offer may come late, because an opening story takes the place of the one before the first launch.
    private bool IsDue(int round) => m_lastChoiceSkillRoundCount is { } last
        ? round > last && (round - FirstRound) % RoundsBetweenOffers == 0
        : round >= FirstRound;
}
