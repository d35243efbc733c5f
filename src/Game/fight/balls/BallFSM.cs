using System.Diagnostics.CodeAnalysis;

namespace Holtane.Game.Fight;

/// <summary>The state machine that drives one ball.</summary>
public sealed class BallFSM
{
    private readonly Fsm<BallFSM> m_fsm;
    private readonly IBallFSMState[] m_states =
    [
        new BallStateWait(), new BallStateMove(), new BallStateBackToStartPosition(),
        new BallStatePause(), new BallStateWaitDestroy(), new BallStateFightFinished(),
    ];

    private IBallFSMState m_current;
    private EBallState m_beforePuaseBallState;

    public BallFSM(DataBall ball)
    {
        dataBall = ball;
        m_fsm = App.Fsm.CreateFsm<BallFSM>($"BallFSM_{ball.PlayerID}", this, [.. m_states]);
        Enter(ball.ballJob == EBallJob.EnemyChange ? EBallState.Move : EBallState.Wait);
    }

    public DataBall dataBall { get; }

    /// <summary>The next return flies home instead of jumping there.</summary>
    public bool isBackToStartPosLerp { get; set; }

    /// <summary>A paused ball keeps its state and takes no steps.</summary>
    public bool IsPaused { get; private set; }

    public IBallFSMState GetCurrentState() => m_current;

    public void OnLogicUpdate(float gameDelta)
    {
        // Here and not on leaving the flight, so that skills also see the hit that ends a run.
        dataBall.currentFramHitBricksID = null;
        if (!IsPaused)
            m_current.OnLogicUpdate(gameDelta);
    }

    public void OnStartMove() => m_current.OnStartMove();

    public void OnNextWave() => m_current.OnNextWave();

    public void OnFightFinished() => m_current.OnFightFinished();

    public void OnForceBackToStartPos(bool isMoveLerp)
    {
        isBackToStartPosLerp = isMoveLerp;
        m_current.OnForceBackToStartPos();
    }

    public void OnGamePause()
    {
        IsPaused = true;
        m_beforePuaseBallState = m_current.ballState;
    }

    public void OnGameResume()
    {
        IsPaused = false;
        m_current.OnGameResume(m_beforePuaseBallState);
    }

    public void OnStop() => App.Fsm.DestroyFsm(m_fsm.Name);

    internal void ChangeState(EBallState state)
    {
        Enter(state);
        App.Event.FireNow(this, OnDataBallStateChangeArgs.Create((dataBall, state)));
    }

    [MemberNotNull(nameof(m_current))]
    private void Enter(EBallState state)
    {
        m_current = m_states[(int)state];
        m_fsm.ChangeState(m_current.GetType());
    }
}
