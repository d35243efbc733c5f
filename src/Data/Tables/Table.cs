using static System.FormattableString;

namespace Holtane.Data.Tables;

/// <summary>The rows of one table file, in file order and by key.</summary>
public class Table<TKey, TRow>(TableLog log) where TKey : notnull where TRow : TableRow
{
    private static readonly string RowName = typeof(TRow).Name;

    private Dictionary<TKey, TRow> m_dataCache = [];

    public IReadOnlyList<TRow> dataList { get; private set; } = [];

    public int count => dataList.Count;

    public TDTableMetaData metaData => new(Parse, RowReader<TRow>.TableName);

    /// <summary>The row of a key, or null after a warning.</summary>
    public TRow? GetData(TKey key)
    {
        var row = Find(key);
        if (row is null)
            log(TableLogLevel.Warning, MissingKey(key));
        return row;
    }

    /// <summary>The row of a key that may well have none; nothing is logged.</summary>
    public TRow? Find(TKey key) => m_dataCache.GetValueOrDefault(key);

    /// <summary>The row of a key that must have one.</summary>
    public TRow Require(TKey key) => Find(key) ?? throw new KeyNotFoundException(MissingKey(key));

    /// <summary>Replaces the rows by those of a file. When it fails, the rows read so far stay.</summary>
    public void Parse(byte[] fileData)
    {
        Dictionary<TKey, TRow> cache = [];
        List<TRow> rows = [];
        try
        {
            ReadRows(new DataStreamReader(fileData), cache, rows);
        }
        finally
        {
            (m_dataCache, dataList) = (cache, rows);
        }

        log(TableLogLevel.Info, "Parse Success " + RowName);
    }

    private void ReadRows(DataStreamReader reader, Dictionary<TKey, TRow> cache, List<TRow> rows)
    {
        var fieldIndex = reader.GetFieldIndex(RowReader<TRow>.GetFieldHeadIndex());
        var context = new RowContext(rows, log);
        for (var i = 0; i < reader.GetRowCount(); i++)
        {
            var (keyCell, row) = RowReader<TRow>.ReadRow(reader, fieldIndex, log);
            var key = (TKey)(keyCell ?? default(TKey) ?? throw new FormatException($"Line {row.SourceLine} has no key."));
            if (!cache.TryAdd(key, row))
            {
                log(TableLogLevel.Error, Invariant($"Invaild,  {RowName}Table Id already exists {key}"));
                continue;
            }

            rows.Add(row);
            row.Reset(context);
        }
    }

    private static string MissingKey(TKey key) => Invariant($"Can't find key {key} in {RowName}");
}
