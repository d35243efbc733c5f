namespace Holtane.Engine.Framework;

/// <summary>Opens forms by template path into groups. Closed forms are kept for reuse until a scene is unloaded.</summary>
public sealed class UIComponent
{
    private readonly ResourceComponent m_resources;
    private readonly EventPool m_events;
    private readonly List<FormGroup> m_groups = [];
    private readonly List<UIFormLogic> m_updating = [];
    private readonly Dictionary<int, (string Key, FormGroup Group)> m_loading = [];
    private readonly InstanceShelf<UIFormLogic> m_closed = new();
    private readonly Stack<Opening> m_openings = new();
    private int m_lastSerialId;

    internal UIComponent(ResourceComponent resources, EventPool events, SceneComponent scenes)
    {
        m_resources = resources;
        m_events = events;
        scenes.Unloading += _ => m_closed.DestroyAll();
    }

    public ScreenCanvas RootCanvas { get; } = new("RootCanvas");

    /// <summary>Every open form, group by group, oldest first.</summary>
    public IEnumerable<UIFormLogic> OpenForms => m_groups.SelectMany(group => group.Forms);

    public FormGroup AddUIGroup(string name, int depth)
    {
        m_groups.Add(new FormGroup(name, depth, RootCanvas.Add(new Widget(name).Fill())));
        return m_groups[^1];
    }

    public FormGroup? GetUIGroup(string name)
    {
        // A loop, not a predicate: this comes with each opening, and a closure over the name would be garbage.
        foreach (var group in m_groups)
        {
            if (group.Name == name)
                return group;
        }
        return null;
    }

    public UIFormLogic? GetUIForm(string path) => OpenForms.LastOrDefault(form => form.AssetName == Template.Key(path));

    public UIFormLogic? GetUIForm(int serialId) => OpenForms.FirstOrDefault(form => form.SerialId == serialId);

    public T? GetUIForm<T>() where T : UIFormLogic => OpenForms.OfType<T>().LastOrDefault();

    public bool HasUIForm(string path) => GetUIForm(path) is not null;

    /// <summary>Returns the opening's serial id, or -1 for an unknown group. The form opens in the next frame.</summary>
    public int OpenUIForm(string path, string groupName, object? userData = null)
    {
        if (GetUIGroup(groupName) is not { } group)
        {
            EngineLog.Error($"Cannot open '{path}': there is no form group '{groupName}'.");
            return -1;
        }
        int serialId = ++m_lastSerialId;
        m_loading[serialId] = (Template.Key(path), group);
        var opening = m_openings.TryPop(out var spare) ? spare : new Opening(this);
        (opening.Path, opening.Group, opening.SerialId, opening.UserData) = (path, group, serialId, userData);
        m_resources.LoadAsset(path, opening.Answer);
        return serialId;
    }

    /// <summary>
    /// Builds a form now and puts it away as if it had been opened and closed, with its pictures painted out of sight, so that
    /// its first opening neither builds nor paints it. Its <see cref="ReusableView.OnInit"/> is given no data.
    /// </summary>
    public void BuildAhead(string path, string groupName)
    {
        if (GetUIGroup(groupName) is not { } group)
            EngineLog.Error($"Cannot build '{path}': there is no form group '{groupName}'.");
        else if (Stage.Current.Content.Load(path) is Template template)
            Guard.Run(() => Shelve(template.Instantiate<UIFormLogic>(group.Root), Template.Key(path)));
    }

    /// <summary>Closes an open form, or calls off one that has not opened yet.</summary>
    public void CloseUIForm(int serialId, object? userData = null)
    {
        if (!m_loading.Remove(serialId) && GetUIForm(serialId) is { } form)
            CloseUIForm(form, userData);
    }

    public void CloseUIForm(UIFormLogic form, object? userData = null) => Close(form, isShutdown: false, userData);

    /// <summary>Closes a group's forms from the top down and calls off those still to open. An unknown group has none.</summary>
    public void CloseUIGroup(string name)
    {
        var group = GetUIGroup(name);
        foreach (var form in group?.Forms.Reverse().ToArray() ?? [])
            CloseUIForm(form);
        foreach (int serialId in m_loading.Where(request => request.Value.Group == group).Select(request => request.Key).ToArray())
            m_loading.Remove(serialId);
    }

    internal void Update()
    {
        foreach (var group in m_groups)
            ReusableView.UpdateAll(group.OpenForms, m_updating);
    }

    internal void Shutdown()
    {
        foreach (var form in OpenForms.Reverse().ToArray())
            Close(form, isShutdown: true, null);
    }

    private void Answer(Opening opening, object? asset)
    {
        var (path, group, serialId, userData) = (opening.Path, opening.Group, opening.SerialId, opening.UserData);
        opening.UserData = null;
        m_openings.Push(opening);
        bool hasOpened = m_loading.Remove(serialId) && asset is Template template && TryOpen(template, path, group, serialId, userData);
        if (!hasOpened)
            m_events.FireNow(this, FrameworkEventArgs.Create<OpenUIFormFailureEventArgs>(path, userData));
    }

    /// <summary>Logs a failure, as <see cref="Guard"/> would, without the closures that it would need here.</summary>
    private bool TryOpen(Template template, string path, FormGroup group, int serialId, object? userData)
    {
        try
        {
            Open(template, path, group, serialId, userData);
            return true;
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
            return false;
        }
    }

    private void Open(Template template, string path, FormGroup group, int serialId, object? userData)
    {
        var reused = m_closed.Take(Template.Key(path));
        var form = reused ?? template.Instantiate<UIFormLogic>(group.Root);
        (form.AssetName, form.SerialId, form.Group) = (Template.Key(path), serialId, group);
        form.Node.SetParent(group.Root);
        if (reused is null)
        {
            form.Subscriptions = new EventScope(m_events);
            Guard.Run(userData, form.OnInit);
        }
        group.OpenForms.Add(form);
        form.Available = form.Node.Active = true;
        // With a static lambda, not the method itself, whose delegate would be made at each opening.
        Guard.Run((Form: form, UserData: userData), static open => open.Form.OnOpen(open.UserData));
        if (reused is null)
            Label.LayOutHidden(form.Node);
        group.RefreshDepths();
        m_events.FireNow(this, FrameworkEventArgs.Create<OpenUIFormSuccessEventArgs>(path, userData));
    }

    private void Shelve(UIFormLogic form, string key)
    {
        form.Subscriptions = new EventScope(m_events);
        Guard.Run<object?>(null, form.OnInit);
        m_closed.Put(key, form);
        Label.LayOutHidden(form.Node);
        Stage.Current.PaintAhead(form.Widget);
    }

    private void Close(UIFormLogic form, bool isShutdown, object? userData)
    {
        if (!form.Group.OpenForms.Remove(form))
            return;
        form.Available = false;
        form.Subscriptions.Clear();
        Guard.Run((Form: form, IsShutdown: isShutdown, UserData: userData), static close => close.Form.OnClose(close.IsShutdown, close.UserData));
        m_closed.Put(form.AssetName, form);
        form.Group.RefreshDepths();
    }

    /// <summary>A form on its way, with all that the answer of its asset needs. They are reused, so that an opening makes no garbage.</summary>
    private sealed class Opening
    {
        public Opening(UIComponent owner) => Answer = asset => owner.Answer(this, asset);

        public Action<object?> Answer { get; }

        public string Path { get; set; } = "";

        public FormGroup Group { get; set; } = null!;

        public int SerialId { get; set; }

        public object? UserData { get; set; }
    }
}
