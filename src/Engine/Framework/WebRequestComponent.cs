namespace Holtane.Engine.Framework;

/// <summary>Fetches a small file and reports the outcome as an event.</summary>
public sealed class WebRequestComponent(EventPool events)
{
    private const int SizeLimit = 1 << 20;
    private static readonly TimeSpan m_timeout = TimeSpan.FromSeconds(30);

    // One client for the program's life: each client has its own connections, which a client per request would leave behind
    // unused. Connections are renewed now and then, so that a changed address is followed.
    private static readonly HttpClient m_client = new(new SocketsHttpHandler { PooledConnectionLifetime = TimeSpan.FromMinutes(5) })
    {
        Timeout = m_timeout,
        MaxResponseContentBufferSize = SizeLimit,
    };

    public void AddWebRequest(string address, object? userData)
    {
        if (Device.ParseWebAddress(address) is { } uri)
            Request(uri, userData).Forget();
        else
            EngineLog.Error($"Refused a web request to the invalid address '{address}'.");
    }

    private async Task Request(Uri address, object? userData)
    {
        try
        {
            byte[] response = await MainThread.Offload(() => m_client.GetByteArrayAsync(address));
            var success = FrameworkEventArgs.Create<WebRequestSuccessEventArgs>(address.OriginalString, userData);
            success.Response = response;
            events.FireNow(this, success);
        }
        catch (Exception exception) when (exception is HttpRequestException or TaskCanceledException)
        {
            events.FireNow(this, FrameworkEventArgs.Create<WebRequestFailureEventArgs>(address.OriginalString, userData));
        }
    }
}
