/*
 * Runs a list of small drawing pieces on a hidden surface of the given context. The constructor
 * makes the surface, two textures and the list; after that, each call of Step clears the surface,
 * runs one piece and flushes the context, until IsDone. The pieces share two paints, which Shape
 * and Image set up before a draw, and two colour filters. Without the surface or either texture
 * the list is empty and IsDone holds from the start. What counts in a piece is its mix of blend,
 * filter, sampling, clip and matrix, which has to match what Painter and QuadBatch use.
 */
using SkiaSharp;

namespace Holtane.Engine.Drawing;

/// <summary>
/// Draws each kind of call that the painter makes once, out of sight, a piece in each frame. A graphics card's programs are
/// built the first time that they are used, and otherwise the frame that opens the first forms would build them all at once.
/// </summary>
internal sealed class GpuWarmUp : IDisposable
{
    private const int Side = 64;

    private static readonly SKSamplingOptions m_smooth = new(SKFilterMode.Linear), m_exact = new(SKFilterMode.Nearest);
    /// <summary>
    /// Two triangles that share corners 1 and 2, for corners listed as top left, top right, bottom
    /// left, bottom right.
    /// </summary>
    private static readonly ushort[] m_indices = [0, 1, 2, 2, 1, 3];

    private readonly GRContext m_context;
    private readonly SKSurface? m_surface;
    private readonly SKImage? m_image;
    private readonly SKImage? m_opaque;
    private readonly SKPaint m_shapePaint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
    private readonly SKPaint m_imagePaint = new();
    private readonly SKColorFilter m_tint = TintFilters.Create(new Vector3(1, 0.5f, 0.25f), isGray: false);
    private readonly SKColorFilter m_gray = TintFilters.Create(Vector3.One, isGray: true);
    private readonly Action<SKCanvas>[] m_pieces;
    private int m_next;

    public GpuWarmUp(GRContext context)
    {
        m_context = context;
        var info = new SKImageInfo(Side, Side, SKColorType.Rgba8888);
        // The window's own surface stands on its head; programs that read the position are built for one way up.
        m_surface = SKSurface.Create(context, budgeted: false, info, 0, GRSurfaceOrigin.BottomLeft);
        // The two differ in their background so that one has to be blended over what lies below,
        // while the other can replace it.
        m_image = Texture(context, SKColors.Transparent);
        m_opaque = Texture(context, SKColors.White);
        m_pieces = m_surface is null || m_image is null || m_opaque is null
            ? []
            : [DrawShapes, DrawPierced, DrawImages, DrawTurned, DrawSliced, DrawWedge, DrawMeshes, DrawCopy];
    }

    public bool IsDone => m_next >= m_pieces.Length;

    /// <summary>Draws the next piece and has the card carry it out, so that its programs are built now.</summary>
    public void Step()
    {
        // This also guards the surface below, which may be null only when the list is empty.
        if (IsDone)
            return;
        var canvas = m_surface!.Canvas;
        canvas.Clear(SKColors.Black);
        // Pieces leave clips and matrices behind, as DrawShapes does with its last clip; going
        // back to this state keeps them out of the next piece.
        int saved = canvas.Save();
        // The index rises before the piece runs, so a piece that throws is not tried again.
        m_pieces[m_next++](canvas);
        canvas.RestoreToCount(saved);
        m_context.Flush();
    }

    /// <summary>
    /// The context is left alone because it came from the caller. The surface and textures may be
    /// null if their creation failed.
    /// </summary>
    public void Dispose()
    {
        m_surface?.Dispose();
        m_image?.Dispose();
        m_opaque?.Dispose();
        m_shapePaint.Dispose();
        m_imagePaint.Dispose();
        m_tint.Dispose();
        m_gray.Dispose();
    }

