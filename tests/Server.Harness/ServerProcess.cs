using System.Diagnostics;

namespace Holtane.Server.Harness;

/// <summary>The server as a program of its own, with cheats on. Disposing of it kills it without warning.</summary>
public sealed class ServerProcess(Process process, string baseAddress, string fingerprint) : IDisposable
{
    public string Fingerprint => fingerprint;

    public int Id => process.Id;

    /// <param name="wrapper">A command line that runs the server's at its end, as <see cref="SmallDisk.Wrapper"/>.</param>
    public static async Task<ServerProcess> Start(string dataFolder, Func<string[], string[]>? wrapper = null)
    {
        string[] command = Command(dataFolder);
        command = wrapper?.Invoke(command) ?? command;
        var process = Process.Start(new ProcessStartInfo(command[0], command[1..]) { RedirectStandardOutput = true })!;
        return new ServerProcess(process, await ReadValue(process), await ReadValue(process));
    }

    /// <summary>The command line of a server with cheats on.</summary>
    public static string[] Command(string dataFolder) =>
        ["dotnet", typeof(EmbeddedServer).Assembly.Location, "--urls", "https://127.0.0.1:0", "--data-dir", dataFolder, "--cheats", "true"];

    public WireClient Connect() => new(baseAddress, fingerprint);

    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    private static async Task<string> ReadValue(Process process) =>
        (await process.StandardOutput.ReadLineAsync())?.Split(' ')[^1] ?? throw new IOException("The server did not start.");
}
