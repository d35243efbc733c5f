namespace Holtane.Game.Fight;

/// <summary>The fight's scene: the camera, the background and the four walls.</summary>
[Template(Scenes.FightGameAsset)]
public sealed class FightGameManager : View
{
    /// <summary>The room in which balls fly: the board, and below it the rampart from which they are launched.</summary>
    public static readonly Rect Field = new(new Vector2(0, -1.5f), new Vector2(9.6f, 14.4f));

    // Thick and overlapping at the corners, so that nothing slips between them.
    private const float WallThickness = 4;

    private const string OwnBackground = "BattleSceneUI/BattleBg/reward";

    private static readonly Vector2 m_cameraPosition = new(4.8f, 7);

    private Image m_background = null!;
    private Image m_lintel = null!;

    public Camera Camera { get; private set; } = null!;

    /// <summary>The parent of effects that follow nothing.</summary>
    public Node Effects { get; } = new(nameof(Effects)) { SortingOrder = FieldOrder.Effect };

    public void ShowBackground(Sprite? sprite) => m_lintel.Sprite = m_background.Sprite = sprite ?? m_background.Sprite;

    protected override Node Layout()
    {
        var scene = new Node();
        Camera = CameraGroup.AddTo(scene, UIGroup.FightGame).Camera3D;
        Camera.Position = m_cameraPosition;
        m_background = Picture(OwnBackground).Named("bg").At(m_cameraPosition.X, m_cameraPosition.Y).Ordered(FieldOrder.Background);
        m_background.Attach(new AdjustBg(m_background, Camera));
        return scene.With(
            m_background,
            Lintel(),
            Wall(-Vector2.UnitX, Tags.Wall),
            Wall(Vector2.UnitX, Tags.Wall),
            Wall(Vector2.UnitY, Tags.Wall),
            Wall(-Vector2.UnitY, Tags.BottomWall),
            Effects.With(new HitSparks()));
    }

    // The background above the field is drawn again over the bricks, so that they come in from under it.
    private Widget Lintel()
    {
        float height = Screen.Height - Camera.WorldToScreen(Field.Max).Y;
        return new Widget(nameof(Lintel)) { Pivot = Anchor.Bottom }.At(Field.Center.X, Field.Max.Y).Sized(Screen.Width, height)
            .Clipped().Ordered(FieldOrder.Track).With(m_lintel = Picture(OwnBackground).At(Anchor.Top));
    }

    private static Node Wall(Vector2 side, string tag)
    {
        var thickness = new Vector2(WallThickness);
        var size = Vector2.Lerp(Field.Size + 2 * thickness, thickness, Vector2.Abs(side));
        var wall = new Node(tag) { Position = Field.Center + side * (Field.Size + thickness) / 2 };
        wall.Attach(new BoxCollider(size, Layer.Wall, tag));
        return wall;
    }
}
