using Holtane.Server;

namespace Holtane.Game.Tests.Account;

/// <summary>A game server that is not the player's own.</summary>
internal sealed class ForeignServer : IDisposable
{
    private readonly string m_folder = Directory.CreateTempSubdirectory("quorrel-").FullName;
    private readonly EmbeddedServer m_server;

    public ForeignServer() => m_server = Player.OffStage(() => EmbeddedServer.StartAsync(new ServerOptions { DataFolder = m_folder }));

    public string Address => m_server.NoticeAddress;

    public string Fingerprint => m_server.Fingerprint;

    public void Dispose()
    {
        m_server.Dispose();
        Directory.Delete(m_folder, recursive: true);
    }
}
