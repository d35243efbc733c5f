namespace Holtane.Engine.Ui;

/// <summary>A widget that draws something.</summary>
public abstract class Graphic(string name = "") : Widget(name)
{
    public Color Color { get; set; } = Color.White;

    /// <summary>The renderer's count of the last frame in which this was drawn.</summary>
    internal long LastDrawn { get; set; } = long.MinValue;

    /// <summary>Where it was last drawn to the screen.</summary>
    internal Matrix3x2 LastMatrix { get; set; }

    /// <summary>Draws in this widget's own space: pixels from its pivot, y up.</summary>
    protected internal abstract void Draw(Painter painter);
}

/// <summary>A flat rectangle with round corners and an outline inside its edge.</summary>
public sealed class Box(string name = "") : Graphic(name)
{
    /// <summary>A radius that makes the short sides half circles.</summary>
    public const float Round = float.MaxValue;

    public float Radius { get; set; }

    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    protected internal override void Draw(Painter painter) => painter.DrawBox(LocalRect, Radius, Color, OutlineWidth, OutlineColor);
}

/// <summary>Darkens the screen except for a hole with round corners. It blocks the pointer everywhere, the hole included.</summary>
public sealed class HoleMask : Graphic
{
    public HoleMask(string name = "") : base(name) => BlocksPointer = true;

    /// <summary>In this widget's own space.</summary>
    public Vector2 HoleCenter { get; set; }

    /// <summary>The radius of the round hole, and the most that the ends of a stretched one have. Without one there is no hole.</summary>
    public float HoleRadius { get; set; }

    /// <summary>The width and height of a stretched hole; without them the hole is a circle.</summary>
    public Vector2 HoleSize { get; set; }

    /// <summary>Rounder corners than this has no stretched hole; zero leaves them to the radius.</summary>
    public float HoleCorner { get; set; }

    public Hole Hole => (HoleRadius, HoleSize) switch
    {
        ( <= 0, _) => default,
        (var radius, { X: > 0, Y: > 0 } size) => new Hole(Rect.Around(HoleCenter, size),
            Math.Min(HoleCorner > 0 ? Math.Min(radius, HoleCorner) : radius, Math.Min(size.X, size.Y) / 2)),
        (var radius, _) => Hole.Circle(HoleCenter, radius),
    };

    protected internal override void Draw(Painter painter) => painter.DrawPierced(LocalRect, Color, Hole);
}
