/*
 * Runs the server as a separate operating system process, so that kills, restarts and system calls
 * are real ones. Two tests start and kill it through helpers, on data that outlives the process.
 * The third runs it under strace, waits for it to exit and then reads the recorded calls line by
 * line, so their order in the trace is what it judges.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Holtane.Server.Tests;

/// <summary>The server as a program of its own.</summary>
public class ProcessTests
{
    [Fact]
    public async Task KillsAtRandomMomentsLoseNoAnsweredChange() => Assert.True(await KillCheck.Run(kills: 3, seed: 1) > 0);

    [Fact]
    public async Task TheFingerprintOutlivesARestart()
    {
        using var folder = new ScratchFolder();
        // Both processes get the same folder, so a fingerprint can only match if the second finds
        // what the first had stored before it was killed.
        using var first = await ServerProcess.Start(folder.Path);
        first.Kill();

        using var second = await ServerProcess.Start(folder.Path);

        Assert.Equal(first.Fingerprint, second.Fingerprint);
    }

    [Fact]
    public async Task AFileRenamedIntoPlaceIsWrittenOutWithItsFolder()
    {
        // A trial run of strace on a harmless program shows both that it is installed and that it
        // may trace here; otherwise the test is skipped, not failed.
        Assert.SkipUnless(OperatingSystem.IsLinux() && Runs("strace", "-o", "/dev/null", "true"), "strace cannot watch the server here.");
        using var folder = new ScratchFolder();
        var data = Path.Combine(folder.Path, "data");
        var trace = Path.Combine(folder.Path, "trace");

        // Both files are made before the server gives up on an address that is not HTTPS.
        Assert.True(Runs(
            "strace", "--follow-forks", "--quiet=all", "--trace=rename,renameat,renameat2,openat,fsync", "-o", trace,
            "dotnet", typeof(EmbeddedServer).Assembly.Location, "--urls", "http://127.0.0.1:0", "--data-dir", data) is false);

        var calls = File.ReadAllLines(trace);
        foreach (var name in new[] { "accounts.db", "certificate.pfx" })
        {
            // The result "= 0" is part of the match, so a rename that was tried and failed does
            // not count.
            var renamed = Array.FindIndex(calls, call => call.Contains($"rename(\"{data}/{name}.new\", \"{data}/{name}\") = 0"));
            Assert.True(renamed >= 0, $"{name} was not renamed into place.");
            // With forks followed, strace begins each line with the id of the calling thread.
            // Other threads' calls are mixed in between, so only lines with this id can show what
            // followed the rename.
            var thread = calls[renamed].Split(' ')[0];
            var after = calls[(renamed + 1)..]
                .Where(call => call.StartsWith(thread + ' ', StringComparison.Ordinal))
                .Where(call => call.Contains($"\"{data}\"", StringComparison.Ordinal) || call.Contains(" fsync(", StringComparison.Ordinal))
                .Take(2)
                .ToArray();
            // The group captures the descriptor that openat returned: after "= 45" the next call
            // kept must be "fsync(45) = 0". An fsync of another file in between fails the check.
            var opening = $"openat\\(AT_FDCWD, \"{Regex.Escape(data)}\", O_RDONLY\\) += (\\d+)";
            var opened = Regex.Match(after.ElementAtOrDefault(0) ?? "", opening);
            Assert.True(opened.Success && Regex.IsMatch(after.ElementAtOrDefault(1) ?? "", $" fsync\\({opened.Groups[1].Value}\\) += 0$"),
                $"The folder was not written out after {name}: {string.Join(" / ", after)}");
        }
    }

    /// <summary>
    /// Gives true only for exit code zero. A program that cannot be started raises Win32Exception,
    /// which counts as false too.
    /// </summary>
    private static bool Runs(string file, params string[] arguments)
    {
        try
        {
            var start = new ProcessStartInfo(file, arguments) { RedirectStandardError = true, RedirectStandardOutput = true };
            using var process = Process.Start(start)!;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
