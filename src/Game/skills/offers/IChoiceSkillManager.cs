namespace Holtane.Game.Skills;

/// <summary>A fight mode's rules for when skills are offered, and which.</summary>
public interface IChoiceSkillManager
{
    /// <summary>Whether an offer opens now; with <paramref name="isUpdateData"/>, a yes uses that offer up.</summary>
    bool IsCanChoiceSkill(bool isUpdateData);

    /// <summary>The skill ids of one set of cards.</summary>
    List<int> GetRandomSkillIDList();

    void OnChoiceSkill(ESkillName skillName);
}
