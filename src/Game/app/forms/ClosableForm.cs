namespace Holtane.Game.Shell;

/// <summary>A form with a button that simply closes it. Its layout sets <see cref="m_closeBtn"/>.</summary>
public abstract class ClosableForm : UGuiFormLogicBase
{
    protected Button m_closeBtn = null!;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_closeBtn.Clicked += () => CloseSelf();
    }
}
