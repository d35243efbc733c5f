using SkiaSharp;

namespace Holtane.Engine.Drawing;

/// <summary>Draws the tree into a window's canvas.</summary>
internal sealed class Renderer
{
    private static readonly SKColor m_letterbox = new(0x2B, 0x22, 0x30);

    private readonly DrawList m_list = new();
    private readonly Painter m_painter = new();

    public void Draw(SKCanvas canvas, Viewport viewport)
    {
        canvas.Clear(m_letterbox);
        var toWindow = viewport.ScreenToWindow;
        Rect clip = default;
        int saved = canvas.Save();
        foreach (ref readonly var item in m_list.Graphics())
        {
            if (item.Clip != clip)
                ClipTo(canvas, saved, (clip = item.Clip).Transformed(toWindow));
            m_painter.Begin(canvas, viewport.Scale, item.Matrix * toWindow, clip.Transformed(toWindow), item.Alpha, item.Gray);
            Guard.Run((Graphic: (Graphic)item.Widget, m_painter), static job => job.Graphic.Draw(job.m_painter));
        }
        canvas.RestoreToCount(saved);
    }

    private static void ClipTo(SKCanvas canvas, int saved, Rect clip)
    {
        canvas.RestoreToCount(saved);
        canvas.Save();
        canvas.ClipRect(new SKRect(MathF.Round(clip.Min.X), MathF.Round(clip.Min.Y), MathF.Round(clip.Max.X), MathF.Round(clip.Max.Y)));
    }
}
