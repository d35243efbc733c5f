/*
 * Starts an embedded server on a scratch folder for each test and gives derived classes short
 * helpers to prepare an account, send requests and check replies. xUnit makes a new instance for
 * each test and calls InitializeAsync before it and DisposeAsync after it, so folder, clock,
 * server and player are not shared between tests. Restart replaces the server while the folder and
 * the clock carry on. Most helpers act through Me, which a restart replaces by a new client with
 * the same user.
 */
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Holtane.Server.Tests;

/// <summary>Gives each test a server of its own, a clock to turn and one signed-in player.</summary>
public abstract class ServerTest : IAsyncLifetime
{
    protected const int Coin = (int)EItemName.Coin;
    protected const int Gold = (int)EItemName.Gold;

    /// <summary>
    /// Loaded once and shared by the test classes, so tests must treat the tables as read-only;
    /// settings are varied with "with" copies instead.
    /// </summary>
    protected static readonly TableSet Tables = TableSet.Load(AppContext.BaseDirectory);
    protected static readonly ServerSettings Shipped = ServerSettings.Load(AppContext.BaseDirectory);
    protected static readonly TDMainLevelConfig First = Tables.Levels.dataList[0];
    protected static readonly TDMainLevelConfig Last = Tables.Levels.dataList[^1];

    /// <summary>
    /// Keeps each client that Connect made, since Restart and InitializeAsync replace Me without
    /// disposing the client before it.
    /// </summary>
    private readonly List<WireClient> m_clients = [];

    protected ScratchFolder Folder { get; } = new();
    protected TestClock Clock { get; } = new();
    protected EmbeddedServer Server { get; private set; } = null!;
    protected WireClient Me { get; private set; } = null!;

    public async ValueTask InitializeAsync()
    {
        // UnlockAll, Hold and Pieces send cheat requests. A test that restarts on settings without
        // cheats has to prepare its account before that.
        await Restart(Shipped with { Cheats = true });
        Me = await Join("me");
    }

