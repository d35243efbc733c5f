using SkiaSharp;

namespace Holtane.Engine.Drawing;

/// <summary>Gathers bitmaps of the atlas that are drawn one after another, and draws them as one mesh.</summary>
internal sealed class QuadBatch(Atlas atlas) : IDisposable
{
    private const int Capacity = 2048, Corners = 4;

    private static readonly ushort[] m_triangles = [0, 1, 2, 2, 1, 3];
    private static readonly ushort[] m_indices =
        [.. Enumerable.Range(0, Capacity).SelectMany(quad => m_triangles.Select(corner => (ushort)(quad * Corners + corner)))];

    private readonly Vector2[] m_positions = new Vector2[Capacity * Corners];
    private readonly Vector2[] m_sources = new Vector2[Capacity * Corners];
    private readonly uint[] m_colors = new uint[Capacity * Corners];
    private readonly SKPaint m_paint = new();
    private SKColorFilter? m_filter;
    private int m_count;

    /// <summary>Adds a part of a bitmap's ink. <paramref name="toWindow"/> leads from its pixels; the colour multiplies them.</summary>
    public void Add(SKCanvas canvas, Bitmap bitmap, SKRect part, in Matrix3x2 toWindow, SKColor color, SKColorFilter? filter = null)
    {
        if (filter != m_filter || m_count == m_positions.Length)
            Flush(canvas);
        m_filter = filter;
        while (bitmap.Slot is null && !atlas.TryAdd(bitmap))
        {
            Flush(canvas);
            atlas.Clear();
        }
        var toAtlas = bitmap.Slot!.Value - new Vector2(bitmap.Ink.Left, bitmap.Ink.Top);
        for (int i = 0; i < Corners; i++, m_count++)
        {
            var corner = new Vector2(part.Left + i % 2 * part.Width, part.Top + i / 2 * part.Height);
            m_positions[m_count] = Vector2.Transform(corner, toWindow);
            m_sources[m_count] = corner + toAtlas;
            m_colors[m_count] = (uint)color;
        }
    }

    /// <summary>
    /// Moves new bitmaps into the atlas in one go, before a pass draws anything, while there is room. Added while the pass is
    /// under way, each run of them would split the drawing of the screen around a drawing into the atlas, and a software
    /// renderer finishes all that came before at every split.
    /// </summary>
    public void PackAhead(ReadOnlySpan<Bitmap> bitmaps)
    {
        foreach (var bitmap in bitmaps)
        {
            if (bitmap is { IsPacked: true, Slot: null, Image: not 0 } && !atlas.TryAdd(bitmap))
                break;
        }
        atlas.Lend(m_paint);
    }

    /// <summary>Must come before anything else is drawn or clipped. It may reset the canvas's matrix.</summary>
    public void Flush(SKCanvas canvas)
    {
        if (m_count == 0)
            return;
        atlas.Lend(m_paint);
        m_paint.ColorFilter = m_filter;
        canvas.ResetMatrix();
        int indices = m_count / Corners * m_triangles.Length;
        nint mesh = SkiaNative.MakeMesh(SKVertexMode.Triangles, m_count, in m_positions[0], in m_sources[0], m_colors, indices, m_indices);
        SkiaNative.DrawMesh(canvas.Handle, mesh, SKBlendMode.Modulate, m_paint.Handle);
        SkiaNative.ReleaseMesh(mesh);
        m_count = 0;
    }

    public void Dispose() => m_paint.Dispose();
}
