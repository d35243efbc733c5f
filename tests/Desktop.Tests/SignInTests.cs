/*
 * Signs in through the real window, first with the embedded server and then with a separate one.
 * What the program leaves in its data folder and log shows which way it took.
 */
using Holtane.Server;

namespace Holtane.Desktop.Tests;

/// <summary>The whole program, from its start to the other side of the sign-in form.</summary>
public sealed class SignInTests : IDisposable
{
    private readonly VirtualDisplay m_display = new();

    public void Dispose() => m_display.Dispose();

    [Fact]
    public void A_machine_without_OpenGL_or_sound_signs_in_and_remembers_the_name()
    {
        // Later variables replace earlier ones, so alsa overrides the dummy driver that the
        // display sets.
        using (var game = RunningWindow.Game(m_display, [], VirtualDisplay.NoOpenGl, ("SDL_AUDIO_DRIVER", "alsa"),
            ("ALSA_CONFIG_PATH", "none")))
        {
            game.SignIn();
            game.WaitFor("MainPanel");
            Assert.Equal(new Outcome(0, "", ""), game.Quit());
        }
        Assert.Contains("drawn by the CPU", m_display.GameLog);
        Assert.Contains("the game is silent", m_display.GameLog);
        Assert.DoesNotContain("[ERR]", m_display.GameLog);
        // SQLite removes this file when the last connection closes cleanly.
        Assert.False(File.Exists(Path.Combine(m_display.DataFolder, "accounts.db-wal")), "The database was not closed.");

        // The same display means the same data folder, so the name must appear without being
        // typed.
        using var again = RunningWindow.Game(m_display, []);
        again.WaitForText(RunningWindow.PlayerName);
    }

    [Fact]
    public async Task Another_server_is_trusted_by_its_fingerprint_and_not_without()
    {
        // The server's folder lies outside the game's DataFolder, so an accounts.db found there
        // could only come from the game.
        await using var server = await EmbeddedServer.StartAsync(new ServerOptions { DataFolder = Path.Combine(m_display.Folder,
            "server") });
        using (var wary = RunningWindow.Game(m_display, ["--server", server.BaseAddress]))
        {
            wary.SignIn();
            wary.WaitForText("登录失败，请重新登录");
        }

        using var game = RunningWindow.Game(m_display, ["--server", server.BaseAddress, "--fingerprint", server.Fingerprint]);
        game.SignIn();
        game.WaitFor("MainPanel");
        Assert.False(File.Exists(Path.Combine(m_display.DataFolder, "accounts.db")), "The embedded server was started as well.");
    }
}
