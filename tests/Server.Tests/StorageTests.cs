/*
 * Checks that accounts survive restarts and parallel requests, and that damaged data is refused
 * without being changed. The damage is done behind the server's back, by rewriting the database
 * file while the server is stopped or by SQL on a connection of the test's own while it runs. A
 * damaged file must stop the server from starting, whereas a damaged account must only fail its
 * own requests. A second player, joined before the damage, shows that others are still served. The
 * log tests then tell such damage apart from a real failure.
 */
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace Holtane.Server.Tests;

public class StorageTests : ServerTest
{
    private string DatabasePath => Path.Combine(Folder.Path, "accounts.db");

    [Fact]
    public async Task ConcurrentRequestsNeitherSpendNorClaimTwice()
    {
        await UnlockAll();
        // The stones pay for exactly five draws.
        await Hold((int)EItemName.DuanZaoShi, 5 * Tables.Forges.Require(101).onceCost);

        // All sixteen requests are started before any is awaited, so they compete for the same
        // account. Two that read the same balance and both spent it would give more than five
        // successes.
        var draws = Task.WhenAll(Enumerable.Range(0, 16).Select(_ => Me.Try(Draw, 101, 0)));
        var checkIns = Task.WhenAll(Enumerable.Range(0, 16).Select(_ => Me.Try(CheckIn)));

        Assert.Equal(5, (await draws).Count(reply => reply.Result == Success));
        Assert.Single(await checkIns, reply => reply.Result == Success);
        // The replies alone could hide a lost write, so the stored equipment is counted as well.
        Assert.Equal(5, (await Me.Do(GetEquipment)).value.Count);
    }

    [Fact]
    public async Task ARestartKeepsEverything()
    {
        await UnlockAll();
        await Hold(Gold, 1000);
        await Me.Do(WearRune, 1, (await Me.Do(Draw, 201, 1)).value.add[0].uid, true);
        await Me.Do(WearEquipment, (await Pieces(10101, 301, 1))[0], true);
        await Me.Do(CheckIn);
        // The fight is left open on purpose: after the restart it must still be there to be
        // finished, which the last request of the test relies on.
        await Me.Do(EnterFight, First.id);
        var before = await Snapshot();

        await Restart(Shipped);

        Assert.Equal(before, await Snapshot());
        await Me.Do(LeaveFight, First.id, Report(won: true));
    }

    [Theory]
    [InlineData("newer")]
    [InlineData("emptied")]
    [InlineData("cut short")]
    [InlineData("header overwritten")]
    [InlineData("page overwritten")]
    [InlineData("without its tables")]
    [InlineData("with a column gone")]
    public async Task AnUnusableDatabaseIsNamedAndLeftAlone(string fault)
    {
        // The server has to be stopped first, as the database file is edited and then overwritten
        // as a whole.
        Server.Dispose();
        // These cases leave a sound SQLite file whose version or schema is wrong. The others give
        // null here and are made below by changing bytes.
        string? change = fault switch
        {
            "newer" => "PRAGMA user_version = 2",
            "without its tables" => "DROP TABLE accounts; DROP TABLE climbs",
            "with a column gone" => "ALTER TABLE accounts DROP COLUMN last_change",
            _ => null,
        };
        if (change is not null)
            Edit(change);
        var sound = File.ReadAllBytes(DatabasePath);
        var junk = Enumerable.Repeat((byte)0xA5, 4096);
        // The header of an SQLite file is in its first 100 bytes. Junk over bytes 0 to 4095
        // destroys it, while junk over bytes 4096 to 8191 leaves it readable and spoils only what
        // comes after.
        byte[] content = fault switch
        {
            "emptied" => [],
            "cut short" => sound[..5000],
            "header overwritten" => [.. junk, .. sound[4096..]],
            "page overwritten" => [.. sound[..4096], .. junk, .. sound[8192..]],
            _ => sound,
        };
        File.WriteAllBytes(DatabasePath, content);

        var failure = await Assert.ThrowsAsync<ServerStartException>(() => Restart(Shipped));

        Assert.Contains(DatabasePath, failure.Message);
        Assert.Contains(fault == "newer" ? "newer version" : "damaged", failure.Message);
        // Byte for byte the same: the refused start must not have repaired, emptied or recreated
        // the file.
        Assert.Equal(content, File.ReadAllBytes(DatabasePath));
    }

