/*
 * Entering asks the skill manager whether an offer is due and opens the panel if so. With none
 * due, the next logic update goes on to aiming; otherwise the state holds until
 * OnChoiceSkillFinished.
 */
namespace Holtane.Game.Fight;

/// <summary>Opens a skill offer if the mode's rules say that one is due.</summary>
public sealed class FightGameStateChoiceSkill() : IFightGameState(EFightGameState.ChoiceSkill)
{
    private bool m_isOpenSkillPanel;

    public override void OnLogicUpdate(float gameDelta)
    {
        if (!m_isOpenSkillPanel)
            ChangeState(EFightGameState.StartDrag);
    }

    public override void OnChoiceSkillFinished() => ChangeState(EFightGameState.StartDrag);

    protected override void OnEnter(Fsm<FightGameFSM> fsm)
    {
        m_isOpenSkillPanel = Fight.fightManagerBase.choiceSkillManager.IsCanChoiceSkill(isUpdateData: true);
        if (m_isOpenSkillPanel)
            OpenForm(Path.UIForm_ChoiceSkillPanel);
    }
}
