namespace Holtane.Engine.Framework;

/// <summary>The logic of a form. One instance may be opened and closed many times while its scene lasts.</summary>
public abstract class UIFormLogic : ReusableView
{
    /// <summary>Tells this opening from every other.</summary>
    public int SerialId { get; internal set; }

    public FormGroup Group { get; internal set; } = null!;

    protected internal virtual void OnOpen(object? userData)
    {
    }

    protected internal virtual void OnClose(bool isShutdown, object? userData)
    {
    }

    /// <summary>Runs whenever the forms of the group change; the oldest has <paramref name="depthInUIGroup"/> 1.</summary>
    protected internal virtual void OnDepthChanged(int uiGroupDepth, int depthInUIGroup)
    {
    }
}

/// <summary>Forms that stack on each other, the newest on top.</summary>
public sealed class FormGroup(string name, int depth, Widget root)
{
    public string Name { get; } = name;

    public int Depth { get; } = depth;

    public Widget Root { get; } = root;

    /// <summary>The open forms, oldest first.</summary>
    public IReadOnlyList<UIFormLogic> Forms => OpenForms;

    internal List<UIFormLogic> OpenForms { get; } = [];

    internal void RefreshDepths()
    {
        foreach (var (index, form) in OpenForms.ToArray().Index())
            Guard.Run(() => form.OnDepthChanged(Depth, index + 1));
    }
}
