using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.InteropServices;

namespace Holtane.Engine;

/// <summary>A named object of the scene tree. It takes part in frames while it and all its ancestors are active.</summary>
public partial class Node(string name = "")
{
    private static readonly ConcurrentDictionary<Type, bool> m_advancingKinds = new();

    private readonly List<Node> m_children = [];
    private bool? m_advances;
    private bool m_isActive = true;

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => m_children;

    /// <summary>The children without the interface, for the walks that the stage makes over the whole tree every frame.</summary>
    internal ReadOnlySpan<Node> ChildSpan => CollectionsMarshal.AsSpan(m_children);

    /// <summary>False once destroyed. Whatever resumes later (a reply, a load, a timer) asks this first.</summary>
    public bool Exists { get; private set; } = true;

    /// <summary>On the stage, with no inactive ancestor.</summary>
    public bool IsLive { get; private set; }

    public bool Active
    {
        get => m_isActive;
        set
        {
            m_isActive = value;
            RefreshLive();
        }
    }

    /// <summary>The names from the top of the tree down to this node, as <see cref="Stage.Find"/> takes them.</summary>
    public string FullPath => Parent?.Parent is null ? Name : $"{Parent.FullPath}/{Name}";

    public int SiblingIndex
    {
        get => Parent?.m_children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.m_children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Stage.Current.NoteTreeChange();
        }
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Makes this node the last child of <paramref name="parent"/>.</summary>
    public void SetParent(Node parent, bool keepWorldPosition = false)
    {
        if (!Exists)
            return;
        var position = keepWorldPosition ? WorldPosition : default;
        Parent?.RemoveChild(this);
        Parent = parent;
        parent.m_children.Add(this);
        // The first node of a kind looks the kind up by reflection, which allocates: here, where making the node does too.
        m_advances ??= OverridesAdvance(GetType());
        if (m_carriesCollider)
            CarryCollider();
        if (keepWorldPosition)
            WorldPosition = position;
        if (!parent.Exists)
            Destroy();
        RefreshLive();
    }

    /// <summary>Makes room for so many children, for a holder whose children leave and come back while balls are in the air.</summary>
    public void MakeRoomForChildren(int count) => m_children.EnsureCapacity(count);

    public T Add<T>(T child) where T : Node
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>The descendant at a path of names separated by "/", active or not.</summary>
    public Node? Find(ReadOnlySpan<char> path, bool liveOnly = false)
    {
        int slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in m_children)
        {
            if (!first.SequenceEqual(child.Name) || (liveOnly && !child.IsLive))
                continue;
            if ((slash < 0 ? child : child.Find(path[(slash + 1)..], liveOnly)) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>This node and everything below it, parents first, inactive nodes included.</summary>
    public IEnumerable<Node> Subtree() => m_children.SelectMany(child => child.Subtree()).Prepend(this);

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>This node or its nearest ancestor of a kind.</summary>
    public T? Nearest<T>() where T : class => this as T ?? Parent?.Nearest<T>();

    public void Destroy()
    {
        if (!Exists)
            return;
        Exists = false;
        RefreshLive();
        DestroyChildren();
        DestroyComponents();
        Guard.Run(this, static node => node.OnDestroy());
        Parent?.RemoveChild(this);
        Parent = null;
    }

    public void DestroyChildren()
    {
        foreach (var child in m_children.ToArray())
            child.Destroy();
    }

    public override string ToString() => FullPath;

    /// <summary>Whether this kind of node overrides <see cref="Advance"/>. Most do not, and the stage passes them by.</summary>
    internal bool Advances => m_advances ??= OverridesAdvance(GetType());

    /// <summary>Runs each frame while live, after the components and the tweens.</summary>
    protected internal virtual void Advance(float deltaTime)
    {
    }

    protected virtual void OnLiveChanged()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    internal static Node CreateRoot() => new() { IsLive = true };

    private static bool OverridesAdvance(Type kind) => m_advancingKinds.GetOrAdd(kind, static kind =>
        kind.GetMethod(nameof(Advance), BindingFlags.Instance | BindingFlags.NonPublic, [typeof(float)])?.DeclaringType != typeof(Node));

    // By reference, and from the end, where pooled effects and popups that come and go are found; a scene has hundreds of children.
    private void RemoveChild(Node child)
    {
        for (int i = m_children.Count - 1; i >= 0; i--)
        {
            if (ReferenceEquals(m_children[i], child))
            {
                m_children.RemoveAt(i);
                return;
            }
        }
    }

    private void RefreshLive()
    {
        bool isLive = Exists && m_isActive && Parent is { IsLive: true };
        if (isLive == IsLive)
            return;
        IsLive = isLive;
        Stage.Current.NoteTreeChange();
        OnLiveChanged();
        NotifyComponents();
        for (int i = 0; i < m_children.Count; i++)
            m_children[i].RefreshLive();
    }
}
