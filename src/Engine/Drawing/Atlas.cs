using SkiaSharp;

namespace Holtane.Engine.Drawing;

/// <summary>One texture that holds the small bitmaps on shelves, so that any run of them can be drawn in a single call.</summary>
internal sealed class Atlas(float windowScale, GRContext? context) : IDisposable
{
    /// <summary>Shelves come in heights of this many pixels apart.</summary>
    private const int ShelfGrade = 8;

    /// <summary>Each bitmap's edge is repeated round it, so that smoothing never reaches a neighbour.</summary>
    private const int Rim = 1;

    /// <summary>Room made ahead, so that a new bitmap seldom finds the list of those held full.</summary>
    private const int BitmapsAhead = 1024;

    /// <summary>No bitmap is higher than a sixth of the largest side, so there are fewer heights of shelf than this.</summary>
    private const int ShelfHeights = 4096 / 6 / ShelfGrade + 1;


    private static readonly SKSamplingOptions m_smooth = new(SKFilterMode.Linear), m_exact = SKSamplingOptions.Default;

    private readonly int m_side = (int)Math.Clamp(2304 * windowScale, 512, 4096);
    private readonly Dictionary<int, SKPointI> m_shelfEnds = new(ShelfHeights);
    private readonly List<Bitmap> m_held = new(BitmapsAhead);
    private readonly SKPaint m_copyPaint = new() { BlendMode = SKBlendMode.Src };
    private int m_copied;
    private int m_usedHeight;
    private SKSurface? m_surface;
    private SKCanvas? m_canvas;

    /// <summary>
    /// Larger bitmaps are few on the screen, and their many zooms would keep pushing the small ones out. Streaks and bars are
    /// long but small, and one drawn by itself would break the batch around it.
    /// </summary>
    public int LongestSide => m_side / 12;

    /// <summary>How many times bitmaps have been drawn into the texture.</summary>
    public int Writes { get; private set; }

    /// <summary>Finds room for a bitmap; false when there is none left.</summary>
    public bool TryAdd(Bitmap bitmap)
    {
        int width = bitmap.Ink.Width + 2 * Rim;
        int height = (bitmap.Ink.Height + 2 * Rim + ShelfGrade - 1) / ShelfGrade * ShelfGrade;
        if (!m_shelfEnds.TryGetValue(height, out var corner) || corner.X + width > m_side)
        {
            if (m_usedHeight + height > m_side)
                return false;
            corner = new SKPointI(0, m_usedHeight);
            m_usedHeight += height;
        }
        m_shelfEnds[height] = corner with { X = corner.X + width };
        bitmap.Slot = new Vector2(corner.X + Rim, corner.Y + Rim);
        m_held.Add(bitmap);
        return true;
    }

    /// <summary>
    /// Lets a paint draw from the texture, with all that has been added so far. The paint holds the only reference to the
    /// snapshot's shader, which is made through native handles: a wrapper for each would be garbage whenever a bitmap comes.
    /// </summary>
    public void Lend(SKPaint paint)
    {
        if (m_copied == m_held.Count)
            return;
        // While anything holds the last snapshot, drawing into the surface would copy it whole.
        SkiaNative.SetShader(paint.Handle, 0);
        if (m_canvas is null)
        {
            var info = new SKImageInfo(m_side, m_side, SKColorType.Rgba8888);
            m_surface = (context is null ? null : SKSurface.Create(context, budgeted: false, info)) ?? SKSurface.Create(info);
            m_canvas = m_surface.Canvas;
        }
        Writes++;
        for (; m_copied < m_held.Count; m_copied++)
            Copy(m_held[m_copied]);
        nint snapshot = SkiaNative.Snapshot(m_surface!.Handle);
        LendShader(paint, SkiaNative.MakeShader(snapshot, SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, m_smooth, SKMatrix.Identity));
        SkiaNative.ReleaseImage(snapshot);
    }

    /// <summary>Empties it; what is still in use comes back as it is drawn. The texture stays: a driver is slow to let one go.</summary>
    public void Clear()
    {
        m_held.ForEach(bitmap => bitmap.Slot = null);
        m_held.Clear();
        m_shelfEnds.Clear();
        (m_copied, m_usedHeight) = (0, 0);
    }

    public void Dispose()
    {
        m_copyPaint.Dispose();
        m_surface?.Dispose();
    }

    private static void LendShader(SKPaint paint, nint shader)
    {
        SkiaNative.SetShader(paint.Handle, shader);
        SkiaNative.ReleaseShader(shader);
    }

    private void Copy(Bitmap bitmap)
    {
        var slot = bitmap.Slot!.Value;
        var placement = SKMatrix.CreateTranslation(slot.X - bitmap.Ink.Left, slot.Y - bitmap.Ink.Top);
        var clamp = SKShaderTileMode.Clamp;
        LendShader(m_copyPaint, SkiaNative.MakeShader(bitmap.Image, clamp, clamp, m_exact, placement));
        m_canvas!.DrawRect(SKRect.Inflate(SKRect.Create(slot.X, slot.Y, bitmap.Ink.Width, bitmap.Ink.Height), Rim, Rim), m_copyPaint);
        SkiaNative.SetShader(m_copyPaint.Handle, 0);
    }
}
