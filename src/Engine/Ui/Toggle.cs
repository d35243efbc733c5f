namespace Holtane.Engine.Ui;

/// <summary>Toggles of which one at most is on. A click never switches the chosen one off.</summary>
public sealed class ToggleGroup
{
    public Toggle? Chosen { get; internal set; }
}

/// <summary>A button with two states.</summary>
public class Toggle(string name = "", ToggleGroup? group = null) : Button(name)
{
    private bool m_isOn;

    /// <summary>In a group, the old toggle reports off before the new one reports on.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => m_isOn;
        set => Set(value, notify: true);
    }

    /// <summary>Active exactly while the toggle is on.</summary>
    public Node? OnLook
    {
        get;
        set => (field = value)?.Active = m_isOn;
    }

    /// <summary>Active exactly while the toggle is off.</summary>
    public Node? OffLook
    {
        get;
        set => (field = value)?.Active = !m_isOn;
    }

    public void SetWithoutNotify(bool isOn) => Set(isOn, notify: false);

    public override void Click()
    {
        IsOn = !IsOn || group is not null;
        base.Click();
    }

    private void Set(bool isOn, bool notify)
    {
        if (isOn == m_isOn)
            return;
        m_isOn = isOn;
        OnLook?.Active = isOn;
        OffLook?.Active = !isOn;
        var previous = group?.Chosen;
        if (isOn || previous == this)
            group?.Chosen = isOn ? this : null;
        if (isOn)
            previous?.Set(false, notify);
        if (notify)
            Guard.Run(() => Changed?.Invoke(isOn));
    }
}
