/*
 * Runs SQL over a connection that stays open from construction to Dispose. Execute, Scalar and
 * Query all go through Command, which finds the statement by its text, or creates it, and then
 * binds the values. Calls with the same text share one statement, so a read callback must not run
 * the text that is feeding it.
 */
using Microsoft.Data.Sqlite;

namespace Holtane.Server.Storage;

/// <summary>One SQLite connection that keeps its statements prepared. Values bind to $1, $2 and so on.</summary>
internal sealed class Database : IDisposable
{
    private readonly SqliteConnection m_connection;
    private readonly Dictionary<string, SqliteCommand> m_commands = [];

    public Database(string path, SqliteOpenMode mode)
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false };
        m_connection = new SqliteConnection(settings.ToString());
        m_connection.Open();
    }

    public bool InTransaction => SQLitePCL.raw.sqlite3_get_autocommit(m_connection.Handle) == 0;

    public void Execute(string sql, params ReadOnlySpan<object> values) => Command(sql, values).ExecuteNonQuery();

    /// <summary>
    /// The cast unboxes exactly: SQLite integers arrive as long, so ask for long and narrow it
    /// afterwards.
    /// </summary>
    public T Scalar<T>(string sql, params ReadOnlySpan<object> values) => (T)Command(sql, values).ExecuteScalar()!;

    public List<T> Query<T>(Func<SqliteDataReader, T> read, string sql, params ReadOnlySpan<object> values)
    {
        using var reader = Command(sql, values).ExecuteReader();
        List<T> rows = [];
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    public void Dispose()
    {
        foreach (var command in m_commands.Values)
            command.Dispose();
        m_connection.Dispose();
    }

    private SqliteCommand Command(string sql, ReadOnlySpan<object> values)
    {
        if (!m_commands.TryGetValue(sql, out var command))
        {
            command = m_commands[sql] = new SqliteCommand(sql, m_connection);
            for (var i = 1; i <= values.Length; i++)
                command.Parameters.AddWithValue($"${i}", null);
        }

        // Parameters count from 0, so values[0] fills $1. Pass the same number of values with a
        // text each time: a missing one would leave the previous call's value bound.
        for (var i = 0; i < values.Length; i++)
            command.Parameters[i].Value = values[i];
        return command;
    }
}
