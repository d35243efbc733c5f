using System.Runtime.InteropServices;

namespace Holtane.Engine.Drawing;

/// <summary>A widget with all that it inherits from its ancestors. The matrix and the clip are in screen pixels.</summary>
internal readonly record struct DrawItem(Widget Widget, Matrix3x2 Matrix, Rect Clip, float Alpha, bool Gray, bool IsInterface, int Order);

/// <summary>Flattens the tree from back to front, so that drawing and the pointer query always agree on what is on top.</summary>
internal sealed class DrawList
{
    private readonly List<DrawItem> m_items = [];
    private readonly List<long> m_keys = [];
    private Vector2? m_point;

    public ReadOnlySpan<DrawItem> Graphics() => Build(null);

    public ReadOnlySpan<DrawItem> BlockersAt(Vector2 point) => Build(point);

    private ReadOnlySpan<DrawItem> Build(Vector2? point)
    {
        m_point = point;
        m_items.Clear();
        m_keys.Clear();
        var view = Stage.Current.Camera?.WorldToScreenMatrix ?? default;
        Visit(Stage.Current.Root, new DrawItem(null!, view, new Rect(Vector2.Zero, Screen.Size), 1, false, false, 0));
        var items = CollectionsMarshal.AsSpan(m_items);
        CollectionsMarshal.AsSpan(m_keys).Sort(items);
        return items;
    }

    private void Visit(Node node, in DrawItem above)
    {
        if (!node.IsLive || (node.Alpha <= 0 && m_point is null))
            return;
        bool isCanvas = node is ScreenCanvas;
        var item = new DrawItem(
            (node as Widget)!,
            isCanvas ? node.LocalMatrix : node.LocalMatrix * above.Matrix,
            above.Clip,
            above.Alpha * node.Alpha,
            above.Gray || node.Gray,
            above.IsInterface || isCanvas,
            node.SortingOrder ?? above.Order);
        if (node is Widget widget)
        {
            if (IsWanted(item))
                Add(item);
            if (widget.ClipsChildren)
                item = item with { Clip = item.Clip.Intersect(widget.LocalRect.Transformed(item.Matrix)) };
        }
        foreach (var child in node.ChildSpan)
            Visit(child, item);
    }

    private bool IsWanted(in DrawItem item)
    {
        if (m_point is not { } point)
            return item.Widget is Graphic && item.Matrix.GetDeterminant() != 0 && item.Clip.Size is { X: > 0, Y: > 0 };
        return item is { IsInterface: true, Widget.BlocksPointer: true }
            && item.Clip.Contains(point)
            && Matrix3x2.Invert(item.Matrix, out var inverse)
            && item.Widget.LocalRect.Contains(Vector2.Transform(point, inverse));
    }

    // World before interface, then by sorting order, then as they stand in the tree.
    private void Add(in DrawItem item)
    {
        m_keys.Add((item.IsInterface ? 1L << 60 : 0) + ((long)item.Order << 24) + m_items.Count);
        m_items.Add(item);
    }
}
