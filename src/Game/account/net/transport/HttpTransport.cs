/*
 * Sends one web call as an HTTP exchange and reduces the outcome to the body's bytes or null. Send
 * picks or builds the client on the caller's thread, and only the exchange itself is offloaded.
 * The client dictionary has no lock, so Send and Dispose must stay on the one thread.
 */
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Threading;

namespace Holtane.Game.Account;

/// <summary>Real HTTP on a worker. It never retries and never skips the certificate check.</summary>
public sealed class HttpTransport : ITransport
{
    /// <summary>
    /// A handler's proxy and certificate settings are fixed once it is in use, so each pairing of
    /// the two needs its own client.
    /// </summary>
    private readonly Dictionary<(string Fingerprint, bool IsLocal), HttpClient> m_clients = [];

    public Task<byte[]?> Send(WebCall call)
    {
        var kind = (call.Fingerprint, call.Address.IsLoopback);
        if (!m_clients.TryGetValue(kind, out var client))
            m_clients[kind] = client = NewClient(call.Fingerprint, call.Address.IsLoopback);
        return MainThread.Offload(() => Exchange(client, call));
    }

    public void Dispose()
    {
        foreach (var client in m_clients.Values)
            client.Dispose();
    }

    private static HttpClient NewClient(string fingerprint, bool isLocal)
    {
        var handler = new SocketsHttpHandler { UseProxy = !isLocal, UseCookies = false };
        // With no fingerprint the system's own check stays in force. With one, the callback's
        // answer replaces that check, so chain and host name errors no longer decide.
        if (fingerprint != "")
            handler.SslOptions.RemoteCertificateValidationCallback = (_, certificate, _, _) => Matches(certificate, fingerprint);
        // Calls that share a client may have different time limits, so Exchange sets the deadline
        // for each call.
        return new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
    }

    /// <summary>
    /// The hash comes as plain hex, so a fingerprint such as "AB:CD" is compared as "ABCD", in
    /// either case. A missing certificate gives null and matches nothing.
    /// </summary>
    private static bool Matches(X509Certificate? certificate, string fingerprint) => string.Equals(
        certificate?.GetCertHashString(HashAlgorithmName.SHA256), fingerprint.Replace(":", ""), StringComparison.OrdinalIgnoreCase);

    private static async Task<byte[]?> Exchange(HttpClient client, WebCall call)
    {
        using var deadline = new CancellationTokenSource(call.Timeout);
        using var request = new HttpRequestMessage(call.Body is null ? HttpMethod.Get : HttpMethod.Post, call.Address);
        request.Content = call.Body;
        try
        {
            // Returning at the headers leaves the body unread, so the next step can stop it at
            // SizeLimit; a longer one throws and ends as null.
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
            await response.EnsureSuccessStatusCode().Content.LoadIntoBufferAsync(call.SizeLimit, deadline.Token);
            return await response.Content.ReadAsByteArrayAsync(deadline.Token);
        }
        catch (Exception failure) when (failure is HttpRequestException or System.IO.IOException or OperationCanceledException)
        {
            return null;
        }
    }
}
