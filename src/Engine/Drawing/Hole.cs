namespace Holtane.Engine.Drawing;

/// <summary>A rectangle with round corners that is left out of a fill. Without a size it leaves out nothing.</summary>
public readonly record struct Hole(Rect Area, float Radius)
{
    public static Hole Circle(Vector2 center, float radius) => new(Rect.Around(center, new Vector2(2 * radius)), radius);
}
