namespace Holtane.Game.Skills;

/// <summary>Needle <paramref name="index"/> of a fan round <paramref name="moveDir"/>.</summary>
public sealed record NeedleData(Blow blow, Vector2 startPos, Vector2 moveDir, int index, int totalCount, int reboundCount);

/// <summary>A needle: it passes through bricks and comes off walls until it has met its last.</summary>
[Template(Path.EntityNeedlePath)]
public sealed class EntityNeedle : Projectile<NeedleData>
{
    private const float m_moveSpeed = 14;
    private const float m_intervalAngle = 20;
    private const float SecondsPerWall = 5;
    private const float m_destroyTime = 1;

    private readonly List<RaycastHit> m_hits = new(capacity: 8);
    private string? m_lastHitEnemyID;
    private int m_currentReboundCount;

    /// <summary>The fan fills from its middle outwards, left before right.</summary>
    private float FanAngle => m_intervalAngle * (Data.totalCount % 2 == 1
        ? (Data.index + 1) / 2 * (Data.index % 2 == 1 ? 1 : -1)
        : (0.5f + Data.index / 2) * (Data.index % 2 == 0 ? 1 : -1));

    protected override Node Layout() => new Node().With(ProjectileLooks.Needle());

    protected override void OnLaunch()
    {
        (m_lastHitEnemyID, m_currentReboundCount) = (null, 0);
        Life = Data.reboundCount * SecondsPerWall;
        Node.Position = Data.startPos;
        Facing = Data.moveDir.Rotated(FanAngle).Normalized();
    }

    protected override void Fly(float seconds)
    {
        float distance = m_moveSpeed * seconds;
        if (!IsSpent && Probe(distance) is { } wall && MeetWall(wall))
            return;
        Node.Position += Facing * distance;
    }

    /// <summary>Pricks the first brick ahead and returns the wall, which counts even straight behind that brick.</summary>
    private RaycastHit? Probe(float distance)
    {
        Physics.RaycastAll(Node.Position, Facing, distance, Fight.GetHitLayerIndex(), m_hits);
        var brick = m_hits is [var first, ..] ? Fight.GetDataBricks(first.Collider) : null;
        if (brick is not null && brick.PlayerID != m_lastHitEnemyID)
            Prick(brick);
        m_lastHitEnemyID = brick?.PlayerID;
        int wall = m_hits.FindIndex(static hit => hit.Collider.Layer == Layer.Wall);
        return wall < 0 ? null : m_hits[wall];
    }

    private void Prick(DataBricks brick)
    {
        Data.blow.Hit(brick, Node.Position);
        Skill.OnHitEnemy(brick);
        ShowHitEffect();
        App.soundMgr.PlaySkillBaoYuLiHuaZhenHitEnemySound();
    }

    /// <summary>True for a rebound, after which the brick just left can be pricked again.</summary>
    private bool MeetWall(in RaycastHit wall)
    {
        if (++m_currentReboundCount >= Data.reboundCount)
        {
            Spend(m_destroyTime);
            Finish();
            return false;
        }
        (Node.Position, Facing) = Rebound.Off(wall, Facing);
        m_lastHitEnemyID = null;
        return true;
    }
}
