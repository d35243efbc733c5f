using System.IO;
using System.Text.Json;
using Holtane.Server.Harness;

namespace Holtane.Game.Tests.Unbreakable;

/// <summary>The game's own files on a disk that fills up while it runs. The server keeps its database on another.</summary>
public sealed class FullDiskTests : IDisposable
{
    private const string DiskFullTip = "磁盘已满，刚才的操作没有保存，请清理磁盘后再试";

    private readonly ScratchFolder m_serverDisk = new();
    private readonly HeldDisk m_disk;

    public FullDiskTests()
    {
        Assert.SkipUnless(SmallDisk.IsAvailable, "This system lets no user mount a file system of their own.");
        m_disk = SmallDisk.Hold();
    }

    public void Dispose()
    {
        m_disk.Dispose();
        m_serverDisk.Dispose();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(8 << 10)] // room for a crash report, not for the preferences
    public void ASwitchThatCannotBeSavedIsToldLeavesNoStrayFileAndIsSavedOnceThereIsRoom(int bytesLeft)
    {
        using var player = new Player(dataFolder: m_disk.Path, backend: new Backend { ServerFolder = m_serverDisk.Path })
            .Boot().SignInAsVeteran().Tap("HeadBtn");
        // More than the few kilobytes that are left, so that a write can stop half-way.
        player.Run(() => Device.Preferences.SetString("filler", new string('x', 16 << 10)));
        var before = Files();
        using (m_disk.Fill(bytesLeft))
        {
            player.Toasts.Clear();
            player.ExpectError("preferences", () => player.Tap("MusicToggle"));

            Assert.Equal([DiskFullTip], player.Toasts);
            var after = Files();
            Assert.Equal(before, after.Where(file => file.Key != FileCrashReporter.FileName).ToDictionary());
            if (after.ContainsKey(FileCrashReporter.FileName))
            {
                var reports = File.ReadAllText($"{m_disk.Path}/{FileCrashReporter.FileName}");
                Assert.EndsWith("\n", reports);
                Assert.All(reports.TrimEnd('\n').Split('\n'), line => JsonDocument.Parse(line).Dispose());
            }
        }

        player.Dispose();
        var saved = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText($"{m_disk.Path}/preferences.json"))!;
        Assert.Equal("-1", saved["m_musicOpenKey"]);
    }

    /// <summary>The files of the data folder's top and their sizes, without the one that fills the disk.</summary>
    private Dictionary<string, long> Files() => new DirectoryInfo(m_disk.Path).EnumerateFiles()
        .Where(file => file.Name != "ballast")
        .ToDictionary(file => file.Name, file => file.Length);
}
