namespace Holtane.Game.Shell;

/// <summary>Where in the view a row's upper edge comes to rest.</summary>
public enum ScrollAlignment { Upper = 0, Middle = 1, Lower = 2 }

// A "row" lies across the scrolling direction, so in a horizontal list it is a column.
public sealed partial class InfinityScrollView2
{
    private Vector2 m_itemSize;

    /// <summary>Cells to a row.</summary>
    public int itemColumn { get; init; } = 1;

    public Vector2 Spacing { get; init; }

    public Insets Padding { get; set; }

    private bool IsVertical => Axis == Axis.Vertical;

    private Vector2 Pitch => m_itemSize + Spacing;

    private int RowCount => (m_dataLength + itemColumn - 1) / itemColumn;

    /// <summary>The padding at either side that centres a grid of cells in a vertical list of a width.</summary>
    public static Insets Centring(float width, int columns, float cellWidth, float spacing)
    {
        float margin = (width - columns * cellWidth - (columns - 1) * spacing) / 2;
        return new Insets(margin, 0, margin, 0);
    }

    /// <summary>Does nothing for a list that fits its view.</summary>
    public void ScrollToItem(int itemIndex, float duration, ScrollAlignment alignment = ScrollAlignment.Upper)
    {
        if (m_dataLength <= 0 || MaxOffset <= 0)
            return;
        float target = Math.Clamp(OffsetOf(itemIndex, alignment), 0, MaxOffset);
        JumpTo(duration > 0 ? Offset : target);
        if (duration > 0)
            Content.Animate(Offset, target, duration, offset => Offset = offset);
        UpdateRange();
    }

    private float OffsetOf(int itemIndex, ScrollAlignment alignment)
    {
        int row = Math.Min(itemIndex, m_dataLength) / itemColumn;
        if (!IsVertical)
            return Content.Width / ((float)m_dataLength / itemColumn) * row;
        return row * (Content.Height - Padding.Size.Y) / RowCount
            + (alignment == ScrollAlignment.Upper ? 0 : Padding.Top)
            + (itemIndex >= m_dataLength ? Padding.Bottom : 0)
            - Height / 2 * (int)alignment;
    }

    private float Along(Vector2 vector) => IsVertical ? vector.Y : vector.X;

    // Centring measures the template without its scale, and counts items rather than rows.
    private void OnInit(Template itemPrefab, bool isSetCenter)
    {
        m_itemSize = m_cells.Measure(itemPrefab, out var templateSize);
        float margin = MathF.Truncate(Along(Size - (templateSize * m_dataLength + Spacing * (m_dataLength - 1))) / 2);
        if (isSetCenter && margin > 0)
            Padding = IsVertical ? Padding with { Top = margin } : Padding with { Left = margin };
    }

    private void FitContent()
    {
        float length = Along(Pitch * RowCount - Spacing + Padding.Size);
        Content.SizeDelta = IsVertical ? new Vector2(0, length) : new Vector2(length, 0);
    }

    private (int First, int Last) VisibleRange()
    {
        float pitch = Along(Pitch);
        int row = Math.Max((int)MathF.Floor((Offset - Along(new Vector2(Padding.Left, Padding.Top))) / pitch), 0);
        int rows = (int)MathF.Ceiling(Along(Size) / pitch) + spawnCount;
        return (row * itemColumn, Math.Min((row + rows) * itemColumn, m_dataLength) - 1);
    }

    // A single column is centred and ignores the padding. A grid's columns start at the left padding, and a horizontal grid's
    // rows at the top padding above the lower edge, so a screen that wants its grid centred gives it the padding to do so.
    private void Place(Widget cell, int index)
    {
        var (row, place) = Math.DivRem(index, itemColumn);
        var anchor = IsVertical ? Anchor.Top : Anchor.Left;
        var (pivot, size) = (cell.Pivot, m_itemSize);
        float x = IsVertical
            ? itemColumn < 2 ? size.X * (pivot.X - 0.5f) : size.X * pivot.X + Padding.Left + Pitch.X * place - Content.Width * anchor.X
            : size.X * pivot.X + Padding.Left + Pitch.X * row;
        float y = IsVertical
            ? -Padding.Top - size.Y * (1 - pivot.Y) - Pitch.Y * row
            : itemColumn < 2 ? 0 : size.Y * pivot.Y + Padding.Top + Pitch.Y * place - Content.Height * anchor.Y;
        cell.AnchorMin = cell.AnchorMax = anchor;
        cell.Position = new Vector2(x, y);
    }
}
