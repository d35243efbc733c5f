using System.Runtime.InteropServices;
using SkiaSharp;

namespace Holtane.Engine.Drawing;

/// <summary>
/// One raster surface, made once, that the game's thread paints small bitmaps in before their pixels are copied out. A surface,
/// canvas and image of each bitmap's own would be wrappers that become garbage whenever a new zoom of a digit or a spark comes.
/// </summary>
internal sealed class Scratch : IDisposable
{

    private readonly uint[] m_pixels;
    private readonly SKSurface m_surface;
    private readonly SKCanvas m_canvas;
    private readonly SKPixmap m_pixmap = new();

    /// <param name="side">The longest side of what it paints.</param>
    public Scratch(int side)
    {
        Side = side;
        m_pixels = GC.AllocateArray<uint>(side * side, pinned: true);
        var info = new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul);
        m_surface = SKSurface.Create(info, Marshal.UnsafeAddrOfPinnedArrayElement(m_pixels, 0), side * sizeof(uint));
        m_canvas = m_surface.Canvas;
    }

    public int Side { get; }

    /// <summary>Paints a drawing into the top left corner and lends its rows, each <see cref="Side"/> pixels apart.</summary>
    public ReadOnlySpan<uint> Paint(Raster raster, float scale, int width, int height)
    {
        int saved = m_canvas.Save();
        m_canvas.ClipRect(SKRect.Create(width, height));
        m_canvas.Clear();
        raster.Draw(m_canvas, scale);
        m_canvas.RestoreToCount(saved);
        return m_pixels.AsSpan(0, (height - 1) * Side + width);
    }

    /// <summary>A native image of what was painted last, which the caller releases: a wrapper for each would be garbage.</summary>
    public nint Copy(int width, int height)
    {
        m_pixmap.Reset(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul),
            Marshal.UnsafeAddrOfPinnedArrayElement(m_pixels, 0), Side * sizeof(uint));
        return SkiaNative.CopyImage(m_pixmap.Handle);
    }

    public void Dispose()
    {
        m_pixmap.Dispose();
        m_surface.Dispose();
    }
}
