/*
 * Moves a released ball until its run ends. OnLogicUpdate checks for a finished run, waits out the
 * launch delay and then calls UpdateMove, which asks Step or PassThrough for the next place and
 * direction. Leave marks a state change made within a step, so that UpdateMove does not write its
 * outcome over it. One state object serves all runs of a ball, so OnEnter must reset the timers,
 * the counter and the flags.
 */
namespace Holtane.Game.Fight;

/// <summary>The ball flies: each step casts one ray as long as the step and reacts to the first thing that it meets.</summary>
public sealed partial class BallStateMove() : IBallFSMState(EBallState.Move)
{
    /// <summary>A ball that meets nothing for this many seconds has left the field.</summary>
    private const float m_bugCheckTimer = 5;

    private const int m_maxHitWallCount = 10;
    private const float SpeedUpFactor = 2;

    private float m_timer;
    private float m_bugCheckTime;
    private int m_hitWallCount;
    private bool m_isChangeState;

    private ESkillName DamageSource => Ball.ballJob switch
    {
        EBallJob.PlayerBall => ESkillName.PlayerNormalAttack,
        EBallJob.MinionBall => ESkillName.MinionNormalAttack,
        _ => ESkillName.SkillFenShenShu,
    };

    public override void OnLogicUpdate(float gameDelta)
    {
        if (Ball.IsHitFinished())
            EndRun();
        else if (m_timer < Ball.dealyTime)
            AwaitLaunch(gameDelta);
        else if ((m_bugCheckTime += gameDelta) >= m_bugCheckTimer)
            ChangeState(EBallState.Wait);
        else
            UpdateMove(gameDelta * Ball.moveSpeed * (Fight.isAddSpeedUp ? SpeedUpFactor : 1));
    }

    public override void OnNextWave() => Leave(EBallState.Wait);

    public override void OnFightFinished() => Leave(EBallState.FightFinished);

    public override void OnForceBackToStartPos() => ChangeState(StateAfterRun());

    protected override void OnEnter(Fsm<BallFSM> fsm)
    {
        m_isChangeState = false;
        m_bugCheckTime = m_timer = 0;
        m_hitWallCount = 0;
        Ball.isChuanTouing = false;
        Ball.InitMoveStateScal();
    }

    protected override void OnLeave(Fsm<BallFSM> fsm, bool isShutdown) => m_lastPiercedBrick = null;

    /// <summary>
    /// The third ball of a volley waits 0.18 * 2 = 0.36 seconds here, while the first has no delay
    /// and skips this.
    /// </summary>
    private void AwaitLaunch(float gameDelta)
    {
        m_timer += gameDelta;
        Ball.position = Fight.playerBallStartPos;
    }

    private void UpdateMove(float distance)
    {
        var next = Ball.isChuanTouing ? PassThrough(distance) : Step(distance);
        // The hit or an event handler may have left this state; entering Wait, for one, has
        // already put the ball at its start position.
        if (m_isChangeState)
            return;
        Ball.moveDir = next.Direction;
        Ball.position = next.Position;
    }

    private Bounce Step(float distance)
    {
        if (!Physics.Raycast(Ball.position, Ball.moveDir, distance, Fight.GetHitLayerIndex(), out var hit))
        {
            m_hitWallCount = 0;
            return StraightOn(distance);
        }
        m_bugCheckTime = 0;
        if (hit.Collider.Tag == Tags.BottomWall)
            return HitBottomWall(hit);
        if (hit.Collider.Tag == Tags.Wall)
        {
            CountWallHit();
            return HitWall(hit);
        }
        return Fight.GetDataBricks(hit.Collider) is { } brick ? HitBrick(brick, hit) : Bounce.Off(hit, Ball.moveDir);
    }

    private Bounce StraightOn(float distance) => new(Ball.position + Ball.moveDir * distance, Ball.moveDir);

    private void CountWallHit()
    {
        // Ten wall hits in a row pass and the eleventh ends the run; a brick, the bottom wall or a
        // free step starts the count anew.
        if (++m_hitWallCount <= m_maxHitWallCount)
            return;
        EngineLog.Error("一直碰撞墙壁,强制回到起点");
        EndRun();
    }

    private void EndRun() => Leave(StateAfterRun());

    private EBallState StateAfterRun() => Ball.ballJob == EBallJob.EnemyChange ? EBallState.WaitDestroy : EBallState.BackToStartPosition;

    private void Leave(EBallState next)
    {
        // Set before the change because OnEnter clears it: set afterwards, it would block all
        // movement if the change led straight back here.
        m_isChangeState = true;
        ChangeState(next);
    }
}
