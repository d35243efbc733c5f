/*
 * Keeps one cell for each held skill that shows a cool-down. Events drive it: a chosen skill adds
 * a cell, a removed one destroys it, and entering StartDrag refreshes them all. The dictionary and
 * the row of cells must change together.
 */
namespace Holtane.Game.Fight;

// The cells of the skills that cool down.
public sealed partial class FightPanel
{
    private const float ReadyNoticeSeconds = 1;

    private readonly Dictionary<ESkillName, SkillCoolItem> m_allSkillCoolItemDic = [];

    private void AddCoolItem(OnChoiceSkillArgs args)
    {
        // A skill that is not found counts as one without a cell. Choosing a held skill again
        // keeps the cell it has.
        if (Fight.skillManager.GetSkill(args.skillName)?.IsShowSkillCoolItem() != true || m_allSkillCoolItemDic.ContainsKey(args.skillName))
            return;
        var cell = m_allSkillCoolItemDic[args.skillName] = Template.Spawn<SkillCoolItem>(m_skillCoolItemParentRT);
        cell.SetData(args.skillName);
    }

    private void RemoveCoolItem(OnRemoveSkillArgs args)
    {
        if (m_allSkillCoolItemDic.Remove(args.skillName, out var cell))
            cell.Node.Destroy();
    }

    private void RefreshCoolItems(FightGameStateArgs args)
    {
        if (args.fightGameState != EFightGameState.StartDrag)
            return;
        foreach (var cell in m_allSkillCoolItemDic.Values)
        {
            // RefreshState runs for every cell, as it stands first in the condition; a false
            // result is taken to mean ready.
            if (!cell.RefreshState() && cell.skillName == ESkillName.SkillYouLingBuFa)
                ShowReadyNotice();
        }
    }

    private void ShowReadyNotice()
    {
        m_douzhuanxingyiReadyText.Active = true;
        SetTimeout(() => m_douzhuanxingyiReadyText.Active = false, ReadyNoticeSeconds);
    }
}
