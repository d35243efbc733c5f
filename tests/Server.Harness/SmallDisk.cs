using System.Diagnostics;

namespace Holtane.Server.Harness;

/// <summary>
/// A disk of its own for the server, so small that it fills up: a memory file system that only the server sees, mounted in a
/// namespace of its own. That needs no root where the system lets users have namespaces; elsewhere the tests skip.
/// </summary>
public static class SmallDisk
{
    public const string Size = "1m";

    private const string Mount = """mount -t tmpfs -o size="$1" tmpfs "$2" && shift 2 && exec "$@" """;

    public static bool IsAvailable { get; } = OperatingSystem.IsLinux() && Succeeds(Wrapper(Path.GetTempPath(), "true"));

    /// <summary>The command line that runs the rest of <paramref name="command"/> with the disk mounted on the folder.</summary>
    public static string[] Wrapper(string folder, params string[] command) =>
        ["unshare", "--user", "--map-root-user", "--mount", "sh", "-c", Mount, "sh", Size, folder, .. command];

    /// <summary>How a process outside sees the folder of a process inside.</summary>
    public static string SeenFrom(int processId, string folder) => $"/proc/{processId}/root{folder}";

    /// <summary>Fills what is left of the disk with one file, and returns its path.</summary>
    public static string Fill(string folder)
    {
        var ballast = Path.Combine(folder, "ballast");
        using var file = File.Create(ballast);
        var block = new byte[64 << 10];
        try
        {
            while (true)
                file.Write(block);
        }
        catch (IOException)
        {
            // Full.
        }

        return ballast;
    }

    private static bool Succeeds(string[] command)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(command[0], command[1..]) { RedirectStandardError = true })!;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
