using System.Diagnostics;

namespace Holtane.Server.Harness;

/// <summary>The server as a program of its own, with cheats on. Disposing of it kills it without warning.</summary>
public sealed class ServerProcess(Process process, string baseAddress, string fingerprint) : IDisposable
{
    public string Fingerprint => fingerprint;

    public static async Task<ServerProcess> Start(string dataFolder)
    {
        string[] arguments =
            [typeof(EmbeddedServer).Assembly.Location, "--urls", "https://127.0.0.1:0", "--data-dir", dataFolder, "--cheats", "true"];
        var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        return new ServerProcess(process, await ReadValue(process), await ReadValue(process));
    }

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
