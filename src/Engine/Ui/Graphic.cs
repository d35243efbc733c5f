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

    /// <summary>The radius of the hole's corners. Without one there is no hole.</summary>
    public float HoleRadius { get; set; }

    /// <summary>The hole's width and height, where they are more than a circle's.</summary>
    public Vector2 HoleSize { get; set; }

    public Hole Hole =>
        HoleRadius > 0 ? new Hole(Rect.Around(HoleCenter, Vector2.Max(HoleSize, new Vector2(2 * HoleRadius))), HoleRadius) : default;

    protected internal override void Draw(Painter painter) => painter.DrawPierced(LocalRect, Color, Hole);
}
