namespace Holtane.Game.Fight;

/// <summary>The ball flies: each step casts one ray as long as the step and reacts to the first thing that it meets.</summary>
public sealed partial class BallStateMove() : IBallFSMState(EBallState.Move)
{
    private const float LostAfterSeconds = 5;
    private const int MostWallHitsInARow = 10;
    private const float SpeedUpFactor = 2;

    private float m_launchTimer;
    private float m_secondsWithoutHit;
    private int m_hitWallCount;
    private bool m_isRunOver;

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
        else if (m_launchTimer < Ball.dealyTime)
            AwaitLaunch(gameDelta);
        else if ((m_secondsWithoutHit += gameDelta) >= LostAfterSeconds)
            ChangeState(EBallState.Wait);
        else
            Fly(gameDelta * Ball.moveSpeed * (Fight.isAddSpeedUp ? SpeedUpFactor : 1));
    }

    public override void OnNextWave() => Leave(EBallState.Wait);

    public override void OnFightFinished() => Leave(EBallState.FightFinished);

    public override void OnForceBackToStartPos() => ChangeState(StateAfterRun());

    protected override void OnEnter(Fsm<BallFSM> fsm)
    {
        m_isRunOver = false;
        m_secondsWithoutHit = m_launchTimer = 0;
        m_hitWallCount = 0;
        Ball.isChuanTouing = false;
        Ball.InitMoveStateScal();
    }

    protected override void OnLeave(Fsm<BallFSM> fsm, bool isShutdown) => m_lastPiercedBrick = null;

    private void AwaitLaunch(float gameDelta)
    {
        m_launchTimer += gameDelta;
        Ball.position = Fight.playerBallStartPos;
    }

    private void Fly(float distance)
    {
        var next = Ball.isChuanTouing ? PassThrough(distance) : Step(distance);
        if (m_isRunOver)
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
        m_secondsWithoutHit = 0;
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
        if (++m_hitWallCount <= MostWallHitsInARow)
            return;
        EngineLog.Error("一直碰撞墙壁,强制回到起点");
        EndRun();
    }

    private void EndRun() => Leave(StateAfterRun());

    private EBallState StateAfterRun() => Ball.ballJob == EBallJob.EnemyChange ? EBallState.WaitDestroy : EBallState.BackToStartPosition;

    private void Leave(EBallState next)
    {
        m_isRunOver = true;
        ChangeState(next);
    }
}
