/*
 * Builds the themed controls a player sets or types into, from the shape, text and icon helpers of
 * Kit. Each toggle gets its look nodes twice, once as OnLook or OffLook and once in its child
 * tree, so a look that is replaced must be replaced in both places.
 */
namespace Holtane.Game.Shell;

public static partial class Kit
{
    /// <summary>Tabs side by side on dark ground.</summary>
    public static Stack TabBar(params ReadOnlySpan<Node> tabs) =>
        Row(tabs).Named("TabBar").Spaced(0).Over(Shape(Palette.Smoke, Box.Round));

    public static Toggle Tab(string name, string text, ToggleGroup group, float width = 190)
    {
        // The gold pill carries its own dark caption, so a tab holds two labels with the same
        // text.
        var on = Shape(Palette.Gold, Box.Round).Named("On").Fill(9).With(Text(text).Tinted(Palette.Ink));
        var off = Text(text).Named("Off").Tinted(Palette.Paper);
        return new Toggle(name, group) { OnLook = on, OffLook = off }.Sized(width, 90).With(off, on);
    }

    /// <summary>An on-off switch.</summary>
    public static Toggle Switch(string name)
    {
        var on = SwitchLook(Palette.Jade, Anchor.Right).Named("On");
        var off = SwitchLook(Palette.PaperShade.Times(0.85f), Anchor.Left).Named("Off");
        // The look is only 68 high; the toggle itself takes TargetSize, the minimum for a control.
        return new Toggle(name) { OnLook = on, OffLook = off }.Sized(150, TargetSize).With(off, on);
    }

    /// <summary>A box to tick, with a label on its right.</summary>
    public static Toggle Checkbox(string name, Label label, float width = 300, ToggleGroup? group = null)
    {
        var tick = Icon("check", 68).At(6, 6);
        // There is no OffLook: the white box belongs to both states, and only the tick is a look.
        return new Toggle(name, group) { OnLook = tick, Caption = label }.Sized(width, TargetSize).With(
            Plate(Color.White, 14).Sized(60).At(Anchor.Left, 10).With(tick),
            label.At(Anchor.Left, 90));
    }

    public static TextField Field(string name, string placeholder, float width = 640) => new TextField(
        name,
        Text("", 40).Tinted(Palette.Ink),
        Text(placeholder).Tinted(Palette.Wood.WithAlpha(0.6f)),
        new Insets(30, 10),
        Plate(Color.White, 26).Fill()).Sized(width, 104);

    /// <summary>A choice whose list unfolds below it, or above it.</summary>
    public static Dropdown Dropdown(string name, float width = 260, bool opensUpward = false)
    {
        // At width 260 the caption spans 24 to 184, clear of the arrow, which starts at 192.
        var caption = Text().Within(width - 100, 56).At(Anchor.Left, 24);
        var list = Column().Named("List").Spaced(0).Padded(10).Over(Plate(Palette.Paper).Blocking());
        // The pivot is the edge opposite the anchor, so the list grows away from the control as
        // options are added.
        list.At(opensUpward ? Anchor.Top : Anchor.Bottom).Pivot = opensUpward ? Anchor.Bottom : Anchor.Top;
        // Options are 20 narrower because the list pads 10 on each side, which makes it as wide as
        // the control.
        return new Dropdown(name, caption, list, option => new Button().Sized(width - 20, 90).With(Text(option))).Sized(width, 90).With(
            Plate(Palette.Paper).Fill(new Insets(0, 4)),
            caption,
            Icon(opensUpward ? "arrow_up" : "arrow_down", 48).At(Anchor.Right, -20));
    }

    /// <summary>
    /// The knob is as wide as the track is high, so it fills the rounded end it sits in.
    /// </summary>
    private static Box SwitchLook(Color color, Vector2 knobSide) =>
        Plate(color, Box.Round).Sized(140, 68).With(Plate(Color.White, Box.Round).Sized(68).At(knobSide));
}
