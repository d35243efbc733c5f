namespace Holtane.Engine.Ui;

/// <summary>A widget, or a view whose root is one.</summary>
public interface IPlaceable
{
    Widget Widget { get; }
}

/// <summary>The nine usual points of a rectangle.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 1), Top = new(0.5f, 1), TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f), Center = new(0.5f, 0.5f), Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0), Bottom = new(0.5f, 0), BottomRight = new(1, 0);
}

public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public Vector2 Size => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all);
}

/// <summary>The words that layouts are written in. Each returns what it was called on.</summary>
public static class Placement
{
    public static T With<T>(this T parent, params ReadOnlySpan<Node> children) where T : Node
    {
        foreach (var child in children)
            child.SetParent(parent);
        return parent;
    }

    extension<T>(T item) where T : IPlaceable
    {
        public T Named(string name) => item.Set(widget => widget.Name = name);

        /// <summary>Offsets it from its anchor, which is the parent's centre unless set; y runs up.</summary>
        public T At(float x, float y) => item.Set(widget => widget.Position = new Vector2(x, y));

        /// <summary>Lays its own <paramref name="point"/> on the same point of its parent, then offsets it.</summary>
        public T At(Vector2 point, float x = 0, float y = 0) =>
            item.Set(widget => widget.AnchorMin = widget.AnchorMax = widget.Pivot = point).At(x, y);

        /// <summary>Lays its centre on a point of its parent, then offsets it.</summary>
        public T CenteredOn(Vector2 point, float x = 0, float y = 0) => item.At(point, x, y).Set(widget => widget.Pivot = Anchor.Center);

        public T Sized(float width, float height) => item.Set(widget => widget.SizeDelta = new Vector2(width, height));

        public T Sized(float side) => item.Sized(side, side);

        public T Scaled(float scale) => item.Set(widget => widget.Scale = new Vector2(scale));

        /// <summary>Stretches it over its parent.</summary>
        public T Fill(Insets insets = default) => item.Set(widget =>
        {
            (widget.AnchorMin, widget.AnchorMax, widget.Pivot) = (Vector2.Zero, Vector2.One, Anchor.Center);
            widget.SizeDelta = -insets.Size;
            widget.Position = new Vector2(insets.Left - insets.Right, insets.Bottom - insets.Top) / 2;
        });

        /// <summary>Stretches it across its parent, keeping its height and vertical place. Call it after At and Sized.</summary>
        public T FillWidth(float margin = 0) => item.Set(widget =>
        {
            widget.AnchorMin = widget.AnchorMin with { X = 0 };
            widget.AnchorMax = widget.AnchorMax with { X = 1 };
            widget.Pivot = widget.Pivot with { X = 0.5f };
            widget.SizeDelta = widget.SizeDelta with { X = -2 * margin };
        });

        public T Hidden() => item.Set(widget => widget.Active = false);

        public T Faded(float alpha) => item.Set(widget => widget.Alpha = alpha);

        public T Blocking() => item.Set(widget => widget.BlocksPointer = true);

        public T Clipped() => item.Set(widget => widget.ClipsChildren = true);

        /// <summary>Keeps it out of its parent's row, column or grid.</summary>
        public T Floating() => item.Set(widget => widget.IgnoresLayout = true);

        public T Ordered(int sortingOrder) => item.Set(widget => widget.SortingOrder = sortingOrder);

        private T Set(Action<Widget> change)
        {
            change(item.Widget);
            return item;
        }
    }

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }
}
