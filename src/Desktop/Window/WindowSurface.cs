using SkiaSharp;

namespace Holtane.Desktop;

/// <summary>Draws a whole picture of a size in pixels.</summary>
internal delegate void Drawing(SKCanvas canvas, int width, int height, Action? handOver = null);

/// <summary>A native window and a way to draw into it.</summary>
internal abstract unsafe class WindowSurface(SDL_Window* window) : IDisposable
{
    private const string Title = "Quorrel";
    private const SDL_WindowFlags CommonFlags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    /// <summary>How much of the desktop a new window may take; the rest is room for its title bar.</summary>
    private const float DesktopShare = 0.92f;

    private static readonly SKSizeI m_aspect = new(9, 16);
    private static readonly SKSizeI m_smallest = new(270, 480);

    public SDL_Window* Window { get; } = window;

    public abstract string Technique { get; }

    /// <summary>Opens the window with OpenGL if this machine can, and otherwise draws on the CPU.</summary>
    public static WindowSurface Open()
    {
        if (GlSurface.TryOpen() is { } accelerated)
            return accelerated;
        EngineLog.Warning($"OpenGL is not available, so the CPU draws: {SDL_GetError()}");
        return CpuSurface.TryOpen() ?? throw new StartFailure($"Cannot open a window: {SDL_GetError()}");
    }

    /// <summary>Draws at the window's present size in pixels, and shows it.</summary>
    public abstract void Present(Drawing draw);

    public virtual void Dispose() => SDL_DestroyWindow(Window);

    protected static SDL_Window* CreateWindow(SDL_WindowFlags flags)
    {
        var size = FittingSize();
        var window = SDL_CreateWindow(Title, size.Width, size.Height, CommonFlags | flags);
        if (window is not null)
            SDL_SetWindowMinimumSize(window, m_smallest.Width, m_smallest.Height);
        return window;
    }

    private static SKSizeI FittingSize()
    {
        SDL_Rect desktop;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop))
            return m_smallest;
        int unit = (int)(DesktopShare * Math.Min((float)desktop.w / m_aspect.Width, (float)desktop.h / m_aspect.Height));
        return new SKSizeI(unit * m_aspect.Width, unit * m_aspect.Height);
    }
}
