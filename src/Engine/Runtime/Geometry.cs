namespace Holtane.Engine;

/// <summary>An upright rectangle.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Rect other) => other.Max.X > Min.X && other.Min.X < Max.X && other.Max.Y > Min.Y && other.Min.Y < Max.Y;

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The upright rectangle round this one after a transformation.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        var reach = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Size.X) + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Size.Y);
        return Around(Vector2.Transform(Center, matrix), reach);
    }
}

public static class VectorExtensions
{
    private const float ShortestDirection = 1e-5f;

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector2 Normalized(this Vector2 vector) =>
        vector.Length() is var length and > ShortestDirection ? vector / length : Vector2.Zero;

    /// <summary>Turned counter-clockwise.</summary>
    public static Vector2 Rotated(this Vector2 vector, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(vector.X * cos - vector.Y * sin, vector.X * sin + vector.Y * cos);
    }

    /// <summary>The turn in degrees, counter-clockwise positive, that points this vector along <paramref name="to"/>.</summary>
    public static float SignedAngleTo(this Vector2 from, Vector2 to) =>
        float.RadiansToDegrees(MathF.Atan2(from.X * to.Y - from.Y * to.X, Vector2.Dot(from, to)));

    /// <summary>One step towards a target, never past it.</summary>
    public static Vector2 MovedTowards(this Vector2 from, Vector2 target, float step) =>
        Vector2.Distance(from, target) <= step ? target : from + (target - from).Normalized() * step;
}
