/*
 * Holds the scene names and asset paths, and builds the boot and main scenes in code. The boot
 * scene creates the framework root and one interface group for each UIGroup value. The main scene
 * adds its cameras, whose group looks up its interface group by that same name.
 */
namespace Holtane.Game.Shell;

/// <summary>The three scenes. A scene's form group and entity group bear its name.</summary>
public static class Scenes
{
    public const string GAME_ENTRY = "GameEntry";
    public const string MAIN_GAME = "MainGame";
    public const string FIGHT_GAME = "FightGame";

    /// <summary>
    /// Constants throughout, because the Template attributes below accept nothing else.
    /// </summary>
    public const string Folder = "Assets/Game/Scenes/";
    public const string GameEntryAsset = Folder + GAME_ENTRY + SceneComponent.Extension;
    public const string MainGameAsset = Folder + MAIN_GAME + SceneComponent.Extension;
    public const string FightGameAsset = Folder + FIGHT_GAME + SceneComponent.Extension;

    /// <summary>How far the main scene's camera may be panned, in world units.</summary>
    private static readonly Rect m_mainCameraBounds = Rect.Around(Vector2.Zero, new Vector2(2, 2));

    [Template(GameEntryAsset)]
    private static Node GameEntryScene()
    {
        var scene = new Node();
        var ui = scene.Attach(new FrameworkRoot()).UI;
        // The enum's number is passed along with its name, so renumbering UIGroup changes what the
        // groups are given.
        foreach (var group in Enum.GetValues<UIGroup>())
            UGuiGroupHelper.AttachTo(ui.AddUIGroup(group.ToString(), (int)group));
        ui.RootCanvas.Add(new Widget(TopMask.NodeName).Fill().Blocking().Ordered(UGuiGroupHelper.TopMaskOrder).Hidden());
        return scene;
    }

    [Template(MainGameAsset)]
    private static Node MainGameScene()
    {
        var scene = new Node();
        // Attached to Camera3D itself, because that is where CameraGroup looks for the controller
        // when asked to move the camera.
        CameraGroup.AddTo(scene, UIGroup.MainGame).Camera3D.Attach(new TouchCameraController(m_mainCameraBounds));
        return scene;
    }
}
