using System.Runtime.InteropServices;
using SkiaSharp;

namespace Holtane.Engine.Drawing;

/// <summary>
/// A raster's pixels at one scale. They are painted in bands, so that several cores can share a large picture, or whole in the
/// <see cref="Scratch"/> when it is small. One that the cache lets go is kept to show another.
/// </summary>
internal sealed class Bitmap : IDisposable
{
    private const int PixelsPerBand = 1 << 16;
    private const uint FullAlpha = 0xFF000000;

    private Raster m_raster = null!;
    private SKBitmap? m_pixels;
    private int m_bandHeight;
    private bool[] m_isBandOpaque = new bool[1];
    private SKRectI[] m_bandInk = new SKRectI[1];
    private DeflatedPixels? m_source;

    /// <summary>Makes it show a raster, as a new one would.</summary>
    /// <param name="raster">What it shows.</param>
    /// <param name="scale">How many of its pixels one of the drawing's takes.</param>
    /// <param name="longestPacked">The side of the largest square that the atlas takes; a thinner one may be twice as long.</param>
    /// <param name="source">The pixels of an earlier bitmap of the same raster and scale, which it is filled from instead of painted.</param>
    public Bitmap Show(Raster raster, float scale, int longestPacked, DeflatedPixels? source = null)
    {
        Dispose();
        (m_raster, Scale, m_source, Deflated) = (raster, scale, source, null);
        (Width, Height) = (Pixels(raster.Bounds.Width), Pixels(raster.Bounds.Height));
        IsPacked = !raster.StandsAlone && Area <= longestPacked * longestPacked && Math.Max(Width, Height) <= 2 * longestPacked;
        m_bandHeight = PixelsPerBand / Width + 1;
        if (m_isBandOpaque.Length != Bands)
            (m_isBandOpaque, m_bandInk) = (new bool[Bands], new SKRectI[Bands]);
        (Ink, Slot, IsOpaque) = (default, null, false);
        return this;

        int Pixels(float length) => Math.Max((int)MathF.Ceiling(length * scale - 0.01f), 1);
    }

    public float Scale { get; private set; }

    public int Width { get; private set; }

    public int Height { get; private set; }

    public int Area => Width * Height;

    public int Bands => (Height + m_bandHeight - 1) / m_bandHeight;

    /// <summary>Whether it is drawn from the atlas.</summary>
    public bool IsPacked { get; private set; }

    /// <summary>The part that is worth drawing: all but the blank margins, which for a digit are half of it.</summary>
    public SKRectI Ink { get; private set; }

    /// <summary>The top left of its <see cref="Ink"/> in the atlas, while it is there.</summary>
    public Vector2? Slot { get; set; }

    public bool IsOpaque { get; private set; }

    /// <summary>
    /// A native image, or zero until it is painted and finished. A wrapper for each would be garbage whenever a bitmap comes.
    /// </summary>
    public nint Image { get; private set; }

    public long LastUse { get; set; }

    /// <summary>
    /// Whether <see cref="Finish"/> squeezes a copy of the pixels on a worker, for the bitmap to be filled from when it is made
    /// again: one that is drawn by itself and large enough to be painted on several cores.
    /// </summary>
    public bool KeepsDeflated => !IsPacked && Bands > 1;

    /// <summary>The squeezed copy, once <see cref="Finish"/> has started it for one that <see cref="KeepsDeflated"/>.</summary>
    public Task<DeflatedPixels>? Deflated { get; private set; }

