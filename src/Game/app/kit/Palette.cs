namespace Holtane.Game.Shell;

/// <summary>The game's colours.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x2B2230);
    public static readonly Color Paper = Color.Hex(0xFBF1DC);
    public static readonly Color PaperShade = Color.Hex(0xE9D5AE);
    public static readonly Color Wood = Color.Hex(0x8A5634);
    public static readonly Color DarkWood = Color.Hex(0x5C3822);
    public static readonly Color Vermilion = Color.Hex(0xE2503C);
    public static readonly Color Gold = Color.Hex(0xF6BE3E);
    public static readonly Color Jade = Color.Hex(0x4FAE7F);
    public static readonly Color Sky = Color.Hex(0x6FB5D9);
    public static readonly Color Night = Color.Hex(0x33405C);
    public static readonly Color Plum = Color.Hex(0x9B7BC0);

    /// <summary>Green text that can be read on paper.</summary>
    public static readonly Color DeepJade = Color.Hex(0x25794F);

    /// <summary>What lies between a form and the screen behind it.</summary>
    public static readonly Color Dim = Ink.WithAlpha(0.72f);

    /// <summary>The ground of pills and tab bars that stand on a picture.</summary>
    public static readonly Color Smoke = Ink.WithAlpha(0.62f);

    /// <summary>The warm shadow side of a colour.</summary>
    public static Color ShadeOf(Color color) => new(color.R * 0.8f, color.G * 0.7f, color.B * 0.72f);

    public static Color Of(Tone tone) => tone switch
    {
        Tone.Primary => Gold,
        Tone.Positive => Jade,
        Tone.Danger => Vermilion,
        Tone.Dark => Night,
        _ => Sky,
    };
}

/// <summary>What a button means. A form has one primary button at most.</summary>
public enum Tone
{
    Primary,
    Positive,
    Danger,
    Quiet,
    Dark,
}
