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

    /// <param name="raster">What it shows.</param>
    /// <param name="scale">How many of its pixels one of the drawing's takes.</param>
    /// <param name="longestPacked">The side of the largest square that the atlas takes; a thinner one may be twice as long.</param>
    public Bitmap(Raster raster, float scale, int longestPacked)
    {
        (m_raster, Scale) = (raster, scale);
        (Width, Height) = (Pixels(raster.Bounds.Width), Pixels(raster.Bounds.Height));
        IsPacked = !raster.StandsAlone && Area <= longestPacked * longestPacked && Math.Max(Width, Height) <= 2 * longestPacked;
        m_pixels = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        m_bandHeight = PixelsPerBand / Width + 1;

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

    /// <summary>Safe on any thread.</summary>
    public void Paint(int band)
    {
        int top = band * m_bandHeight;
        var info = m_pixels.Info.WithSize(Width, Math.Min(m_bandHeight, Height - top));
        using var surface = SKSurface.Create(info, m_pixels.GetPixels() + top * m_pixels.RowBytes, m_pixels.RowBytes);
        surface.Canvas.Clear();
        surface.Canvas.Translate(0, -top);
        m_raster.Draw(surface.Canvas, Scale);
    }

    /// <summary>Makes the image. One that is drawn by itself moves to the graphics card, if there is one, and leaves no copy behind.</summary>
    public void Finish(GRContext? context)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(m_pixels.GetPixelSpan());
        m_raster.IsOpaque = IsOpaque = !pixels.ContainsAnyInRange(0u, FullAlpha - 1);
        Ink = InkOf(pixels);
        m_pixels.SetImmutable();
        var image = Image = SKImage.FromBitmap(m_pixels);
        m_pixels.Dispose();
        if (context is null || IsPacked || image.ToTextureImage(context, mipmapped: false, budgeted: false) is not { } texture)
            return;
        image.Dispose();
        Image = texture;
    }

    public void Dispose() => Image?.Dispose();

    // One blank pixel stays on each side, for the smoothing to fade into.
    private SKRectI InkOf(ReadOnlySpan<uint> pixels)
    {
        var ink = SKRectI.Empty;
        for (int y = 0; y < Height; y++)
        {
            var row = pixels.Slice(y * Width, Width);
            if (row.IndexOfAnyExcept(0u) is not (var first and >= 0))
                continue;
            var run = new SKRectI(first - 1, y - 1, row.LastIndexOfAnyExcept(0u) + 2, y + 2);
            ink = ink.IsEmpty ? run : SKRectI.Union(ink, run);
        }
        return SKRectI.Intersect(ink, SKRectI.Create(Width, Height));
    }
}
