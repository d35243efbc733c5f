namespace Holtane.Game.Shell;

// The badges that show the counters. A node has at most one.
public sealed partial class RedPointManager
{
    private const string BadgeName = "RedPointImg(Clone)";

    private static readonly Vector2 m_cornerOffset = new(-10, -15);

    private Template m_badge = null!;
    private Node m_catchRedPointItemParent = null!;

    /// <summary>Shows a path's count at the top right of <paramref name="parent"/>, moving its badge there if it has one.</summary>
    public void CreateRedPoint(string type, Node parent)
    {
        var node = AddRedPointType(type);
        var badge = node.GetItem() ?? GetRedPointItem();
        badge.Node.SetParent(parent);
        badge.Widget.AnchorMin = badge.Widget.AnchorMax = Vector2.One;
        (badge.Node.Name, badge.Node.Position, badge.Node.Scale) = (BadgeName, m_cornerOffset, Vector2.One);
        node.SetItem(badge);
    }

    /// <summary>Like <see cref="CreateRedPoint"/>, in place of whatever badge <paramref name="parent"/> carried.</summary>
    public void ReplaceRedPoint(string type, Node parent)
    {
        CatchRedPointItem(parent);
        CreateRedPoint(type, parent);
    }

    /// <summary>Takes the badge off a widget, as a recycled cell must before it shows something else.</summary>
    public void CatchRedPointItem(Node? parentObj)
    {
        if (parentObj?.Find(BadgeName)?.Get<RedPointItem>() is { } badge)
            CatchRedPointItem(badge);
    }

    public void CatchRedPointItem(RedPointItem item)
    {
        if (GetRedPointNode(item.type) is { } node && node.GetItem() == item)
            node.ClearItem();
        item.Node.SetParent(m_catchRedPointItemParent);
    }

    private RedPointItem GetRedPointItem() => m_catchRedPointItemParent.Children is [var oldest, ..]
        ? oldest.Get<RedPointItem>()!
        : m_badge.Instantiate<RedPointItem>(m_catchRedPointItemParent);
}
