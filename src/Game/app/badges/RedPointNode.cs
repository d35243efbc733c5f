namespace Holtane.Game.Shell;

/// <summary>One counter of the badge tree. Setting it makes every ancestor the sum of its children.</summary>
public sealed class RedPointNode(string type)
{
    private readonly List<RedPointNode> m_childNodeList = [];
    private RedPointItem? m_redPointItem;

    public string type { get; } = type;

    public RedPointNode? parentNode { get; private set; }

    public IReadOnlyList<RedPointNode> childNodeList => m_childNodeList;

    public int count { get; private set; }

    public void SetCount(int newCount)
    {
        SetOwnCount(newCount);
        parentNode?.RefreshParentNodeCount();
    }

    /// <summary>Leaves the ancestors as they are.</summary>
    public void SetOwnCount(int newCount)
    {
        count = newCount;
        GetItem()?.SetCount(count);
    }

    public void RefreshParentNodeCount() => SetCount(m_childNodeList.Sum(child => child.count));

    public void AddChildNode(RedPointNode childNode)
    {
        childNode.parentNode = this;
        m_childNodeList.Add(childNode);
    }

    public void RemoveChildNode(RedPointNode childNode)
    {
        m_childNodeList.Remove(childNode);
        RefreshParentNodeCount();
    }

    /// <summary>Zeroes this node and all below it. Its ancestors follow at the next count set below them.</summary>
    public void ClearChildCount()
    {
        m_childNodeList.ForEach(child => child.ClearChildCount());
        SetOwnCount(0);
    }

    public void SetItem(RedPointItem item)
    {
        m_redPointItem = item;
        item.OnInit(type);
        item.SetCount(count);
    }

    /// <summary>The badge that shows this node, unless it went with its form.</summary>
    public RedPointItem? GetItem() => m_redPointItem is { Exists: true } ? m_redPointItem : null;

    public void ClearItem() => m_redPointItem = null;
}