    [Fact]
    public async Task AnUnreadableAccountIsNotStartedAfreshAndHarmsNoOther()
    {
        var other = await Join("other");
        // Leaves a state of two bytes that does not read as a document. The server is running, so
        // the refusal below also shows that it notices a change made on the disk.
        Edit($"UPDATE accounts SET state = x'7B22' WHERE tag = {Me.User.tag}");

        await Refused(SaveDamaged, CheckIn);
        // Signing in under the known name must fail too, rather than replace the account with a
        // new one.
        await Assert.ThrowsAsync<InvalidOperationException>(() => Join("me"));
        await other.Do(CheckIn);

        // The failed sign-in was undone whole: it did not end the old token.
        await Refused(SaveDamaged, CheckIn);
    }

    /// <summary>
    /// Each case is one or two pairs of a path and a value. The JSON stays readable, but its
    /// content breaks a rule: a part is missing, an id has no row, or something is worn that is not
    /// held or does not belong there. Where there are two pairs, the first makes the piece 900
    /// exist, so that wearing it is what is wrong; the runes 1 and 2 case wears one rune twice.
    /// </summary>
    [Theory]
    [InlineData("$.Today", "null")]
    [InlineData("$.Items", "null")]
    [InlineData("$.Mail", "[null]")]
    [InlineData("$.Equipment", """{"900": {"Id": 99999, "Quality": 301}}""")]
    [InlineData("$.Equipment", """{"900": {"Id": 10101, "Quality": 99999}}""")]
    [InlineData("$.Runes", """{"900": {"Id": 99999, "Quality": 101, "Locked": false}}""")]
    [InlineData("$.Slots", "{}")]
    [InlineData("$.Level", "99999")]
    [InlineData("$.Items", """{"99999": 5}""")]
    [InlineData("$.Slots.\"1\"", """{"Uid": 900, "Level": 1}""")]
    [InlineData("$.Equipment", """{"900": {"Id": 10201, "Quality": 301}}""", "$.Slots.\"1\"", """{"Uid": 900, "Level": 1}""")]
    [InlineData("$.WornRunes", """{"1": 900}""")]
    [InlineData("$.Runes", """{"900": {"Id": 101, "Quality": 101, "Locked": false}}""", "$.WornRunes", """{"1": 900, "2": 900}""")]
    [InlineData("$.Mail", """[{"Id": 900, "Title": "", "Content": "", "Items": {"99999": 1}, "SentAt": 0}]""")]
    [InlineData("$.Fight", """{"Type": 1, "LevelId": 99999}""")]
    [InlineData("$.Fight", """{"Type": 3, "LevelId": 99999}""")]
    [InlineData("$.Talents", "[999999]")]
    [InlineData("$.Challenges", """{"9999": {"2": 1}}""")]
    [InlineData("$.Challenges", """{"1": {"1": 1}}""")]
    [InlineData("$.Runes", """{"900": {"Id": 101, "Quality": 101, "Locked": false}}""", "$.WornRunes", """{"99": 900}""")]
    [InlineData("$.Slots.\"99\"", """{"Uid": 0, "Level": 1}""")]
    [InlineData("$.Draws", """{"99999": 1}""")]
    [InlineData("$.GuideGifts", """{"99999": 1}""")]
    [InlineData("$.Stages", """{"99999": 1}""")]
    [InlineData("$.Today.SweptLevels", "[99999]")]
    [InlineData("$.Today.Offers", """[{"goods_id": 99999, "buy_times": 1}]""")]
    [InlineData("$.Today.CoinPacks", """{"99999": 1}""")]
    [InlineData("$.Today.FloorRewardsTaken", "[99999]")]
    public async Task AnAccountThatIsWrongInsideIsDamagedToo(params string[] edits)
    {
        var other = await Join("other");
        Damage(edits);
        // Taken after the damage and before the requests, so the last line proves that neither the
        // refused requests nor the failed sign-in wrote to the row, its time of change or its
        // token.
        var stored = Stored();

        await Refused(SaveDamaged, GetEquipment);
        await Refused(SaveDamaged, CheckIn);
        await Assert.ThrowsAsync<InvalidOperationException>(() => Join("me"));
        await other.Do(CheckIn);
        await other.Do(GetEquipment);
        Assert.Equal(stored, Stored());
    }

