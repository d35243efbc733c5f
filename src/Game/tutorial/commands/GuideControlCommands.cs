namespace Holtane.Game.Tutorial;

/// <summary>Waits for the next button of a story ("juqing") step, which takes its own click.</summary>
public sealed class GuideJuQingClickCommand(Button button) : GuideControlClickCommand(button)
{
    protected override bool IsUnderPointer => false;
}

/// <summary>Waits for a release over a button, and clicks it.</summary>
public sealed class GuideButtonClickCommand(Button button) : GuideControlClickCommand(button);

/// <summary>Waits for a release over a toggle, and switches it on.</summary>
public sealed class GuideToggleClickCommand(Toggle toggle) : GuideControlClickCommand(toggle)
{
    protected override void Press() => toggle.IsOn = true;
}

/// <summary>Waits for a control of the interface. One that no mask covers gets the click itself, and is not pressed again.</summary>
public abstract class GuideControlClickCommand(Button button) : IGuideClickBaseCommand(button)
{
    private bool m_isClickBtn;

    protected virtual bool IsUnderPointer => Pointer.HitAll(Pointer.Position).Contains(m_targetObj);

    public override void OnInit() => button.Clicked += OnClicked;

    public override void OnFinished() => button.Clicked -= OnClicked;

    public override bool IsClickTargetObj(bool isApplyClick)
    {
        if (m_isClickBtn)
            return true;
        if (!IsUnderPointer)
            return false;
        if (isApplyClick)
            Press();
        return true;
    }

    protected virtual void Press() => button.Click();

    private void OnClicked() => m_isClickBtn = true;
}
