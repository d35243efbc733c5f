namespace Holtane.Game.Shell;

/// <summary>The themed pieces that every form is made of, so that colours, sizes and type live in one place.</summary>
public static partial class Kit
{
    public const float SmallType = 30, BodyType = 36, LargeType = 44, TitleType = 56;

    /// <summary>Dark text for paper, as large as what it says.</summary>
    public static Label Text(string text = "", float size = BodyType) =>
        new("Text") { Text = text, FontSize = size, Color = Palette.DarkWood };

    /// <summary>White text in an ink outline, for pictures and coloured ground.</summary>
    public static Label Outlined(string text = "", float size = BodyType) =>
        new("Text") { Text = text, FontSize = size, OutlineWidth = OutlineFor(size), OutlineColor = Palette.Ink };

    /// <summary>Like <see cref="Outlined"/>, for a number that changes many times a second.</summary>
    public static NumberLabel Digits(string text = "", float size = BodyType) =>
        new("Digits") { Text = text, FontSize = size, OutlineWidth = OutlineFor(size), OutlineColor = Palette.Ink };

    /// <summary>The text of a ribbon.</summary>
    public static Label Title(string text = "") => Outlined(text, TitleType).Named("Title");

    /// <summary>Dark text that wraps at its parent's width and is as tall as it needs.</summary>
    public static Label Paragraph(string text = "", float size = BodyType, float margin = DialogPadding) =>
        Text(text, size).Named("Paragraph").Wrapped(0).FillWidth(margin);

    /// <summary>Wraps the text at a width; the height follows.</summary>
    public static Label Wrapped(this Label label, float width)
    {
        label.Fit = TextFit.Wrap;
        return label.Sized(width, label.FontSize);
    }

    /// <summary>Keeps the text inside a rectangle, in smaller type if need be.</summary>
    public static Label Within(this Label label, float width, float height)
    {
        label.Fit = TextFit.Shrink;
        return label.Sized(width, height);
    }

    public static Label Aligned(this Label label, Vector2 anchor)
    {
        label.Alignment = anchor;
        return label;
    }

    /// <summary>Shows tags as they are written: for what a player typed.</summary>
    public static Label Plain(this Label label)
    {
        label.RichText = false;
        return label;
    }

    /// <summary>Wraps text in the tag of a colour, given as the tables write it: "F17967".</summary>
    public static string Colored(this string text, string hex) => $"<color=#{hex}>{text}</color>";

    private static float OutlineFor(float size) => MathF.Round(size / 12 + 1);
}