    private static SKImage? Texture(GRContext context, SKColor background)
    {
        // The picture is painted in memory and then copied to the card, so the bitmap and its
        // image can go at once. A null result empties the list of pieces.
        using var bitmap = new SKBitmap(new SKImageInfo(16, 16, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(background);
            using var paint = new SKPaint { Color = SKColors.Orange, IsAntialias = true };
            canvas.DrawCircle(8, 8, 6, paint);
        }
        using var image = SKImage.FromBitmap(bitmap);
        return image.ToTextureImage(context, mipmapped: false, budgeted: false);
    }

    /// <summary>
    /// Hands out the shared paint, so the result holds only until the next call. A width of 0
    /// fills, a larger one strokes.
    /// </summary>
    private SKPaint Shape(float strokeWidth)
    {
        m_shapePaint.Color = new SKColor(200, 120, 40, 230);
        m_shapePaint.IsStroke = strokeWidth > 0;
        m_shapePaint.StrokeWidth = strokeWidth;
        return m_shapePaint;
    }

    /// <summary>
    /// Sets all three properties each time, since the shared paint would otherwise carry the last
    /// call's filter or blend into this one.
    /// </summary>
    private SKPaint Image(SKBlendMode blend, SKColorFilter? filter, byte alpha = 255)
    {
        m_imagePaint.BlendMode = blend;
        m_imagePaint.Color = SKColors.White.WithAlpha(alpha);
        m_imagePaint.ColorFilter = filter;
        return m_imagePaint;
    }

    private void DrawShapes(SKCanvas canvas)
    {
        canvas.Scale(1.3f);
        var box = new SKRect(4, 4, 40, 30);
        canvas.DrawRoundRect(box, 6, 6, Shape(0));
        canvas.DrawRoundRect(box, 6, 6, Shape(2));
        canvas.DrawRoundRect(box, 0, 0, Shape(0));
        canvas.DrawRoundRect(box, 0, 0, Shape(2));
        canvas.DrawLine(2, 2, 40, 20, Shape(3));
        // At a scale of 1.3 the box ends at 52 pixels and this clip at 39, so the last draw is cut
        // through on its right side.
        canvas.ClipRect(new SKRect(0, 0, 30, 30));
        canvas.DrawRoundRect(box, 6, 6, Shape(0));
    }

    private void DrawPierced(SKCanvas canvas)
    {
        // The clip takes the rectangle away, so the fill after it covers the surface except for
        // the hole.
        canvas.ClipRoundRect(new SKRoundRect(new SKRect(10, 10, 40, 40), 8), SKClipOperation.Difference, antialias: true);
        canvas.DrawRoundRect(new SKRect(0, 0, Side, Side), 0, 0, Shape(0));
    }

    private void DrawImages(SKCanvas canvas)
    {
        foreach (var (image, blend) in new[] { (m_image!, SKBlendMode.SrcOver), (m_opaque!, SKBlendMode.Src) })
        {
            foreach (var filter in new[] { null, m_tint, m_gray })
            {
                canvas.DrawImage(image, 0, 0, m_exact, Image(blend, filter));
                // Half transparent draws use SrcOver even for the opaque image, because Src would
                // replace the pixels below instead of mixing with them.
                canvas.DrawImage(image, 0, 0, m_exact, Image(SKBlendMode.SrcOver, filter, 128));
                canvas.Save();
                // The broken offset and scale put the image's pixels between those of the surface,
                // so smoothing has work to do, unlike in the two draws above.
                canvas.Translate(3.5f, 2.25f);
                canvas.Scale(1.7f);
                canvas.DrawImage(image, 0, 0, m_smooth, Image(blend, filter));
                canvas.DrawImage(image, 0, 0, m_smooth, Image(SKBlendMode.SrcOver, filter, 128));
                canvas.Restore();
            }
        }
    }

    /// <summary>As a sunburst turns or a figure looks the other way: a quad that is no longer upright needs programs of its own.</summary>
    private void DrawTurned(SKCanvas canvas)
    {
        foreach (var filter in new[] { null, m_tint, m_gray })
        {
            canvas.Save();
            canvas.RotateDegrees(7, Side / 2f, Side / 2f);
            canvas.DrawImage(m_image!, 8, 8, m_smooth, Image(SKBlendMode.SrcOver, filter));
            canvas.DrawImage(m_image!, 8, 8, m_smooth, Image(SKBlendMode.SrcOver, filter, 153));
            canvas.Restore();
            canvas.Save();
            // The negative scale mirrors around the centre: x from 8 to 24 lands between 60.8 and
            // 41.6, still on the surface.
            canvas.Scale(-1.2f, 1.2f, Side / 2f, Side / 2f);
            canvas.DrawImage(m_image!, 8, 8, m_smooth, Image(SKBlendMode.SrcOver, filter));
            canvas.Restore();
        }
    }

    private void DrawSliced(SKCanvas canvas)
    {
        // Leaves borders of 5 pixels on a texture of 16, so in a target of 50 by 30 the middle
        // grows from 6 by 6 to 40 by 20.
        var middle = new SKRectI(5, 5, 11, 11);
        foreach (var filter in new[] { null, m_tint, m_gray })
        {
            canvas.DrawImageNinePatch(m_image!, middle, new SKRect(0, 0, 50, 30), SKFilterMode.Linear, Image(SKBlendMode.SrcOver, filter));
            canvas.DrawImageNinePatch(m_opaque!, middle, new SKRect(0, 0, 50, 30), SKFilterMode.Linear, Image(SKBlendMode.Src, filter));
        }
    }

    private void DrawWedge(SKCanvas canvas)
    {
        using var wedge = new SKPathBuilder();
        wedge.MoveTo(32, 32);
        wedge.LineTo(32, 0);
        wedge.LineTo(64, 10);
        wedge.LineTo(50, 64);
        wedge.LineTo(0, 40);
        using var path = wedge.Detach();
        // The clip stays in force for the images and for the meshes drawn through DrawMeshes,
        // which pairs a path clip with both.
        canvas.ClipPath(path, antialias: true);
        canvas.DrawImage(m_image!, 0, 0, m_smooth, Image(SKBlendMode.SrcOver, null));
        canvas.DrawImage(m_image!, 0, 0, m_smooth, Image(SKBlendMode.SrcOver, m_tint));
        DrawMeshes(canvas);
    }

    private void DrawMeshes(SKCanvas canvas)
    {
        // Corners are places in the 16 pixel texture, positions are where they land; both follow
        // the order that m_indices expects.
        SKPoint[] corners = [new(0, 0), new(16, 0), new(0, 16), new(16, 16)];
        SKPoint[] positions = [new(1, 1), new(40, 3), new(2, 30), new(41, 33)];
        SKColor[] colors = [SKColors.White, SKColors.Gray, SKColors.White.WithAlpha(128), SKColors.Orange];
        using var vertices = SKVertices.CreateCopy(SKVertexMode.Triangles, positions, corners, colors, m_indices);
        using var shader = m_image!.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, m_smooth);
        using var paint = new SKPaint { Shader = shader };
        foreach (var filter in new[] { null, m_gray, m_tint })
        {
            paint.ColorFilter = filter;
            canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
        }
        // Cuts through the mesh, which reaches to x = 41. The paint still holds the tint, the last
        // filter of the loop.
        canvas.ClipRect(new SKRect(0, 0, 20, 40));
        canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
    }

    /// <summary>As the atlas takes in a bitmap.</summary>
    private void DrawCopy(SKCanvas canvas)
    {
        // The shift puts the 16 pixel image at 5 to 21 across and 7 to 23 down. The rectangle
        // below reaches one pixel further on each side, and clamping fills that rim with the
        // image's edge pixels.
        using var shader = m_image!.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKMatrix.CreateTranslation(5, 7));
        using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Src };
        canvas.DrawRect(SKRect.Create(4, 6, 18, 18), paint);
    }
}
