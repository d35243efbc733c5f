using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Holtane.Server;

/// <summary>What a host tells the server before it starts. Only the data folder has no default.</summary>
public sealed record ServerOptions
{
    /// <summary>Where the database is kept; made when missing.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The folder that holds Assets/.</summary>
    public string ContentFolder { get; init; } = AppContext.BaseDirectory;

    /// <summary>Used in place of the settings file.</summary>
    public ServerSettings? Settings { get; init; }

    /// <summary>Switches the cheat paths on, whatever the settings say.</summary>
    public bool Cheats { get; init; }

    /// <summary>HTTPS addresses to listen on, separated by ";". Port 0 takes a free port.</summary>
    public string Urls { get; init; } = "https://127.0.0.1:0";

    /// <summary>Keeps the certificate in the data folder, so that its fingerprint outlives a restart.</summary>
    public bool KeepsCertificate { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Fixes every draw and offer. Tokens never depend on it.</summary>
    public int? Seed { get; init; }

    public ILoggerFactory Logging { get; init; } = NullLoggerFactory.Instance;
}
