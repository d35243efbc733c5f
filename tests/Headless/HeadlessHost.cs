using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Holtane.Headless;

/// <summary>Something that a player could not have done, or an error in the log.</summary>
public sealed class PlayException(string message) : Exception(message);

/// <summary>Runs the engine without a window, on virtual time and as fast as the processor goes. Any logged error throws.</summary>
public partial class HeadlessHost : IDisposable
{
    private readonly List<LogLine> m_errors = [];
    private readonly string m_addedAssets;

    /// <param name="seed">Seeds the stage's chance.</param>
    /// <param name="dataFolder">Without one, a temporary folder is made and removed again.</param>
    /// <param name="clock">A clock to share, with a server or an earlier run.</param>
    /// <param name="overlay">A folder whose "Assets/" files hide the shipped ones.</param>
    /// <param name="mixer">Without one, no sound is decoded.</param>
    public HeadlessHost(int seed = 1, string? dataFolder = null, VirtualClock? clock = null, string? overlay = null, Mixer? mixer = null)
    {
        OwnsDataFolder = dataFolder is null;
        Clock = clock ?? new VirtualClock();
        EngineLog.MessageReceived += OnLog;
        dataFolder ??= Directory.CreateTempSubdirectory("quorrel-").FullName;
        m_addedAssets = Path.Combine(dataFolder, "content");
        Stage = new Stage(new StageOptions
        {
            ContentFolders = [.. new[] { overlay, AppContext.BaseDirectory, m_addedAssets }.OfType<string>()],
            DataFolder = dataFolder,
            Device = Device,
            Clock = Clock,
            Seed = seed,
            Mixer = mixer,
        });
    }

    public Stage Stage { get; }

    public VirtualClock Clock { get; }

    public RecordingDevice Device { get; } = new();

    public List<LogLine> Log { get; } = [];

    public float FrameTime { get; set; } = 1f / 60;

    /// <summary>What a step calls. A tool may wrap it, to draw or to measure every frame.</summary>
    public Action<float> RunFrame { get => field ??= Stage.Frame; set; }

    /// <summary>Errors that do not throw. Prefer <see cref="ExpectError"/>, which also insists on one.</summary>
    public Predicate<LogLine>? Tolerates { get; set; }

    /// <summary>When false, frames do not wait for workers: for a reply that a test holds back.</summary>
    public bool WaitsForWorkers { get; set; } = true;

    /// <summary>Whether the data folder is removed with this host.</summary>
    protected bool OwnsDataFolder { get; set; }

    /// <summary>Serves a text at a path that the game does not ship.</summary>
    public void AddAsset(string path, string text)
    {
        string file = Path.Combine(m_addedAssets, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            if (WaitsForWorkers)
                Stage.MainThread.WaitForWorkers();
            Clock.Advance(TimeSpan.FromSeconds(FrameTime));
            RunFrame(FrameTime);
            ThrowOnErrors();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / FrameTime - 0.001f));

    public void WaitUntil(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (float waited = 0; !condition(); waited += FrameTime)
        {
            if (waited > seconds)
                throw new PlayException($"Waited {seconds} s in vain for {what}");
            Step();
        }
    }

    /// <summary>Calls into the game as the game itself would, so that the awaits it starts resume on its thread.</summary>
    public void Run(Action action)
    {
        using (Stage.MainThread.Enter())
            action();
        ThrowOnErrors();
    }

    public void Await(Func<Task> start)
    {
        Task task = null!;
        Run(() => task = start());
        WaitUntil(() => task.IsCompleted);
        task.GetAwaiter().GetResult();
    }

    public T Await<T>(Func<Task<T>> start)
    {
        Task<T> task = null!;
        Await(() => (Task)(task = start()));
        return task.Result;
    }

    /// <summary>Runs <paramref name="action"/>, which must log an error that contains <paramref name="text"/>.</summary>
    public void ExpectError(string text, Action action)
    {
        var (usual, start) = (Tolerates, Log.Count);
        Tolerates = line => IsExpected(line) || usual?.Invoke(line) == true;
        Run(action);
        Tolerates = usual;
        if (!Log.Skip(start).Any(IsExpected))
            throw new PlayException($"No error mentioning '{text}' was logged.");

        bool IsExpected(LogLine line) => line.IsError && line.Message.Contains(text, StringComparison.Ordinal);
    }

    public SKImage Render(int width = 540, int height = 960)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        Stage.Draw(surface.Canvas, width, height);
        ThrowOnErrors();
        return surface.Snapshot();
    }

    public void Screenshot(string file, int width = 540, int height = 960)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var image = Render(width, height);
        using var png = image.Encode();
        File.WriteAllBytes(file, png.ToArray());
    }

    public virtual void Dispose()
    {
        Stage.Dispose();
        EngineLog.MessageReceived -= OnLog;
        if (OwnsDataFolder)
            Directory.Delete(Stage.Options.DataFolder, recursive: true);
        ThrowOnErrors();
    }

    private void OnLog(LogLine line)
    {
        Log.Add(line);
        if (line.IsError && Tolerates?.Invoke(line) != true)
            m_errors.Add(line);
    }

    private void ThrowOnErrors()
    {
        if (m_errors.Count == 0)
            return;
        var lines = m_errors.Take(3).SelectMany(error => error.ToString().Split('\n'));
        string report = string.Join('\n', lines.Where(line => !line.Contains(" at Xunit.") && !line.Contains(" at System.")));
        m_errors.Clear();
        throw new PlayException(report);
    }
}
