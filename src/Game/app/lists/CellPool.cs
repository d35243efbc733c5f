namespace Holtane.Game.Shell;

/// <summary>The cells of one list: those that show an item, by its index, and the hidden ones that wait for one.</summary>
internal sealed class CellPool(Widget content)
{
    private readonly SortedDictionary<int, InfinityBaseItem> m_filled = [];
    private readonly Queue<InfinityBaseItem> m_free = new();

    public IReadOnlyDictionary<int, InfinityBaseItem> Filled => m_filled;

    /// <summary>Makes one cell ahead and returns the room that it takes.</summary>
    public Vector2 Measure(Template template) => Measure(template, out _);

    /// <summary>Makes one cell ahead and returns the room that it takes, and its size before its scale.</summary>
    public Vector2 Measure(Template template, out Vector2 unscaled)
    {
        var cell = template.Instantiate<InfinityBaseItem>(content);
        cell.Widget.ArrangeNow();
        Shelve(cell);
        unscaled = cell.Widget.Size;
        return unscaled * cell.Node.Scale;
    }

    public InfinityBaseItem Take(int index, Template template)
    {
        var cell = m_free.TryDequeue(out var free) && free.Exists ? free : template.Instantiate<InfinityBaseItem>(content);
        cell.Node.Active = true;
        return m_filled[index] = cell;
    }

    public void GiveBack(Func<int, bool> isLeaving)
    {
        foreach (var (index, cell) in m_filled.Where(pair => isLeaving(pair.Key)).ToArray())
        {
            m_filled.Remove(index);
            Shelve(cell);
        }
    }

    private void Shelve(InfinityBaseItem cell)
    {
        cell.Node.Active = false;
        m_free.Enqueue(cell);
    }
}
