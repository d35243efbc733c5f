/*
 * Binds C functions of the native library that SkiaSharp runs on, so the handles of its wrappers
 * can be passed in directly. No handle is owned here: an image made by CopyImage, ImageOf,
 * Snapshot or ToTexture goes back through ReleaseImage, a mesh through ReleaseMesh and a shader
 * through ReleaseShader. The garbage collector sees none of these references, so a missed release
 * leaks native memory, and one too many can free an object still in use.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Holtane.Engine.Drawing;

/// <summary>
/// The few calls into Skia that go past SkiaSharp. Its wrappers are objects of their own, and one for each image, mesh or letter
/// would be garbage in every frame; these take and give native handles instead.
/// </summary>
internal static class SkiaNative
{
    private const string Skia = "libSkiaSharp";

    /// <summary>
    /// Copies the pixels, which lets Scratch paint over its one buffer while earlier images live
    /// on.
    /// </summary>
    [DllImport(Skia, EntryPoint = "sk_image_new_raster_copy_with_pixmap")]
    public static extern nint CopyImage(nint pixmap);

    [DllImport(Skia, EntryPoint = "sk_canvas_draw_image")]
    public static extern void DrawImage(nint canvas, nint image, float x, float y, in SKSamplingOptions sampling, nint paint);

    [DllImport(Skia, EntryPoint = "sk_canvas_draw_vertices")]
    public static extern void DrawMesh(nint canvas, nint mesh, SKBlendMode mode, nint paint);

    [DllImport(Skia, EntryPoint = "sk_canvas_draw_image_nine")]
    public static extern void DrawNinePatch(nint canvas, nint image, in SKRectI center, in SKRect target, SKFilterMode filter, nint paint);

    /// <summary>
    /// The length counts bytes, not characters: one UTF-32 code point passed by reference is 4.
    /// </summary>
    [DllImport(Skia, EntryPoint = "sk_canvas_draw_simple_text")]
    public static extern void DrawText(
        nint canvas, in int text, nint length, SKTextEncoding encoding, float x, float y, nint font, nint paint);

    [DllImport(Skia, EntryPoint = "sk_image_new_from_bitmap")]
    public static extern nint ImageOf(nint bitmap);

    /// <summary>
    /// Positions and sources each refer to the first of count consecutive elements, which the
    /// native side copies.
    /// </summary>
    [DllImport(Skia, EntryPoint = "sk_vertices_make_copy")]
    public static extern nint MakeMesh(
        SKVertexMode mode, int count, in Vector2 positions, in Vector2 sources, uint[] colors, int indexCount, ushort[] indices);

    [DllImport(Skia, EntryPoint = "sk_image_make_shader")]
    public static extern nint MakeShader(
        nint image, SKShaderTileMode tileX, SKShaderTileMode tileY, in SKSamplingOptions sampling, in SKMatrix localMatrix);

    [DllImport(Skia, EntryPoint = "sk_image_unref")]
    public static extern void ReleaseImage(nint image);

    [DllImport(Skia, EntryPoint = "sk_vertices_unref")]
    public static extern void ReleaseMesh(nint mesh);

    [DllImport(Skia, EntryPoint = "sk_shader_unref")]
    public static extern void ReleaseShader(nint shader);

    /// <summary>
    /// The paint takes a reference of its own, so the caller still releases the shader.
    /// </summary>
    [DllImport(Skia, EntryPoint = "sk_paint_set_shader")]
    public static extern void SetShader(nint paint, nint shader);

    [DllImport(Skia, EntryPoint = "sk_surface_new_image_snapshot")]
    public static extern nint Snapshot(nint surface);

    /// <summary>
    /// A C bool is one byte, while the default marshalling would pass four.
    /// </summary>
    [DllImport(Skia, EntryPoint = "sk_image_make_texture_image")]
    public static extern nint ToTexture(
        nint image, nint context, [MarshalAs(UnmanagedType.I1)] bool mipmapped, [MarshalAs(UnmanagedType.I1)] bool budgeted);
}
