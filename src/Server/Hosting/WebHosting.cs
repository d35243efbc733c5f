/*
 * Builds and starts a Kestrel server that hands every request to one delegate. Start checks the
 * addresses, has Build assemble the host, attaches the delegate and only then begins to listen.
 * The certificate and the logger factory stay the caller's to dispose.
 */
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Holtane.Server.Hosting;

/// <summary>The barest web host that speaks HTTPS: no configuration sources, no routing, no signal handlers.</summary>
internal static class WebHosting
{
    // Well above the limits of a form: a body that breaks only those can still be answered on an open connection.
    private const int MaxBodyBytes = 1024 * 1024;

    /// <summary>
    /// The longest that stopping waits for requests under way.
    /// </summary>
    private static readonly TimeSpan ShutdownTimeout = TimeSpan.FromSeconds(2);

    public static async Task<WebApplication> Start(ServerOptions options, X509Certificate2 certificate, RequestDelegate handle)
    {
        // Empty entries are kept, so a trailing ";" yields "", which fails the check below and
        // stops the start.
        var urls = options.Urls.Split(';', StringSplitOptions.TrimEntries);
        if (!urls.All(url => url.StartsWith("https://", StringComparison.OrdinalIgnoreCase)))
            throw new ServerStartException($"Cannot listen on {options.Urls}: every address must begin with https://");

        var web = Build(options, certificate, urls);
        // This overload only adds the delegate as the end of the pipeline and returns at once; it
        // must come before StartAsync.
        web.Run(handle);
        try
        {
            await web.StartAsync();
            return web;
        }
        catch (Exception failure)
        {
            // A host that failed to start still holds services and perhaps sockets, so it is
            // disposed before the error goes on.
            await web.DisposeAsync();
            throw new ServerStartException($"Cannot listen on {options.Urls}: {failure.Message}", failure);
        }
    }

    private static WebApplication Build(ServerOptions options, X509Certificate2 certificate, string[] urls)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        // The empty builder sets up no logging, so the framework's own messages go to the caller's
        // factory.
        builder.Services.AddSingleton(options.Logging);
        builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();
        builder.Services.Configure<HostOptions>(host => host.ShutdownTimeout = ShutdownTimeout);
        // UseKestrelCore leaves HTTPS out; without the next call the https addresses could not be
        // bound.
        builder.WebHost.UseKestrelCore().UseKestrelHttpsConfiguration().UseUrls(urls).ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = MaxBodyBytes;
            kestrel.ConfigureHttpsDefaults(https => https.ServerCertificate = certificate);
        });
        return builder.Build();
    }

    /// <summary>Leaves Ctrl+C and termination to the program the server runs in.</summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
