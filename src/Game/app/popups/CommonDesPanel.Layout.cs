namespace Holtane.Game.Shell;

[Template(Path.UIForm_CommonDescPanel)]
public sealed partial class CommonDesPanel
{
    private const float TextWidth = 540, BubbleRadius = 28, TailSize = 44;

    private Button m_closeBtn = null!;
    private Widget m_tipBg = null!;
    private Stack m_bubble = null!;
    private Box m_tail = null!;
    private Label m_skillNameText = null!;
    private Label m_skillDescText = null!;

    protected override Node Layout() => Page("CommonDesPanel",
        m_closeBtn = AreaButton("CloseBtn"),
        m_tipBg = Group("TipBg", m_bubble = Bubble()).PoppingIn());

    // The tail lies between the outline and the paper, so that only its outer half shows.
    private Stack Bubble()
    {
        m_tail = Plate(Palette.Paper, 8).Named("Tail").Sized(TailSize);
        m_tail.Rotation = 45;
        var paper = Plate(Palette.Paper, BubbleRadius).With(m_tail, Shape(Palette.Paper, BubbleRadius - InkWidth).Fill(InkWidth));
        return Column(
            m_skillNameText = Text(size: LargeType).Tinted(Palette.Vermilion).Wrapped(TextWidth),
            Shape(Palette.PaperShade, Box.Round).Sized(TextWidth, 5),
            m_skillDescText = Text(size: 34).Wrapped(TextWidth)).Named("Bubble").Spaced(14).Padded(new Insets(36, 30)).Over(paper);
    }
}
