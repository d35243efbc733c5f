using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Holtane.Server.Hosting;
using Holtane.Server.Rules;
using Holtane.Server.Storage;
using Microsoft.AspNetCore.Builder;
using Microsoft.Extensions.Logging;

namespace Holtane.Server;

/// <summary>The running game server, inside whichever process started it.</summary>
public sealed class EmbeddedServer : IAsyncDisposable, IDisposable
{
    private readonly WebApplication m_web;
    private readonly Store m_store;
    private readonly X509Certificate2 m_certificate;

    private EmbeddedServer(WebApplication web, Store store, X509Certificate2 certificate)
    {
        m_web = web;
        m_store = store;
        m_certificate = certificate;
        NoticeAddress = web.Urls.First();
        Fingerprint = certificate.GetCertHashString(HashAlgorithmName.SHA256);
    }

    /// <summary>What every endpoint's path is appended to, as "https://127.0.0.1:40123/game".</summary>
    public string BaseAddress => NoticeAddress + Endpoint.BasePath;

    /// <summary>The host of the notice files, as "https://127.0.0.1:40123".</summary>
    public string NoticeAddress { get; }

    /// <summary>SHA-256 of the certificate in hexadecimal, for clients to pin.</summary>
    public string Fingerprint { get; }

    /// <summary>Starts on a worker, so the caller's thread is neither held up nor needed.</summary>
    /// <exception cref="ServerStartException">A file or an address cannot be used.</exception>
    public static Task<EmbeddedServer> StartAsync(ServerOptions options) => Task.Run(() => Launch(options));

    /// <summary>Answers the requests under way, then closes the database.</summary>
    public ValueTask DisposeAsync() => new(Task.Run(Stop));

    public void Dispose() => Task.Run(Stop).GetAwaiter().GetResult();

    private static async Task<EmbeddedServer> Launch(ServerOptions options)
    {
        ServerStartException.Blame(options.DataFolder, () => Directory.CreateDirectory(options.DataFolder));
        var loading = Task.Run(() => World.Load(options));
        var certificate = options.KeepsCertificate ? Certificates.Kept(options.DataFolder) : Certificates.Fresh();
        var world = await loading;
        var store = new Store(DatabaseFile.Open(options.DataFolder));
        try
        {
            var gateway = new Gateway(world, store, options.DataFolder, options.Logging.CreateLogger<EmbeddedServer>());
            return new EmbeddedServer(await WebHosting.Start(options, certificate, gateway.Handle), store, certificate);
        }
        catch
        {
            store.Dispose();
            certificate.Dispose();
            throw;
        }
    }

    private async Task Stop()
    {
        await m_web.StopAsync();
        await m_web.DisposeAsync();
        m_store.Dispose();
        m_certificate.Dispose();
    }
}
