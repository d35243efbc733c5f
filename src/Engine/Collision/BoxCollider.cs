namespace Holtane.Engine;

/// <summary>An upright box that rays can hit. It follows its node and counts while that node is live.</summary>
public sealed class BoxCollider(Vector2 size, string layer, string tag = "") : Component
{
    /// <summary>In the node's own space, as is <see cref="Offset"/>.</summary>
    public Vector2 Size { get; set => Change(ref field, value); } = size;

    /// <summary>From the node's origin to the box's centre.</summary>
    public Vector2 Offset { get; set => Change(ref field, value); }

    public string Layer { get; } = layer;

    public string Tag { get; } = tag;

    public bool Enabled { get; set => Change(ref field, value); } = true;

    /// <summary>Where the box stands in the world.</summary>
    public Rect Bounds => Rect.Around(Offset, Size).Transformed(Node.WorldMatrix);

    internal int LayerBit { get; } = Physics.LayerMask(layer);

    protected override void OnEnable() => Stage.Current.Colliders.Add(this);

    protected override void OnDisable() => Stage.Current.Colliders.Remove(this);

    private static void Change<T>(ref T part, T value)
    {
        part = value;
        Stage.Current.Colliders.NoteChange();
    }
}