    public async ValueTask DisposeAsync()
    {
        // The order matters: clients close before their server, and the folder goes last because
        // the server keeps its database there.
        m_clients.ForEach(client => client.Dispose());
        await Server.DisposeAsync();
        Folder.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Starts the server again on the same data; the player keeps their token.</summary>
    protected async Task Restart(ServerSettings settings, string? content = null, ILoggerFactory? logging = null)
    {
        // The old server must let go of the data folder before the new one opens it. If the start
        // then throws, Server still holds the disposed one and DisposeAsync disposes it again at
        // the end of the test.
        Server?.Dispose();
        Server = await EmbeddedServer.StartAsync(new ServerOptions
        {
            DataFolder = Folder.Path,
            ContentFolder = content ?? AppContext.BaseDirectory,
            Settings = settings,
            Clock = Clock,
            Seed = 7,
            Logging = logging ?? NullLoggerFactory.Instance,
        });
        // The new server has its own address, so the old client cannot be kept. On the first call
        // there is no player yet, and the client starts with an empty user.
        Me = Connect(Me?.User ?? new());
    }

    protected WireClient Connect(S2C_UserInfo user)
    {
        m_clients.Add(new WireClient(Server.BaseAddress, Server.Fingerprint) { User = user });
        return m_clients[^1];
    }

    /// <summary>
    /// Signs in on a client of its own, so Me stays signed in beside it.
    /// </summary>
    protected Task<WireClient> Join(string name) => Connect(new()).SignIn(name);

    /// <summary>A copy of the shipped tables and wave files in which one table holds only the given rows.</summary>
    protected static ScratchFolder ContentWithRows(string table, params string[] rows)
    {
        // The folder belongs to the caller, who has to dispose it after use.
        var content = new ScratchFolder();
        foreach (var folder in (string[])["Assets/Game/Configs", "Assets/Game/LevelConfig"])
        {
            var copy = Directory.CreateDirectory(Path.Combine(content.Path, folder));
            foreach (var file in new DirectoryInfo(Path.Combine(AppContext.BaseDirectory, folder)).GetFiles())
                file.CopyTo(Path.Combine(copy.FullName, file.Name));
        }

        var path = Path.Combine(content.Path, "Assets/Game/Configs", table + ".txt");
        // The first three lines are the head of the table and stay; the given rows replace the
        // rest. The empty string at the end gives the last row its line break.
        File.WriteAllText(path, string.Join('\n', [.. File.ReadAllLines(path).Take(3), .. rows, ""]));
        return content;
    }

    /// <summary>
    /// The last level also sets the income rates, which is why expected amounts are worked out from
    /// Last.
    /// </summary>
    protected Task UnlockAll() => Me.Do(CheatSetLevel, Last.id);

    protected Task Hold(int item, int count) => Me.Do(CheatSetItem, item, count);

    /// <summary>
    /// An item that the reply does not list counts as zero.
    /// </summary>
    protected async Task<int> Held(int item) => (await Me.Do(GetItems)).value.GetValueOrDefault(item.AsKey());

    /// <summary>Checks that a request pays exactly these rewards, and says so in its reply.</summary>
    protected async Task Pays(IEnumerable<RewardItemData> rewards, Func<Task<Dictionary<string, int>>> request)
    {
        // Holdings are read before the request, and each reward is added to them: 100 held and 7
        // paid must be answered as 107. List each item once, as the reply gives its final total
        // and a first part of it would not match.
        var expected = (await Me.Do(GetItems)).value;
        var totals = await request();
        foreach (var reward in rewards)
        {
            var key = reward.itemID.AsKey();
            expected[key] = expected.GetValueOrDefault(key) + reward.itemCount;
            Assert.Equal(expected[key], totals[key]);
        }

        // Comparing all holdings also finds an item that was given or taken beyond the rewards.
        Assert.Equal(expected, (await Me.Do(GetItems)).value);
    }

    protected async Task<int> Energy() => (await Me.Do(CheckEnergy)).value.count;

    protected async Task<int[]> Pieces(int id, int quality, int count) =>
        [.. (await Me.Do(CheatAddEquipment, id, quality, count)).value.Keys.Select(Cell.ParseInt)];

    /// <summary>Checks that a request is refused with the given code.</summary>
    protected async Task<TReply> Refused<TReply>(EReplyCode code, Endpoint<TReply> endpoint, params object[] values)
        where TReply : S2C_DataBase
    {
        // Try hands back the reply whatever its result, and the caller gets it too, to look at
        // details such as the item that was short.
        var reply = await Me.Try(endpoint, values);
        Assert.Equal(code, reply.Result);
        return reply;
    }

    protected async Task<S2C_LeaveFightLevelData> Play(int level, string report)
    {
        await Me.Do(EnterFight, level);
        return await Me.Do(LeaveFight, level, report);
    }

    /// <summary>Everything that the player can see of their account.</summary>
    protected async Task<string> Snapshot()
    {
        Endpoint[] reads =
        [
            GetClientData, GetItems, GetEquipment, GetEquipmentSlots, GetLevels, GetTalents, GetPatrol, GetCheckIn, GetDrawHistory,
            CountMail, GetAchievements, GetRunes, GetTower, GetRewardFightTick, GetShop,
        ];
        List<string> replies = [];
        // Values are read as plain objects and compared as text, so one loop serves endpoints with
        // different reply types. The order of the list is the order of the text.
        foreach (var read in reads)
            replies.Add((await Me.Post<AnyReply>(read, read.Form(Me.User))).value.ToString()!);
        return string.Join('\n', replies);
    }

    protected static string Report(bool won, int wave = 0, int kills = 0, Dictionary<string, int>? loot = null, string? floor = null) =>
        WireJson.Write(new C2S_LeaveFightLevelData
        {
            info = new() { pass = won ? 1 : 0, wave = wave },
            kill_count = kills,
            reward = loot ?? [],
            floor_id = floor,
        });

    protected static IEnumerable<RewardItemData> Rewards(IReadOnlyDictionary<int, int> counts) =>
        counts.Select(count => new RewardItemData(count.Key, count.Value));

    /// <summary>
    /// Gives null when the reply pushes no progress for this type, so a comparison with an expected
    /// number fails instead of throwing.
    /// </summary>
    protected static int? Pushed(S2C_DataBase reply, AchievementType type) =>
        reply.trigger?["acv"]?.TryGetValue(((int)type).AsKey(), out var count) == true ? count : null;

    private sealed record AnyReply : S2C_Reply<object>;
}
