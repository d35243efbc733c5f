namespace Holtane.Game.Shell;

/// <summary>A column on paper that points at something from above, or from below, and never leaves the screen.</summary>
public sealed class SpeechBubble : Widget
{
    private const float ScreenMargin = 24, Clearance = 100, Radius = 28, TailSize = 44;

    private readonly Stack m_body;
    private readonly Box m_tail;

    public SpeechBubble(params ReadOnlySpan<Node> content) : base("TipBg")
    {
        // The tail lies between the outline and the paper, so that only its outer half shows.
        m_tail = Plate(Palette.Paper, 8).Named("Tail").Sized(TailSize).Turned(45);
        var paper = Plate(Palette.Paper, Radius).With(m_tail, Shape(Palette.Paper, Radius - InkWidth).Fill(InkWidth));
        m_body = Add(Column(content).Named("Bubble").Spaced(14).Padded(new Insets(36, 30)).Over(paper));
        this.PoppingIn();
    }

    /// <summary>Call it once the content is filled in. The bubble's parent covers the screen.</summary>
    public void PointAt(Vector2 worldPos)
    {
        var target = Position = Parent!.ToLocal(worldPos);
        m_body.ArrangeNow();
        var reach = Vector2.Max((Screen.Size - m_body.Size) / 2 - new Vector2(ScreenMargin), Vector2.Zero);
        float lift = Clearance + m_body.Height / 2;
        float side = target.Y + lift <= reach.Y ? 1 : -1;
        m_body.Position = Vector2.Clamp(target + new Vector2(0, side * lift), -reach, reach) - target;

        float tailReach = m_body.Width / 2 - Radius - TailSize;
        m_tail.Position = new Vector2(Math.Clamp(-m_body.Position.X, -tailReach, tailReach), side * (InkWidth - m_body.Height / 2));
    }
}
