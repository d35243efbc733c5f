using Microsoft.Data.Sqlite;

namespace Holtane.Server.Storage;

/// <summary>A player's best climb of one day.</summary>
internal sealed record Climb(string Account, int Tag, int Floor, int Seconds);

/// <summary>The table of tower climbs. Higher floors rank first, then quicker climbs, then earlier climbers.</summary>
internal sealed class Climbs(Database database)
{
    private const string OfDay = "SELECT account, tag, floor, seconds FROM climbs WHERE day = $1";

    /// <summary>Keeps the climb when it beats the player's best of the day.</summary>
    public void Record(int day, Climb climb) => database.Execute("""
        INSERT INTO climbs (day, account, tag, floor, seconds) VALUES ($1, $2, $3, $4, $5)
        ON CONFLICT (day, account) DO UPDATE SET floor = $4, seconds = $5
        WHERE $4 > floor OR ($4 = floor AND $5 < seconds)
        """, day, climb.Account, climb.Tag, climb.Floor, climb.Seconds);

    public Climb? Best(int day, string account) =>
        database.Query(Read, $"{OfDay} AND account = $2", day, account).SingleOrDefault();

    public List<Climb> Top(int day, int count) =>
        database.Query(Read, $"{OfDay} ORDER BY floor DESC, seconds, rowid LIMIT $2", day, count);

    public int Rank(int day, string account) => (int)database.Scalar<long>("""
        SELECT count(*) FROM climbs AS mine JOIN climbs AS other USING (day)
        WHERE day = $1 AND mine.account = $2
        AND (-other.floor, other.seconds, other.rowid) <= (-mine.floor, mine.seconds, mine.rowid)
        """, day, account);

    public void Move(string account, int fromDay, int toDay) =>
        database.Execute("UPDATE OR REPLACE climbs SET day = $1 WHERE day = $2 AND account = $3", toDay, fromDay, account);

    private static Climb Read(SqliteDataReader row) => new(row.GetString(0), row.GetInt32(1), row.GetInt32(2), row.GetInt32(3));
}
