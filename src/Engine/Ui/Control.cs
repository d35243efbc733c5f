namespace Holtane.Engine.Ui;

/// <summary>A widget that answers the pointer. A press on anything below it that blocks the pointer counts as its own.</summary>
public abstract class Control : Widget
{
    protected Control(string name) : base(name) => BlocksPointer = true;

    /// <summary>Live, and interactable like all its ancestors.</summary>
    public bool IsUsable
    {
        get
        {
            for (Node? node = this; node is not null; node = node.Parent)
            {
                if (!node.Interactable)
                    return false;
            }
            return IsLive;
        }
    }

    protected internal virtual void OnPointerDown()
    {
    }

    /// <summary>The press is over: released, or taken over by a scroll view.</summary>
    protected internal virtual void OnPointerUp()
    {
    }

    /// <summary>The pointer moved while pressing this control.</summary>
    protected internal virtual void OnPointerMove()
    {
    }

    /// <summary>The pointer left this control while pressing it.</summary>
    protected internal virtual void OnPointerExit()
    {
    }

    /// <summary>Pressed and released on this control.</summary>
    protected internal virtual void OnClick()
    {
    }
}

/// <summary>A control that sinks under the pointer and reports clicks.</summary>
public class Button(string name = "") : Control(name)
{
    private const float SunkScale = 0.94f;

    private bool m_isSunk;

    public event Action? Clicked;

    /// <summary>False for a button that is only an area, such as the backdrop of a popup.</summary>
    public bool Sinks { get; set; } = true;

    /// <summary>The label on it, if it has one.</summary>
    public Label? Caption { get; set; }

    /// <summary>
    /// Runs after the handlers of each click: for the one sound that a form's buttons share, which as a handler of each would
    /// be a delegate of its own.
    /// </summary>
    public Action? ClickSound { get; set; }

    protected override float Unit => m_isSunk ? base.Unit * SunkScale : base.Unit;

    /// <summary>Does what a click does, whatever covers the button.</summary>
    public virtual void Click()
    {
        foreach (var handler in Delegate.EnumerateInvocationList(Clicked))
            Guard.Run(handler);
        Guard.Run(ClickSound);
    }

    protected internal override void OnPointerDown() => m_isSunk = Sinks;

    protected internal override void OnPointerUp() => m_isSunk = false;

    protected internal override void OnPointerExit() => m_isSunk = false;

    protected internal override void OnClick() => Click();
}
