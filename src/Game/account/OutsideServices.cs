namespace Holtane.Game.Account;

/// <summary>Everything beyond the game that the account layer talks to. The host makes it and disposes of it.</summary>
/// <param name="settings">The channel and its addresses.</param>
/// <param name="embeddedServer">Stands in for every address left unset; it may still be starting.</param>
public sealed class OutsideServices(AccountSettings settings, Task<ServerAddress>? embeddedServer = null) : IDisposable
{
    public static OutsideServices Current { get; internal set; } = null!;

    private Task m_lastPost = Task.CompletedTask;

    public AccountSettings Settings => settings;
    public ITransport Transport { get; init; } = new HttpTransport();
    public IStoreSdk Store { get; init; } = new LocalStoreSdk();
    public IAnalyticsService Analytics { get; } = new FileAnalytics();
    public ServerAddress DevAddress => OrEmbedded(settings.DevAddress);
    public ServerAddress TapAddress => OrEmbedded(settings.TapAddress);

    /// <summary>Completes once the embedded server has started or failed to; a failure is the host's to report.</summary>
    public Task WhenReady() =>
        embeddedServer is { IsCompleted: false } ? MainThread.Offload(() => Task.WhenAny([embeddedServer])) : Task.CompletedTask;

    /// <summary>The certificate that <paramref name="url"/> must present; empty when the system's trust decides.</summary>
    public string FingerprintFor(string url) =>
        Array.Find([DevAddress, TapAddress], address => address.Serves(url))?.Fingerprint ?? "";

    /// <summary>
    /// Sends a post once the one before it has been answered or given up. A network may deliver two posts in any order, and
    /// the server would then pay them in another order than the one in which their replies, which carry totals, are applied.
    /// </summary>
    public Task<byte[]?> Post(WebCall call)
    {
        var reply = SendAfter(m_lastPost, call);
        m_lastPost = reply;
        return reply;
    }

    public void Dispose() => Transport.Dispose();

    private async Task<byte[]?> SendAfter(Task earlier, WebCall call)
    {
        await Task.WhenAny(earlier);
        return await Transport.Send(call);
    }

    private ServerAddress OrEmbedded(ServerAddress address) => !address.IsSet && embeddedServer is { IsCompletedSuccessfully: true }
        ? embeddedServer.Result with { Notices = address.Notices }
        : address;
}
