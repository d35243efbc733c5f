namespace Holtane.Data.Tables;

/// <summary>The game's one copy of a table. Deriving from it gives a table class all its static operations.</summary>
public abstract class StaticTable<TKey, TRow> where TKey : notnull where TRow : TableRow
{
    public static Table<TKey, TRow> table { get; } = new((level, message) => StaticTables.Log?.Invoke(level, message));

    public static TDTableMetaData metaData { get; } = table.metaData;

    public static IReadOnlyList<TRow> dataList => table.dataList;

    public static int count => table.count;

    /// <inheritdoc cref="Table{TKey, TRow}.GetData"/>
    public static TRow? GetData(TKey key) => table.GetData(key);

    /// <inheritdoc cref="Table{TKey, TRow}.Find"/>
    public static TRow? Find(TKey key) => table.Find(key);

    /// <inheritdoc cref="Table{TKey, TRow}.Require"/>
    public static TRow Require(TKey key) => table.Require(key);

    public static void Parse(byte[] fileData) => table.Parse(fileData);

    public static void Reload(byte[] fileData) => Parse(fileData);
}

/// <summary>A static table with an integer key, as nearly all have.</summary>
public abstract class StaticTable<TRow> : StaticTable<int, TRow> where TRow : TableRow;
