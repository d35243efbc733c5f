/*
 * Entering opens one panel: the failure, the ending story if it is still to be told, or the
 * victory. A story holds the victory panel back until OnNPCStoryFinished, which checks for a win
 * again before opening it.
 */
namespace Holtane.Game.Fight;

/// <summary>The fight is won or lost; only a revival leads back.</summary>
public sealed class FightGameStateResult() : IFightGameState(EFightGameState.Result)
{
    public override bool CanPause => false;

    /// <summary>
    /// Overrides the base's change to Result, which is the state already running.
    /// </summary>
    public override void OnFightFinished()
    {
    }

    public override void OnNPCStoryFinished()
    {
        if (Fight.resultData.isWin)
            ShowWinPanel();
    }

    public override void OnRelife() => ChangeState(EFightGameState.StartDrag);

    protected override void OnEnter(Fsm<FightGameFSM> fsm)
    {
        if (!Fight.resultData.isWin)
            ShowFailPanel();
        else if (DueStory(EStoryPosition.End) is { } ending)
            OpenForm(Path.UIForm_NPCStoryPanel, ending);
        else
            ShowWinPanel();
    }

    private static void ShowWinPanel()
    {
        OpenForm(Path.UIForm_VectoryPanel);
        App.soundMgr.PlayFightWinSound();
    }

    private static void ShowFailPanel()
    {
        OpenForm(Path.UIForm_FailPanel);
        App.soundMgr.PlayFightFailSound();
    }
}
