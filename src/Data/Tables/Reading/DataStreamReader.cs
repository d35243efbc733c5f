/*
 * Parses a whole table file at once and then hands out its cells from left to right and top to
 * bottom. Three heading lines come first, with types at index 1 and names at index 2, so the
 * cursor starts at index 3. A caller asks MoreFieldOnRow before each cell and then reads or skips
 * exactly one; its -1 is also what moves the cursor to the next line.
 */
using System.Numerics;
using System.Text;

namespace Holtane.Data.Tables;

/// <summary>A cursor that walks the data lines of a table file, column by column.</summary>
public sealed class DataStreamReader
{
    public const int FILETYPE_ROW = 1;
    public const int FIELDNAME_ROW = 2;
    public const int SCHEME_ROW_LEN = 3;

    private readonly TxtReader m_txtReader = new();
    private readonly string[] m_schemeNames;
    private int m_curRow = SCHEME_ROW_LEN;
    private int m_curCol;

    public DataStreamReader(byte[] data)
    {
        m_txtReader.ParseData(Encoding.UTF8.GetString(data), 0, FIELDNAME_ROW);
        var names = m_txtReader.GetColName() ?? [];
        var columns = m_txtReader.GetCols();
        // The first line sets the width: if it has 5 cells, a sixth name is cut off, while only 4
        // names make the file unreadable.
        if (names.Length < columns)
            throw new FormatException($"Line {FIELDNAME_ROW + 1} names {names.Length} of the {columns} columns.");

        m_schemeNames = names[..columns];
        fieldTypes = [.. m_schemeNames.Select(name => TypeNamed(m_txtReader.ReadString(FILETYPE_ROW, name)))];
    }

    public IReadOnlyList<FieldType> fieldTypes { get; }

    /// <summary>The line under the cursor, counted from 1 as an editor does.</summary>
    public int LineNumber => m_curRow + 1;

    public int GetRowCount() => m_txtReader.GetRows() - SCHEME_ROW_LEN;

    public IReadOnlyList<string> GetSchemeName() => m_schemeNames;

    /// <summary>
    /// Looks without moving, so it needs a column still left on the line; past the last one the
    /// index is out of range.
    /// </summary>
    public FieldType NextFiledType() => fieldTypes[m_curCol];

    /// <summary>For each column of the file, the field that the map gives it, or -1.</summary>
    public int[] GetFieldIndex(IReadOnlyDictionary<string, int> fieldSourceMap) =>
        Array.ConvertAll(m_schemeNames, name => fieldSourceMap.GetValueOrDefault(name, -1));

    public void CheckFieldMatch(IReadOnlyDictionary<string, int> fieldSourceMap, string tableName, TableLog log)
    {
        foreach (var name in m_schemeNames.Except(fieldSourceMap.Keys))
            log(TableLogLevel.Warning, $"Found a new Field :{name} In {tableName}");
        foreach (var name in fieldSourceMap.Keys.Except(m_schemeNames))
            log(TableLogLevel.Error, $"Field :{name}  removed In {tableName}");
    }

    /// <summary>The next column to read, or -1 after moving on to the next line.</summary>
    public int MoreFieldOnRow()
    {
        if (m_curCol < m_schemeNames.Length)
            return m_curCol;

        m_curRow++;
        m_curCol = 0;
        return -1;
    }

    public void SkipField() => m_curCol++;

    public void SkipSchemeName() => m_curRow += SCHEME_ROW_LEN;

    /// <summary>
    /// The column advances before the cell is fetched, so even a read that fails on a short line
    /// has passed its cell. The lookup goes by name, so two columns of the same name both give the
    /// first one's text.
    /// </summary>
    public string ReadString() => m_txtReader.ReadString(m_curRow, m_schemeNames[m_curCol++]);

    public int ReadInt() => Cell.ToInt(ReadString());

    public float ReadFloat() => Cell.ToFloat(ReadString());

    public bool ReadBool() => Cell.ToBool(ReadString());

    public Vector2 ReadVector2() => Cell.ToVector2(ReadString());

    public Vector3 ReadVector3() => Cell.ToVector3(ReadString());

    private static FieldType TypeNamed(string name) => name switch
    {
        "int" => FieldType.Int,
        "float" => FieldType.Float,
        "string" => FieldType.String,
        "bool" => FieldType.Bool,
        _ => FieldType.Unkown,
    };
}
