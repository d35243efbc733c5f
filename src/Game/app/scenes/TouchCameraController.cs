namespace Holtane.Game.Shell;

/// <summary>A camera that the player drags and that the game can also send somewhere, both within the same bounds.</summary>
public sealed class TouchCameraController(Rect bounds) : CameraPan(bounds)
{
    private Tween? m_moveTween;

    public void MoveToTargetPos(Vector2 targetPos, Action? finishCallBack, float moveSpeed)
    {
        var target = Clamp(targetPos);
        m_moveTween?.Kill();
        m_moveTween = Node.MoveToWorld(target, Vector2.Distance(Node.WorldPosition, target) / moveSpeed).Then(finishCallBack);
    }

    public void MoveToTargetPosImmediately(Vector2 targetPos) => Node.WorldPosition = Clamp(targetPos);
}
