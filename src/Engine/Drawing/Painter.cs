/*
 * Turns a graphic's calls into canvas calls or quads of a shared batch. Begin sets the canvas,
 * matrix, visible area, alpha and grayness that the draws after it rely on. Sprites and text go
 * through DrawRaster, which fetches a bitmap at the right zoom; packed bitmaps and capsule bars
 * are added to the batch, the rest is drawn directly. Quads wait in the batch, so a direct draw or
 * clip first passes through Use, which flushes them and keeps the order from back to front.
 * BeginClip and EndClip must come in pairs.
 */
using SkiaSharp;

namespace Holtane.Engine.Drawing;

/// <summary>What a <see cref="Graphic"/> draws with, in its own space: pixels from its pivot, y up.</summary>
public sealed class Painter : IDisposable
{
    /// <summary>
    /// Drawings count y downwards and graphics count it upwards; this leads from one to the other.
    /// </summary>
    private static readonly Matrix3x2 m_flip = Matrix3x2.CreateScale(1, -1);
    private static readonly SKSamplingOptions m_smooth = new(SKFilterMode.Linear), m_exact = new(SKFilterMode.Nearest);

    private readonly SKPaint m_imagePaint = new();
    private readonly SKPaint m_shapePaint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
    private readonly TintFilters m_tints = new();
    private readonly BitmapCache m_bitmaps;
    private readonly QuadBatch m_batch;
    private readonly float m_windowScale;
    /// <summary>
    /// Null until the first Begin, which has to come before any drawing.
    /// </summary>
    private SKCanvas m_canvas = null!;
    private Matrix3x2 m_toWindow;
    private Rect m_visible;
    private float m_alpha;
    private bool m_isGray;

    internal Painter(float windowScale, BitmapCache bitmaps, QuadBatch batch) =>
        (m_windowScale, m_bitmaps, m_batch) = (windowScale, bitmaps, batch);

    /// <summary>Roughly how many of the window's pixels have been covered since this was last set.</summary>
    internal float PixelsDrawn { get; set; }

    /// <summary>What is drawn now will be painted over. Its bitmaps are still made, to be ready when it comes into sight.</summary>
    internal bool IsCovered { get; set; }

    /// <summary>
    /// The bitmap paths ask m_bitmaps for their bitmap before they look at this, so the request is
    /// made even when nothing is drawn.
    /// </summary>
    private bool IsUnseen => IsCovered || m_bitmaps.IsShort;

    public void DrawSprite(Sprite sprite, Rect rect, Color tint) => DrawSprite(sprite, rect, tint, Matrix3x2.Identity);

    /// <summary>Draws a sprite over a rectangle that is then moved by <paramref name="placement"/>.</summary>
    public void DrawSprite(Sprite sprite, Rect rect, Color tint, in Matrix3x2 placement)
    {
        var bounds = sprite.Raster.Bounds;
        // DrawRaster adds the bounds' left and top, so the top row starts at minus the height
        // here. With a height of 50 and a scale of 2 that is -100, flipped to 100, which is the
        // rectangle's upper edge once its minimum is added.
        var fit = Matrix3x2.CreateTranslation(-bounds.Left, -bounds.Bottom) * Matrix3x2.CreateScale(rect.Size / sprite.Size) * m_flip;
        DrawRaster(sprite.Raster, fit * Matrix3x2.CreateTranslation(rect.Min) * placement, tint);
    }

    public void DrawBox(Rect rect, float radius, Color fill, float outlineWidth = 0, Color outline = default)
    {
        if (rect.Size is not { X: > 0, Y: > 0 } || !rect.Transformed(m_toWindow).Overlaps(m_visible))
            return;
        // A bar of 60 by 20 with radius 10 counts; one of 20 by 20 does not, nor does one with an
        // outline.
        bool isCapsule = outlineWidth <= 0 && radius >= rect.Size.Y / 2 && rect.Size.X > rect.Size.Y;
        // The capsule is tried before the check for being unseen, so that its bitmap is requested
        // in any case.
        if ((isCapsule && TryDrawCapsule(rect, fill)) || IsUnseen)
            return;
        Use(m_toWindow);
        Count(rect.Size.X * rect.Size.Y, m_toWindow);
        var box = new SKRect(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);
        // A stroke lies half on either side of its path. For an outline of 4 on 100 by 40 the path
        // shrinks to 96 by 36, and the stroke's outer edge meets the rectangle again.
        box.Inflate(-outlineWidth / 2, -outlineWidth / 2);
        // The inner maximum keeps the upper limit from falling below 0 when the outline is wider
        // than the box, as Math.Clamp throws on crossed limits.
        radius = Math.Clamp(radius - outlineWidth / 2, 0, Math.Max(Math.Min(box.Width, box.Height) / 2, 0));
        if (fill.A > 0)
            m_canvas.DrawRoundRect(box, radius, radius, ShapePaint(fill, 0));
        if (outlineWidth > 0)
            m_canvas.DrawRoundRect(box, radius, radius, ShapePaint(outline, outlineWidth));
    }

