using System.Diagnostics;
using Holtane.Desktop;
using SkiaSharp;
using static SDL.SDL3;

namespace Holtane.Benchmark;

/// <summary>What one frame cost the game's thread, from its input to its picture on the display.</summary>
internal readonly record struct FrameCost(double Milliseconds, long Bytes);

/// <summary>A scripted player whose frames are drawn in the game's real window, one after the other without a pause.</summary>
internal sealed class WindowedGame : IDisposable
{
    public const int Width = 720, Height = 1280;

    private readonly Mixer m_mixer = new();
    private readonly float[] m_samples = new float[Mixer.SampleRate / 60];
    private readonly WindowSurface m_surface;
    private readonly Drawing m_draw;

    public unsafe WindowedGame()
    {
        NativeHeap.KeepLean();
        Requirements.ConnectToDisplay();
        m_surface = GlSurface.TryOpen() ?? throw new InvalidOperationException($"There is no OpenGL: {SDL_GetError()}");
        SDL_SetWindowSize(m_surface.Window, Width, Height);
        SDL_SyncWindow(m_surface.Window);
        var backend = new Backend { Server = server => server with { BagSize = FormTour.Pieces } };
        Player = new Player(backend: backend, mixer: m_mixer) { RunFrame = RunFrame };
        Player.Stage.Content.ReadAhead();
        m_draw = Player.Stage.Draw;
    }

    public event Action<FrameCost>? FrameEnded;

    public Player Player { get; }

    /// <summary>Asked before each frame is drawn, so that a script can hurry past what it does not measure.</summary>
    public Func<bool> Draws { get; set; } = () => true;

    /// <summary>Decodes every sound that the game's folders hold, as a game that has played them all keeps them.</summary>
    public void DecodeEverySound()
    {
        var folders = Player.Stage.Options.ContentFolders.Select(folder => System.IO.Path.Combine(folder, "Assets")).Where(Directory.Exists);
        var sounds = folders.SelectMany(folder => Directory.EnumerateFiles(folder, "*.mp3", SearchOption.AllDirectories));
        Task.WaitAll([.. sounds.Select(m_mixer.Prepare)]);
    }

    /// <summary>Records the drawing of the last frame, then times nothing but its replay into the window.</summary>
    public double Replay()
    {
        using var recorder = new SKPictureRecorder();
        m_draw(recorder.BeginRecording(SKRect.Create(Width, Height)), Width, Height);
        using var recording = recorder.EndRecording();
        long start = Stopwatch.GetTimestamp();
        m_surface.Present((canvas, _, _, _) => canvas.DrawPicture(recording));
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Dispose()
    {
        Player.Dispose();
        m_surface.Dispose();
    }

    private void RunFrame(float seconds)
    {
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        SDL_PumpEvents();
        Player.Stage.Frame(seconds);
        if (Draws())
            m_surface.Present(m_draw);
        var cost = new FrameCost(Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - allocated);
        // In the game this is the work of the audio device's thread.
        m_mixer.Mix(m_samples);
        FrameEnded?.Invoke(cost);
    }
}
