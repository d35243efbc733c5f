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
    /// <summary>The forms as they stood when their depths were last told, kept so that a form that opens mid-fight makes no garbage.</summary>
    private readonly List<UIFormLogic> m_told = [];
    private int m_telling;

    public string Name { get; } = name;

    public int Depth { get; } = depth;

    public Widget Root { get; } = root;

    /// <summary>The open forms, oldest first.</summary>
    public IReadOnlyList<UIFormLogic> Forms => OpenForms;

    internal List<UIFormLogic> OpenForms { get; } = [];

    // A form may close another as it hears of its depth, so they are told from a copy: a new one when this comes from within.
    internal void RefreshDepths()
    {
        var forms = m_telling++ == 0 ? m_told : [];
        forms.Clear();
        forms.AddRange(OpenForms);
        for (int i = 0; i < forms.Count; i++)
            Guard.Run((Form: forms[i], Depth, Index: i + 1), static told => told.Form.OnDepthChanged(told.Depth, told.Index));
        m_telling--;
    }
}
