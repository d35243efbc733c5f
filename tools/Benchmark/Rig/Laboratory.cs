using System.Diagnostics;
using System.Reflection;

namespace Holtane.Benchmark;

/// <summary>
/// Gives each group of figures what a player's game has: code compiled ahead of time as ./play compiles it, the game's own
/// runtime settings, a fresh process, and a display.
/// </summary>
internal sealed class Laboratory : IDisposable
{
    public const string MeasureHere = "--here";

    /// <summary>A desktop on which the game opens its window at 720x1280.</summary>
    private const string Desktop = "800x1400x24";

    private readonly string m_folder = BuildFact("PublishedTo");
    private readonly Process m_display;
    private readonly string m_displayName;

    public Laboratory()
    {
        Console.WriteLine("Compiling ahead of time...");
        Run(new ProcessStartInfo("dotnet", ["publish", BuildFact("Project"), "-c", "Release", "-o", m_folder, "-v", "quiet"]));
        string[] options = ["-displayfd", "1", "-screen", "0", Desktop, "-nolisten", "tcp", "-noreset"];
        m_display = Process.Start(new ProcessStartInfo("Xvfb", options) { RedirectStandardOutput = true })!;
        m_displayName = $":{m_display.StandardOutput.ReadLine()}";
    }

    public void Measure(string group)
    {
        string[] arguments = ["exec", "--runtimeconfig", "quorrel.runtimeconfig.json", "Holtane.Benchmark.dll", MeasureHere, group];
        Run(new ProcessStartInfo("dotnet", arguments)
        {
            WorkingDirectory = m_folder,
            Environment = { ["DISPLAY"] = m_displayName, ["SDL_VIDEO_DRIVER"] = "x11", ["SDL_AUDIO_DRIVER"] = "dummy" },
        });
    }

    public void Dispose()
    {
        m_display.Kill();
        m_display.Dispose();
    }

    private static string BuildFact(string key) =>
        typeof(Laboratory).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(fact => fact.Key == key).Value!;

    private static void Run(ProcessStartInfo start)
    {
        using var process = Process.Start(start)!;
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"dotnet {string.Join(' ', start.ArgumentList)} ended with {process.ExitCode}.");
    }
}
