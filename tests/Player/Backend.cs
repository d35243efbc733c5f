using Holtane.Server;

namespace Holtane.Headless;

/// <summary>How the world outside a player's game differs from the shipped one. Cheats are on unless a test turns them off.</summary>
public sealed record Backend
{
    public Func<ServerSettings, ServerSettings> Server { get; init; } = settings => settings;

    public Func<AccountSettings, AccountSettings> Account { get; init; } = settings => settings;

    /// <summary>The folder whose "Assets/" holds the server's tables and wave files, all of them.</summary>
    public string ServerContent { get; init; } = AppContext.BaseDirectory;

    public IStoreSdk Store { get; init; } = new LocalStoreSdk();

    /// <summary>Where the server keeps its database; without one, in "server/" of the game's data folder.</summary>
    public string? ServerFolder { get; init; }
}
