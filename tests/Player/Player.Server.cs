using System.Text.Json.Nodes;
using Holtane.Server;
using Holtane.Server.Harness;
using Microsoft.Data.Sqlite;

namespace Holtane.Headless;

// The real server beside the game: over HTTPS, on the game's clock, with its database in the game's data folder.
public sealed partial class Player
{
    private readonly OutsideServices m_outside;
    private Task<EmbeddedServer> m_server = null!;
    private Task<ServerAddress> m_address = null!;

    /// <summary>Every request so far, and the place to drop, hold or garble the next ones.</summary>
    public Wiretap Wire { get; } = new(new HttpTransport());

    public EmbeddedServer Server => m_server.GetAwaiter().GetResult();

    /// <summary>The settings that the server was started with.</summary>
    public ServerSettings ServerSettings { get; private set; } = null!;

    private string ServerFolder { get; set; } = "";

    /// <summary>Signs in from another device. Under the player's own name, the game's next request is a forced sign-out.</summary>
    /// <remarks>Its requests pass the server's door through the wiretap, while the game goes on with its frames.</remarks>
    public WireClient SignInElsewhere(string name = DefaultName) =>
        Await(() => new WireClient(Server.BaseAddress, Server.Fingerprint, CarryElsewhere).SignIn(name));

    // Another device's requests reach the server through the wiretap, on the game's own transport.
    private Task<byte[]?> CarryElsewhere(Uri address, HttpContent body) =>
        Wire.Aside(new WebCall(address, TimeSpan.FromMinutes(1), int.MaxValue, body, Server.Fingerprint));

    /// <summary>Waits for work that is none of the game's, such as another device's request.</summary>
    public static T OffStage<T>(Func<Task<T>> work) => Task.Run(work).GetAwaiter().GetResult();

    /// <summary>An account's document in the database, by default that of the one signed in.</summary>
    public JsonNode StoredAccount(string? account = null) =>
        JsonNode.Parse((byte[])Query("SELECT state FROM accounts WHERE account = $account", account ?? Mirror.User.account)!)!;

    /// <summary>The account's rows of the tower's climbs, one "day: floor in seconds" to a line.</summary>
    public JsonArray StoredClimbs(string account)
    {
        using var database = new SqliteConnection($"Data Source={System.IO.Path.Combine(ServerFolder, "accounts.db")};Pooling=False");
        database.Open();
        using var command = new SqliteCommand("SELECT day, floor, seconds FROM climbs WHERE account = $account ORDER BY day", database);
        command.Parameters.AddWithValue("$account", account);
        using var row = command.ExecuteReader();
        var climbs = new JsonArray();
        while (row.Read())
            climbs.Add($"{row.GetInt32(0)}: {row.GetInt32(1)} in {row.GetInt32(2)}");
        return climbs;
    }

    /// <summary>Puts back an account's document as it was read before, as a server would that forgot what it did since.</summary>
    public void PutStoredAccount(string account, JsonNode state) =>
        Query("UPDATE accounts SET state = CAST($state AS BLOB) WHERE account = $account", account, state.ToJsonString());

    /// <summary>An account's document, or null before the account is made.</summary>
    public JsonNode? FindStoredAccount(string account) =>
        Query("SELECT state FROM accounts WHERE account = $account", account) is byte[] state ? JsonNode.Parse(state) : null;

    /// <summary>Changes the account's document in the database, for what no cheat can give. The mirror does not hear of it.</summary>
    public void EditStoredAccount(Action<JsonNode> edit)
    {
        var state = StoredAccount();
        edit(state);
        Query("UPDATE accounts SET state = CAST($state AS BLOB) WHERE account = $account", Mirror.User.account, state.ToJsonString());
    }

    private static async Task<ServerAddress> AddressOf(Task<EmbeddedServer> starting)
    {
        var server = await starting.ConfigureAwait(false);
        return new ServerAddress(server.BaseAddress, Fingerprint: server.Fingerprint);
    }

    private object? Query(string sql, string account, string state = "")
    {
        using var database = new SqliteConnection($"Data Source={System.IO.Path.Combine(ServerFolder, "accounts.db")};Pooling=False");
        database.Open();
        using var command = new SqliteCommand(sql, database);
        command.Parameters.AddWithValue("$account", account);
        command.Parameters.AddWithValue("$state", state);
        return command.ExecuteScalar();
    }

    private OutsideServices Connect(Backend backend, int seed)
    {
        ServerFolder = backend.ServerFolder ?? System.IO.Path.Combine(Stage.Options.DataFolder, "server");
        var settings = ServerSettings = backend.Server(ServerSettings.Load(AppContext.BaseDirectory) with { Cheats = true });
        var options = new ServerOptions { DataFolder = ServerFolder, Settings = settings, Clock = Clock, Seed = seed };
        m_server = EmbeddedServer.StartAsync(options with { ContentFolder = backend.ServerContent });
        m_address = AddressOf(m_server);
        return new OutsideServices(backend.Account(AccountSettings.Load(AppContext.BaseDirectory)), m_address)
        {
            Transport = Wire,
            Store = backend.Store,
        };
    }

    private void Disconnect()
    {
        Stage.MainThread.WaitForWorkers();
        m_outside.Dispose();
        Server.Dispose();
    }
}
