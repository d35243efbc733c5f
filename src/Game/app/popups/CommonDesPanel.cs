namespace Holtane.Game.Shell;

/// <summary>What a tooltip says, and the place in the interface that it points at.</summary>
public sealed record CommonDesData(string titleStr, string contentStr, Vector2 worldPos);

/// <summary>The tooltip. It stands above what was pressed, or below when there is no room, and never leaves the screen.</summary>
public sealed partial class CommonDesPanel : UGuiFormLogicBase
{
    private const float ScreenMargin = 24;
    private const float Clearance = 100;

    /// <summary>Opens the tooltip beside a widget.</summary>
    public static void Open(string title, string content, Widget beside, UIGroup uiGroup) =>
        App.OpenUIForm(Path.UIForm_CommonDescPanel, uiGroup, new CommonDesData(title, content, beside.WorldRect.Center));

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_closeBtn.Clicked += () => CloseSelf();
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        var data = (CommonDesData)userData!;
        m_skillNameText.Text = data.titleStr;
        m_skillDescText.Text = data.contentStr;
        m_tipBg.Position = Node.ToLocal(data.worldPos);
        m_bubble.ArrangeNow();
        PlaceBubble(m_tipBg.Position);
    }

    private void PlaceBubble(Vector2 target)
    {
        var reach = Vector2.Max((Widget.Size - m_bubble.Size) / 2 - new Vector2(ScreenMargin), Vector2.Zero);
        float lift = Clearance + m_bubble.Height / 2;
        float side = target.Y + lift <= reach.Y ? 1 : -1;
        m_bubble.Position = Vector2.Clamp(target + new Vector2(0, side * lift), -reach, reach) - target;

        float tailReach = m_bubble.Width / 2 - BubbleRadius - TailSize;
        m_tail.Position = new Vector2(Math.Clamp(-m_bubble.Position.X, -tailReach, tailReach), side * (InkWidth - m_bubble.Height / 2));
    }
}
