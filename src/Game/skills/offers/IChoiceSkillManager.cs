namespace Holtane.Game.Skills;

/// <summary>A fight mode's rules for when skills are offered, and which.</summary>
public interface IChoiceSkillManager
{
    /// <summary>Whether an offer opens now; with <paramref name="isUpdateData"/>, a yes uses that offer up.</summary>
    bool IsCanChoiceSkill(bool isUpdateData);

    /// <summary>The skill ids of one set of cards. The next set may be drawn into the same list.</summary>
    List<int> GetRandomSkillIDList();

    void OnChoiceSkill(ESkillName skillName);
}
