namespace Holtane.Game.Shell;

/// <summary>The two cameras of a game scene. The newest group is the current one.</summary>
public sealed class CameraGroup(Camera camera3D, Camera cameraUI, UIGroup uiGroup) : Component
{
    public Camera Camera3D => camera3D;

    public Camera CameraUI => cameraUI;

    /// <summary>Gives a scene its cameras; the interface camera serves the forms of <paramref name="uiGroup"/>.</summary>
    public static CameraGroup AddTo(Node scene, UIGroup uiGroup)
    {
        var holder = scene.Add(new Node(nameof(CameraGroup)));
        var world = holder.Add(new WorldCamera(nameof(Camera3D)));
        return holder.Attach(new CameraGroup(world, holder.Add(Camera.ForInterface(nameof(CameraUI))), uiGroup));
    }

    public void MoveCameraToTargetPos(Vector2 targetPos, Action? finishCallBack, float moveSpeed) =>
        camera3D.Get<TouchCameraController>()?.MoveToTargetPos(targetPos, finishCallBack, moveSpeed);

    public void MoveCameraToTargetPosImmediately(Vector2 targetPos) =>
        camera3D.Get<TouchCameraController>()?.MoveToTargetPosImmediately(targetPos);

    protected override void OnCreate()
    {
        App.cameraGroup = this;
        App.UI.GetUIGroup(uiGroup.ToString())?.Root.Get<UGuiGroupHelper>()?.SetCanvasCamera(cameraUI);
    }
}
