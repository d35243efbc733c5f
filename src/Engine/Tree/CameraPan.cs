namespace Holtane.Engine;

/// <summary>Lets a drag that starts outside the interface pan the camera it is attached to, within bounds.</summary>
public class CameraPan(Rect bounds) : Component
{
    private Vector2? m_grabbed;

    /// <summary>The nearest place where the camera's centre may stand.</summary>
    public Vector2 Clamp(Vector2 position) => Vector2.Clamp(position, bounds.Min, bounds.Max);

    protected override void OnFrame(float deltaTime)
    {
        var camera = (Camera)Node;
        if (Pointer.WentDown && !Pointer.IsOverInterface)
            m_grabbed = camera.ScreenToWorld(Pointer.Position);
        if (!Pointer.IsDown)
            m_grabbed = null;
        if (m_grabbed is { } grabbed)
            camera.WorldPosition = Clamp(camera.WorldPosition + grabbed - camera.ScreenToWorld(Pointer.Position));
    }
}
