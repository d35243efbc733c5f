namespace Holtane.Engine;

// x runs right and y runs up, in the world (units) and in the interface (canvas pixels) alike.
public partial class Node
{
    private bool m_carriesCollider;

    /// <summary>Offset from the parent's origin; for a widget, from its anchor.</summary>
    public Vector2 Position { get; set => Move(ref field, value); }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set => Move(ref field, value); }

    public Vector2 Scale { get; set => Move(ref field, value); } = Vector2.One;

    /// <summary>Multiplies the opacity of this node and everything below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Draws this node and everything below it without colour.</summary>
    public bool Gray { get; set; }

    /// <summary>When false, no control at or below this node answers the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>
    /// A node with an order is a canvas of its own: its subtree is drawn above every lower order, wherever it stands in the
    /// tree. Without one it shares its parent's. The interface is always drawn above the world.
    /// </summary>
    public int? SortingOrder { get; set; }

    /// <summary>The direction of the local x axis in the parent's space.</summary>
    public Vector2 Right
    {
        get => Vector2.UnitX.Rotated(Rotation);
        set => Rotation = float.RadiansToDegrees(MathF.Atan2(value.Y, value.X));
    }

    /// <summary>In world units for the world, in screen pixels for the interface.</summary>
    public Vector2 WorldPosition
    {
        get => Parent?.ToWorld(Origin + Position) ?? Position;
        set => Position = Parent is null ? value : Parent.ToLocal(value) - Origin;
    }

    public Matrix3x2 LocalMatrix
    {
        get
        {
            var (sin, cos) = Rotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(Rotation));
            var at = Origin + Position;
            var scale = Scale * Unit;
            return new Matrix3x2(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, at.X, at.Y);
        }
    }

    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    /// <summary>The point of the parent's space that <see cref="Position"/> counts from.</summary>
    protected virtual Vector2 Origin => Vector2.Zero;

    /// <summary>How long one of this node's units is in its parent's, apart from <see cref="Scale"/>.</summary>
    protected virtual float Unit => 1;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    /// <summary>From now on, moving this node or an ancestor tells the ray queries to look again.</summary>
    internal void CarryCollider()
    {
        for (var node = this; node is not null; node = node.Parent)
            node.m_carriesCollider = true;
        Stage.Current.Colliders.NoteChange();
    }

    private void Move<T>(ref T part, T value)
    {
        part = value;
        if (m_carriesCollider)
            Stage.Current.Colliders.NoteChange();
    }
}
