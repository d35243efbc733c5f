using SkiaSharp;

namespace Holtane.Engine.Drawing;

/// <summary>The one typeface that all text is set in, taken from the system.</summary>
public static class Fonts
{
    private const int Probe = '武';
    private const float MeasuringSize = 100;

    private static readonly string[] m_favourites = ["Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC"];
    private static readonly Lazy<SKTypeface?> m_chinese = new(FindChinese);
    private static readonly Dictionary<int, float> m_advances = [];

    /// <summary>False when no installed font has Chinese glyphs. Safe on any thread.</summary>
    public static bool HasChinese => m_chinese.Value is not null;

    internal static SKFont Create(float size) =>
        new(m_chinese.Value ?? SKTypeface.Default, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    /// <summary>How far a character moves the pen, as a share of the font size.</summary>
    internal static float Advance(int codePoint)
    {
        if (m_advances.TryGetValue(codePoint, out float advance))
            return advance;
        using var font = Create(MeasuringSize);
        return m_advances[codePoint] = font.MeasureText(char.ConvertFromUtf32(codePoint)) / MeasuringSize;
    }

    private static SKTypeface? FindChinese() =>
        m_favourites.Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold)).FirstOrDefault(HasProbe)
        ?? SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, ["zh-Hans"], Probe);

    private static bool HasProbe(SKTypeface? face)
    {
        using var font = face is null ? null : new SKFont(face);
        return font?.ContainsGlyph(Probe) == true;
    }
}
