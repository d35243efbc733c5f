/*
 * Init places the point on the first path entry and aims at the second. Each OnUpdate then spends
 * the distance speed times delta along the line, reports direction and position, and calls the
 * reach action as the last point is passed.
 */
namespace Holtane.Game.Shell;

/// <summary>Walks a point along a line of points at a steady speed.</summary>
public sealed class MoveFollowPath
{
    private const float ArrivalDistance = 0.1f;

    private float m_moveSpeed;
    private IReadOnlyList<Vector2> m_pathList = [];
    private int m_pathIndex;
    private Vector2 m_entityPos;
    private Action<Vector2, Vector2>? m_updateAction;
    private Action? m_reachTargetPosAction;

    /// <summary>
    /// Also true before Init, as the list is empty, so OnUpdate then does nothing.
    /// </summary>
    private bool IsReachTarget => m_pathIndex >= m_pathList.Count;

    private Vector2 TargetPos => m_pathList[m_pathIndex];

    /// <summary><paramref name="updateAction"/> is told the direction and the position.</summary>
    public void Init(float moveSpeed, IReadOnlyList<Vector2> pathList, Action<Vector2, Vector2>? updateAction, Action? reachTargetPosAction)
    {
        (m_moveSpeed, m_pathList, m_updateAction, m_reachTargetPosAction) = (moveSpeed, pathList, updateAction, reachTargetPosAction);
        (m_entityPos, m_pathIndex) = (pathList[0], 1);
    }

    public void OnUpdate(float gameDelta)
    {
        float step = m_moveSpeed * gameDelta;
        // Whole legs are used up first: with a step of 5 and a point 3 away, 2 remain for the next
        // leg. Repeated points are skipped here too, so the direction below has a length.
        while (!IsReachTarget && Vector2.Distance(m_entityPos, TargetPos) is var distance && distance <= step)
        {
            (m_entityPos, step) = (TargetPos, step - distance);
            AimAtNextPoint();
        }
        if (IsReachTarget)
            return;
        var direction = (TargetPos - m_entityPos).Normalized();
        m_entityPos += direction * step;
        m_updateAction?.Invoke(direction, m_entityPos);
        // Close enough counts as reached, without snapping to the point.
        if (Vector2.Distance(m_entityPos, TargetPos) <= ArrivalDistance)
            AimAtNextPoint();
    }

    private void AimAtNextPoint()
    {
        m_pathIndex++;
        if (IsReachTarget)
            m_reachTargetPosAction?.Invoke();
    }
}
