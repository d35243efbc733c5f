/*
 * Runs a second embedded server on a scratch folder of its own, for tests that need an address and
 * fingerprint other than those of the player's server.
 */
using Holtane.Server;
using Holtane.Server.Harness;

namespace Holtane.Game.Tests.Account;

/// <summary>A game server that is not the player's own.</summary>
internal sealed class ForeignServer : IDisposable
{
    private readonly ScratchFolder m_folder = new();
    private readonly EmbeddedServer m_server;

    public ForeignServer() =>
        m_server = Player.OffStage(() => EmbeddedServer.StartAsync(new ServerOptions { DataFolder = m_folder.Path }));

    public string Address => m_server.NoticeAddress;

    public string Fingerprint => m_server.Fingerprint;

    public void Dispose()
    {
        // The server goes first, as it works in the folder that is deleted next.
        m_server.Dispose();
        m_folder.Dispose();
    }
}
