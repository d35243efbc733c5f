/*
 * Ties a channel and uid to one stored row, and turns that row into the Account that a request
 * works on. SignIn hands out a token but stores only its hash, SignedIn matches a later request by
 * id and that hash, and Save writes changed state back. Both lookups go through Read, which throws
 * on a damaged document before any rule can see it.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Holtane.Server.Storage;

/// <summary>The table of accounts: who they are, the hash of their token and their state as one JSON document.</summary>
internal sealed class Accounts(Database database)
{
    private const int IdLength = 16;
    private const int TokenLength = 48;
    /// <summary>
    /// Read takes these by position, 0 to 3, so this order and the indexes there must change
    /// together.
    /// </summary>
    private const string Columns = "tag, account, last_change, state";

    /// <summary>Finds or creates the account and gives it a new token, which ends the old one.</summary>
    public Account SignIn(string channel, string uid)
    {
        var token = RandomNumberGenerator.GetHexString(TokenLength, lowercase: true);
        var id = RandomNumberGenerator.GetHexString(IdLength, lowercase: true);
        // A known channel and uid keep their row: only the hash changes, the fresh id is dropped,
        // and RETURNING gives the stored one. A new row starts as {}, which reads as the defaults
        // of PlayerState.
        var account = database.Query(Read, $"""
            INSERT INTO accounts (account, channel, uid, token_hash, last_change, state) VALUES ($1, $2, $3, $4, 0, $5)
            ON CONFLICT (channel, uid) DO UPDATE SET token_hash = $4
            RETURNING {Columns}
            """, id, channel, uid, Hash(token), "{}"u8.ToArray()).Single();
        return account with { SignIn = (uid, token) };
    }

    public Account? SignedIn(string id, string token) =>
        database.Query(Read, $"SELECT {Columns} FROM accounts WHERE account = $1 AND token_hash = $2", id, Hash(token))
            .SingleOrDefault();

    /// <summary>Writes the account back, unless the request left it as it was.</summary>
    public void Save(Account account, long now)
    {
        // The comparison is of bytes. The {} of a new account differs from its written-out
        // defaults, so its first save writes even when no rule changed anything.
        var state = JsonSerializer.SerializeToUtf8Bytes(account.State, StateJson.Default.PlayerState);
        if (!state.AsSpan().SequenceEqual(account.Stored))
            database.Execute("UPDATE accounts SET state = $1, last_change = $2 WHERE tag = $3", state, now, account.Tag);
    }

    private static Account Read(SqliteDataReader row)
    {
        var stored = (byte[])row.GetValue(3);
        PlayerState? state;
        try
        {
            state = JsonSerializer.Deserialize(stored, StateJson.Default.PlayerState);
        }
        catch (JsonException failure)
        {
            // DamagedAccount wants the flaw on one line and adds its own full stop.
            throw Damaged(row, $"its document does not read ({failure.Message.ReplaceLineEndings(" ").TrimEnd('.')})", failure);
        }

        if (state is null)
            throw Damaged(row, "its document is null");
        if (!state.HasNoNullEntries())
            throw Damaged(row, "one of its collections holds a null");
        return new Account(row.GetInt32(0), row.GetString(1), row.GetInt64(2), stored, state);
    }

    private static DamagedAccount Damaged(SqliteDataReader row, string flaw, Exception? cause = null) =>
        new(row.GetString(1), row.GetInt32(0), flaw, cause);

    private static byte[] Hash(string token) => SHA256.HashData(Encoding.UTF8.GetBytes(token));
}
