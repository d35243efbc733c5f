using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Holtane.Desktop;

/// <summary>A native window with a stage in it, and the loop that runs them. Everything here belongs to the main thread.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const float UsualFrameRate = 60;
    private const float RestingFrameRate = 5;
    private const SDL_WindowFlags OutOfSight = SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;

    private readonly WindowSurface m_surface;
    private readonly Speakers? m_speakers;
    private readonly WindowInput m_input;
    private readonly Drawing m_draw;
    private volatile bool m_isClosing;

    /// <exception cref="StartFailure">There is no display, or no font with Chinese glyphs.</exception>
    public GameWindow(string dataFolder)
    {
        NativeHeap.KeepLean();
        var icon = Task.Run(WindowIcon.Draw);
        var fontSearch = Task.Run(Requirements.CheckFont);
        Requirements.ConnectToDisplay();
        fontSearch.GetAwaiter().GetResult();
        m_surface = WindowSurface.Open();
        m_speakers = Speakers.TryOpen();
        Stage = new Stage(new StageOptions
        {
            DataFolder = dataFolder,
            Device = new DesktopDevice(),
            Clock = TimeProvider.System,
            Seed = RandomNumberGenerator.GetInt32(int.MaxValue),
            Mixer = m_speakers?.Mixer,
        });
        m_input = new WindowInput(m_surface.Window, Stage.Input);
        m_draw = Stage.Draw;
        WindowIcon.Show(m_surface.Window, icon.GetAwaiter().GetResult());
    }

    public Stage Stage { get; }

    private float DisplayRate =>
        SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(m_surface.Window)) is var mode && mode is not null && mode->refresh_rate > 0
            ? mode->refresh_rate
            : UsualFrameRate;

    /// <summary>Calls <paramref name="start"/> as the first frame would, then runs frames until the window is closed.</summary>
    public void Run(Action start)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseOnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseOnSignal);
        EngineLog.Info($"The window is open and drawn by {m_surface.Technique}.");
        // The reader's first picture takes it longest, and the title screen soon wants the largest.
        Stage.Content.ReadAhead();
        using (Stage.MainThread.Enter())
            start();
        var pacer = new FramePacer();
        while (!m_isClosing && m_input.Pump())
            RunFrame(pacer);
    }

    /// <summary>Ends <see cref="Run"/> after this frame. Safe on any thread.</summary>
    public void Close() => m_isClosing = true;

    public void Dispose()
    {
        Stage.Dispose();
        m_speakers?.Dispose();
        m_surface.Dispose();
        SDL_Quit();
    }

    // Out of sight the game ticks over, so that replies and timers do not pile up, but draws nothing.
    private void RunFrame(FramePacer pacer)
    {
        var state = SDL_GetWindowFlags(m_surface.Window);
        bool isInSight = (state & OutOfSight) == 0;
        m_speakers?.SetMuted((state & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0);
        Stage.Frame(pacer.BeginFrame());
        if (isInSight)
            m_surface.Present(m_draw);
        pacer.AwaitNextFrame(isInSight ? DisplayRate : RestingFrameRate);
    }

    private void CloseOnSignal(PosixSignalContext signal)
    {
        // A second signal ends a game that does not answer the first.
        signal.Cancel = !m_isClosing;
        Close();
    }
}
