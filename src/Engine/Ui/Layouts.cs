namespace Holtane.Engine.Ui;

/// <summary>A widget that places its active children.</summary>
public abstract class LayoutGroup(string name) : Widget(name)
{
    public Insets Padding { get; set; }

    /// <summary>Whether it shrinks or grows to its children, along each axis on which it is not stretched.</summary>
    public bool FitsContent { get; set; } = true;

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>When false the children stay where they are, for an owner that places them itself.</summary>
    public bool Arranges { get; set; } = true;

    private protected Widget? Member(int index) => Children[index] is Widget { Active: true, IgnoresLayout: false } child ? child : null;

    /// <summary>Fits this widget to a block of children and returns the block's top left, counted from this widget's.</summary>
    private protected Vector2 MakeRoomFor(Vector2 block)
    {
        var needed = block + Padding.Size;
        if (FitsContent)
            SizeDelta = new Vector2(
                AnchorMin.X == AnchorMax.X ? needed.X : SizeDelta.X,
                AnchorMin.Y == AnchorMax.Y ? needed.Y : SizeDelta.Y);
        var spare = Size - needed;
        return new Vector2(Padding.Left + spare.X * Alignment.X, Padding.Top + spare.Y * (1 - Alignment.Y));
    }

    /// <summary>Puts a child's top left at a point counted right and down from this widget's; a stretched width stays.</summary>
    private protected static void Place(Widget child, Vector2 corner, Vector2 size)
    {
        bool isStretched = child.AnchorMin.X != child.AnchorMax.X;
        child.AnchorMin = new Vector2(0, 1);
        child.AnchorMax = new Vector2(isStretched ? 1 : 0, 1);
        child.Position = new Vector2(isStretched ? 0 : corner.X + size.X * child.Pivot.X, -corner.Y - size.Y * (1 - child.Pivot.Y));
    }
}

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>A row from left to right, or a column from top to bottom.</summary>
public class Stack(Axis axis, string name = "") : LayoutGroup(name)
{
    public Axis Axis { get; } = axis;

    public float Spacing { get; set; }

    protected internal override void Arrange()
    {
        if (!Arranges)
            return;
        var along = Axis == Axis.Horizontal ? Vector2.UnitX : Vector2.UnitY;
        var across = Vector2.One - along;
        var block = Measure(along, across);
        var cursor = MakeRoomFor(block);
        for (int i = 0; i < Children.Count; i++)
        {
            if (Member(i) is not { } child)
                continue;
            var size = child.Size;
            Place(child, cursor + (block - size) * across * new Vector2(Alignment.X, 1 - Alignment.Y), size);
            cursor += (size + new Vector2(Spacing)) * along;
        }
    }

    private Vector2 Measure(Vector2 along, Vector2 across)
    {
        Vector2 length = -along * Spacing, breadth = Vector2.Zero;
        for (int i = 0; i < Children.Count; i++)
        {
            if (Member(i) is not { } child)
                continue;
            length += (child.Size + new Vector2(Spacing)) * along;
            breadth = Vector2.Max(breadth, (child.AnchorMin.X == child.AnchorMax.X ? child.Size : child.Size with { X = 0 }) * across);
        }
        return Vector2.Max(length, Vector2.Zero) + breadth;
    }
}

/// <summary>Equal cells filled row by row, each child centred in its cell.</summary>
public class Grid(int columns, Vector2 cellSize, string name = "") : LayoutGroup(name)
{
    public int Columns { get; set; } = columns;

    public Vector2 CellSize { get; set; } = cellSize;

    public Vector2 Spacing { get; set; }

    protected internal override void Arrange()
    {
        if (!Arranges)
            return;
        int count = 0;
        for (int i = 0; i < Children.Count; i++)
            count += Member(i) is null ? 0 : 1;
        var pitch = CellSize + Spacing;
        var cells = new Vector2(Math.Min(count, Columns), (count + Columns - 1) / Columns);
        var corner = MakeRoomFor(Vector2.Max(cells * pitch - Spacing, Vector2.Zero));
        for (int i = 0, cell = 0; i < Children.Count; i++)
        {
            if (Member(i) is not { } child)
                continue;
            Place(child, corner + new Vector2(cell % Columns, cell / Columns) * pitch + (CellSize - child.Size) / 2, child.Size);
            cell++;
        }
    }
}
