namespace Holtane.Game.Shell;

/// <summary>The simpler recycling list: every item has a fixed slot, and a slot has a cell while it overlaps the view.</summary>
public sealed class InfinityScrollView : ScrollView
{
    private readonly CellPool m_cells;
    private Rect[] m_slots = [];
    private Template m_itemPrefab = null!;
    private Vector2? m_itemSize;

    public InfinityScrollView(string name, MoveDir moveDir)
        : base(name, moveDir == MoveDir.Vertical ? Axis.Vertical : Axis.Horizontal, new Widget("Content"))
    {
        m_cells = new CellPool(Content);
        Scrolled += ShowSlotsInView;
    }

    /// <summary>Cells to a column of a horizontal list.</summary>
    public int HorizontalCount { get; init; } = 1;

    /// <summary>Cells to a row of a vertical list.</summary>
    public int VerticalCount { get; init; } = 1;

    public Vector2 Spacing { get; init; }

    public Insets Padding { get; init; }

    public Action<InfinityBaseItem, int>? OnShowAction { get; private set; }

    public void Init(int dataCount, Template itemPrefab, Action<InfinityBaseItem, int> onShowAction)
    {
        (m_itemPrefab, OnShowAction) = (itemPrefab, onShowAction);
        var size = m_itemSize ??= m_cells.Measure(itemPrefab);
        m_slots = [.. Enumerable.Range(0, dataCount).Select(index => Slot(index, size))];
        var end = m_slots.LastOrDefault().Max + new Vector2(Padding.Right, Padding.Bottom);
        Content.SizeDelta = end * (Axis == Axis.Vertical ? Vector2.UnitY : Vector2.UnitX);
        m_cells.GiveBack(_ => true);
        ShowSlotsInView();
    }

    // Slots count right and down from the content's top left.
    private Rect Slot(int index, Vector2 size)
    {
        var cell = Axis == Axis.Vertical
            ? new Vector2(index % VerticalCount, index / VerticalCount)
            : new Vector2(index / HorizontalCount, index % HorizontalCount);
        var corner = new Vector2(Padding.Left, Padding.Top) + cell * (size + Spacing);
        return new Rect(corner, corner + size);
    }

    private void ShowSlotsInView()
    {
        var corner = Offset * (Axis == Axis.Vertical ? Vector2.UnitY : Vector2.UnitX);
        var view = new Rect(corner, corner + Size);
        m_cells.GiveBack(index => !m_slots[index].Overlaps(view));
        foreach (var (index, slot) in m_slots.Index())
        {
            if (slot.Overlaps(view) && !m_cells.Filled.ContainsKey(index))
                OnShowAction?.Invoke(m_cells.Take(index, m_itemPrefab).CenteredOn(Anchor.TopLeft, slot.Center.X, -slot.Center.Y), index);
        }
    }
}
