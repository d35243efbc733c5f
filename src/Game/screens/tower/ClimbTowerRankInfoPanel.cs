namespace Holtane.Game.Screens;

/// <summary>A climber, and the place of their head in the interface.</summary>
public sealed record ClimbTowerRankData(ClimbTowerPlayerData rankData, Vector2 worldPos);

/// <summary>Who a head on the tower belongs to, and how quick they were.</summary>
[Template(Path.UIForm_ClimbTowerRankInfoPanel)]
public sealed class ClimbTowerRankInfoPanel : ClosableForm
{
    private const float TextWidth = 440;

    private SpeechBubble m_tipBg = null!;
    private Label m_rankText = null!;
    private Label m_nameText = null!;
    private Label m_timeText = null!;

    // The name is another player's text, so it has a label of its own that reads no tags.
    protected override Node Layout() => Page("ClimbTowerRankInfoPanel",
        m_closeBtn = AreaButton("CloseBtn"),
        m_tipBg = new SpeechBubble(
            Row(m_rankText = Text(size: 40).Named("Rank"),
                m_nameText = Text(size: 40).Named("Name").Plain().Tinted(Palette.Vermilion).Within(TextWidth - 140, 58)).Spaced(12),
            Shape(Palette.PaperShade, Box.Round).Sized(TextWidth, 5),
            m_timeText = Text().Named("Time")));

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        var (climber, worldPos) = (ClimbTowerRankData)userData!;
        m_rankText.Text = $"<color=#000000>第{climber.rank}名</color>";
        m_nameText.Text = climber.name;
        m_timeText.Text = ClimbTowerTeamHeadItem.TimeOf(climber);
        m_tipBg.PointAt(worldPos);
    }
}
