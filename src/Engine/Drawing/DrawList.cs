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
    private Node? m_rehearsed;

    public ReadOnlySpan<DrawItem> Graphics() => Build(null, Stage.Current.Root, Top());

    public ReadOnlySpan<DrawItem> BlockersAt(Vector2 point) => Build(point, Stage.Current.Root, Top());

    /// <summary>
    /// The graphics of a subtree that is out of sight, such as a form that has been built but not opened, as they will stand once
    /// it is live. Its own activity is passed over, that of the nodes below it is not.
    /// </summary>
    public ReadOnlySpan<DrawItem> Rehearsal(Node subtree)
    {
        var above = Top();
        foreach (var ancestor in Ancestors(subtree))
            above = Below(ancestor, Inherit(ancestor, above));
        m_rehearsed = subtree;
        var items = Build(null, subtree, above);
        m_rehearsed = null;
        return items;
    }

    private static DrawItem Top() =>
        new(null!, Stage.Current.Camera?.WorldToScreenMatrix ?? default, new Rect(Vector2.Zero, Screen.Size), 1, false, false, 0);

    private static IEnumerable<Node> Ancestors(Node node) => node.Parent is { } parent ? Ancestors(parent).Append(parent) : [];

    /// <summary>A node's item, with all that it inherits.</summary>
    private static DrawItem Inherit(Node node, in DrawItem above)
    {
        bool isCanvas = node is ScreenCanvas;
        return new DrawItem(
            (node as Widget)!,
            isCanvas ? node.LocalMatrix : node.LocalMatrix * above.Matrix,
            above.Clip,
            above.Alpha * node.Alpha,
            above.Gray || node.Gray,
            above.IsInterface || isCanvas,
            node.SortingOrder ?? above.Order);
    }

    /// <summary>What a node's children inherit from its item.</summary>
    private static DrawItem Below(Node node, in DrawItem item) => node is Widget { ClipsChildren: true } widget
        ? item with { Clip = item.Clip.Intersect(widget.LocalRect.Transformed(item.Matrix)) }
        : item;

    private ReadOnlySpan<DrawItem> Build(Vector2? point, Node top, DrawItem above)
    {
        m_point = point;
        m_items.Clear();
        m_keys.Clear();
        Visit(top, above);
        var items = CollectionsMarshal.AsSpan(m_items);
        CollectionsMarshal.AsSpan(m_keys).Sort(items);
        return items;
    }

    private void Visit(Node node, in DrawItem above)
    {
        bool isShown = m_rehearsed is null ? node.IsLive : node.Exists && (node.Active || node == m_rehearsed);
        if (!isShown || (node.Alpha <= 0 && m_point is null))
            return;
        var item = Inherit(node, above);
        if (node is Widget && IsWanted(item))
            Add(item);
        var inherited = Below(node, item);
        foreach (var child in node.ChildSpan)
            Visit(child, inherited);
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
