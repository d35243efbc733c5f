namespace Holtane.Game.Shell;

public static partial class Kit
{
    /// <summary>No control is smaller than this.</summary>
    public const float TargetSize = 96;

    private const float ButtonDepth = 12;

    public static Button Button(string name, string text, Tone tone = Tone.Primary, float width = 300, float height = 116)
    {
        var caption = Outlined(text, height >= 110 ? LargeType : BodyType).Within(width - 36, height - 36);
        var button = Button(name, caption, tone, width, height);
        button.Caption = caption;
        return button;
    }

    /// <summary>A button with anything on its face, such as a column of a caption and a price.</summary>
    public static Button Button(string name, Widget face, Tone tone = Tone.Primary, float width = 300, float height = 116) =>
        new Button(name).Sized(width, height).With(Keycap(Palette.Of(tone), Math.Min(height / 2.6f, 48), height),
            face.At(0, ButtonDepth / 2));

    /// <summary>An icon and an amount, for the face of a button.</summary>
    public static Stack Price(Image icon, Label amount) => Row(icon.Sized(amount.FontSize * 1.4f), amount).Named("Price").Spaced(8);

    /// <summary>A square button with a glyph.</summary>
    public static Button IconButton(string name, string icon, Tone tone = Tone.Dark, float size = TargetSize + 8) =>
        new Button(name).Sized(size).With(Keycap(Palette.Of(tone), size / 4, size), Icon(icon, size * 0.62f).At(0, ButtonDepth / 2));

    /// <summary>A button that is nothing but its picture.</summary>
    public static Button PictureButton(string name, Widget picture) =>
        new Button(name) { SizeDelta = Vector2.Max(picture.SizeDelta, new Vector2(TargetSize)) }.With(picture);

    /// <summary>A paper disc with a picture and a caption below, as at the sides of the main screen.</summary>
    public static Button RoundButton(string name, Image icon, string text)
    {
        var caption = Outlined(text, 32).CenteredOn(Anchor.Bottom, 0, -6);
        return new Button(name) { Caption = caption }.Sized(126).With(Plate(Palette.Paper, Box.Round).Fill(), icon.Sized(88), caption);
    }

    /// <summary>The cross on a dialog's corner. List it anywhere among the dialog's content.</summary>
    public static Button CloseButton(string name = "CloseBtn") =>
        Button(name, Icon("close", 54), Tone.Danger, TargetSize, TargetSize).CenteredOn(Anchor.TopRight, -34, -26).Floating();

    /// <summary>An unseen button over its whole parent: "tap anywhere".</summary>
    public static Button AreaButton(string name) => new Button(name) { Sinks = false }.Fill();

    private static Box Keycap(Color color, float radius, float height) => Plate(Palette.ShadeOf(color), radius).Named("Keycap").Fill().With(
        Shape(color, radius - InkWidth).Fill(new Insets(InkWidth, InkWidth, InkWidth, InkWidth + ButtonDepth)),
        Shape(Color.White.WithAlpha(0.28f), Box.Round).At(Anchor.Top, 0, -12).Sized(0, height * 0.24f).FillWidth(radius / 2 + 2));
}
