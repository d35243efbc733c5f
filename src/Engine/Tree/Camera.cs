namespace Holtane.Engine;

/// <summary>An orthographic camera centred on its position.</summary>
public class Camera(string name = "Camera") : Node(name)
{
    /// <summary>Half the height that the screen shows, in world units.</summary>
    public float OrthographicSize { get; set; } = Screen.Height / 2 / Screen.PixelsPerUnit;

    public Matrix3x2 WorldToScreenMatrix =>
        Matrix3x2.CreateTranslation(-WorldPosition) * Matrix3x2.CreateScale(Zoom) * Matrix3x2.CreateTranslation(Screen.Center);

    private float Zoom => Screen.Height / 2 / OrthographicSize;

    /// <summary>The camera of the interface, whose units are screen pixels.</summary>
    public static Camera ForInterface(string name) => new(name) { OrthographicSize = Screen.Height / 2, Position = Screen.Center };

    public Vector2 WorldToScreen(Vector2 world) => (world - WorldPosition) * Zoom + Screen.Center;

    public Vector2 ScreenToWorld(Vector2 screen) => (screen - Screen.Center) / Zoom + WorldPosition;

    /// <summary>From (0, 0) at the screen's bottom left to (1, 1) at its top right.</summary>
    public Vector2 WorldToViewport(Vector2 world) => WorldToScreen(world) / Screen.Size;
}

/// <summary>The camera that draws the world; the one that went live last is in charge.</summary>
public sealed class WorldCamera(string name = "Camera") : Camera(name)
{
    protected override void OnLiveChanged()
    {
        if (IsLive)
            Stage.Current.Camera = this;
        else if (Stage.Current.Camera == this)
            Stage.Current.Camera = null;
    }
}
