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

    /// <summary>Every request so far, and the place to drop, hold or garble the next ones.</summary>
    public Wiretap Wire { get; } = new(new HttpTransport());

    public EmbeddedServer Server => m_server.GetAwaiter().GetResult();

    private string ServerFolder => System.IO.Path.Combine(Stage.Options.DataFolder, "server");

    /// <summary>Signs in from another device. Under the player's own name, the game's next request is a forced sign-out.</summary>
    public WireClient SignInElsewhere(string name = DefaultName) =>
        OffStage(() => new WireClient(Server.BaseAddress, Server.Fingerprint).SignIn(name));

    /// <summary>Waits for work that is none of the game's, such as another device's request.</summary>
    public static T OffStage<T>(Func<Task<T>> work) => Task.Run(work).GetAwaiter().GetResult();

    /// <summary>Changes the account's document in the database, for what no cheat can give. The mirror does not hear of it.</summary>
    public void EditStoredAccount(Action<JsonNode> edit)
    {
        using var database = new SqliteConnection($"Data Source={System.IO.Path.Combine(ServerFolder, "accounts.db")};Pooling=False");
        database.Open();
        using var command = new SqliteCommand("SELECT state FROM accounts WHERE account = $account", database);
        command.Parameters.AddWithValue("$account", Mirror.User.account);
        var state = JsonNode.Parse((byte[])command.ExecuteScalar()!)!;
        edit(state);
        command.CommandText = "UPDATE accounts SET state = CAST($state AS BLOB) WHERE account = $account";
        command.Parameters.AddWithValue("$state", state.ToJsonString());
        command.ExecuteNonQuery();
    }

    private static async Task<ServerAddress> AddressOf(Task<EmbeddedServer> starting)
    {
        var server = await starting.ConfigureAwait(false);
        return new ServerAddress(server.BaseAddress, Fingerprint: server.Fingerprint);
    }

    private OutsideServices Connect(Backend backend, int seed)
    {
        var settings = backend.Server(ServerSettings.Load(AppContext.BaseDirectory) with { Cheats = true });
        var options = new ServerOptions { DataFolder = ServerFolder, Settings = settings, Clock = Clock, Seed = seed };
        m_server = EmbeddedServer.StartAsync(options with { ContentFolder = backend.ServerContent });
        return new OutsideServices(backend.Account(AccountSettings.Load(AppContext.BaseDirectory)), AddressOf(m_server))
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
