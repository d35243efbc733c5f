namespace Holtane.Engine;

/// <summary>An upright box that rays can hit. It follows its node and counts while that node is live.</summary>
public sealed class BoxCollider(Vector2 size, string layer, string tag = "") : Component
{
    /// <summary>In the node's own space, as is <see cref="Offset"/>.</summary>
    public Vector2 Size { get; set; } = size;

    /// <summary>From the node's origin to the box's centre.</summary>
    public Vector2 Offset { get; set; }

    public string Layer { get; } = layer;

    public string Tag { get; } = tag;

    public bool Enabled { get; set; } = true;

    /// <summary>Where the box stands in the world.</summary>
    public Rect Bounds => BoundsUnder(Node.WorldMatrix);

    internal int LayerBit { get; } = Physics.LayerMask(layer);

    internal Rect BoundsUnder(in Matrix3x2 world) => Rect.Around(Offset, Size).Transformed(world);

    protected override void OnEnable() => Stage.Current.Colliders.Add(this);

    protected override void OnDisable() => Stage.Current.Colliders.Remove(this);
}
