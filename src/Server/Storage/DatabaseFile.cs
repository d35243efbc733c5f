using Microsoft.Data.Sqlite;

namespace Holtane.Server.Storage;

/// <summary>Creates the database, or makes sure that an existing one is sound before anything may write to it.</summary>
internal static class DatabaseFile
{
    private const string FileName = "accounts.db";
    private const int SchemaVersion = 1;

    private const string Schema = """
        CREATE TABLE accounts (
            tag INTEGER PRIMARY KEY,
            account TEXT NOT NULL UNIQUE,
            channel TEXT NOT NULL,
            uid TEXT NOT NULL,
            token_hash BLOB NOT NULL,
            last_change INTEGER NOT NULL,
            state BLOB NOT NULL,
            UNIQUE (channel, uid));
        CREATE TABLE climbs (
            day INTEGER NOT NULL,
            account TEXT NOT NULL,
            tag INTEGER NOT NULL,
            floor INTEGER NOT NULL,
            seconds INTEGER NOT NULL,
            PRIMARY KEY (day, account));
        CREATE INDEX ranking ON climbs (day, floor DESC, seconds);
        """;

    public static Database Open(string folder)
    {
        var path = Path.GetFullPath(Path.Combine(folder, FileName));
        return ServerStartException.Blame(path, () =>
        {
            if (File.Exists(path))
                Inspect(path);
            else
                Create(path);
            var database = new Database(path, SqliteOpenMode.ReadWrite);
            database.Execute("PRAGMA synchronous = FULL");
            return database;
        });
    }

    // Built under another name, so that a crash half-way leaves no database rather than a damaged one.
    private static void Create(string path)
    {
        var draft = path + ".new";
        File.Delete(draft);
        using (var database = new Database(draft, SqliteOpenMode.ReadWriteCreate))
        {
            database.Execute($"BEGIN; {Schema} PRAGMA user_version = {SchemaVersion}; COMMIT");
            database.Execute("PRAGMA journal_mode = WAL");
        }

        // The log of a database that was deleted by hand must not be replayed into the new one.
        var folder = Path.GetDirectoryName(path)!;
        File.Delete(path + "-wal");
        Engine.FolderSync.Flush(folder);
        File.Move(draft, path);
        Engine.FolderSync.Flush(folder);
    }

    private static void Inspect(string path)
    {
        // SQLite would take a write-protected file and then fail every request.
        File.Open(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite).Dispose();
        if (!IsSound(path))
            throw new InvalidDataException("it is damaged, and is left as it is. Restore a copy, or move it away to start afresh.");
    }

    /// <summary>A database with the schema and nothing else, to compare others with.</summary>
    private static Database Blank()
    {
        var blank = new Database(":memory:", SqliteOpenMode.Memory);
        blank.Execute(Schema);
        return blank;
    }

    /// <summary>Every table and index with its columns, as the database itself describes them, whatever the text that made them.</summary>
    private static List<string> Shape(Database database) =>
        database.Query(row => string.Join(' ', Enumerable.Range(0, row.FieldCount).Select(row.GetValue)), """
            SELECT s.type, s.name, c.cid, c.name, c.type, c."notnull", c.pk
            FROM sqlite_schema AS s, pragma_table_info(s.name) AS c
            UNION ALL
            SELECT s.type, s.name, c.seqno, c.name, c."desc", c.coll, c.key
            FROM sqlite_schema AS s, pragma_index_xinfo(s.name) AS c
            ORDER BY 1, 2, 3
            """);

    private static bool IsSound(string path)
    {
        try
        {
            using var database = new Database(path, SqliteOpenMode.ReadOnly);
            var version = database.Scalar<long>("PRAGMA user_version");
            if (version > SchemaVersion)
                throw new InvalidDataException("it was written by a newer version of the game, and is left as it is.");
            if (version != SchemaVersion || database.Scalar<string>("PRAGMA quick_check(1)") != "ok")
                return false;
            using var blank = Blank();
            return Shape(database).SequenceEqual(Shape(blank));
        }
        catch (SqliteException failure) when (failure.SqliteErrorCode is SQLitePCL.raw.SQLITE_CORRUPT or SQLitePCL.raw.SQLITE_NOTADB)
        {
            return false;
        }
    }
}
