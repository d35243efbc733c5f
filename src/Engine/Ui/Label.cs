namespace Holtane.Engine.Ui;

public enum TextFit
{
    /// <summary>One line per paragraph; the rectangle takes the text's size.</summary>
    Hug,

    /// <summary>Wraps at the rectangle's width; the height follows the text.</summary>
    Wrap,

    /// <summary>Wraps inside the rectangle, in smaller type when it would not fit.</summary>
    Shrink,
}

/// <summary>Text, with nested &lt;color=red&gt; and &lt;color=#RRGGBB&gt; tags.</summary>
public class Label(string name = "") : Graphic(name)
{
    private const float SmallestShare = 0.5f;

    private (TextRequest Request, float Height) m_laidOutFor;
    private TextBlock? m_block;

    public string Text { get; set; } = "";

    public float FontSize { get; set; } = 36;

    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Where the text gathers in the rectangle, as an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public TextFit Fit { get; set; }

    /// <summary>When false, tags are shown as they are written: for text that a player typed.</summary>
    public bool RichText { get; set; } = true;

    /// <summary>The room that the text takes as it is laid out now.</summary>
    public Vector2 TextSize => Block.Size;

    /// <summary>The text without its tags, a string to the line.</summary>
    public IEnumerable<string> Lines => Block.Lines;

    private TextBlock Block
    {
        get
        {
            var style = new TextStyle(FontSize, Color with { A = 1 }, OutlineWidth, OutlineColor);
            var request = new TextRequest(Text, style, Fit == TextFit.Hug ? float.PositiveInfinity : Width, Alignment.X, RichText);
            var wanted = (request, Fit == TextFit.Shrink ? Height : float.PositiveInfinity);
            if (m_block is null || m_laidOutFor != wanted)
                (m_block, m_laidOutFor) = (LayOut(request, wanted.Item2), wanted);
            return m_block;
        }
    }

    /// <summary>
    /// Lays out the labels of a subtree that are out of sight, such as a form's that it shows only now and then, so that the
    /// frame that first shows one finds its text set already. Those in sight are laid out as the frame ends anyway.
    /// </summary>
    internal static void LayOutHidden(Node subtree)
    {
        foreach (var label in subtree.Subtree().OfType<Label>())
        {
            if (!label.IsLive)
                _ = label.Block;
        }
    }

    protected internal override void Arrange()
    {
        if (Fit == TextFit.Hug)
            Size = TextSize;
        else if (Fit == TextFit.Wrap)
            Height = TextSize.Y;
    }

    protected internal override void Draw(Painter painter)
    {
        var (rect, block) = (LocalRect, Block);
        painter.DrawText(block, rect.Min + (rect.Size - block.Size) * Alignment, Color.A);
    }

    private static TextBlock LayOut(TextRequest request, float height)
    {
        var block = TextBlock.Of(request);
        // A single line may stand a little taller than its rectangle: most of that is leading.
        for (float size = request.Style.Size - 2; Overflows(block) && size >= request.Style.Size * SmallestShare; size -= 2)
            block = TextBlock.Of(request with { Style = request.Style with { Size = size } });
        return block;

        bool Overflows(TextBlock candidate) => candidate.Size.Y > height + candidate.Leading;
    }
}

/// <summary>
/// A short text that changes all the time, centred on its rectangle. It is put together from a picture of each character, so a
/// new number costs no text layout.
/// </summary>
public sealed class NumberLabel(string name = "") : Graphic(name)
{
    public string Text { get; set; } = "";

    public float FontSize { get; set; } = 36;

    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    protected internal override void Draw(Painter painter)
    {
        var glyphs = GlyphSet.Of(new TextStyle(FontSize, Color with { A = 1 }, OutlineWidth, OutlineColor));
        // A little extra room keeps each outline from biting into its neighbour.
        float width = -OutlineWidth / 2;
        foreach (char character in Text)
            width += glyphs[character].Size.X + OutlineWidth / 2;
        float x = LocalRect.Center.X - width / 2;
        foreach (char character in Text)
        {
            var glyph = glyphs[character];
            painter.DrawText(glyph, new Vector2(x, LocalRect.Center.Y - glyph.Size.Y / 2), Color.A);
            x += glyph.Size.X + OutlineWidth / 2;
        }
    }
}
