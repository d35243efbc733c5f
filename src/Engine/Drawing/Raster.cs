using SkiaSharp;

namespace Holtane.Engine.Drawing;

/// <summary>A vector drawing that is shown through bitmaps. <paramref name="draw"/> may be called on several threads at once.</summary>
internal sealed class Raster(SKRect bounds, Action<SKCanvas> draw)
{
    /// <summary>By how much <see cref="Bright"/> multiplies the colours.</summary>
    public const float Brightening = 1.5f;

    /// <summary>Shared by every thread, and never changed: one for each bitmap would be garbage.</summary>
    private static readonly SKPaint m_brightening;

    // Made with the first raster, not in the frame of the first flash.
    static Raster() => m_brightening = new SKPaint { ColorFilter = TintFilters.Create(new Vector3(Brightening), isGray: false) };

    /// <summary>What the drawing covers, in its own pixels, y down.</summary>
    public SKRect Bounds => bounds;

    /// <summary>Keeps it out of the <see cref="Atlas"/>: for a text that soon changes, or a picture that is drawn in slices.</summary>
    public bool StandsAlone { get; init; }

    /// <summary>
    /// How many of a bitmap's pixels it takes to one of the window's. A soft glow looks the same at a half, in a quarter of the
    /// pixels to paint, keep and move to the graphics card.
    /// </summary>
    public float Detail { get; init; } = 1;

    /// <summary>Whether its bitmaps stay once painted, outside the cache's budget. See <see cref="Sprite.StaysPainted"/>.</summary>
    public bool StaysPainted { get; set; }

    /// <summary>Whether it lets nothing shine through; false until it has been painted once.</summary>
    public bool IsOpaque { get; set; }

    /// <summary>The same drawing lit up, for a flash.</summary>
    public Raster Bright => field ??= new Raster(bounds, DrawBright) { StandsAlone = StandsAlone, Detail = Detail };

    public void Draw(SKCanvas canvas, float scale)
    {
        canvas.Scale(scale);
        canvas.Translate(-bounds.Left, -bounds.Top);
        draw(canvas);
    }

    private void DrawBright(SKCanvas canvas)
    {
        canvas.SaveLayer(m_brightening);
        draw(canvas);
        canvas.Restore();
    }
}
