namespace Holtane.Engine;

/// <summary>Where a ray met a box. One that started inside it has distance 0 and a normal against its own direction.</summary>
public readonly record struct RaycastHit(BoxCollider Collider, Vector2 Point, Vector2 Normal, float Distance);

/// <summary>Queries against the live <see cref="BoxCollider"/>s. None of them allocates.</summary>
public static class Physics
{
    public const int AllLayers = -1;

    private const int MostLayers = 32;
    private static readonly List<string> m_layers = [];

    /// <summary>The mask that selects the named layers. A layer exists from the first time it is named.</summary>
    public static int LayerMask(params ReadOnlySpan<string> layers)
    {
        int mask = 0;
        foreach (string layer in layers)
            mask |= 1 << IndexOf(layer);
        return mask;
    }

    /// <summary>Finds the first box on a segment. A ray without a direction finds a box that holds its origin.</summary>
    public static bool Raycast(Vector2 origin, Vector2 direction, float length, int layerMask, out RaycastHit hit)
    {
        var ray = new Ray(origin, direction.Normalized(), length);
        var boxes = Stage.Current.Colliders.Place(layerMask);
        Crossing? first = null;
        foreach (ref readonly var box in boxes)
        {
            if (ray.IsNear(box.Bounds) && ray.Cross(box) is { } crossing && (first is not { } best || crossing.Precedes(best)))
                first = crossing;
        }
        hit = first is { } found ? ray.HitOf(found, boxes) : default;
        return first.HasValue;
    }

    /// <summary>Replaces the contents of <paramref name="hits"/> with every box on a segment, nearest first.</summary>
    public static void RaycastAll(Vector2 origin, Vector2 direction, float length, int layerMask, List<RaycastHit> hits)
    {
        var ray = new Ray(origin, direction.Normalized(), length);
        var boxes = Stage.Current.Colliders.Place(layerMask);
        var crossings = Stage.Current.Colliders.Crossings;
        foreach (ref readonly var box in boxes)
        {
            if (ray.IsNear(box.Bounds) && ray.Cross(box) is { } crossing)
                InsertInOrder(crossings, crossing);
        }
        hits.Clear();
        foreach (var crossing in crossings)
            hits.Add(ray.HitOf(crossing, boxes));
        crossings.Clear();
    }

    /// <summary>Replaces the contents of <paramref name="colliders"/> with every box that holds a point.</summary>
    public static void OverlapPoint(Vector2 point, int layerMask, List<BoxCollider> colliders)
    {
        colliders.Clear();
        foreach (ref readonly var box in Stage.Current.Colliders.Place(layerMask))
        {
            if (box.Bounds.Contains(point))
                colliders.Add(box.Collider);
        }
    }

    private static void InsertInOrder(List<Crossing> crossings, Crossing crossing)
    {
        int place = crossings.Count;
        while (place > 0 && crossing.Precedes(crossings[place - 1]))
            place--;
        crossings.Insert(place, crossing);
    }

    private static int IndexOf(string layer)
    {
        if (m_layers.IndexOf(layer) is var index and >= 0)
            return index;
        if (m_layers.Count == MostLayers)
            throw new InvalidOperationException($"There is no room for the layer '{layer}'.");
        m_layers.Add(layer);
        return m_layers.Count - 1;
    }
}
