using SkiaSharp;

namespace Holtane.Desktop;

/// <summary>Draws on the CPU and copies the picture to the window, whatever its pixel format.</summary>
internal sealed unsafe class CpuSurface(SDL_Window* window) : WindowSurface(window)
{
    private SKBitmap m_picture = new();

    public override string Technique => "the CPU";

    public static CpuSurface? TryOpen()
    {
        // Left to itself, SDL would show the picture through the very OpenGL that has just failed. macOS has no other way.
        if (!OperatingSystem.IsMacOS())
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        var window = CreateWindow(0);
        return window is null ? null : new CpuSurface(window);
    }

    public override void Present(Drawing draw)
    {
        var target = SDL_GetWindowSurface(Window);
        if (target is null)
            return;
        if (m_picture.Width != target->w || m_picture.Height != target->h)
        {
            m_picture.Dispose();
            m_picture = new SKBitmap(target->w, target->h, SKColorType.Bgra8888, SKAlphaType.Premul);
        }
        using (var canvas = new SKCanvas(m_picture))
            draw(canvas, target->w, target->h);
        var source = SDL_CreateSurfaceFrom(
            target->w, target->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, m_picture.GetPixels(), m_picture.RowBytes);
        SDL_BlitSurface(source, null, target, null);
        SDL_DestroySurface(source);
        SDL_UpdateWindowSurface(Window);
    }

    public override void Dispose()
    {
        m_picture.Dispose();
        base.Dispose();
    }
}
