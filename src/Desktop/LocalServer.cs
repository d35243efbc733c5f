using Holtane.Game.Account;
using Holtane.Server;
using Microsoft.Extensions.Logging;

namespace Holtane.Desktop;

/// <summary>The embedded server, starting on a worker while the window opens.</summary>
internal sealed class LocalServer : IDisposable
{
    private readonly Task<EmbeddedServer> m_starting;

    public LocalServer(string dataFolder, ILoggerFactory logging)
    {
        m_starting = EmbeddedServer.StartAsync(new ServerOptions { DataFolder = dataFolder, Logging = logging });
        Address = AddressOnceStarted();
    }

    public Task<ServerAddress> Address { get; }

    /// <summary>Calls <paramref name="action"/>, on any thread, if the server turns out not to start.</summary>
    public void OnFailure(Action action) => m_starting.ContinueWith(_ => action(), TaskContinuationOptions.OnlyOnFaulted);

    /// <exception cref="ServerStartException">The server could not start.</exception>
    public void ThrowIfFailed() => m_starting.GetAwaiter().GetResult();

    // A start that is under way is waited for, so that the database is always closed properly.
    public void Dispose()
    {
        Task.WaitAny(m_starting);
        if (m_starting.IsCompletedSuccessfully)
            m_starting.Result.Dispose();
    }

    private async Task<ServerAddress> AddressOnceStarted()
    {
        var server = await m_starting.ConfigureAwait(false);
        return new ServerAddress(server.BaseAddress, Fingerprint: server.Fingerprint);
    }
}
