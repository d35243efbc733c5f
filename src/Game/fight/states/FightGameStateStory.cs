/*
 * Entering opens the story panel with the start story, and OnNPCStoryFinished then goes straight
 * to aiming, without a skill offer.
 */
namespace Holtane.Game.Fight;

/// <summary>Tells the level's opening story.</summary>
public sealed class FightGameStateStory() : IFightGameState(EFightGameState.NPCStory)
{
    public override bool CanPause => false;

    public override void OnNPCStoryFinished() => ChangeState(EFightGameState.StartDrag);

    protected override void OnEnter(Fsm<FightGameFSM> fsm) => OpenForm(Path.UIForm_NPCStoryPanel, DueStory(EStoryPosition.Start));
}
