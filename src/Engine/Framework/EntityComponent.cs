namespace Holtane.Engine.Framework;

/// <summary>The logic of something shown in the world. One instance may be shown and hidden many times.</summary>
public abstract class EntityLogic : ReusableView
{
    public int Id { get; internal set; }

    public string GroupName { get; internal set; } = "";

    protected internal virtual void OnShow(object? userData)
    {
    }

    protected internal virtual void OnHide(bool isShutdown)
    {
    }
}

/// <summary>Shows entities by template path in named groups. Hidden ones are kept for reuse until a scene is unloaded.</summary>
public sealed class EntityComponent
{
    private readonly EventPool m_events;
    private readonly List<EntityLogic> m_shown = [];
    private readonly List<EntityLogic> m_updating = [];
    private readonly InstanceShelf<EntityLogic> m_hidden = new();
    private readonly Node m_instanceRoot;
    private int m_lastId;

    internal EntityComponent(EventPool events, SceneComponent scenes)
    {
        m_events = events;
        m_instanceRoot = Home.Add(new Node("Instances"));
        scenes.Unloading += OnSceneUnloading;
    }

    /// <summary>The entities now shown, oldest first.</summary>
    public IReadOnlyList<EntityLogic> Shown => m_shown;

    internal Node Home { get; } = new("Entity");

    /// <summary>Moves the root of all entities below a scene's node, or with null back to the boot scene.</summary>
    public void MoveInstanceRoot(Node? parent) => m_instanceRoot.SetParent(parent ?? Home);

    /// <summary>Shows an entity at once, with a new id and an untouched transform; null when its template does not load.</summary>
    public EntityLogic? ShowEntity(string path, string groupName, object? userData = null)
    {
        var group = GroupOf(groupName);
        if ((m_hidden.Take(Template.Key(path)) ?? Create(path, group, userData)) is not { } entity)
            return null;
        var node = entity.Node;
        (entity.Id, entity.GroupName) = (++m_lastId, groupName);
        (node.Position, node.Rotation, node.Scale, node.Alpha) = (Vector2.Zero, 0, Vector2.One, 1);
        node.SetParent(group);
        m_shown.Add(entity);
        // The copy that each frame walks grows with the list, in this frame rather than in a quiet one.
        m_updating.EnsureCapacity(m_shown.Capacity);
        entity.Available = node.Active = true;
        Guard.Run((entity, userData), static show => show.entity.OnShow(show.userData));
        return entity;
    }

    /// <summary>
    /// Makes hidden copies of an entity until this many have been made, so that the first time that many are shown at once
    /// does not make them in the middle of a fight. The copies are initialised without user data.
    /// </summary>
    public void MakeAhead(string path, string groupName, int count)
    {
        string key = Template.Key(path);
        if (m_hidden.Made(key) >= count)
            return;
        var group = GroupOf(groupName);
        while (m_hidden.Made(key) < count && Create(path, group, null) is { } entity)
            m_hidden.Put(key, entity);
    }

    /// <summary>Does nothing for an entity that is hidden already.</summary>
    public void HideEntity(EntityLogic entity) => Hide(entity, isShutdown: false);

    /// <summary>Hides a group's entities, newest first.</summary>
    public void HideEntityGroup(string groupName)
    {
        foreach (var entity in m_shown.Where(entity => entity.GroupName == groupName).Reverse().ToArray())
            HideEntity(entity);
    }

    internal void Update() => ReusableView.UpdateAll(m_shown, m_updating);

    internal void Shutdown()
    {
        while (m_shown is [.., var newest])
            Hide(newest, isShutdown: true);
    }

    private Node GroupOf(string groupName) => m_instanceRoot.Find(groupName) ?? m_instanceRoot.Add(new Node(groupName));

    private EntityLogic? Create(string path, Node group, object? userData)
    {
        if (Content.Template(path)?.Instantiate<EntityLogic>(group) is not { } entity)
            return null;
        entity.AssetName = Template.Key(path);
        m_hidden.MakeRoom(entity.AssetName);
        entity.Subscriptions = new EventScope(m_events);
        Guard.Run(userData, entity.OnInit);
        return entity;
    }

    private void Hide(EntityLogic entity, bool isShutdown)
    {
        if (!m_shown.Remove(entity))
            return;
        entity.Available = false;
        entity.Subscriptions.Clear();
        Guard.Run((entity, isShutdown), static hide => hide.entity.OnHide(hide.isShutdown));
        entity.Node.KillTweens();
        m_hidden.Put(entity.AssetName, entity);
    }

    private void OnSceneUnloading(Node scene)
    {
        m_hidden.DestroyAll();
        if (m_instanceRoot.IsWithin(scene))
            MoveInstanceRoot(null);
    }
}
