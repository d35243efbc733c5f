/*
 * Builds the unlock bubble over a dimmed full-screen close button. The outer m_bgRT is what
 * UpdateBgPosition moves: its pivot is on its top edge and it is taller than the bubble, so the
 * gap to the node is part of its height. With 490 for the bubble and 130 at each end it is 750
 * high.
 */
namespace Holtane.Game.Screens;

[Template(Path.UIForm_GiftUpgradPanel)]
public sealed partial class GiftUpgradPanel
{
    private const float BubbleWidth = 430, BubbleHeight = 490, BubbleRadius = 32;

    /// <summary>Clear room above and below the bubble, which keeps it off its node.</summary>
    private const float Clearance = 130;

    private Widget m_bgRT = null!, m_alreadyUpgradGo = null!;
    private Box m_tail = null!;
    private Label m_attrText = null!, m_costCountText = null!;
    private Image m_giftIconImg = null!, m_costIconImg = null!;
    private Button m_upgradBtn = null!;

    protected override Node Layout() => Page("GiftUpgradPanel",
        m_closeBtn = AreaButton("CloseBtn").With(Shape(Palette.Ink.WithAlpha(0.3f)).Fill()),
        m_bgRT = new Widget("Bg") { Pivot = Anchor.Top }.Sized(BubbleWidth, BubbleHeight + 2 * Clearance)
            .With(Bubble().PoppingIn()));

    /// <summary>
    /// The tail comes before the inner paper, which then covers the half of it that lies inside the
    /// bubble; in the other order the tail would show across the border.
    /// </summary>
    private Box Bubble() => Plate(Palette.Paper, BubbleRadius).Named("Bubble").Sized(BubbleWidth, BubbleHeight).Blocking().With(
        m_tail = Plate(Palette.Paper, 8).Named("Tail").Sized(48).Turned(45),
        Shape(Palette.Paper, BubbleRadius - InkWidth).Fill(InkWidth),
        Shape(Palette.PaperShade, Box.Round).Sized(144).At(Anchor.Top, 0, -22).With(m_giftIconImg = Picture(0, 0).Named("Icon")),
        m_attrText = Text(size: BodyType).Named("Attr").Wrapped(BubbleWidth - 60).CenteredOn(Anchor.Top, 0, -222),
        Price(m_costIconImg = Picture(0, 0), m_costCountText = Text(size: 40).Named("Cost")).CenteredOn(Anchor.Bottom, 0, 180),
        m_upgradBtn = Button("UpgradBtn", "解锁").CenteredOn(Anchor.Bottom, 0, 84),
        m_alreadyUpgradGo = Row(Icon("check", 72), Text("已解锁", LargeType).Tinted(Palette.DeepJade))
            .Named("AlreadyUpgrad").Spaced(10).CenteredOn(Anchor.Bottom, 0, 84));
}
