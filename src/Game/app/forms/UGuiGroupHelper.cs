namespace Holtane.Game.Shell;

/// <summary>The canvas of a group of forms.</summary>
public sealed class UGuiGroupHelper : Component
{
    public const int DepthFactor = 10000;

    /// <summary>Above every form of every group.</summary>
    public const int WaitMaskOrder = (int)UIGroup.TopPanel * DepthFactor + 9999;

    public const int TopMaskOrder = WaitMaskOrder + 1;

    /// <summary>The interface camera of the scene that these forms belong to.</summary>
    public Camera? CanvasCamera { get; private set; }

    public static void AttachTo(FormGroup group) => group.Root.Attach(new UGuiGroupHelper()).SetDepth(group.Depth);

    public void SetDepth(int depth) => Node.SortingOrder = depth * DepthFactor;

    public void SetCanvasCamera(Camera camera) => CanvasCamera = camera;
}
