namespace Holtane.Engine;

/// <summary>The stretch of a ray that lies in a box, and the normal of the side that it came in by.</summary>
internal readonly record struct Crossing(PlacedBox Box, float Enter, float Exit, Vector2 Normal)
{
    /// <summary>Of two boxes met together, the one that the ray goes on into comes before the one that it only grazes.</summary>
    public bool Precedes(in Crossing other)
    {
        float lead = Math.Max(other.Enter, 0) - Math.Max(Enter, 0);
        return Math.Abs(lead) > Ray.Skin ? lead > 0 : Exit > other.Exit + Ray.Skin;
    }
}

/// <summary>A segment with a unit or zero direction, and the geometry of its meeting a box.</summary>
internal readonly struct Ray(Vector2 origin, Vector2 direction, float length)
{
    /// <summary>Boxes count as this much larger all round, which closes the cracks that rounding leaves between neighbours.</summary>
    public const float Skin = 1e-4f;

    private const float ProbeReach = 10 * Skin;

    private readonly Rect m_reach = Reach(origin, origin + direction * Math.Min(length, float.MaxValue));

    /// <summary>A cheap test that rules out most boxes.</summary>
    public bool IsNear(in Rect bounds) => m_reach.Overlaps(bounds);

    public Crossing? Cross(in PlacedBox box)
    {
        var (min, max) = box.Bounds;
        if (!CrossSlab(origin.X, direction.X, min.X, max.X, out float enterX, out float exitX) || enterX > length
            || !CrossSlab(origin.Y, direction.Y, min.Y, max.Y, out float enterY, out float exitY))
            return null;
        float enter = Math.Max(enterX, enterY);
        float exit = Math.Min(exitX, exitY);
        if (enter > exit || enter > length)
            return null;
        return new Crossing(box, enter, exit, enterX > enterY ? Facing * Vector2.UnitX : Facing * Vector2.UnitY);
    }

    public RaycastHit HitOf(in Crossing crossing, ReadOnlySpan<PlacedBox> neighbours)
    {
        var (collider, bounds) = crossing.Box;
        float depth = crossing.Enter * Vector2.Dot(direction, crossing.Normal);
        if (float.IsInfinity(crossing.Enter) || depth > 2 * Skin)
            return new RaycastHit(collider, origin, -direction, 0);
        var point = Vector2.Clamp(origin + direction * Math.Max(crossing.Enter, 0), bounds.Min, bounds.Max);
        var normal = IsAtCorner(point, bounds) ? NormalAtCorner(point, neighbours) ?? crossing.Normal : crossing.Normal;
        return new RaycastHit(collider, point, normal, Math.Clamp(Vector2.Dot(point - origin, direction), 0, length));
    }

    /// <summary>For each axis, the sign of the normal of the side that looks at this ray.</summary>
    private Vector2 Facing => new(direction.X > 0 ? -1 : 1, direction.Y > 0 ? -1 : 1);

    private static Rect Reach(Vector2 from, Vector2 to) =>
        new(Vector2.Min(from, to) - new Vector2(ProbeReach), Vector2.Max(from, to) + new Vector2(ProbeReach));

    /// <summary>When a ray is between two parallel sides; false when it never is, or is only just leaving.</summary>
    private static bool CrossSlab(float start, float speed, float min, float max, out float enter, out float exit)
    {
        if (speed == 0)
        {
            (enter, exit) = (float.NegativeInfinity, float.PositiveInfinity);
            return start >= min - Skin && start <= max + Skin;
        }
        float toMin = (min - Skin - start) / speed;
        float toMax = (max + Skin - start) / speed;
        (enter, exit) = speed > 0 ? (toMin, toMax) : (toMax, toMin);
        return speed > 0 ? start < max - Skin / 2 : start > min + Skin / 2;
    }

    private static bool IsAtCorner(Vector2 point, Rect bounds) =>
        Vector2.Min(point - bounds.Min, bounds.Max - point) is { X: <= Skin, Y: <= Skin };

    /// <summary>At a corner the boxes round it decide: they may form one flat face, or a nook that sends the ray back.</summary>
    private Vector2? NormalAtCorner(Vector2 corner, ReadOnlySpan<PlacedBox> boxes)
    {
        if (direction.X == 0 || direction.Y == 0)
            return null;
        var aside = Facing * new Vector2(ProbeReach, -ProbeReach);
        var open = new Vector2(IsSolid(corner - aside, boxes) ? 1 : 0, IsSolid(corner + aside, boxes) ? 1 : 0);
        return open == Vector2.Zero ? null : Vector2.Normalize(Facing * open);
    }

    private static bool IsSolid(Vector2 point, ReadOnlySpan<PlacedBox> boxes)
    {
        foreach (ref readonly var box in boxes)
        {
            if (box.Bounds.Contains(point))
                return true;
        }
        return false;
    }
}
