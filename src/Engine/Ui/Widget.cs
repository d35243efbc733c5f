namespace Holtane.Engine.Ui;

/// <summary>
/// A rectangle anchored to its parent's. Its size and everything below it count in pixels; one that stands in the world shows
/// a hundred of them to the unit.
/// </summary>
public class Widget(string name = "") : Node(name), IPlaceable
{
    /// <summary>Where the rectangle hangs on its parent's, from (0, 0) at the bottom left to (1, 1). Apart, the anchors stretch it.</summary>
    public Vector2 AnchorMin { get; set; } = Anchor.Center;

    public Vector2 AnchorMax { get; set; } = Anchor.Center;

    /// <summary>The point of the rectangle that <see cref="Node.Position"/> places, and that it turns and scales about.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>The size beyond what the anchors span.</summary>
    public Vector2 SizeDelta { get; set; }

    public Vector2 Size
    {
        get => SizeDelta + AnchorSpan;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    public Rect LocalRect
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    public Rect WorldRect => LocalRect.Transformed(WorldMatrix);

    /// <summary>Whether the pointer query finds this rectangle, which then hides what lies beneath it.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Whether what sticks out of this rectangle is neither drawn nor touched.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>Whether a row, column or grid leaves this child where it is.</summary>
    public bool IgnoresLayout { get; set; }

    Widget IPlaceable.Widget => this;

    protected override Vector2 Origin
    {
        get
        {
            if (Parent is not Widget parent)
                return Vector2.Zero;
            return (AnchorMin + (AnchorMax - AnchorMin) * Pivot - parent.Pivot) * parent.Size;
        }
    }

    protected override float Unit => Parent is null || Parent.Nearest<Widget>() is not null ? 1 : 1 / Screen.PixelsPerUnit;

    private Vector2 AnchorSpan => AnchorMin != AnchorMax && Parent is Widget parent ? (AnchorMax - AnchorMin) * parent.Size : Vector2.Zero;

    /// <summary>Settles the layout of this subtree now, for code that cannot wait for the end of the frame.</summary>
    public void ArrangeNow()
    {
        foreach (var child in Children.OfType<Widget>().Where(child => child.Active))
            child.ArrangeNow();
        Arrange();
    }

    /// <summary>Sizes this widget and places its children. Runs at the end of each frame, children first.</summary>
    protected internal virtual void Arrange()
    {
    }
}

/// <summary>The root of the interface: it covers the screen and is drawn above the world.</summary>
public sealed class ScreenCanvas : Widget
{
    public ScreenCanvas(string name) : base(name)
    {
        SizeDelta = Screen.Size;
        Position = Screen.Center;
    }

    protected override float Unit => 1;
}
