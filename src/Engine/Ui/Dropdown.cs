namespace Holtane.Engine.Ui;

/// <summary>A button whose caption is one of several options, picked from a list that it unfolds.</summary>
public sealed class Dropdown : Button
{
    /// <summary>High, yet with room to spare: a form shifts the orders of its canvases as it stacks.</summary>
    private const int AboveEveryForm = 1_000_000;

    private readonly Widget m_popup;
    private readonly Widget m_list;
    private readonly Func<string, Button> m_makeOption;

    /// <summary>The options are made by <paramref name="makeOption"/>, named "Option0" and on, and added to <paramref name="list"/>.</summary>
    public Dropdown(string name, Label caption, Widget list, Func<string, Button> makeOption) : base(name)
    {
        (Caption, m_list, m_makeOption, Sinks) = (caption, list, makeOption, false);
        var backdrop = new Button("Backdrop") { Sinks = false, SizeDelta = Screen.Size * 2 };
        m_popup = Add(new Widget("Popup").Fill().Ordered(AboveEveryForm).Hidden().With(backdrop, list));
        backdrop.Clicked += () => m_popup.Active = false;
        Clicked += () => m_popup.Active = !m_popup.Active;
    }

    public event Action<int>? Changed;

    public IReadOnlyList<string> Options { get; private set; } = [];

    public int Value
    {
        get;
        set
        {
            int previous = field;
            field = Math.Clamp(value, 0, Math.Max(Options.Count - 1, 0));
            Caption!.Text = Options.ElementAtOrDefault(field) ?? "";
            if (field != previous)
                Guard.Run(() => Changed?.Invoke(field));
        }
    }

    public void SetOptions(params IReadOnlyList<string> options)
    {
        Options = options;
        foreach (var stale in m_list.Children.OfType<Button>().ToArray())
            stale.Destroy();
        foreach (var (index, option) in options.Index())
            m_list.Add(m_makeOption(option).Named($"Option{index}")).Clicked += () => Choose(index);
        Value = Value;
    }

    protected override void OnLiveChanged() => m_popup.Active = false;

    private void Choose(int index)
    {
        m_popup.Active = false;
        Value = index;
    }
}
