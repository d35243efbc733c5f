/*
 * Reads the command line, starts an EmbeddedServer and keeps it running until the process is told
 * to stop. Standard output gets the address and the fingerprint, which clients need to connect and
 * pin; log lines go to standard error.
 */
using System.CommandLine;
using Microsoft.Extensions.Logging;

namespace Holtane.Server;

/// <summary>The server on its own, for several players who share a tower.</summary>
internal static class Program
{
    private static Task<int> Main(string[] args)
    {
        var urls = new Option<string>("--urls")
        {
            Description = "HTTPS addresses to listen on, separated by \";\"",
            DefaultValueFactory = _ => "https://127.0.0.1:7443",
        };
        var folder = new Option<string>("--data-dir") { Description = "Folder of the database and certificate", Required = true };
        var cheats = new Option<bool>("--cheats") { Description = "Answer the cheat paths" };
        var command = new RootCommand("The Quorrel game server") { urls, folder, cheats };
        // The stop token is cancelled by Ctrl+C or termination. With bad or missing arguments this
        // action does not run, and the parser reports the error instead.
        command.SetAction((given, stop) => Serve(
            new ServerOptions
            {
                DataFolder = given.GetRequiredValue(folder),
                Urls = given.GetRequiredValue(urls),
                Cheats = given.GetValue(cheats),
                KeepsCertificate = true,
            },
            stop));
        return command.Parse(args).InvokeAsync();
    }

    private static async Task<int> Serve(ServerOptions options, CancellationToken stop)
    {
        // Declared before the server and so disposed after it, which lets the server log while it
        // shuts down.
        using var logging = LoggerFactory.Create(log => log
            .SetMinimumLevel(LogLevel.Warning)
            .AddConsole(console => console.LogToStandardErrorThreshold = LogLevel.Warning));
        try
        {
            await using var server = await EmbeddedServer.StartAsync(options with { Logging = logging });
            Console.WriteLine($"Address: {server.BaseAddress}");
            Console.WriteLine($"Fingerprint: {server.Fingerprint}");
            // Cancellation is the normal way out, so it must not throw: the method goes on to
            // return 0, and the server is disposed on the way.
            await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (ServerStartException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }
}