    /// <summary>Fills a rectangle except for its holes.</summary>
    public void DrawPierced(Rect rect, Color color, params ReadOnlySpan<Hole> holes)
    {
        m_canvas.Save();
        // Must precede the clips: it draws the waiting quads without the holes and sets the matrix
        // in which the holes are measured.
        Use(m_toWindow);
        foreach (var (area, radius) in holes)
        {
            using var outline = new SKRoundRect(new SKRect(area.Min.X, area.Min.Y, area.Max.X, area.Max.Y), radius);
            m_canvas.ClipRoundRect(outline, SKClipOperation.Difference, antialias: true);
        }
        // With radius 0 this cannot become a capsule, so nothing enters the batch and the clip can
        // be restored without a flush.
        DrawBox(rect, 0, color);
        m_canvas.Restore();
    }

    /// <summary>A stroke with round ends.</summary>
    public void DrawLine(Vector2 from, Vector2 to, float width, Color color)
    {
        Use(m_toWindow);
        m_canvas.DrawLine(from.X, from.Y, to.X, to.Y, ShapePaint(color, width));
    }

    /// <summary>Lets go of its paints and tints; the bitmaps and the batch belong to the renderer.</summary>
    public void Dispose()
    {
        m_imagePaint.Dispose();
        m_shapePaint.Dispose();
        m_tints.Dispose();
    }

    /// <summary>
    /// Leaves the batch alone, so quads of successive graphics can share a mesh; their corners are
    /// already in window pixels when added.
    /// </summary>
    internal void Begin(SKCanvas canvas, in Matrix3x2 toWindow, Rect visible, float alpha, bool isGray) =>
        (m_canvas, m_toWindow, m_visible, m_alpha, m_isGray) = (canvas, toWindow, visible, alpha, isGray);

    /// <summary>Draws a block of text with its bottom left at <paramref name="corner"/>, on whole pixels where it can.</summary>
    internal void DrawText(TextBlock block, Vector2 corner, float alpha)
    {
        // The block's rows run down from its top: at corner height 10 and block height 30, row 0
        // lands at 40 and the last edge at 10.
        var placement = m_flip * Matrix3x2.CreateTranslation(corner.X, corner.Y + block.Size.Y);
        if (block.Size.X > 0)
            DrawRaster(block.Raster, placement, Color.White.WithAlpha(alpha), snap: true);
    }

    /// <summary><paramref name="placement"/> leads from the drawing's own pixels, y down, to the graphic's space.</summary>
    internal void DrawRaster(Raster raster, in Matrix3x2 placement, Color tint, bool snap = false)
    {
        var bounds = raster.Bounds;
        // Leads from the top left of the raster's bounds to the window. What misses the visible
        // area is dropped below, before a bitmap is requested.
        var matrix = Matrix3x2.CreateTranslation(bounds.Left, bounds.Top) * placement * m_toWindow;
        if (tint.A <= 0 || !new Rect(Vector2.Zero, new Vector2(bounds.Width, bounds.Height)).Transformed(matrix).Overlaps(m_visible))
            return;
        // The colours of a mesh can only darken, so a brighter tint darkens a brighter bitmap.
        if (tint is { R: > 1 } or { G: > 1 } or { B: > 1 })
            (raster, tint) = (raster.Bright, tint.Times(1 / Raster.Brightening));
        var bitmap = m_bitmaps.At(raster, ZoomOf(matrix));
        if (IsUnseen)
            return;
        // Only the offset is rounded, after the zoom has been chosen, so the size of the text is
        // untouched.
        if (snap)
            matrix.Translation = Vector2.Round(matrix.Translation);
        // Bitmap pixels are first brought back to drawing units: at a scale of 2, pixel 20 stands
        // for unit 10.
        DrawBitmap(bitmap, Matrix3x2.CreateScale(1 / bitmap.Scale) * matrix, tint);
    }

