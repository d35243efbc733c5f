using System.Globalization;
using System.Text;
using System.Text.Unicode;
using static System.FormattableString;

namespace Holtane.Data.Tables;

/// <summary>Finds what the reader forgives in silence: it drops a line that was cut short and reads a spoilt number as 0.</summary>
public static class TableDamage
{
    /// <summary>The first sign of damage in a table file, or null.</summary>
    public static string? Find(byte[] fileData)
    {
        if (!Utf8.IsValid(fileData) || fileData.Contains((byte)0))
            return "it is not plain text";
        var lines = new TxtReader();
        lines.ParseData(Encoding.UTF8.GetString(fileData), 0, DataStreamReader.FIELDNAME_ROW);
        if (lines.GetRows() <= DataStreamReader.SCHEME_ROW_LEN)
            return "it has no rows";
        return fileData[^1] == '\n' ? SpoiltNumbers(lines).FirstOrDefault() : "it ends in the middle of a line";
    }

    private static IEnumerable<string> SpoiltNumbers(TxtReader lines) =>
        from row in Enumerable.Range(0, lines.GetRows()).Skip(DataStreamReader.SCHEME_ROW_LEN)
        from cell in lines.GetARow(row).Zip(lines.GetARow(DataStreamReader.FILETYPE_ROW), lines.GetColName()!)
        where cell.Second is "int" or "float" && Cell.HasValue(cell.First)
            && !double.TryParse(cell.First, CultureInfo.InvariantCulture, out _)
        select Invariant($"line {row + 1} has \"{cell.First}\" for the number {cell.Third}");
}
