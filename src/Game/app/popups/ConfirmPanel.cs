/*
 * Shows a caller's title and text in a dialog and runs the caller's optional action on a yes. The
 * click handler is attached in OnInit and reads m_data, which OnOpen replaces.
 */
namespace Holtane.Game.Shell;

/// <summary>A question, and what a yes does.</summary>
public sealed record ConfirmPanelData(string titleStr, string contentStr, Action? confirmBtnAction = null);

/// <summary>Asks a yes-or-no question.</summary>
public sealed partial class ConfirmPanel : ClosableForm
{
    private ConfirmPanelData m_data = null!;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_confirmBtn.Clicked += OnConfirm;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        m_data = (ConfirmPanelData)userData!;
        m_titleText.Text = m_data.titleStr;
        m_contentText.Text = m_data.contentStr;
    }

    private void OnConfirm()
    {
        // Runs while this dialog is still open; without an action, a yes only closes it.
        m_data.confirmBtnAction?.Invoke();
        CloseSelf();
    }
}
