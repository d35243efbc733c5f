using System.Runtime.InteropServices;

namespace Holtane.Engine;

/// <summary>A collider and where it stands during one query.</summary>
internal readonly record struct PlacedBox(BoxCollider Collider, Rect Bounds);

/// <summary>A stage's live colliders, oldest first, and the lists that queries reuse.</summary>
internal sealed class ColliderSet
{
    private readonly List<BoxCollider> m_live = [];
    private readonly List<PlacedBox> m_placed = [];

    public List<Crossing> Crossings { get; } = [];

    public void Add(BoxCollider collider) => m_live.Add(collider);

    public void Remove(BoxCollider collider) => m_live.Remove(collider);

    /// <summary>Where the enabled colliders of some layers stand now; good until the next call.</summary>
    public ReadOnlySpan<PlacedBox> Place(int layerMask)
    {
        m_placed.Clear();
        // Most colliders are siblings, so their parent's place is worked out once for the whole run.
        Node? parent = null;
        var parentMatrix = Matrix3x2.Identity;
        foreach (var collider in m_live)
        {
            if (!collider.Enabled || (collider.LayerBit & layerMask) == 0)
                continue;
            if (collider.Node.Parent != parent)
            {
                parent = collider.Node.Parent;
                parentMatrix = parent?.WorldMatrix ?? Matrix3x2.Identity;
            }
            m_placed.Add(new PlacedBox(collider, collider.BoundsUnder(collider.Node.LocalMatrix * parentMatrix)));
        }
        return CollectionsMarshal.AsSpan(m_placed);
    }
}
