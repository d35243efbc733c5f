/*
 * Lays out the header: portrait, name and experience on the left, three purses on the right and
 * the energy countdown under the leftmost purse. Purses are counted from the right edge, and
 * PurseX turns a place into a position, which the countdown uses too so that it follows the energy
 * purse. Amounts, level and name start blank and are filled by Open and the change handlers.
 */
namespace Holtane.Game.Screens;

public sealed partial class AccountHeader
{
    /// <summary>
    /// The pitch runs from centre to centre, so the gap between purses is 238 - 212 = 26.
    /// </summary>
    private const float PurseWidth = 212, PursePitch = 238, PurseY = -70;

    private Button m_headBtn = null!;
    private Image m_headIconImg = null!;
    private Label m_levelText = null!;
    private Label m_userNameText = null!;
    private Slider m_expSlider = null!;
    private Button m_strengthBtn = null!;
    private Label m_strengthText = null!;
    /// <summary>
    /// Clock and time are hidden together when energy is full.
    /// </summary>
    private Widget m_strengthParentObj = null!;
    private Label m_strengthCountDownText = null!;
    private Button m_coinBtn = null!;
    private Label m_coinText = null!;
    private Button m_goldBtn = null!;
    private Label m_jinTiaoText = null!;

    protected override Node Layout() => Group("Header",
        m_headBtn = Portrait().At(Anchor.TopLeft, 18, -20),
        m_userNameText = Outlined(size: 32).Named("Name").Plain().Within(184, 46).Aligned(Anchor.Left).At(Anchor.TopLeft, 156, -30),
        m_expSlider = Bar("Exp", Palette.Jade, 176, 30).At(Anchor.TopLeft, 158, -82),
        m_strengthBtn = Purse("StrengthBtn", EItemName.Strength, m_strengthText = Outlined(size: 34), placeFromRight: 2),
        m_coinBtn = Purse("CoinBtn", EItemName.Coin, m_coinText = Outlined(size: 34), placeFromRight: 1),
        m_goldBtn = Purse("GoldBtn", EItemName.Gold, m_jinTiaoText = Outlined(size: 34), placeFromRight: 0),
        m_strengthParentObj = Row(Icon("clock", 38), m_strengthCountDownText = Outlined(size: SmallType))
            .Named("EnergyCountdown").Spaced(4).CenteredOn(Anchor.TopRight, PurseX(2) + 16, PurseY - 54))
        .At(Anchor.Top).Sized(Screen.Width, 170);

    private Button Portrait() => new Button("HeadBtn").Sized(128).With(
        Plate(Palette.Night, 30).Fill(4),
        m_headIconImg = Picture(128, 128).Named("Avatar"),
        Plate(Palette.Gold, Box.Round).Sized(62, 46).CenteredOn(Anchor.BottomRight, -18, 10)
            .With(m_levelText = Text(size: SmallType).Named("Level").Tinted(Palette.Ink)));

    private static Button Purse(string name, EItemName item, Label amount, int placeFromRight) =>
        PictureButton(name, Pill(ItemIcon(item), amount, PurseWidth)).CenteredOn(Anchor.TopRight, PurseX(placeFromRight), PurseY);

    /// <summary>
    /// Gives the centre of a purse, hence the half width: -20 - 106 = -126 for place 0, then -364
    /// and -602.
    /// </summary>
    private static float PurseX(int placeFromRight) => -20 - PurseWidth / 2 - placeFromRight * PursePitch;
}
