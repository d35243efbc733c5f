/*
 * Runs the server as a separate process on a small disk and checks what happens when no space is
 * left. One test fills the disk under a running server and compares the player's pieces and stones
 * with the draws that were answered. The other starts a server on a disk that is already full, and
 * checks its exit code, its message and the bytes of its database. Both need SmallDisk, so the
 * constructor skips them where it is unavailable.
 */
using System.Diagnostics;

namespace Holtane.Server.Tests;

/// <summary>The server as a program of its own, on a disk that fills up.</summary>
public class FullDiskTests : IDisposable
{
    private const int Forge = 101;
    private const int Stones = 100;

    private readonly ScratchFolder m_folder = new();

    public FullDiskTests() => Assert.SkipUnless(SmallDisk.IsAvailable, "This system lets no user mount a file system of their own.");

    public void Dispose()
    {
        m_folder.Dispose();
        GC.SuppressFinalize(this);
    }

    [Fact]
    public async Task APlayerIsToldAndLosesNoAnsweredChange()
    {
        var disk = m_folder.Path;
        using var server = await ServerProcess.Start(disk, command => SmallDisk.Wrapper(disk, command));
        using var client = await server.Connect().SignIn("smith");
        await client.Do(CheatSetLevel, 10);
        await client.Do(CheatSetItem, (int)EItemName.DuanZaoShi, Stones);
        List<int> answered = [await Draw(client)];

        var ballast = SmallDisk.Fill(SmallDisk.SeenFrom(server.Id, disk));
        S2C_DrawCardData reply;
        // Some draws may still succeed after the filling, and each answered one joins the list.
        // The loop ends at the first refusal, at the latest when the stones run out, which the
        // check below would report as the wrong result.
        while ((reply = await client.Try(Endpoints.Draw, Forge, false)).Result == Success)
            answered.Add(reply.value.add[0].uid);

        Assert.Equal(DiskFull, reply.Result);
        await Holds(client, answered);

        File.Delete(ballast);
        // Once there is room again, the same server and the same session must go on working
        // without a restart.
        answered.Add(await Draw(client));
        await Holds(client, answered);
    }

    [Fact]
    public async Task AServerThatCannotStartSaysWhyAndLeavesTheDatabaseAsItWas()
    {
        var kept = Directory.CreateDirectory(Path.Combine(m_folder.Path, "kept")).FullName;
        var disk = Directory.CreateDirectory(Path.Combine(m_folder.Path, "disk")).FullName;
        // Leaves a real database with one player in it. The block has to end before the files are
        // copied, so that the server is no longer writing to them.
        await using (var first = await EmbeddedServer.StartAsync(new ServerOptions { DataFolder = kept, KeepsCertificate = true }))
        {
            using var client = new WireClient(first.BaseAddress, first.Fingerprint);
            await client.SignIn("me");
        }

        // On the small disk: the folder's files and no room left; after the server, the database goes out again to compare.
        const string Script = """
            kept=$1 disk=$2
            shift 2
            cp "$kept"/* "$disk" && cat /dev/zero >"$disk/ballast" 2>/dev/null
            "$@"
            status=$?
            cp "$disk/accounts.db" "$kept/after.db"
            exit $status
            """;
        // The second sh becomes $0, kept and disk become $1 and $2, and after the shift what
        // remains is the server's command. The script saves the server's exit status before the
        // last copy, which would otherwise replace it.
        string[] command = SmallDisk.Wrapper(disk, ["sh", "-c", Script, "sh", kept, disk, .. ServerProcess.Command(disk)]);
        using var process = Process.Start(new ProcessStartInfo(command[0], command[1..]) { RedirectStandardError = true })!;
        // Read to the end before waiting for the exit: a child blocked on a full pipe would never
        // finish.
        var errors = await process.StandardError.ReadToEndAsync();
        await process.WaitForExitAsync();

        Assert.Equal(1, process.ExitCode);
        Assert.Equal($"Cannot use {disk}/accounts.db: the disk is full. Make room on it, and start again.", errors.Trim());
        Assert.Equal(File.ReadAllBytes(Path.Combine(kept, "accounts.db")), File.ReadAllBytes(Path.Combine(kept, "after.db")));
    }

    private static async Task<int> Draw(WireClient client) => (await client.Do(Endpoints.Draw, Forge, false)).value.add[0].uid;

    /// <summary>Checks that every answered draw has its piece, and that no stone went without one.</summary>
    private static async Task Holds(WireClient client, List<int> answered)
    {
        var pieces = (await client.Do(GetEquipment)).value.Keys.Select(Cell.ParseInt).Order();
        var stones = (await client.Do(GetItems)).value.GetValueOrDefault(((int)EItemName.DuanZaoShi).AsKey());
        // Both comparisons are exact, so a lost piece, a piece nobody was told of, or a stone
        // taken by a refused draw fails here. With 3 answered draws, 97 stones must remain.
        Assert.Equal(answered.Order(), pieces);
        Assert.Equal(Stones - answered.Count, stones);
    }
}
