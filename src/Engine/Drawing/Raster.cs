using SkiaSharp;

namespace Holtane.Engine.Drawing;

/// <summary>
/// A vector drawing and its bitmaps. A bitmap is made at the window's scale, in steps of half an octave of zoom, so that
/// a picture is sharp at any size and an animated one is not drawn anew each frame.
/// </summary>
internal sealed class Raster(SKRect bounds, Action<SKCanvas> draw)
{
    private const int SmallestStep = -6, LargestStep = 5;
    private const int StepsOfShrinking = 2;
    private const float AllowedEnlargement = 1.12f;
    private const float LongestSide = 4096;

    private readonly SKImage?[] m_images = new SKImage?[LargestStep - SmallestStep + 1];
    private float m_windowScale;

    /// <summary>What the drawing covers, in its own pixels, y down.</summary>
    public SKRect Bounds => bounds;

    /// <summary>The bitmap for a zoom, and how many of its pixels one of the drawing's takes.</summary>
    public (SKImage Image, float Scale) At(float windowScale, float zoom)
    {
        if (windowScale != m_windowScale)
            Release();
        m_windowScale = windowScale;
        int wanted = (int)Math.Clamp(MathF.Ceiling(2 * MathF.Log2(zoom / AllowedEnlargement)), SmallestStep, LargestStep);
        for (int step = wanted; step <= Math.Min(wanted + StepsOfShrinking - 1, LargestStep); step++)
        {
            if (m_images[step - SmallestStep] is { } image)
                return (image, ScaleOf(step));
        }
        return (m_images[wanted - SmallestStep] = Render(ScaleOf(wanted)), ScaleOf(wanted));
    }

    /// <summary>Frees the bitmaps; they are made again when needed.</summary>
    public void Release()
    {
        foreach (var image in m_images)
            image?.Dispose();
        Array.Clear(m_images);
    }

    private float ScaleOf(int step) => Math.Min(m_windowScale * MathF.Pow(2, step / 2f), LongestSide / Math.Max(bounds.Width, bounds.Height));

    private SKImage Render(float scale)
    {
        var info = new SKImageInfo(Pixels(bounds.Width), Pixels(bounds.Height));
        using var surface = SKSurface.Create(info);
        surface.Canvas.Scale(scale);
        surface.Canvas.Translate(-bounds.Left, -bounds.Top);
        draw(surface.Canvas);
        return surface.Snapshot();

        int Pixels(float length) => Math.Max((int)MathF.Ceiling(length * scale - 0.01f), 1);
    }
}
