namespace Holtane.Game.Fight;

/// <summary>A phase of the fight. Unless it says otherwise it can be paused, gives way to the result and ignores the rest.</summary>
public abstract class IFightGameState(EFightGameState state) : FsmState<FightGameFSM>
{
    public EFightGameState gameState => state;

    public virtual bool CanPause => true;

    protected static ProcedureFightGame Fight => FightGameUtils.fightGame;

    protected FightGameFSM Machine { get; private set; } = null!;

    /// <summary>The state is being entered again after a pause.</summary>
    protected bool IsResuming => Machine.PreviousState == EFightGameState.Pause;

    public virtual void OnLogicUpdate(float gameDelta)
    {
    }

    public virtual void OnFightFinished() => ChangeState(EFightGameState.Result);

    public virtual void OnNextRoud()
    {
    }

    public virtual void OnNextWaveBricks()
    {
    }

    public virtual void OnChoiceSkillFinished()
    {
    }

    public virtual void OnGameResume(EFightGameState beforePauseGameState)
    {
    }

    public virtual void OnRelife()
    {
    }

    public virtual void OnNPCStoryFinished()
    {
    }

    protected static int OpenForm(string path, object? userData = null) => App.OpenUIForm(path, UIGroup.FightGame, userData);

    /// <summary>The story that is still to be told at this position, if there is one.</summary>
    protected static StoryPanelData? DueStory(EStoryPosition position) =>
        !Fight.fightManagerBase.IsPlayedStory(position) && Fight.fightManagerBase.GetStory(position) is { } story
            ? new StoryPanelData(position, story)
            : null;

    protected static bool IsLastBossDown(DataBricks brick) => brick is { isBoss: true, totalHP: <= 0 } && !Fight.IsHaveBossInGame();

    protected override void OnInit(Fsm<FightGameFSM> fsm) => Machine = fsm.Owner;

    protected void ChangeState(EFightGameState next) => Machine.ChangeState(next);
}
