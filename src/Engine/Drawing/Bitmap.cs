using System.Runtime.InteropServices;
using SkiaSharp;

namespace Holtane.Engine.Drawing;

/// <summary>A raster's pixels at one scale. They are painted in bands, so that several cores can share a large picture.</summary>
internal sealed class Bitmap : IDisposable
{
    private const int PixelsPerBand = 1 << 16;
    private const uint FullAlpha = 0xFF000000;

    private readonly Raster m_raster;
    private readonly SKBitmap m_pixels;
    private readonly int m_bandHeight;
    private readonly bool[] m_isBandOpaque;
    private readonly SKRectI[] m_bandInk;
    private readonly DeflatedPixels? m_source;

    /// <param name="raster">What it shows.</param>
    /// <param name="scale">How many of its pixels one of the drawing's takes.</param>
    /// <param name="longestPacked">The side of the largest square that the atlas takes; a thinner one may be twice as long.</param>
    /// <param name="source">The pixels of an earlier bitmap of the same raster and scale, which it is filled from instead of painted.</param>
    public Bitmap(Raster raster, float scale, int longestPacked, DeflatedPixels? source = null)
    {
        (m_raster, Scale, m_source) = (raster, scale, source);
        (Width, Height) = (Pixels(raster.Bounds.Width), Pixels(raster.Bounds.Height));
        IsPacked = !raster.StandsAlone && Area <= longestPacked * longestPacked && Math.Max(Width, Height) <= 2 * longestPacked;
        m_pixels = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        m_bandHeight = PixelsPerBand / Width + 1;
        (m_isBandOpaque, m_bandInk) = (new bool[Bands], new SKRectI[Bands]);

        int Pixels(float length) => Math.Max((int)MathF.Ceiling(length * scale - 0.01f), 1);
    }

    public float Scale { get; }

    public int Width { get; }

    public int Height { get; }

    public int Area => Width * Height;

    public int Bands => (Height + m_bandHeight - 1) / m_bandHeight;

    /// <summary>Whether it is drawn from the atlas.</summary>
    public bool IsPacked { get; }

    /// <summary>The part that is worth drawing: all but the blank margins, which for a digit are half of it.</summary>
    public SKRectI Ink { get; private set; }

    /// <summary>The top left of its <see cref="Ink"/> in the atlas, while it is there.</summary>
    public Vector2? Slot { get; set; }

    public bool IsOpaque { get; private set; }

    /// <summary>Null until <see cref="Finish"/>.</summary>
    public SKImage? Image { get; private set; }

    public long LastUse { get; set; }

    /// <summary>
    /// Whether <see cref="Finish"/> squeezes a copy of the pixels on a worker, for the bitmap to be filled from when it is made
    /// again: one that is drawn by itself and large enough to be painted on several cores.
    /// </summary>
    public bool KeepsDeflated => !IsPacked && Bands > 1;

    /// <summary>The squeezed copy, once <see cref="Finish"/> has started it for one that <see cref="KeepsDeflated"/>.</summary>
    public Task<DeflatedPixels>? Deflated { get; private set; }

    /// <summary>Paints a band and finds its ink. Safe on any thread, for different bands.</summary>
    public void Paint(int band)
    {
        int top = band * m_bandHeight, rows = Math.Min(m_bandHeight, Height - top);
        if (m_source is not null)
            m_source.Inflate(band, m_pixels.GetPixelSpan().Slice(top * m_pixels.RowBytes, rows * m_pixels.RowBytes));
        else
        {
            var info = m_pixels.Info.WithSize(Width, rows);
            using var surface = SKSurface.Create(info, m_pixels.GetPixels() + top * m_pixels.RowBytes, m_pixels.RowBytes);
            surface.Canvas.Clear();
            surface.Canvas.Translate(0, -top);
            m_raster.Draw(surface.Canvas, Scale);
        }
        var pixels = MemoryMarshal.Cast<byte, uint>(m_pixels.GetPixelSpan()).Slice(top * Width, rows * Width);
        m_isBandOpaque[band] = !pixels.ContainsAnyInRange(0u, FullAlpha - 1);
        m_bandInk[band] = InkOf(pixels, top);
    }

    /// <summary>
    /// Makes the image. One that is drawn by itself moves to the graphics card, if there is one, and leaves no copy behind but
    /// its squeezed one.
    /// </summary>
    public void Finish(GRContext? context)
    {
        m_raster.IsOpaque = IsOpaque = !m_isBandOpaque.Contains(false);
        Ink = SKRectI.Intersect(m_bandInk.Aggregate(SKRectI.Empty, Union), SKRectI.Create(Width, Height));
        m_pixels.SetImmutable();
        var image = Image = SKImage.FromBitmap(m_pixels);
        if (KeepsDeflated && m_source is null)
            Deflated = Task.Run(Deflate);
        else
        {
            Deflated = m_source is null ? null : Task.FromResult(m_source);
            m_pixels.Dispose();
        }
        if (context is null || IsPacked || image.ToTextureImage(context, mipmapped: false, budgeted: false) is not { } texture)
            return;
        image.Dispose();
        Image = texture;
    }

    public void Dispose() => Image?.Dispose();

    private DeflatedPixels Deflate()
    {
        using (m_pixels)
            return new DeflatedPixels(m_pixels.GetPixelSpan(), m_bandHeight * m_pixels.RowBytes);
    }

    private static SKRectI Union(SKRectI ink, SKRectI more) => ink.IsEmpty ? more : more.IsEmpty ? ink : SKRectI.Union(ink, more);

    /// <summary>The ink of rows from <paramref name="top"/> down. One blank pixel stays on each side, for the smoothing to fade into.</summary>
    private SKRectI InkOf(ReadOnlySpan<uint> rows, int top)
    {
        var ink = SKRectI.Empty;
        for (int y = 0; y < rows.Length / Width; y++)
        {
            var row = rows.Slice(y * Width, Width);
            if (row.IndexOfAnyExcept(0u) is not (var first and >= 0))
                continue;
            ink = Union(ink, new SKRectI(first - 1, top + y - 1, row.LastIndexOfAnyExcept(0u) + 2, top + y + 2));
        }
        return ink;
    }
}
