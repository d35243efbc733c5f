namespace Holtane.Game.Shell;

/// <summary>The free copies of one template. They wait below an inactive holder, where they cost nothing.</summary>
internal sealed class ObjectPoolItem(int initCount)
{
    private static readonly Vector2 m_outOfSight = new(9999, 9999);

    private Template? m_prefab;
    private Node m_parent = null!;
    private int m_made;

    public void Init(Template prefab)
    {
        m_parent = Stage.Current.ActiveScene.Add(new Node(prefab.Name) { Position = m_outOfSight, Active = false });
        for (int i = 0; i < initCount; i++)
            prefab.Instantiate(m_parent);
        m_made = initCount;
        m_prefab = prefab;
    }

    public Node? Require()
    {
        if (m_prefab is null || m_parent.Parent is not { } scene)
            return null;
        var instance = m_parent.Children is [var first, ..] ? first : Make();
        instance.SetParent(scene, keepWorldPosition: true);
        return instance;
    }

    public void Recycle(Node instance)
    {
        instance.SetParent(m_parent);
        instance.Position = Vector2.Zero;
    }

    // The holder keeps room for every copy, so that a copy coming back allocates nothing.
    private Node Make()
    {
        m_parent.MakeRoomForChildren(++m_made);
        return m_prefab!.Instantiate(m_parent);
    }
}
