namespace Holtane.Data.Tables;

/// <summary>What a row may use while it derives lists from its cells.</summary>
public sealed class RowContext(IReadOnlyList<TableRow> rows, TableLog log)
{
    /// <summary>The rows accepted so far, this one included.</summary>
    public IReadOnlyList<TableRow> Rows => rows;

    /// <summary>Runs a parse. Malformed text is logged after <paramref name="errorPrefix"/> and answers false.</summary>
    public bool Attempt(string errorPrefix, Action parse)
    {
        try
        {
            parse();
            return true;
        }
        catch (Exception failure) when (failure is FormatException or OverflowException)
        {
            log(TableLogLevel.Error, errorPrefix + failure.Message);
            return false;
        }
    }

    /// <summary>Parses a list cell, leaving out the pieces that are malformed.</summary>
    public List<T> ParseEach<T>(string cell, string errorPrefix, Func<Piece, T> parse)
    {
        List<T> values = [];
        foreach (var piece in Cell.Pieces(cell))
            Attempt(errorPrefix, () => values.Add(parse(piece)));
        return values;
    }

    /// <summary>Parses a list cell; one malformed piece means no list at all.</summary>
    public List<T>? ParseAll<T>(string cell, string errorPrefix, Func<Piece, T> parse)
    {
        List<T> values = [];
        return Attempt(errorPrefix, () => values.AddRange(Cell.Pieces(cell).Select(parse))) ? values : null;
    }
}