    /// <summary>Gives it pixels of its own, to be painted in bands.</summary>
    public void PrepareBands() => m_pixels ??= new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>Paints a band and finds its ink. Safe on any thread, for different bands, after <see cref="PrepareBands"/>.</summary>
    public void Paint(int band)
    {
        var bitmap = m_pixels!;
        int top = band * m_bandHeight, rows = Math.Min(m_bandHeight, Height - top);
        if (m_source is not null)
            m_source.Inflate(band, bitmap.GetPixelSpan().Slice(top * bitmap.RowBytes, rows * bitmap.RowBytes));
        else
        {
            var info = bitmap.Info.WithSize(Width, rows);
            using var surface = SKSurface.Create(info, bitmap.GetPixels() + top * bitmap.RowBytes, bitmap.RowBytes);
            surface.Canvas.Clear();
            surface.Canvas.Translate(0, -top);
            m_raster.Draw(surface.Canvas, Scale);
        }
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).Slice(top * Width, rows * Width);
        m_bandInk[band] = InkOf(pixels, Width, top, out m_isBandOpaque[band]);
    }

    /// <summary>Whether <see cref="PaintIn"/> can paint it.</summary>
    public bool Fits(Scratch scratch) => Width <= scratch.Side && Height <= scratch.Side;

    /// <summary>Paints it whole and finishes it on the game's thread, through pixels that it need not own.</summary>
    public void PaintIn(Scratch scratch, GRContext? context)
    {
        var pixels = scratch.Paint(m_raster, Scale, Width, Height);
        m_bandInk[0] = InkOf(pixels, scratch.Side, 0, out m_isBandOpaque[0]);
        SetInk();
        Image = scratch.Copy(Width, Height);
        ToGraphicsCard(context);
    }

    /// <summary>
    /// Makes the image. One that is drawn by itself moves to the graphics card, if there is one, and leaves no copy behind but
    /// its squeezed one.
    /// </summary>
    public void Finish(GRContext? context)
    {
        SetInk();
        m_pixels!.SetImmutable();
        Image = SkiaNative.ImageOf(m_pixels.Handle);
        if (KeepsDeflated && m_source is null)
        {
            var pixels = m_pixels;
            int bandLength = m_bandHeight * pixels.RowBytes;
            Deflated = Task.Run(() => Deflate(pixels, bandLength));
        }
        else
        {
            Deflated = m_source is null ? null : Task.FromResult(m_source);
            m_pixels.Dispose();
        }
        m_pixels = null;
        ToGraphicsCard(context);
    }

    public void Dispose()
    {
        m_pixels?.Dispose();
        m_pixels = null;
        if (Image != 0)
            SkiaNative.ReleaseImage(Image);
        Image = 0;
    }

    private static DeflatedPixels Deflate(SKBitmap pixels, int bandLength)
    {
        using (pixels)
            return new DeflatedPixels(pixels.GetPixelSpan(), bandLength);
    }

    private static SKRectI Union(SKRectI ink, SKRectI more) => ink.IsEmpty ? more : more.IsEmpty ? ink : SKRectI.Union(ink, more);

    /// <summary>
    /// The ink of the rows from <paramref name="top"/> down, which lie <paramref name="stride"/> pixels apart. One blank pixel stays
    /// on each side, for the smoothing to fade into.
    /// </summary>
    private SKRectI InkOf(ReadOnlySpan<uint> rows, int stride, int top, out bool isOpaque)
    {
        var ink = SKRectI.Empty;
        isOpaque = true;
        for (int y = 0; y * stride < rows.Length; y++)
        {
            var row = rows.Slice(y * stride, Width);
            isOpaque &= !row.ContainsAnyInRange(0u, FullAlpha - 1);
            if (row.IndexOfAnyExcept(0u) is not (var first and >= 0))
                continue;
            ink = Union(ink, new SKRectI(first - 1, top + y - 1, row.LastIndexOfAnyExcept(0u) + 2, top + y + 2));
        }
        return ink;
    }

    private void SetInk()
    {
        var ink = SKRectI.Empty;
        bool isOpaque = true;
        for (int band = 0; band < Bands; band++)
            (ink, isOpaque) = (Union(ink, m_bandInk[band]), isOpaque && m_isBandOpaque[band]);
        m_raster.IsOpaque = IsOpaque = isOpaque;
        Ink = SKRectI.Intersect(ink, SKRectI.Create(Width, Height));
    }

    private void ToGraphicsCard(GRContext? context)
    {
        if (context is null || IsPacked)
            return;
        nint texture = SkiaNative.ToTexture(Image, context.Handle, mipmapped: false, budgeted: false);
        if (texture == 0)
            return;
        SkiaNative.ReleaseImage(Image);
        Image = texture;
    }
}
