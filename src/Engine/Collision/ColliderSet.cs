using System.Runtime.InteropServices;

namespace Holtane.Engine;

/// <summary>A collider and where it stands during one query.</summary>
internal readonly record struct PlacedBox(BoxCollider Collider, Rect Bounds);

/// <summary>A stage's live colliders, oldest first, and the lists that queries reuse.</summary>
internal sealed class ColliderSet
{
    private readonly List<BoxCollider> m_live = [];
    private readonly List<PlacedBox> m_placed = [];
    private int? m_placedMask;

    public List<Crossing> Crossings { get; } = [];

    // The first ray of a fight would otherwise grow the placed boxes to the whole board, in the middle of aiming.
    public void Add(BoxCollider collider)
    {
        m_live.Add(collider);
        m_placed.EnsureCapacity(m_live.Count);
        collider.Node.CarryCollider();
    }

    public void Remove(BoxCollider collider)
    {
        m_live.Remove(collider);
        NoteChange();
    }

    public void NoteChange() => m_placedMask = null;

    /// <summary>Where the enabled colliders of some layers stand now. Rays come by the thousand, so it is kept until one changes.</summary>
    public ReadOnlySpan<PlacedBox> Place(int layerMask)
    {
        if (m_placedMask != layerMask)
        {
            m_placedMask = layerMask;
            m_placed.Clear();
            foreach (var collider in m_live)
            {
                if (collider.Enabled && (collider.LayerBit & layerMask) != 0)
                    m_placed.Add(new PlacedBox(collider, collider.Bounds));
            }
        }
        return CollectionsMarshal.AsSpan(m_placed);
    }
}
