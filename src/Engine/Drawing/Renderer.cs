using SkiaSharp;

namespace Holtane.Engine.Drawing;

/// <summary>Draws the tree into the canvas of a window of one scale, and keeps the bitmaps for it.</summary>
internal sealed class Renderer : IDisposable
{
    /// <summary>How many pixels, as a share of the screen, are worth handing over. Each hand-over costs a flush of its own.</summary>
    private const float ShareHandedOver = 1;

    private static readonly SKColor m_letterbox = new(0x2B, 0x22, 0x30);

    private readonly DrawList m_list = new();
    private readonly Atlas m_atlas;
    private readonly BitmapCache m_bitmaps;
    private readonly QuadBatch m_batch;
    private readonly Painter m_painter;
    private readonly GpuWarmUp? m_warmUp;
    private readonly List<Widget> m_ahead = [];
    private long m_frame;

    /// <param name="windowScale">The window's pixels to one of the screen's.</param>
    /// <param name="context">The graphics card behind the canvas, if any.</param>
    public Renderer(float windowScale, GRContext? context)
    {
        WindowScale = windowScale;
        m_atlas = new Atlas(windowScale, context);
        m_bitmaps = new BitmapCache(windowScale, m_atlas.LongestSide, context);
        m_batch = new QuadBatch(m_atlas);
        m_painter = new Painter(windowScale, m_bitmaps, m_batch);
        m_warmUp = context is null ? null : new GpuWarmUp(context);
    }

    public float WindowScale { get; }

    /// <summary>How many times new bitmaps have been drawn into the atlas.</summary>
    public int AtlasWrites => m_atlas.Writes;

    /// <summary>Whether the graphics card is still building the programs that the first forms will want.</summary>
    public bool IsWarmingUp => m_warmUp is { IsDone: false };

    /// <summary>Whether bitmaps of what is out of sight are still being painted on workers.</summary>
    public bool IsPaintingAhead => m_ahead.Count > 0 || m_bitmaps.IsPaintingAside;

    /// <summary>Has the bitmaps of a subtree that is out of sight painted on workers, from the next frame on.</summary>
    public void PaintAhead(Widget subtree) => m_ahead.Add(subtree);

    /// <summary>Drops the bitmaps that have gone unseen longest, as many as a new one beyond the budget would.</summary>
    public void DropUnseen() => m_bitmaps.DropUnseen();

    // A pass that finds many bitmaps missing only collects them. All cores then paint them, and a second pass draws over the first.
    public void Draw(SKCanvas canvas, Viewport viewport, Action? handOver)
    {
        m_warmUp?.Step();
        MakeBitmapsAhead(canvas, viewport.ScreenToWindow);
        var items = m_list.Graphics();
        MakeBitmapsOfNewcomers(canvas, items, viewport.ScreenToWindow);
        DrawItems(canvas, items, viewport.ScreenToWindow, handOver);
        while (m_bitmaps.IsShort)
        {
            m_bitmaps.PaintMissing();
            DrawItems(canvas, items, viewport.ScreenToWindow, handOver);
        }
        m_bitmaps.EndFrame();
        m_frame++;
    }

    public void Dispose()
    {
        m_batch.Dispose();
        m_painter.Dispose();
        m_warmUp?.Dispose();
        m_atlas.Dispose();
        m_bitmaps.Dispose();
    }

    /// <summary>The index of the frontmost picture that hides the whole screen, or 0.</summary>
    private static int LastCover(ReadOnlySpan<DrawItem> items)
    {
        var screen = new Rect(new Vector2(0.5f), Screen.Size - new Vector2(0.5f));
        for (int i = items.Length - 1; i > 0; i--)
        {
            if (items[i] is { Widget: Image { Cover: { } cover }, Alpha: >= 1, Matrix: { M12: 0, M21: 0 } matrix, Clip: var clip }
                && cover.Transformed(matrix).Intersect(clip).Intersect(screen) == screen)
                return i;
        }
        return 0;
    }

