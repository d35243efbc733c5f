/*
 * Starts the built program five times, one after another on the same scratch folder, and times
 * each start until the first line of its output. Only the first start meets an empty folder, so it
 * gets a reading of its own and the slowest of the other four gets the second.
 */
using System.Diagnostics;
using Holtane.Server.Harness;

namespace Holtane.Benchmark;

/// <summary>The built program, from the start of its process until the sign-in form is on the display.</summary>
internal static class StartFigures
{
    private const int Starts = 5;

    public static IEnumerable<Reading> Measure()
    {
        using var folder = new ScratchFolder();
        double[] times = [.. Enumerable.Range(0, Starts).Select(_ => TimeToSignIn(folder.Path))];
        return
        [
            Reading.AtMost("to the sign-in form, with an empty data folder", times[0], 1500, "ms"),
            Reading.AtMost("to the sign-in form, slowest of the later starts", times[1..].Max(), 1500, "ms"),
        ];
    }

    private static double TimeToSignIn(string dataFolder)
    {
        // The .NET runtime runs the startup hook ahead of the program's own entry point.
        var start = new ProcessStartInfo("dotnet",
            [System.IO.Path.Combine(AppContext.BaseDirectory, "quorrel.dll"), "--data-dir", dataFolder])
        {
            RedirectStandardOutput = true,
            Environment = { ["DOTNET_STARTUP_HOOKS"] = typeof(StartupHook).Assembly.Location },
        };
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        // ReadLine blocks until a line arrives and gives null if the output closes first.
        _ = game.StandardOutput.ReadLine() ?? throw new IOException("The game ended before it showed the sign-in form.");
        double time = watch.Elapsed.TotalMilliseconds;
        game.Kill();
        // Without this wait the next start could overlap a process that is still ending.
        game.WaitForExit();
        return time;
    }
}
