namespace Holtane.Game.Tests.Shipped;

/// <summary>Base of the checks on the shipped content: gathers every fault with its file and line, then fails once.</summary>
public abstract class ContentCheck : IDisposable
{
    private static readonly Lazy<TableSet> Shipped = new(() => TableSet.Load(AppContext.BaseDirectory));

    private readonly List<string> m_faults = [];

    protected static TableSet Tables => Shipped.Value;

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        Assert.True(m_faults.Count == 0, string.Join('\n', m_faults));
    }

    /// <summary>Hands over the faults so far, for a test that feeds a check a faulty table on purpose.</summary>
    protected string[] TakeFaults()
    {
        string[] faults = [.. m_faults];
        m_faults.Clear();
        return faults;
    }

    protected void Expect(string place, bool holds, string fault)
    {
        if (!holds)
            m_faults.Add($"{place}: {fault}");
    }

    protected void Expect(TableRow row, bool holds, string fault) =>
        Expect($"{row.GetType().Name["TD".Length..]}.txt line {row.SourceLine}", holds, fault);

    protected void Refers<TTarget>(TableRow row, Table<int, TTarget> target, params IEnumerable<int> ids) where TTarget : TableRow
    {
        foreach (var id in ids)
            Expect(row, target.Find(id) is not null, $"{id} is not in {target.metaData.tableName}");
    }

    protected void HasRows<TRow>(Table<int, TRow> table, params IEnumerable<int> ids) where TRow : TableRow =>
        m_faults.AddRange(ids.Where(id => table.Find(id) is null).Select(id => $"{table.metaData.tableName}.txt: no row {id}"));

    /// <summary>Energy and experience only travel in the replies made for them, never in a list of items.</summary>
    protected void Gives(TableRow row, params IEnumerable<int> itemIds)
    {
        foreach (var id in itemIds)
        {
            Refers(row, Tables.Items, id);
            Expect(row, (EItemName)id is not (EItemName.Strength or EItemName.Exp), $"item {id} cannot be given here");
        }
    }

    /// <summary>The first number of every piece of a list cell; an empty cell and "0" name nothing.</summary>
    protected static int[] Ids(string cell) => cell is "" or "0" ? [] : [.. Cell.Pieces(cell).Select(piece => piece.Int(0))];

    protected static IEnumerable<int> ValuesOf<TEnum>() where TEnum : struct, Enum => (int[])Enum.GetValuesAsUnderlyingType<TEnum>();
}