    /// <param name="edits">As <see cref="Damage"/> takes them; none leaves a document that does not read.</param>
    [Theory]
    [InlineData("does not read")]
    [InlineData("it holds the item 99999", "$.Items", """{"99999": 5}""")]
    [InlineData("it has the talent 999999", "$.Talents", "[999999]")]
    [InlineData("it has challenges on the level 9999", "$.Challenges", """{"9999": {"2": 1}}""")]
    [InlineData(
        "it wears the rune 900 in the rune slot 99",
        "$.Runes", """{"900": {"Id": 101, "Quality": 101, "Locked": false}}""", "$.WornRunes", """{"99": 900}""")]
    public async Task ADamagedAccountLogsOneLineARequestAndNoStackTrace(string flaw, params string[] edits)
    {
        using var log = new ServerLog();
        // The log is attached by a restart, so it does not hold what the server of InitializeAsync
        // did.
        await Restart(Shipped, logging: log);
        var other = await Join("other");
        if (edits.Length > 0)
            Damage(edits);
        else
            Edit($"UPDATE accounts SET state = x'7B22' WHERE tag = {Me.User.tag}");
        Endpoint[] reads =
        [
            GetClientData, GetItems, GetEquipment, GetEquipmentSlots, GetLevels, GetTalents, GetPatrol, GetCheckIn, GetDrawHistory,
            CountMail, GetAchievements, GetRunes,
        ];

        foreach (var read in reads)
        {
            // The list holds endpoints without their reply type, which Refused needs, so the
            // request is posted directly and read as the common base reply.
            Assert.Equal(SaveDamaged, (await Me.Post<S2C_DataBase>(read, read.Form(Me.User))).Result);
            await other.Do(GetItems);
        }

        // Lines are counted, not entries: a stack trace would add lines to its entry. The equal
        // count also shows that the restart, the sign-in and the other player's requests logged
        // nothing.
        Assert.Equal(reads.Length, log.Lines.Length);
        Assert.All(log.Entries, entry =>
        {
            Assert.Equal(LogLevel.Warning, entry.Level);
            Assert.Null(entry.Failure);
            Assert.Contains(Me.User.account, entry.Message);
            Assert.Contains(flaw, entry.Message);
        });
    }

    [Fact]
    public async Task AFailureThatIsNoDamageIsLoggedWithItsStackTrace()
    {
        using var log = new ServerLog();
        var days = File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "Assets/Game/Configs/DailyCheckConfig.txt"));
        // ContentWithRows keeps the first three lines itself, so starting at index 4 drops the
        // fourth, which is the row of the first day. The server still starts, and the first
        // check-in fails when it looks for that row.
        using var content = ContentWithRows("DailyCheckConfig", days[4..]);
        await Restart(Shipped, content.Path, log);

        await Refused(ServerError, CheckIn);

        var entry = Assert.Single(log.Entries);
        Assert.Equal(LogLevel.Error, entry.Level);
        Assert.IsType<KeyNotFoundException>(entry.Failure);
        // One line for the message and one for the exception would make two, so more than two
        // means that the stack trace is there.
        Assert.True(entry.Lines.Length > 2);
    }

    /// <summary>Sets JSON paths of the player's account to values, in pairs of a path and a value.</summary>
    private void Damage(params string[] edits) => Edit($"""
        UPDATE accounts
        SET state = CAST(json_set(CAST(state AS TEXT), {string.Join(", ", edits.Chunk(2).Select(edit => $"'{edit[0]}', json('{edit[1]}')"))}) AS BLOB)
        WHERE tag = {Me.User.tag}
        """);

    /// <summary>The player's row as it is on the disk.</summary>
    private string Stored()
    {
        // Without pooling the file is released as soon as the connection is disposed; a pooled
        // connection would keep it open while tests rewrite or delete it.
        using var connection = new SqliteConnection($"Data Source={DatabasePath};Pooling=False");
        connection.Open();
        // The state and the token hash are blobs, so hex turns them into text and the row can be
        // compared as one string.
        using var command = new SqliteCommand(
            $"SELECT hex(state) || ' ' || last_change || ' ' || hex(token_hash) FROM accounts WHERE tag = {Me.User.tag}", connection);
        return (string)command.ExecuteScalar()!;
    }

    /// <summary>
    /// Runs the SQL past the server, whether that is stopped or running. Several statements split
    /// by semicolons are all carried out, which the case that drops two tables needs.
    /// </summary>
    private void Edit(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={DatabasePath};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }
}
