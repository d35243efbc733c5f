/*
 * Damages files that the game reads and checks that each fault is named to the player or stops the
 * server, without costing progress. Preferences are damaged between two starts, tables and reward
 * boards before the start, and wave files while the player is already signed in. ContentWith
 * builds a full content folder with one file replaced or left out, which client and server can
 * both be pointed at; the fight test uses the folder as a bare overlay instead.
 */
using System.IO;
using Holtane.Server;
using Holtane.Server.Harness;

namespace Holtane.Game.Tests.Unbreakable;

public sealed class DamagedFileTests : IDisposable
{
    private const string Heading = "槽位\t须通过的关卡\nint\tint\nSlotId\tUnlockRequirement\n";

    /// <summary>
    /// xUnit makes a new instance for each case, so no case sees another's files.
    /// </summary>
    private readonly ScratchFolder m_folder = new();

    public void Dispose() => m_folder.Dispose();

    [Fact]
    public void DamagedPreferencesAreReportedOnceAndCostNoProgress()
    {
        var player = Player.SignedIn().SetCount(EItemName.Coin, 77);
        // Cuts the JSON off inside a string, as a broken write would.
        File.WriteAllText($"{player.Stage.Options.DataFolder}/preferences.json", "{\"m_musicOpenKey\": \"");
        player = player.Restart();
        Assert.Contains(player.Texts, text => text.Contains("preferences.json.damaged1"));
        // The report has to be confirmed before signing in; the 77 coins show that the account did
        // not suffer.
        Assert.Equal(77, player.Tap("ConfirmBtn").SignIn().Count(EItemName.Coin));

        // A further start must find nothing to report, or the message would come back each time.
        using var later = player.Restart();
        Assert.Null(later.Form<ConfirmPanel>());
    }

    /// <summary>
    /// In the third case the cut row still reads as two valid numbers, so only the missing line end
    /// gives it away. In the fifth a letter l stands where the digit 1 belongs.
    /// </summary>
    [Theory]
    [InlineData("", "has no rows")]
    [InlineData(Heading, "has no rows")]
    [InlineData(Heading + "1\t8\n2\t1", "ends in the middle of a line")]
    [InlineData(Heading + "1\t8\n\0\0\0\n", "is not plain text")]
    [InlineData(Heading + "1\t8\n2\tl2\n", "line 5 has \"l2\" for the number UnlockRequirement")]
    [InlineData(Heading + "1\t8\n1\t12\n", "already exists 1")]
    public async Task ADamagedTableIsNamedOnTheTitleScreenAndStopsAServer(string remains, string reason)
    {
        string table = TDRuneSlotConfigTable.metaData.AssetPath;
        string content = ContentWith(table, remains);
        // The block disposes the player before the server starts on the same folder.
        using (var player = new Player(overlay: content))
        {
            player.Tolerates = _ => true;
            Assert.Contains(player.Boot().Texts, text =>
                text.Contains("请重新安装") && text.EndsWith("RuneSlotConfig.txt", StringComparison.Ordinal));
            Assert.Contains(player.Log, line => line.IsError && line.Message.Contains(reason));
        }

        var options = new ServerOptions { DataFolder = $"{content}/data", ContentFolder = content };
        var refusal = await Assert.ThrowsAsync<ServerStartException>(() => EmbeddedServer.StartAsync(options));
        // The path and the reason are read as one regular expression, so a new reason with special
        // characters needs escaping.
        Assert.Matches($"{table}.*{reason}", refusal.Message);
        // The server must leave the damaged file as it found it.
        Assert.Equal(remains, File.ReadAllText($"{content}/{table}"));
    }

    [Theory]
    [InlineData("fl01", null, " is missing")]
    [InlineData("fl03", "{}", "has no enemies")]
    [InlineData("fl05", "\0\0\0", "line 1: ")]
    public async Task AMissingOrDamagedRewardFightBoardStopsAServerAndSaysThatReinstallingMendsIt(
        string board, string? remains, string reason)
    {
        string file = WaveFile.AssetPath(board);
        string content = ContentWith(file, remains);

        var options = new ServerOptions { DataFolder = $"{content}/data", ContentFolder = content };
        var refusal = await Assert.ThrowsAsync<ServerStartException>(() => EmbeddedServer.StartAsync(options));

        Assert.Matches($"{file}.*{reason}.*\\. Reinstalling the game mends it\\.$", refusal.Message);
        // Null stands for a missing file, so this also checks that the server did not create one.
        Assert.Equal(remains, File.Exists($"{content}/{file}") ? File.ReadAllText($"{content}/{file}") : null);
    }