    /// <summary>
    /// Makes the bitmaps of what was not drawn in the last frame, such as a form that opens, or was drawn at another size or
    /// angle, such as a dialog that springs open, before anything is drawn. Otherwise the pictures behind it would be drawn once
    /// in vain, before the pass that found the bitmaps missing is started again.
    /// </summary>
    private void MakeBitmapsOfNewcomers(SKCanvas canvas, ReadOnlySpan<DrawItem> items, Matrix3x2 toWindow)
    {
        int saved = canvas.Save();
        (m_painter.IsCovered, m_bitmaps.PaintsLater) = (true, true);
        int firstSeen = LastCover(items);
        for (int i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            var graphic = (Graphic)item.Widget;
            if (graphic.LastDrawn == m_frame - 1 && IsAlike(graphic.LastMatrix, item.Matrix))
                continue;
            m_bitmaps.IsBehindCover = i < firstSeen;
            m_painter.Begin(canvas, item.Matrix * toWindow, item.Clip.Transformed(toWindow), item.Alpha, item.Gray);
            Guard.Run((Graphic: (Graphic)item.Widget, m_painter), static job => job.Graphic.Draw(job.m_painter));
        }
        canvas.RestoreToCount(saved);
        (m_bitmaps.PaintsLater, m_bitmaps.IsBehindCover) = (false, false);
        if (m_bitmaps.IsShort)
            m_bitmaps.PaintMissing();
    }

    /// <summary>Whether two placements differ at most by a shift, which needs no new bitmaps.</summary>
    private static bool IsAlike(in Matrix3x2 one, in Matrix3x2 other) =>
        one.M11 == other.M11 && one.M12 == other.M12 && one.M21 == other.M21 && one.M22 == other.M22;

    /// <summary>Lays out what is to be painted ahead and has its bitmaps made as if it stood behind a cover.</summary>
    private void MakeBitmapsAhead(SKCanvas canvas, Matrix3x2 toWindow)
    {
        if (m_ahead.Count == 0)
            return;
        int saved = canvas.Save();
        (m_painter.IsCovered, m_bitmaps.IsBehindCover) = (true, true);
        foreach (var subtree in m_ahead.Where(subtree => subtree.Exists))
        {
            subtree.ArrangeNow();
            foreach (ref readonly var item in m_list.Rehearsal(subtree))
            {
                m_painter.Begin(canvas, item.Matrix * toWindow, item.Clip.Transformed(toWindow), item.Alpha, item.Gray);
                Guard.Run((Graphic: (Graphic)item.Widget, m_painter), static job => job.Graphic.Draw(job.m_painter));
            }
        }
        canvas.RestoreToCount(saved);
        (m_painter.IsCovered, m_bitmaps.IsBehindCover) = (false, false);
        m_ahead.Clear();
    }

    private void DrawItems(SKCanvas canvas, ReadOnlySpan<DrawItem> items, Matrix3x2 toWindow, Action? handOver)
    {
        m_batch.PackAhead(m_bitmaps.MadeThisFrame);
        canvas.Clear(m_letterbox);
        m_painter.PixelsDrawn = 0;
        Rect clip = default, visible = default;
        int saved = canvas.Save();
        int firstSeen = LastCover(items);
        for (int i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            var graphic = (Graphic)item.Widget;
            (graphic.LastDrawn, graphic.LastMatrix) = (m_frame, item.Matrix);
            m_painter.IsCovered = m_bitmaps.IsBehindCover = i < firstSeen;
            if (item.Clip != clip)
                ClipTo(canvas, saved, visible = (clip = item.Clip).Transformed(toWindow));
            m_painter.Begin(canvas, item.Matrix * toWindow, visible, item.Alpha, item.Gray);
            Guard.Run((Graphic: (Graphic)item.Widget, m_painter), static job => job.Graphic.Draw(job.m_painter));
            if (handOver is not null && m_painter.PixelsDrawn > ShareHandedOver * Screen.Width * Screen.Height * WindowScale * WindowScale)
                HandOver(canvas, handOver);
        }
        m_bitmaps.IsBehindCover = false;
        m_batch.Flush(canvas);
        canvas.RestoreToCount(saved);
    }

    private void HandOver(SKCanvas canvas, Action handOver)
    {
        m_batch.Flush(canvas);
        m_painter.PixelsDrawn = 0;
        handOver();
    }

    private void ClipTo(SKCanvas canvas, int saved, Rect clip)
    {
        m_batch.Flush(canvas);
        canvas.RestoreToCount(saved);
        canvas.Save();
        canvas.ClipRect(new SKRect(MathF.Round(clip.Min.X), MathF.Round(clip.Min.Y), MathF.Round(clip.Max.X), MathF.Round(clip.Max.Y)));
    }
}
