/*
 * Breaks a text into measured lines once and paints them whenever a bitmap is needed. The
 * TextBlock constructor derives the raster's bounds from the lines; the raster later calls Draw,
 * possibly on several threads at once, which only reads the block and uses that thread's own font
 * and paint. TextBlock.Of shares blocks between equal requests, while GlyphSet keeps one-character
 * blocks for each style. Both caches are plain dictionaries without a lock, so look-ups must not
 * run concurrently.
 */
using SkiaSharp;

namespace Holtane.Engine.Drawing;

internal readonly record struct TextStyle(float Size, Color Color, float OutlineWidth, Color OutlineColor);

/// <summary>Everything that decides how a text is set. <paramref name="Align"/> runs from 0, flush left, to 1, flush right.</summary>
internal readonly record struct TextRequest(string Text, TextStyle Style, float Width, float Align, bool IsRich);

/// <summary>A text broken into lines, with its raster. Labels that say the same share one.</summary>
internal sealed class TextBlock
{
    private const int MostKept = 1024;
    private const float LineHeight = 1.3f;
    private const float Baseline = 1.03f;

    private static readonly Dictionary<TextRequest, TextBlock> m_kept = [];

    // Each thread sets its letters with one font and paint: new ones for each bitmap would be garbage whenever a digit comes at a new zoom.
    [ThreadStatic] private static SKFont? m_font;
    [ThreadStatic] private static SKPaint? m_paint;

    private readonly TextRequest m_request;
    private readonly List<List<Letter>> m_lines;

    public TextBlock(TextRequest request)
    {
        m_request = request;
        var style = request.Style;
        // Lines are broken in multiples of the font size: a width of 200 at size 20 becomes 10.
        m_lines = LineBreaker.Break(ColorTags.Read(request.Text, style.Color, request.IsRich), request.Width / style.Size);
        // Max throws on an empty list, so even an empty text must yield a line. Two lines, the
        // wider 5 units long, measure 100 by 52 at size 20.
        Size = new Vector2(m_lines.Max(LineBreaker.WidthOf), m_lines.Count * LineHeight) * style.Size;
        // Leaves room for the outline and for shapes that overhang their advance: outline 2 at
        // size 24 gives 3.5, rounded up to 4.
        float margin = MathF.Ceiling(style.OutlineWidth + style.Size / 16);
        Raster = new Raster(new SKRect(-margin, -margin, Size.X + margin, Size.Y + margin), Draw) { StandsAlone = request.Text.Length > 1 };
    }

    public Vector2 Size { get; }

    /// <summary>How much of a line's height is blank.</summary>
    public float Leading => (LineHeight - 1) * m_request.Style.Size;

    public Raster Raster { get; }

    public IEnumerable<string> Lines => m_lines.Select(line => string.Concat(line.Select(letter => letter.Rune)));

    public static TextBlock Of(TextRequest request)
    {
        if (m_kept.TryGetValue(request, out var block))
            return block;
        // At the limit every entry goes, not just the oldest; callers keep the blocks they hold,
        // and later requests make new ones.
        if (m_kept.Count >= MostKept)
            m_kept.Clear();
        return m_kept[request] = new TextBlock(request);
    }

    private void Draw(SKCanvas canvas)
    {
        var style = m_request.Style;
        // Made on first use in each thread, since an initialiser on a thread-static field runs for
        // one thread only.
        var font = m_font ??= Fonts.Create(style.Size);
        var paint = m_paint ??= new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        font.Size = style.Size;
        // A stroke straddles the contour, so only half its width shows outside; the fill, drawn
        // after all the outlines, covers the inner half.
        paint.StrokeWidth = style.OutlineWidth * 2;
        if (style.OutlineWidth > 0)
        {
            paint.Style = SKPaintStyle.Stroke;
            DrawLetters(canvas, font, paint, style.OutlineColor);
        }
        paint.Style = SKPaintStyle.Fill;
        DrawLetters(canvas, font, paint, null);
    }

    private void DrawLetters(SKCanvas canvas, SKFont font, SKPaint paint, Color? color)
    {
        for (int index = 0; index < m_lines.Count; index++)
        {
            var line = m_lines[index];
            float x = (Size.X - LineBreaker.WidthOf(line) * font.Size) * m_request.Align;
            foreach (var letter in line)
            {
                paint.Color = (color ?? letter.Color).ToSkia();
                int codePoint = letter.Rune.Value;
                SkiaNative.DrawText(canvas.Handle, in codePoint, sizeof(int), SKTextEncoding.Utf32, x, (index * LineHeight + Baseline) * font.Size,
                    font.Handle, paint.Handle);
                x += letter.Advance * font.Size;
            }
        }
    }

}

/// <summary>The characters of one style, each set once.</summary>
internal sealed class GlyphSet(TextStyle style)
{
    private static readonly Dictionary<TextStyle, GlyphSet> m_sets = [];

    private readonly Dictionary<char, TextBlock> m_glyphs = [];

    /// <summary>
    /// Does not go through TextBlock.Of, so clearing that cache leaves these glyphs in place. The
    /// infinite width leaves no limit to break at.
    /// </summary>
    public TextBlock this[char character] => m_glyphs.TryGetValue(character, out var glyph)
        ? glyph
        : m_glyphs[character] = new TextBlock(new TextRequest(character.ToString(), style, float.PositiveInfinity, 0, IsRich: false));

    public static GlyphSet Of(TextStyle style) => m_sets.TryGetValue(style, out var set) ? set : m_sets[style] = new GlyphSet(style);
}
