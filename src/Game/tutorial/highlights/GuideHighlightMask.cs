namespace Tarvex;

/// <summary>Darkens all but a widget, which it follows. Inside a scroll view, the light ends at the view's edge.</summary>
public sealed class GuideHighlightMask : Graphic
{
    private const float TargetShare = 0.98f;

    public GuideHighlightMask(string name = "") : base(name) => Color = Color.Black;

    public enum Shape { NONE = 0, Square = 1, Circle = 2, CircleSquare = 3 }

    public Shape shape { get; set; } = Shape.Square;

    public Widget? target { get; set; }

    /// <summary>How round the corners of <see cref="Shape.CircleSquare"/> are: at 1 its short sides are half circles.</summary>
    public float radiumRadio { get; set; } = 1;

    protected override void Draw(Painter painter) =>
        painter.DrawPierced(LocalRect, Color, target is { IsLive: true } && shape != Shape.NONE ? HoleOver(target) : default);

    private Hole HoleOver(Widget widget)
    {
        var size = widget.WorldRect.Size * TargetShare;
        var area = Rect.Around(widget.WorldRect.Center, shape == Shape.Circle ? new Vector2(Math.Max(size.X, size.Y)) : size);
        if (widget.Parent?.Nearest<ScrollView>() is { } view)
            area = area.Intersect(view.WorldRect);
        if (area.Size is not { X: > 0, Y: > 0 })
            return default;
        area = new Rect(ToLocal(area.Min), ToLocal(area.Max));
        float roundness = shape switch { Shape.Circle => 1, Shape.CircleSquare => radiumRadio, _ => 0 };
        return new Hole(area, Math.Min(area.Size.X, area.Size.Y) / 2 * roundness);
    }
}
