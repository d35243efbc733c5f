/*
 * Gives the ball states their shared base: BallFSM forwards its calls to the current state's
 * hooks, and a state moves on through ChangeState, which goes by way of the machine so that the
 * state-change event fires.
 */
namespace Holtane.Game.Fight;

/// <summary>A state of one ball. It ignores whatever it does not override.</summary>
public abstract class IBallFSMState(EBallState state) : FsmState<BallFSM>
{
    public EBallState ballState => state;

    protected static ProcedureFightGame Fight => FightGameUtils.fightGame;

    /// <summary>
    /// Set in OnInit, so neither this nor Ball can be used in a constructor.
    /// </summary>
    protected BallFSM Machine { get; private set; } = null!;

    protected DataBall Ball => Machine.dataBall;

    public virtual void OnLogicUpdate(float gameDelta)
    {
    }

    public virtual void OnStartMove()
    {
    }

    public virtual void OnNextWave()
    {
    }

    public virtual void OnFightFinished()
    {
    }

    public virtual void OnForceBackToStartPos()
    {
    }

    public virtual void OnGameResume(EBallState beforePause)
    {
    }

    protected override void OnInit(Fsm<BallFSM> fsm) => Machine = fsm.Owner;

    protected void ChangeState(EBallState next) => Machine.ChangeState(next);
}
