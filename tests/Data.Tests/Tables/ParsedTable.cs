using System.Text;
using Holtane.Data.Tables;

namespace Holtane.Data.Tests.Tables;

/// <summary>A table parsed from text in which '|' stands for a tab, with what it logged.</summary>
internal sealed class ParsedTable<TKey, TRow> where TKey : notnull where TRow : TableRow
{
    /// <param name="header">Serves as all three header lines.</param>
    /// <param name="body">The data lines, exactly as in the file.</param>
    public ParsedTable(string header, string body)
    {
        Table = new Table<TKey, TRow>(Log);
        Table.metaData.ReadTable(Bytes(header, body), Log);
    }

    public Table<TKey, TRow> Table { get; }

    public IReadOnlyList<TRow> Rows => Table.dataList;

    /// <summary>Warnings and errors, in order.</summary>
    public List<string> Complaints { get; } = [];

    public static byte[] Bytes(string header, string body) =>
        Encoding.UTF8.GetBytes($"{header}\n{header}\n{header}\n{body}".Replace('|', '\t'));

    private void Log(TableLogLevel level, string message)
    {
        if (level != TableLogLevel.Info)
            Complaints.Add(message);
    }
}
