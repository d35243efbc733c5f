namespace Holtane.Game.Shell;

/// <summary>What a tooltip says, and the place in the interface that it points at.</summary>
public sealed record CommonDesData(string titleStr, string contentStr, Vector2 worldPos);

/// <summary>The tooltip.</summary>
public sealed partial class CommonDesPanel : ClosableForm
{
    /// <summary>Opens the tooltip beside a widget.</summary>
    public static void Open(string title, string content, Widget beside, UIGroup uiGroup) =>
        App.OpenUIForm(Path.UIForm_CommonDescPanel, uiGroup, new CommonDesData(title, content, beside.WorldRect.Center));

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        var data = (CommonDesData)userData!;
        m_skillNameText.Text = data.titleStr;
        m_skillDescText.Text = data.contentStr;
        m_tipBg.PointAt(data.worldPos);
    }
}
