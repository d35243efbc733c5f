using SkiaSharp;

namespace Holtane.Engine.Drawing;

/// <summary>One texture that holds the small bitmaps on shelves, so that any run of them can be drawn in a single call.</summary>
internal sealed class Atlas(float windowScale, GRContext? context) : IDisposable
{
    /// <summary>Shelves come in heights of this many pixels apart.</summary>
    private const int ShelfGrade = 8;

    /// <summary>Each bitmap's edge is repeated round it, so that smoothing never reaches a neighbour.</summary>
    private const int Rim = 1;

    private static readonly SKSamplingOptions m_smooth = new(SKFilterMode.Linear);

    private readonly int m_side = (int)Math.Clamp(2304 * windowScale, 512, 4096);
    private readonly Dictionary<int, SKPointI> m_shelfEnds = [];
    private readonly List<Bitmap> m_held = [];
    private int m_copied;
    private int m_usedHeight;
    private SKSurface? m_surface;
    private SKShader? m_shader;

    /// <summary>
    /// Larger bitmaps are few on the screen, and their many zooms would keep pushing the small ones out. Streaks and bars are
    /// long but small, and one drawn by itself would break the batch around it.
    /// </summary>
    public int LongestSide => m_side / 12;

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

    /// <summary>Lets a paint draw from the texture, with all that has been added so far.</summary>
    public void Lend(SKPaint paint)
    {
        if (m_copied == m_held.Count)
            return;
        // While anything holds the last snapshot, drawing into the surface would copy it whole.
        paint.Shader = null;
        m_shader?.Dispose();
        var info = new SKImageInfo(m_side, m_side, SKColorType.Rgba8888);
        m_surface ??= (context is null ? null : SKSurface.Create(context, budgeted: false, info)) ?? SKSurface.Create(info);
        for (; m_copied < m_held.Count; m_copied++)
            Copy(m_held[m_copied], m_surface.Canvas);
        using var snapshot = m_surface.Snapshot();
        paint.Shader = m_shader = snapshot.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, m_smooth);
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
        m_shader?.Dispose();
        m_surface?.Dispose();
    }

    private static void Copy(Bitmap bitmap, SKCanvas canvas)
    {
        var slot = bitmap.Slot!.Value;
        var placement = SKMatrix.CreateTranslation(slot.X - bitmap.Ink.Left, slot.Y - bitmap.Ink.Top);
        using var shader = bitmap.Image!.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, placement);
        using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Src };
        canvas.DrawRect(SKRect.Inflate(SKRect.Create(slot.X, slot.Y, bitmap.Ink.Width, bitmap.Ink.Height), Rim, Rim), paint);
    }
}
