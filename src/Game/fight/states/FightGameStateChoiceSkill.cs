namespace Holtane.Game.Fight;

/// <summary>Opens a skill offer if the mode's rules say that one is due.</summary>
public sealed class FightGameStateChoiceSkill() : IFightGameState(EFightGameState.ChoiceSkill)
{
    /// <summary>The choice form is open, and the fight waits for it.</summary>
    public bool IsOffering { get; private set; }

    public override void OnLogicUpdate(float gameDelta)
    {
        if (!IsOffering)
            ChangeState(EFightGameState.StartDrag);
    }

    public override void OnChoiceSkillFinished() => ChangeState(EFightGameState.StartDrag);

    protected override void OnEnter(Fsm<FightGameFSM> fsm)
    {
        IsOffering = Fight.fightManagerBase.choiceSkillManager.IsCanChoiceSkill(isUpdateData: true);
        if (IsOffering)
            OpenForm(Path.UIForm_ChoiceSkillPanel);
    }
}