    internal void DrawSliced(Sprite sprite, Rect rect, Color tint)
    {
        if (!rect.Transformed(m_toWindow).Overlaps(m_visible))
            return;
        if (m_bitmaps.At(sprite.Raster, ZoomOf(m_toWindow)) is not { Image: not 0 and var image, Scale: var scale } bitmap || IsUnseen)
            return;
        var border = sprite.Border;
        // The stretchable part in bitmap pixels. With borders of 10, a scale of 1.5 and a width of
        // 90 it runs from 15 to 75.
        var middle = SKRectI.Round(new SKRect(
            border.Left * scale, border.Top * scale, bitmap.Width - border.Right * scale, bitmap.Height - border.Bottom * scale));
        Use(Matrix3x2.CreateScale(1 / scale) * m_flip * Matrix3x2.CreateTranslation(rect.Min.X, rect.Max.Y) * m_toWindow);
        // Multiplying by the scale cancels the division in the matrix, so the rectangle is filled
        // exactly while the borders keep their own size.
        var target = SKRect.Create(rect.Size.X * scale, rect.Size.Y * scale);
        SkiaNative.DrawNinePatch(m_canvas.Handle, image, in middle, in target, SKFilterMode.Linear, ImagePaint(bitmap, tint).Handle);
    }

    /// <summary>Limits drawing to a share of a rectangle until <see cref="EndClip"/>.</summary>
    internal void BeginClip(Rect rect, FillMethod method, float amount)
    {
        m_canvas.Save();
        // Flushes after the save but before the clip, so quads added earlier are not cut by it.
        Use(m_toWindow);
        if (method == FillMethod.Radial)
        {
            using var wedge = Wedge(rect, amount);
            m_canvas.ClipPath(wedge, antialias: true);
            return;
        }
        // The share is measured from the left or from the bottom: 0.25 of a width of 200 leaves
        // the first 50.
        var size = rect.Size * (method == FillMethod.Horizontal ? new Vector2(amount, 1) : new Vector2(1, amount));
        m_canvas.ClipRect(SKRect.Create(rect.Min.X, rect.Min.Y, size.X, size.Y));
    }

    internal void EndClip()
    {
        // Quads added under the clip are still waiting and have to be drawn before it is lifted.
        m_batch.Flush(m_canvas);
        m_canvas.Restore();
    }

    private static SKPath Wedge(Rect rect, float amount)
    {
        const int Edges = 4;
        using var wedge = new SKPathBuilder();
        wedge.MoveTo(rect.Center.X, rect.Center.Y);
        for (int i = 0; i <= Edges; i++)
        {
            // The arc is replaced by four chords, so they must stay outside the rectangle. For a
            // full turn of a 30 by 40 rectangle the points lie 50 from the centre and the chords
            // come as near as 35.4, while the corners are 25 away.
            var corner = rect.Center + Vector2.UnitY.Rotated(-360 * amount * i / Edges) * rect.Size.Length();
            wedge.LineTo(corner.X, corner.Y);
        }
        return wedge.Detach();
    }

    // Such a bitmap needs no smoothing, and a background without it costs a software renderer half as much.
    private static bool IsPixelForPixel(in Matrix3x2 matrix)
    {
        // The scale is held tighter because its error grows along the bitmap: 0.00001 over 2000
        // pixels already shifts the far edge by 0.02.
        const float ScaleSlack = 1e-5f, OffsetSlack = 0.01f;
        return Vector4.Distance(new Vector4(matrix.M11, matrix.M12, matrix.M21, matrix.M22), new Vector4(1, 0, 0, 1)) < ScaleSlack
            && Vector2.Distance(matrix.Translation, Vector2.Round(matrix.Translation)) < OffsetSlack;
    }

    /// <summary>
    /// The determinant is the growth in area, 4 for a doubling; it is negative after a flip, hence
    /// the absolute value. Clips are not taken off.
    /// </summary>
    private void Count(float area, in Matrix3x2 toWindow) => PixelsDrawn += area * Math.Abs(toWindow.GetDeterminant());

    /// <summary>
    /// Takes the longer of the two transformed axes, so a turn does not change the zoom. Scales of
    /// 3 and 2 in a window scale of 1.5 give 2.
    /// </summary>
    private float ZoomOf(in Matrix3x2 matrix) =>
        Math.Max(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length()) / m_windowScale;

