namespace Holtane.Game.Fight;

/// <summary>The ball rests at its start position.</summary>
public sealed class BallStateWait() : IBallFSMState(EBallState.Wait)
{
    public override void OnStartMove() => ChangeState(EBallState.Move);

    public override void OnFightFinished() => ChangeState(EBallState.FightFinished);

    protected override void OnEnter(Fsm<BallFSM> fsm) => Ball.ResetData();
}

/// <summary>The ball's run is over: it jumps home, or flies there when an enemy has sent it back.</summary>
public sealed class BallStateBackToStartPosition() : IBallFSMState(EBallState.BackToStartPosition)
{
    private bool m_isMoveLerp;

    public override void OnLogicUpdate(float gameDelta)
    {
        float step = gameDelta * Ball.moveSpeed;
        if (m_isMoveLerp && step < Vector2.Distance(Ball.position, Fight.playerBallStartPos))
        {
            Ball.position = Ball.position.MovedTowards(Fight.playerBallStartPos, step);
            return;
        }
        ChangeState(EBallState.Wait);
        App.Event.FireNow(this, OnDataBallBackToStartPosArgs.Create(Ball));
    }

    public override void OnNextWave() => ChangeState(EBallState.Wait);

    public override void OnFightFinished() => ChangeState(EBallState.FightFinished);

    protected override void OnEnter(Fsm<BallFSM> fsm)
    {
        m_isMoveLerp = Machine.isBackToStartPosLerp;
        Machine.isBackToStartPosLerp = false;
    }
}

/// <summary>The ball is held until the game resumes.</summary>
public sealed class BallStatePause() : IBallFSMState(EBallState.Pause)
{
    public override void OnGameResume(EBallState beforePause) => ChangeState(beforePause);
}

/// <summary>A split ball has made its one run and leaves the roster when the logic step ends.</summary>
public sealed class BallStateWaitDestroy() : IBallFSMState(EBallState.WaitDestroy)
{
    public override void OnLogicUpdate(float gameDelta) => Fight.RemoveDataBallByID(Ball.PlayerID);
}

/// <summary>The fight is won and the ball does nothing more.</summary>
public sealed class BallStateFightFinished() : IBallFSMState(EBallState.FightFinished);
