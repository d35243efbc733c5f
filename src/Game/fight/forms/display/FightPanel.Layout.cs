/*
 * Builds the heads-up display and keeps the parts that the fight updates. Layout sets the page
 * together from the top bar, the home bar and the pieces between them, and assigns the fields on
 * the way, so they are null before it runs. Coin flights, the combo counter and the wave line are
 * views of their own, created here and driven through their methods. TopBar and HomeBar fill the
 * page, so that their children can be anchored to its corners and edges.
 */
namespace Holtane.Game.Fight;

[Template(Path.UIForm_FightPanel)]
public sealed partial class FightPanel
{
    private Label m_waveText = null!;
    private WaveLine m_waveLine = null!;
    private Button m_pauseBtn = null!;
    private Button m_changGameSpeedBtn = null!;
    private Image m_AddSpeedBtnImg = null!;
    private Label m_speedText = null!;
    /// <summary>
    /// Besides marking the coin count, this icon is where dropped items fly to, and it pulses as
    /// they land.
    /// </summary>
    private Image m_coinPositonRT = null!;
    private Label m_coinCountText = null!;
    private Label m_killCountText = null!;
    private CoinFlights m_coinFlights = null!;
    private ComboCounter m_combo = null!;
    private Label m_promptDragText = null!;
    /// <summary>
    /// An empty group with nothing to see: its place is what matters. OnUpdate switches it along
    /// with the prompt.
    /// </summary>
    private Widget m_aimSpot = null!;
    /// <summary>
    /// Shown for a moment when the cell of SkillYouLingBuFa reports that it is no longer cooling
    /// down.
    /// </summary>
    private Widget m_douzhuanxingyiReadyText = null!;
    private Label m_homeHPText = null!;
    private Slider m_homeHPSlider = null!;
    private Label m_minionCountText = null!;
    /// <summary>
    /// Starts empty; AddCoolItem spawns a cell in it for each skill that shows one.
    /// </summary>
    private Widget m_skillCoolItemParentRT = null!;
    /// <summary>
    /// A plain widget and not a button: it appears when a press begins in the StartDrag state and
    /// goes when the pointer is released.
    /// </summary>
    private Widget m_cancelBtn = null!;
    /// <summary>
    /// Covers the page and blocks input while active. OnOpen turns it off, and the result of a
    /// request to leave the level sets it again.
    /// </summary>
    private Widget m_maskObj = null!;

    protected override Node Layout() => Page("FightPanel",
        m_coinFlights = Create<CoinFlights>(),
        TopBar(),
        m_combo = Create<ComboCounter>().CenteredOn(Anchor.BottomRight, -170, 500),
        m_douzhuanxingyiReadyText = Title("幽灵步法就绪").Named("ReadyText").Tinted(Palette.Gold).CenteredOn(Anchor.Bottom, 0, 640).PoppingIn(),
        m_promptDragText = Outlined("按住拖动瞄准，松手出击", 40).Named("PromptDragText").CenteredOn(Anchor.Bottom, 0, 336),
        m_aimSpot = Group("AimSpot").CenteredOn(Anchor.Bottom, 0, 536).Hidden(),
        HomeBar(),
        m_maskObj = Group("Mask").Fill().Blocking());

    private static Widget CancelArea() => Group("CancelBtn",
        Plate(Palette.Vermilion, 40).Fill(14),
        Column(Icon("close", 64), Outlined("取消")).Spaced(0)).Sized(200, 220).Blocking();

    private Widget TopBar() => Group("TopBar",
        m_pauseBtn = IconButton("PauseBtn", "pause").At(Anchor.TopLeft, 30, -26),
        m_changGameSpeedBtn = SpeedButton().At(Anchor.TopRight, -27, -23),
        m_waveText = Title().Named("WaveText").Tinted(Palette.Gold).CenteredOn(Anchor.Top, 0, -52),
        m_waveLine = Create<WaveLine>().CenteredOn(Anchor.Top, 0, -122),
        Pill(m_coinPositonRT = ItemIcon(EItemName.Coin), m_coinCountText = Outlined().Named("CoinCount"), 200).At(Anchor.TopLeft, 48, -143),
        Pill(Icon("skull"), m_killCountText = Outlined().Named("KillCount"), 170).At(Anchor.TopRight, -30, -143)).Fill();

    /// <summary>
    /// The picture and the text are left empty here, since ShowSpeed sets both from the current
    /// game speed.
    /// </summary>
    private Button SpeedButton() => PictureButton("ChangeGameSpeedBtn", m_AddSpeedBtnImg = Picture(110, 110))
        .With(m_speedText = Outlined(size: SmallType).Named("Speed").CenteredOn(Anchor.Bottom, 0, 16));

    private Widget HomeBar() => Group("HomeBar",
        m_skillCoolItemParentRT = Row().Named("SkillCoolItems").Spaced(16).At(Anchor.BottomLeft, 130, 112),
        m_homeHPSlider = Bar("HomeHP", Palette.Vermilion, 310, 52).At(Anchor.BottomLeft, 70, 44).With(
            Icon("heart", 92).CenteredOn(Anchor.Left, 4),
            m_homeHPText = Outlined().Named("HomeHPText")),
        Row(Outlined("x", 40), m_minionCountText = Outlined(size: 40).Named("MinionCount")).Spaced(2).At(Anchor.BottomLeft, 762, 54),
        m_cancelBtn = CancelArea().At(Anchor.BottomRight)).Fill();
}
