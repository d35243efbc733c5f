namespace Holtane.Data.Tables;

/// <summary>Splits tab-separated text into lines and cells, and finds cells by column name.</summary>
public sealed class TxtReader
{
    private readonly List<string[]> m_lines = [];
    private string[]? m_colName;

    /// <summary>Only lines that end in a line feed count. False when there is no text.</summary>
    public bool ParseData(string? text, int startLine, int colNameLine)
    {
        if (text is null)
            return false;

        m_lines.Clear();
        foreach (var line in text.Split('\n').SkipLast(1).Skip(startLine))
            m_lines.Add((line.EndsWith('\r') ? line[..^1] : line).Split('\t'));
        m_colName = m_lines.ElementAtOrDefault(colNameLine - startLine);
        return true;
    }

    public int GetRows() => m_lines.Count;

    public int GetCols() => m_lines.Count > 0 ? m_lines[0].Length : 0;

    public string[]? GetColName() => m_colName;

    public int GetColIndex(string? colName) => m_colName is null ? -1 : Array.IndexOf(m_colName, colName);

    public string[] GetARow(int row) => m_lines[row];

    public string GetField(int row, int column) => column < m_lines[row].Length
        ? m_lines[row][column]
        : throw new FormatException($"Line {row + 1} ends before column {column + 1}.");

    /// <summary>Null for an unknown column or line; fails on a line that is too short for the column.</summary>
    public string? GetData(int row, string colName)
    {
        var column = GetColIndex(colName);
        return column < 0 || row >= m_lines.Count ? null : GetField(row, column);
    }

    public string ReadString(int row, string colName) => GetData(row, colName) ?? "";

    public int ReadInt(int row, string colName) => Cell.ToInt(GetData(row, colName));

    public long ReadInt64(int row, string colName) => Cell.ToLong(GetData(row, colName));

    public float ReadFloat(int row, string colName) => Cell.ToFloat(GetData(row, colName));

    public bool ReadBool(int row, string colName) => Cell.ToBool(GetData(row, colName));

    public string[] ReadStringArray(int row, string colName, char split)
    {
        var text = ReadString(row, colName);
        return Cell.HasValue(text) ? text.Split(split) : [];
    }

    public int[] ReadIntArray(int row, string colName, char split) =>
        Array.ConvertAll(ReadStringArray(row, colName, split), Cell.ToInt);

    public long[] ReadInt64Array(int row, string colName, char split) =>
        Array.ConvertAll(ReadStringArray(row, colName, split), Cell.ToLong);
}