    [Theory]
    [InlineData(EFightType.NormalFight, "")]
    [InlineData(EFightType.HardFight, "{ \"enemyItemDataList\": [")]
    [InlineData(EFightType.MasterFight, "\0\0\0")]
    [InlineData(EFightType.ClimbTower, "")]
    [InlineData(EFightType.RewardFight, "{ \"totalColCount\": 7 }")]
    [InlineData(EFightType.NormalFight, "{}")]
    [InlineData(EFightType.ClimbTower, "{ \"enemyItemDataList\": [] }")]
    public void AFightWithADamagedWaveFileIsNotEnteredAndCostsNothing(EFightType type, string damaged)
    {
        const int Level = 2;
        Endpoint[] entries = [Endpoints.EnterFight, Endpoints.EnterOtherFight, Endpoints.EnterTower];
        using var player = Player.SignedIn(passedLevels: 6, overlay: m_folder.Path);
        // Before the master fight the same level is won in hard mode.
        if (type == EFightType.MasterFight)
            player.ReportWin(Level, EFightType.HardFight);
        string button = type switch
        {
            EFightType.ClimbTower => "Bar/FightBtn",
            EFightType.RewardFight => "FightRewardBtn",
            _ => "FightBtn",
        };
        // Opens the screen from which each kind of fight is entered. The toggle's name comes from
        // the enum: HardFight loses its last five letters and becomes HardToggle.
        if (type == EFightType.ClimbTower)
            player.GoToTab().Tap("ClimbTowerBtn").Settle();
        else if (type == EFightType.RewardFight)
            player.GoToTab().Tap("RewardBtn").Settle();
        else
            player.GoToTab().ChooseLevel(Level, $"{type.ToString()[..^"Fight".Length]}Toggle");
        // Picks the last wave, or the third reward board, so that looking at the first file alone
        // would miss the damage wherever there are several.
        string file = type switch
        {
            EFightType.ClimbTower => player.Mirror.m_climbTowerData.levelCfgList[^1],
            EFightType.RewardFight => RewardFightTerms.WaveFiles[2],
            _ => TDMainLevelConfigTable.Require(Level).Waves[^1].fileName,
        };
        string path = WaveFile.AssetPath(file);
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName($"{m_folder.Path}/{path}")!);
        // Written only now, with the player signed in and the screen open, so the damage is met on
        // entering the fight.
        File.WriteAllText($"{m_folder.Path}/{path}", damaged);
        // Noted before the press: requests past this count are its doing, and the energy must be
        // the same afterwards.
        var (energy, sent) = (player.Mirror.GetStrength(), player.Wire.Requests.Count);
        player.Toasts.Clear();

        player.ExpectError(path, () => player.Tap(button).Settle().Wait(1));

        Assert.Equal(["关卡文件缺失或损坏，请重新安装"], player.Toasts);
        Assert.DoesNotContain(player.Wire.Requests.Skip(sent), request => entries.Any(entry => entry.Path == request.Path));
        Assert.Equal(energy, player.Mirror.GetStrength());
        Assert.IsType<ProcedureMainGame>(App.Procedure.CurrentProcedure);
    }

    /// <summary>A copy of the shipped tables, waves and settings, in which <paramref name="path"/> holds <paramref name="text"/>.</summary>
    /// <param name="text">Null leaves the file out.</param>
    private string ContentWith(string path, string? text)
    {
        // Copies only the files directly in each folder. CopyTo does not overwrite, so a test can
        // call this once per scratch folder.
        foreach (string folder in new[] { "Assets/Game/Configs", "Assets/Game/LevelConfig" })
        {
            string copy = Directory.CreateDirectory($"{m_folder.Path}/{folder}").FullName;
            foreach (var file in new DirectoryInfo($"{AppContext.BaseDirectory}/{folder}").EnumerateFiles())
                file.CopyTo($"{copy}/{file.Name}");
        }
        // Copy creates no folders, so this relies on the loop above having made the one it needs.
        File.Copy($"{AppContext.BaseDirectory}/{LaunchSettings.AssetPath}", $"{m_folder.Path}/{LaunchSettings.AssetPath}");
        if (text is null)
            File.Delete($"{m_folder.Path}/{path}");
        else
            File.WriteAllText($"{m_folder.Path}/{path}", text);
        return m_folder.Path;
    }
}
