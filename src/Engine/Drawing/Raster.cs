using SkiaSharp;

namespace Holtane.Engine.Drawing;

/// <summary>A vector drawing that is shown through bitmaps. <paramref name="draw"/> may be called on several threads at once.</summary>
internal sealed class Raster(SKRect bounds, Action<SKCanvas> draw)
{
    /// <summary>What the drawing covers, in its own pixels, y down.</summary>
    public SKRect Bounds => bounds;

    /// <summary>Keeps it out of the <see cref="Atlas"/>: for a text that soon changes, or a picture that is drawn in slices.</summary>
    public bool StandsAlone { get; init; }

    public void Draw(SKCanvas canvas, float scale)
    {
        canvas.Scale(scale);
        canvas.Translate(-bounds.Left, -bounds.Top);
        draw(canvas);
    }
}
