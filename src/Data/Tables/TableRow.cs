namespace Holtane.Data.Tables;

/// <summary>One line of a table file. A row declares its columns as constructor parameters, the key first.</summary>
public abstract record TableRow
{
    /// <summary>The line of the file that this row came from, counted from 1.</summary>
    public int SourceLine { get; internal set; }

    /// <summary>Derives lists from the cells once the row is in its table. A failure here ends the table's parse.</summary>
    protected internal virtual void Reset(RowContext context)
    {
    }
}

/// <summary>Marks a row whose file is not simply named after it, or is read more strictly.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class TableFileAttribute(string? name = null) : Attribute
{
    public string? Name => name;

    /// <summary>A line with too few cells ends the parse, where other tables log it and go on.</summary>
    public bool ShortLineIsFatal { get; init; }
}
