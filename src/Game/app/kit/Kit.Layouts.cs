namespace Holtane.Game.Shell;

public static partial class Kit
{
    public const float DialogWidth = 900, WideDialogWidth = 1020, DialogPadding = 50;

    private const float Gutter = 24;

    /// <summary>A nameable area that draws nothing.</summary>
    public static Widget Group(string name, params ReadOnlySpan<Node> children) => new Widget(name).With(children);

    public static Stack Row(params ReadOnlySpan<Node> children) => new Stack(Axis.Horizontal, "Row") { Spacing = Gutter }.With(children);

    public static Stack Column(params ReadOnlySpan<Node> children) =>
        new Stack(Axis.Vertical, "Column") { Spacing = Gutter }.With(children);

    public static Grid Grid(int columns, float cellWidth, float cellHeight, float spacing = Gutter) =>
        new(columns, new Vector2(cellWidth, cellHeight), "Grid") { Spacing = new Vector2(spacing) };

    /// <summary>Empty room in a row or column.</summary>
    public static Widget Gap(float size) => new Widget("Gap").Sized(size);

    public static Stack Spaced(this Stack stack, float spacing)
    {
        stack.Spacing = spacing;
        return stack;
    }

    public static T Padded<T>(this T layout, Insets padding) where T : LayoutGroup
    {
        layout.Padding = padding;
        return layout;
    }

    /// <summary>Gathers the children at a side of the layout.</summary>
    public static T Gathered<T>(this T layout, Vector2 anchor) where T : LayoutGroup
    {
        layout.Alignment = anchor;
        return layout;
    }

    /// <summary>Puts a background behind the children of a layout, as large as the layout turns out to be.</summary>
    public static T Over<T>(this T layout, Widget background) where T : LayoutGroup
    {
        layout.Add(background.Fill().Floating()).SiblingIndex = 0;
        return layout;
    }

    public static ScrollView Scroller(string name, Widget content, Axis axis = Axis.Vertical) => new(name, axis, content.Named("Content"));

    /// <summary>The root of a form that fills the screen.</summary>
    public static Widget Page(string name, params ReadOnlySpan<Node> children) => new Widget(name).Fill().With(children);

    /// <summary>The dimmed screen behind a popup, which takes every press that misses the popup.</summary>
    public static Box Dimmer() => Shape(Palette.Dim).Named("Dimmer").Fill().Blocking();

    /// <summary>
    /// As dark as a second dimmer faded to <paramref name="extra"/> over the first, in one fill: a software renderer pays for
    /// each layer over the whole screen.
    /// </summary>
    public static Box Dimmer(float extra) =>
        Shape(Palette.Dim.WithAlpha(1 - (1 - Palette.Dim.A) * (1 - Palette.Dim.A * extra))).Named("Dimmer").Fill().Blocking();

    /// <summary>A sheet of paper in a wooden frame.</summary>
    public static Box Frame() => Plate(Palette.Wood, 44).Named("Wood").Blocking().With(Plate(Palette.Paper, 28).Named("Paper").Fill(18));

    public static Widget Ribbon(Label title, float width = 540) => Group("Ribbon",
        Picture("Kit/ribbon_tail").CenteredOn(Anchor.Left, -18, -22),
        Picture("Kit/ribbon_tail").CenteredOn(Anchor.Right, 18, -22).Mirrored(),
        Plate(Palette.Vermilion, 20).Fill().With(Shape(Color.White.WithAlpha(0.22f), Box.Round).At(Anchor.Top, 0, -12).Sized(0, 10)
            .FillWidth(22)),
        title.Within(width - 50, 76)).Sized(width, 104);

    public static T Mirrored<T>(this T node) where T : Node
    {
        node.Scale *= new Vector2(-1, 1);
        return node;
    }

    public static T Turned<T>(this T node, float degrees) where T : Node
    {
        node.Rotation = degrees;
        return node;
    }

    /// <summary>A whole popup: a framed column under a ribbon, over the dimmed screen. It is as tall as its content.</summary>
    public static Widget Dialog(string name, Label title, params ReadOnlySpan<Node> content) =>
        Page(name, Dimmer(), Sheet(DialogWidth, title, content));

    public static Widget WideDialog(string name, Label title, params ReadOnlySpan<Node> content) =>
        Page(name, Dimmer(), Sheet(WideDialogWidth, title, content));

    /// <summary>The framed column of a dialog, for a popup that is put together by hand.</summary>
    public static Stack Sheet(float width, Label title, params ReadOnlySpan<Node> content)
    {
        const float RibbonRoom = 100, SheetGutter = 32;
        var sheet = Column(Ribbon(title).CenteredOn(Anchor.Top, 0, -4).Floating()).With(content);
        sheet.Padded(new Insets(0, RibbonRoom, 0, DialogPadding + 6)).Spaced(SheetGutter).Over(Frame());
        return sheet.Named("Sheet").FillWidth((Screen.Width - width) / 2).PoppingIn();
    }

    /// <summary>Makes a node spring up each time that it appears.</summary>
    public static T PoppingIn<T>(this T node) where T : Node
    {
        node.Attach(new PopIn());
        return node;
    }

    private sealed class PopIn : Component
    {
        private Tween? m_tween;

        // The tween is played again rather than made anew, since forms that spring up open in the middle of a fight too.
        protected override void OnEnable()
        {
            Node.Scale = new Vector2(0.86f);
            if (m_tween is null)
                m_tween = Node.ScaleTo(1, 0.22f).Eased(Ease.OutBack);
            else
                m_tween.Restart();
        }
    }
}
