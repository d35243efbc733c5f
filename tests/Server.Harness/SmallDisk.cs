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

    /// <summary>Mounts a small disk on a new folder for as long as the returned holder lives, for a test's own process to use.</summary>
    public static HeldDisk Hold() => new(Directory.CreateTempSubdirectory("quorrel-disk-").FullName);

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

/// <summary>A small disk that a process of its own keeps mounted, reached from outside through that process's root.</summary>
public sealed class HeldDisk : IDisposable
{
    private readonly string m_folder;
    private readonly Process m_holder;

    internal HeldDisk(string folder)
    {
        m_folder = folder;
        string[] command = SmallDisk.Wrapper(folder, "sh", "-c", "echo mounted && exec cat");
        m_holder = Process.Start(new ProcessStartInfo(command[0], command[1..]) { RedirectStandardInput = true, RedirectStandardOutput = true })!;
        if (m_holder.StandardOutput.ReadLine() != "mounted")
            throw new IOException($"The small disk could not be mounted on {folder}.");
        Path = SmallDisk.SeenFrom(m_holder.Id, folder);
    }

    public string Path { get; }

    /// <summary>Fills the disk up to the last <paramref name="bytesLeft"/>, which are rounded to whole pages, until disposed of.</summary>
    public IDisposable Fill(int bytesLeft = 0)
    {
        string ballast = SmallDisk.Fill(Path);
        using (var file = new FileStream(ballast, FileMode.Open))
            file.SetLength(Math.Max(0, file.Length - bytesLeft));
        return new Ballast(ballast);
    }

    public void Dispose()
    {
        m_holder.StandardInput.Close();
        m_holder.WaitForExit();
        m_holder.Dispose();
        Directory.Delete(m_folder);
    }
}

file sealed class Ballast(string path) : IDisposable
{
    public void Dispose() => File.Delete(path);
}
