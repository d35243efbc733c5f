namespace Holtane.Game.Shell;

/// <summary>The cells of a short row or grid. They are made when first needed, and hidden instead of destroyed.</summary>
public sealed class CellList<TCell>(Widget parent) where TCell : View, new()
{
    private readonly List<TCell> m_cells = [];

    public IEnumerable<TCell> Shown => m_cells.Where(cell => cell.Node.Active);

    /// <summary>A cell that has been made, shown or not.</summary>
    public TCell this[int index] => m_cells[index];

    /// <summary>Shows one cell for each entry.</summary>
    public void Show<TEntry>(IReadOnlyList<TEntry> entries, Action<TCell, TEntry> fill) =>
        Show(entries.Count, (index, cell) => fill(cell, entries[index]));

    public void Show(int count, Action<int, TCell> fill)
    {
        MakeAhead(count);
        for (int index = 0; index < m_cells.Count; index++)
        {
            var cell = m_cells[index];
            cell.Node.Active = index < count;
            if (index < count)
                fill(index, cell);
        }
    }

    /// <summary>Makes cells until there are this many, so that showing as many later makes none. New ones are shown.</summary>
    public void MakeAhead(int count)
    {
        while (m_cells.Count < count)
            m_cells.Add(Template.Spawn<TCell>(parent));
    }
}