    private void DrawBitmap(Bitmap bitmap, in Matrix3x2 toWindow, Color tint)
    {
        Count(bitmap.Ink.Width * bitmap.Ink.Height, toWindow);
        if (!bitmap.IsPacked)
        {
            Use(toWindow);
            SkiaNative.DrawImage(m_canvas.Handle, bitmap.Image, 0, 0, IsPixelForPixel(toWindow) ? m_exact : m_smooth, ImagePaint(bitmap, tint).Handle);
            return;
        }
        // A plain tint travels in the corner colours, so quads of different tints share a mesh. A
        // gray one needs a filter that already holds the tint, so the corners stay white, and a
        // change of filter flushes the batch.
        var color = (m_isGray ? Color.White : tint).WithAlpha(tint.A * m_alpha);
        m_batch.Add(m_canvas, bitmap, bitmap.Ink, toWindow, color.ToSkia(), m_isGray ? m_tints.For(tint, isGray: true) : null);
    }

    /// <summary>False for a bar that is unseen, or too large for the atlas.</summary>
    private bool TryDrawCapsule(Rect rect, Color color)
    {
        float radius = rect.Size.Y / 2, zoom = rect.Size.Y / Capsule.Height;
        // The zoom includes the bar's height relative to the capsule's, so the bitmap suits the
        // size at which the caps appear.
        var bitmap = m_bitmaps.At(Capsule.Raster, ZoomOf(m_toWindow) * zoom);
        if (IsUnseen || !bitmap.IsPacked)
            return false;
        var (ink, pixel, tint) = (bitmap.Ink, zoom / bitmap.Scale, ShapeColor(color));
        float top = rect.Min.Y - Capsule.Margin * zoom;
        // The cuts lie half a capsule height in from the left end and one full height further on,
        // both in bitmap pixels.
        float left = (Capsule.Margin + Capsule.Height / 2) * bitmap.Scale, right = left + Capsule.Height * bitmap.Scale;
        AddSlice(ink.Left, left, rect.Min.X + radius, pixel);
        // Stretches only the middle. For a bar of 60 by 20 starting at x = 0 the caps keep their
        // shape and this slice spans 10 to 50.
        AddSlice(left, right, rect.Max.X - radius, (rect.Size.X - 2 * radius) / (right - left));
        AddSlice(right, ink.Right, rect.Max.X - radius + (ink.Right - right) * pixel, pixel);
        return true;

        void AddSlice(float from, float to, float endsAt, float stretch)
        {
            // Solves the offset so that the slice's right edge lands on endsAt; neighbouring
            // slices thus meet at the same x.
            var placement = new Matrix3x2(stretch, 0, 0, pixel, endsAt - to * stretch, top);
            m_batch.Add(m_canvas, bitmap, new SKRect(from, ink.Top, to, ink.Bottom), placement * m_toWindow, tint);
        }
    }

    /// <summary>Readies the canvas for a call of its own.</summary>
    private void Use(in Matrix3x2 matrix)
    {
        m_batch.Flush(m_canvas);
        // The matrix is set after the flush, which may reset it. Matrix3x2 multiplies row vectors
        // and SKMatrix column vectors, so the elements are passed transposed.
        m_canvas.SetMatrix(new SKMatrix(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1));
    }

    private SKPaint ImagePaint(Bitmap bitmap, Color tint)
    {
        // Src skips blending, which is right only if neither the bitmap, the tint nor the
        // inherited alpha lets anything through.
        m_imagePaint.BlendMode = bitmap.IsOpaque && tint.A * m_alpha >= 1 ? SKBlendMode.Src : SKBlendMode.SrcOver;
        m_imagePaint.Color = Color.White.WithAlpha(tint.A * m_alpha).ToSkia();
        m_imagePaint.ColorFilter = m_tints.For(tint, m_isGray);
        return m_imagePaint;
    }

    private SKColor ShapeColor(Color color) => (m_isGray ? TintFilters.Gray(color) : color).WithAlpha(color.A * m_alpha).ToSkia();

    /// <summary>
    /// The paint is shared and overwritten by each call, so it must be used before the next one. A
    /// width of 0 means a fill.
    /// </summary>
    private SKPaint ShapePaint(Color color, float strokeWidth)
    {
        m_shapePaint.Color = ShapeColor(color);
        m_shapePaint.IsStroke = strokeWidth > 0;
        m_shapePaint.StrokeWidth = strokeWidth;
        return m_shapePaint;
    }
}
