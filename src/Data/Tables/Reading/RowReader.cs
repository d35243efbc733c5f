/*
 * Builds rows by reflection, matching constructor parameters to file columns by name.
 * GetFieldHeadIndex gives each name its parameter position, and the reader's GetFieldIndex turns
 * that map into fieldIndex, one entry per file column. ReadRow collects a line's values by
 * parameter position and then invokes the constructor.
 */
using System.Reflection;

namespace Holtane.Data.Tables;

/// <summary>
/// Reads rows of one kind. The row's constructor is its column list: the parameter <c>baseHp</c> is the column
/// "BaseHp", and the first parameter is the key.
/// </summary>
public static class RowReader<TRow> where TRow : TableRow
{
    /// <summary>
    /// Single fails unless there is exactly one public constructor; a sealed record's copy
    /// constructor is private and does not count.
    /// </summary>
    private static readonly ConstructorInfo Constructor = typeof(TRow).GetConstructors().Single();
    private static readonly ParameterInfo[] Columns = Constructor.GetParameters();
    private static readonly TableFileAttribute? File = typeof(TRow).GetCustomAttribute<TableFileAttribute>();

    public static string TableName { get; } = File?.Name ?? typeof(TRow).Name["TD".Length..];

    public static Dictionary<string, int> GetFieldHeadIndex() =>
        Columns.ToDictionary(column => char.ToUpperInvariant(column.Name![0]) + column.Name[1..], column => column.Position);

    /// <summary>Reads the line under the cursor. A short line is logged and keeps the cells that it has.</summary>
    internal static (object? Key, TRow Row) ReadRow(DataStreamReader reader, int[] fieldIndex, TableLog log)
    {
        // Taken before reading, because finishing the line moves the cursor on to the next.
        var line = reader.LineNumber;
        var values = new object?[Columns.Length];
        try
        {
            ReadCells(reader, fieldIndex, values);
        }
        catch (FormatException failure) when (File is not { ShortLineIsFatal: true })
        {
            log(TableLogLevel.Error, "解析错误：" + failure.Message);
            // The failed read has already passed its cell; skipping the rest up to -1 leaves the
            // cursor at the start of the next line.
            while (reader.MoreFieldOnRow() >= 0)
                reader.SkipField();
        }

        // Parameters that got no cell, through a missing column or a short line, become "" or
        // zero.
        var row = (TRow)Constructor.Invoke([.. Columns.Select(column => values[column.Position] ?? Blank(column))]);
        row.SourceLine = line;
        // The key is the raw value, so it is null, not blank, when its cell was never read.
        return (values[0], row);
    }

    private static void ReadCells(DataStreamReader reader, int[] fieldIndex, object?[] values)
    {
        for (var column = reader.MoreFieldOnRow(); column >= 0; column = reader.MoreFieldOnRow())
        {
            var field = fieldIndex[column];
            if (field < 0)
                reader.SkipField();
            else
                values[field] = ReadCell(reader, Columns[field].ParameterType);
        }
    }

    private static object ReadCell(DataStreamReader reader, Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Int32 => reader.ReadInt(),
        TypeCode.Single => reader.ReadFloat(),
        TypeCode.Boolean => reader.ReadBool(),
        _ => reader.ReadString(),
    };

    private static object? Blank(ParameterInfo column) =>
        column.ParameterType == typeof(string) ? "" : Activator.CreateInstance(column.ParameterType);
}
