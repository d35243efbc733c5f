namespace Holtane.Game.Fight;

/// <summary>The flow of a fight: it tells the current state what has happened, and that state decides what it means.</summary>
public sealed class FightGameFSM
{
    private readonly Fsm<FightGameFSM> m_fsm;
    private readonly IFightGameState[] m_states =
    [
        new FightGameStatePreload(), new FightGameStateStory(), new FightGameStateStartDrag(), new FightGameStateBallMove(),
        new FightGameStateBricksMove(), new FightGameStateNextWaveBricks(), new FightGameStateOnBossEnter(),
        new FightGameStateChoiceSkill(), new FightGameStateResult(), new FightGameStatePause(),
    ];

    private IFightGameState m_current;

    public FightGameFSM()
    {
        m_fsm = App.Fsm.CreateFsm<FightGameFSM>(nameof(FightGameFSM), this, [.. m_states]);
        m_current = m_states[(int)EFightGameState.Preload];
        m_fsm.ChangeState(m_current.GetType());
    }

    /// <summary>The state before the current one; during a pause, the one to return to.</summary>
    public EFightGameState PreviousState { get; private set; }

    /// <summary>A boss came onto the screen in the round that has just ended.</summary>
    public bool currentRoundHaveBossEnter { get; set; }

    public IFightGameState GetCurrentState() => m_current;

    public void OnLogicUpdate(float gameDelta) => m_current.OnLogicUpdate(gameDelta);

    public void OnNewRound(bool haveBossEnter)
    {
        currentRoundHaveBossEnter = haveBossEnter;
        m_current.OnNextRoud();
    }

    public void OnFightFinished() => m_current.OnFightFinished();

    public void OnNextWaveBricks() => m_current.OnNextWaveBricks();

    public void OnChoiceSkillFinished() => m_current.OnChoiceSkillFinished();

    public void OnStoryFinished() => m_current.OnNPCStoryFinished();

    public void Relife() => m_current.OnRelife();

    public void OnGamePause()
    {
        if (m_current.CanPause)
            ChangeState(EFightGameState.Pause);
    }

    public void OnGameResume() => m_current.OnGameResume(PreviousState);

    public void OnStop() => App.Fsm.DestroyFsm(m_fsm.Name);

    internal void ChangeState(EFightGameState state)
    {
        PreviousState = m_current.gameState;
        m_current = m_states[(int)state];
        m_fsm.ChangeState(m_current.GetType());
        App.Event.FireNow(this, FightGameStateArgs.Create(state));
    }
}
