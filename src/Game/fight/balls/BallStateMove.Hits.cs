/*
 * Resolves the contacts that the rays find. Wall, bottom wall and brick each answer with a Bounce,
 * which UpdateMove applies only if the run has not ended meanwhile. A brick hit can switch the
 * ball to passing through, and PassThrough then takes over the steps until a ray meets nothing.
 */
namespace Holtane.Game.Fight;

// What walls and bricks do to a flying ball. Each answers with the place and direction in which the ball goes on.
public sealed partial class BallStateMove
{
    /// <summary>How far behind the contact point the struck cell is looked up.</summary>
    private const float CellProbeDepth = 0.001f;

    private readonly List<RaycastHit> m_hits = [];
    private DataBricks? m_lastPiercedBrick;

    private Bounce HitWall(in RaycastHit hit)
    {
        App.soundMgr.PlayNormalAttackSound();
        App.Event.FireNow(this, OnBallHitWallArgs.Create(Ball));
        return Bounce.Off(hit, Ball.moveDir);
    }

    private Bounce HitBottomWall(in RaycastHit hit)
    {
        m_hitWallCount = 0;
        App.Event.FireNow(this, OnBeforeHitBottomWallArgs.Create(Ball));
        // With cantDeadCount 2, the counts 0 and 1 bounce and the third contact ends the run.
        if (Ball.attr.cantDeadCount > Ball.deadCount)
        {
            Ball.deadCount++;
        }
        else
        {
            Ball.hitCount = Ball.attr.maxHitCount;
            EndRun();
        }
        App.Event.FireNow(this, OnAfterHitBottomWallArgs.Create(Ball.PlayerID));
        App.Event.FireNow(this, OnBallHitWallArgs.Create(Ball));
        return Bounce.Off(hit, Ball.moveDir);
    }

    private Bounce HitBrick(DataBricks brick, in RaycastHit hit)
    {
        m_hitWallCount = 0;
        Ball.hitCount++;
        var next = Bounce.Off(hit, Ball.moveDir);
        // The contact lies on the cell's edge, so the probe goes slightly along the flight: from y
        // 2 heading up, it looks at 2.001.
        Fight.PositionToRowColData(hit.Point + Ball.moveDir * CellProbeDepth, out int row, out int col);
        var contact = new BrickHit(Ball, brick, row, col, brick.GetHitEdge(hit.Point), Ball.moveDir, next.Position);

        App.Event.FireNow(this, OnBeforeHitBricksArgs.Create(contact));
        Strike(brick);
        Ball.currentFramHitBricksID = brick.PlayerID;
        // Tested before the pass-through, so the last allowed hit does not use one up.
        if (Ball.IsHitFinished())
        {
            Fight.ShowPopup(Ball.position, Path.Img_MaxCountImgPath);
            EndRun();
        }
        else if (Ball.IsCanChuanTou())
        {
            Ball.StartChuanTou();
            // Remembered so that PassThrough, which starts from this contact, does not strike the
            // same brick again.
            m_lastPiercedBrick = brick;
            next = new Bounce(hit.Point, Ball.moveDir);
        }
        App.Event.FireNow(this, OnAfterHitBricksArgs.Create(contact));
        return next;
    }

    /// <summary>Damages each brick on the way once, without events, until the ball is in the open again.</summary>
    private Bounce PassThrough(float distance)
    {
        Physics.RaycastAll(Ball.position, Ball.moveDir, distance, Fight.GetHitLayerIndex(), m_hits);
        if (m_hits.Count == 0)
        {
            Ball.FinishChuanTou();
            return StraightOn(distance);
        }
        m_bugCheckTime = 0;
        DataBricks? nearest = null;
        foreach (var hit in m_hits)
        {
            // A wall returns before any strike. The pass-through flag stays set, so a ball still
            // in its run goes on passing through.
            if (hit.Collider.Tag is Tags.Wall or Tags.BottomWall)
                return hit.Collider.Tag == Tags.Wall ? HitWall(hit) : HitBottomWall(hit);
            nearest ??= Fight.GetDataBricks(hit.Collider);
        }
        // A brick that takes several steps to cross is struck only on the first; these strikes do
        // not raise hitCount.
        if (nearest is not null && nearest != m_lastPiercedBrick)
            Strike(m_lastPiercedBrick = nearest);
        return StraightOn(distance);
    }

    private void Strike(DataBricks brick) => brick.Damage(DamageSource, Ball.attack, Ball.attr, Ball.moveDir, Ball.position);
}
