namespace Holtane.Server.Tests;

/// <summary>The server as a program of its own.</summary>
public class ProcessTests
{
    [Fact]
    public async Task KillsAtRandomMomentsLoseNoAnsweredChange() => Assert.True(await KillCheck.Run(kills: 3, seed: 1) > 0);

    [Fact]
    public async Task TheFingerprintOutlivesARestart()
    {
        using var folder = new ScratchFolder();
        using var first = await ServerProcess.Start(folder.Path);
        first.Kill();

        using var second = await ServerProcess.Start(folder.Path);

        Assert.Equal(first.Fingerprint, second.Fingerprint);
    }
}
