using SkiaSharp;

namespace Holtane.Desktop;

/// <summary>Draws through OpenGL, in step with the display.</summary>
internal sealed unsafe class GlSurface(SDL_Window* window, SDL_GLContextState* gl, GRContext context) : WindowSurface(window)
{
    private const int StencilBits = 8;

    /// <summary>For what Skia keeps of its own accord; the engine holds and frees its textures itself.</summary>
    private const long CacheBudget = 3 << 20;

    private readonly delegate* unmanaged<void> m_glFlush = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFlush");
    private SKSurface? m_surface;
    private SKSizeI m_size;

    public override string Technique => "OpenGL";

    // A software renderer's threads would otherwise stand idle until the whole frame has been described.
    private Action HandOver => field ??= () =>
    {
        context.Flush();
        m_glFlush();
    };

    public static GlSurface? TryOpen()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var window = CreateWindow(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is null)
            return null;
        var gl = SDL_GL_CreateContext(window);
        if (gl is not null && CreateContext() is { } context)
        {
            SDL_GL_SetSwapInterval(1);
            context.SetResourceCacheLimit(CacheBudget);
            return new GlSurface(window, gl, context);
        }
        if (gl is not null)
            SDL_GL_DestroyContext(gl);
        SDL_DestroyWindow(window);
        return null;
    }

    public override void Present(Drawing draw)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Window, &width, &height);
        if (m_size != new SKSizeI(width, height))
            Resize(new SKSizeI(width, height));
        if (m_surface is null)
            return;
        draw(m_surface.Canvas, width, height, HandOver);
        context.Flush();
        SDL_GL_SwapWindow(Window);
    }

    public override void Dispose()
    {
        m_surface?.Dispose();
        context.AbandonContext(releaseResources: true);
        context.Dispose();
        SDL_GL_DestroyContext(gl);
        base.Dispose();
    }

    // On X11 the loader returns an address for any name at all, and Skia crashes on the EGL functions that it then finds.
    private static GRContext? CreateContext()
    {
        using var functions = GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        return functions is null ? null : GRContext.CreateGl(functions);
    }

    private void Resize(SKSizeI size)
    {
        m_surface?.Dispose();
        m_size = size;
        var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, framebuffer);
        m_surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
