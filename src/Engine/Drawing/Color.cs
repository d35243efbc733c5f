using System.Globalization;
using SkiaSharp;

namespace Holtane.Engine.Drawing;

/// <summary>A colour with channels from 0 to 1. As a tint, channels above 1 brighten.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1), Black = new(0, 0, 0), Clear = new(0, 0, 0, 0);

    // Deep enough to be read on paper, bright enough to be read inside an outline.
    private static readonly Dictionary<string, Color> m_named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = White,
        ["black"] = Black,
        ["grey"] = Hex(0x808080),
        ["gray"] = Hex(0x808080),
        ["red"] = Hex(0xE2402C),
        ["orange"] = Hex(0xE8821E),
        ["yellow"] = Hex(0xF6BE3E),
        ["green"] = Hex(0x56C884),
        ["cyan"] = Hex(0x2AA9B8),
        ["blue"] = Hex(0x3B82D6),
        ["purple"] = Hex(0x9B59C9),
    };

    public static Color Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>Reads a colour's name, "#RRGGBB" or "#RRGGBBAA"; null for anything else.</summary>
    public static Color? Parse(string text)
    {
        if (text is not ['#', .. { Length: 6 or 8 } digits])
            return m_named.TryGetValue(text, out var named) ? named : null;
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint value))
            return null;
        return digits.Length == 6 ? Hex((int)value) : Hex((int)(value >> 8)).WithAlpha((value & 255) / 255f);
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1, brighter above.</summary>
    public Color Times(float factor) => new(R * factor, G * factor, B * factor, A);

    internal SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    private static byte ToByte(float channel) => (byte)Math.Clamp(channel * 255 + 0.5f, 0, 255);
}
