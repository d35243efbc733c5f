using System.Globalization;
using Holtane.Data.Tables;

namespace Holtane.Data.Tests.Tables;

public class TableReaderTests
{
    /// <summary>
    /// Only a line that ends in \n counts, so "2|b" without one yields no row. The \r of \r\n goes,
    /// but a lone \r stays in the cell. A number cell that does not parse, such as 1.5 for an int,
    /// becomes 0 without complaint.
    /// </summary>
    [Theory]
    [InlineData("AudioID|AudioName", "1|a\n2|b", "1=a")]
    [InlineData("AudioID|AudioName", "1|a\r\n2|b\rc\r\n", "1=a 2=b\rc")]
    [InlineData("AudioName|Extra|AudioID", "a|x|1\nb|y|2\n", "1=a 2=b")]
    [InlineData("AudioID", "1\n", "1=")]
    [InlineData("AudioID|AudioName", "1.5|a\n +7 |b\n", "0=a 7=b")]
    [InlineData("AudioID|AudioName", "", "")]
    public void CellsAreFoundByColumnNameOnCompleteLines(string header, string body, string expected)
    {
        var parsed = new ParsedTable<int, TDAudio>(header, body);

        Assert.Equal(expected, string.Join(' ', parsed.Rows.Select(row => $"{row.audioID}={row.audioName}")));
        Assert.Empty(parsed.Complaints);
    }

    [Fact]
    public void BadLinesAreReportedAndTheRestStayInStep()
    {
        var parsed = new ParsedTable<int, TDAttrConfig>("AttrId|AttrName|AttrScore", "1|short\n1|again|5\n2|whole|9\n");

        Assert.Equal([("short", 0, 4), ("whole", 9, 6)], parsed.Rows.Select(row => (row.attrName, row.attrScore, row.SourceLine)));
        // This lookup logs the third complaint expected below, so it has to come first.
        Assert.Null(parsed.Table.GetData(3));
        Assert.Collection(
            parsed.Complaints,
            line => Assert.StartsWith("解析错误：", line),
            line => Assert.Equal("Invaild,  TDAttrConfigTable Id already exists 1", line),
            line => Assert.Equal("Can't find key 3 in TDAttrConfig", line));
    }

    [Fact]
    public void AFatalLineEndsTheParseAndKeepsTheRowsSoFar()
    {
        var badCell = new ParsedTable<int, TDEquipmentConfig>("ID|ExtraEffectsList", "1|11;12\n2|x\n3|13\n");
        var shortLine = new ParsedTable<int, TDGuide>("Id|Trigger", "1|a\n2\n3|c\n");
        var noKey = new ParsedTable<string, TDTestLanguage>("ChineseStr", "好\n");

        // Row 2 stays in the table although its list cell failed; row 3 is not read.
        Assert.Equal([1, 2], badCell.Rows.Select(row => row.iD));
        Assert.Equal("Parse table error TDEquipmentConfig", badCell.Complaints[0]);
        Assert.Equal([1], shortLine.Rows.Select(row => row.id));
        Assert.Equal("Parse table error TDguide", shortLine.Complaints[0]);
        Assert.Empty(noKey.Rows);
        Assert.Equal("Parse table error TDTestLanguage", noKey.Complaints[0]);
    }

    [Fact]
    public void ParsingAgainStartsFromNothing()
    {
        var table = new ParsedTable<int, TDAudio>("AudioID", "1\n").Table;

        table.Parse(ParsedTable<int, TDAudio>.Bytes("AudioID", "2\n"));
        Assert.Null(table.Find(1));
        Assert.Equal(1, table.count);

        table.Parse([]);
        Assert.Empty(table.dataList);
    }

    [Fact]
    public void NumbersIgnoreTheLocale()
    {
        var before = CultureInfo.CurrentCulture;
        // The clone is needed because the invariant culture itself is read-only.
        var decimalComma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (decimalComma.NumberFormat.NumberDecimalSeparator, decimalComma.NumberFormat.NumberGroupSeparator) = (",", ".");
        // Under this culture the dot groups digits, so a parser that followed it would read 1.5 as
        // 15.
        CultureInfo.CurrentCulture = decimalComma;
        try
        {
            var row = new ParsedTable<int, TDRuneQualityConfig>("RuneQualityId|AttrRate|Position", "1|1.5|0.25;-2\n").Rows[0];
            Assert.Equal((1.5f, 0.25f, -2f), (row.attrRate, row.offsetX, row.offsetY));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void BoolCellsAcceptTrueAndPositiveIntegers()
    {
        var parsed = new ParsedTable<int, TDGuideStep>("Id|KeyFrame", "1|TRUE\n2|2\n3|0\n4|-1\n5|yes\n6|\n");

        Assert.Equal([1, 2], parsed.Rows.Where(row => row.keyFrame).Select(row => row.id));
    }
}
