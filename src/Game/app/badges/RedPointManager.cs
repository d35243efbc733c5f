/*
 * Keeps a flat dictionary from path to counter node, while the nodes themselves hold the parent
 * and child links. OnInit must run first, as it creates the badge pool and builds the tree from
 * the constants of RedPointType. After that, setting a count on a node passes new sums up to the
 * root.
 */
namespace Holtane.Game.Shell;

/// <summary>The tree of counters behind the red badges, keyed by dotted paths. A path is added when it is first used.</summary>
public sealed partial class RedPointManager
{
    private readonly Dictionary<string, RedPointNode> m_redPointNodeDic = [];

    public void OnInit(Template badge)
    {
        m_redPointNodeDic.Clear();
        m_badge = badge;
        m_catchRedPointItemParent = App.Mono.Node.Add(new Node("RedPointPool") { Active = false });
        // Each public constant becomes a node, including templates: "City.Fight.Mail.{0}" is a
        // real child of City.Fight.Mail whose count starts at 0.
        InitRedPointNode(typeof(RedPointType).GetFields().Select(constant => (string)constant.GetValue(null)!));
    }

    public void OnLeave() => m_redPointNodeDic.Clear();

    public RedPointNode? GetRedPointNode(string type) => m_redPointNodeDic.GetValueOrDefault(type);

    public void UpdateRedPoint(string type, int count) => AddRedPointType(type).SetCount(count);

    public void UpdateRedPoint(string type, bool isLit) => UpdateRedPoint(type, isLit ? 1 : 0);

    public void ClearRedPointCount(string type) => GetRedPointNode(type)?.ClearChildCount();

    /// <summary>Lights the given children of a path and puts out its others. It sums once, so thousands cost little.</summary>
    public void LightOnly(string type, IEnumerable<string> litChildren)
    {
        // Clearing zeroes the whole subtree, then each lit child gets 1 without any summing, and
        // one refresh at the end carries the total upwards. The children must be full paths
        // directly below this one, since levels in between are not summed.
        var parent = AddRedPointType(type);
        parent.ClearChildCount();
        foreach (string child in litChildren)
            AddRedPointType(child).SetOwnCount(1);
        parent.RefreshParentNodeCount();
    }

    /// <summary>The path's node, made with its missing ancestors if need be.</summary>
    public RedPointNode AddRedPointType(string type)
    {
        if (GetRedPointNode(type) is { } known)
            return known;
        // Ancestors come first, so that the link below finds its parent. The recursion stops at a
        // known path or one without a dot.
        if (ParentPath(type) is { } parent)
            AddRedPointType(parent);
        var node = m_redPointNodeDic[type] = new RedPointNode(type);
        AddRedPointTree(node);
        return node;
    }

    public void RemoveRedPointType(string type)
    {
        if (m_redPointNodeDic.Remove(type, out var node))
            ParentOf(node, "removeredpointtree")?.RemoveChildNode(node);
    }

    /// <summary>
    /// "City.Fight.Mail.7" gives "City.Fight.Mail", and "City" gives null, which marks a root.
    /// </summary>
    private static string? ParentPath(string type) => type.LastIndexOf('.') is var dot and >= 0 ? type[..dot] : null;

    private void InitRedPointNode(IEnumerable<string> initStrList)
    {
        foreach (string type in initStrList)
        {
            if (!m_redPointNodeDic.TryAdd(type, new RedPointNode(type)))
                Log.w("[redpoitmanager init redpoint have same type]" + type);
        }
        // Linking waits until all nodes exist, so a child may be declared before its parent.
        foreach (var node in m_redPointNodeDic.Values)
            AddRedPointTree(node);
    }

    private void AddRedPointTree(RedPointNode node) => ParentOf(node, "addredpointtree")?.AddChildNode(node);

    private RedPointNode? ParentOf(RedPointNode node, string operation)
    {
        if (ParentPath(node.type) is not { } path)
            return null;
        var parent = GetRedPointNode(path);
        if (parent is null)
            Log.w($"[redpointmanager] {operation} {node.type} not have parent type {path}");
        return parent;
    }
}
