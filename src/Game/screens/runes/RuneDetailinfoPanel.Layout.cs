/*
 * Builds the dialog for one rune: a header with stone, quality and two attack lines, then the
 * description and the buttons. Texts and pictures start empty, and OnOpen fills them for the rune
 * at hand. The row holds four buttons in two pairs, of which the other part of the class shows one
 * each.
 */
using static Holtane.Game.Screens.BagKit;

namespace Holtane.Game.Screens;

[Template(Path.UIFrom_RuneDetailinfoPanel)]
public sealed partial class RuneDetailinfoPanel
{
    /// <summary>
    /// The header's 780 hold the 240 board on the left and the 500 banner on the right, with 40
    /// between them. The description wraps at 780 - 64 = 716, which leaves room for a padding of 32
    /// on both sides. Change these numbers together.
    /// </summary>
    private const float ContentWidth = 780;

    private Label m_nameText = null!;
    private Image m_itemBgImg = null!;
    private RuneStone m_stone = null!;
    private Image m_runeQualityBgImg = null!;
    private Label m_runeQualityText = null!;
    private Label m_playerAtkText = null!;
    private Label m_minionAtkText = null!;
    private Label m_descText = null!;
    private Button m_lockBtn = null!;
    private Button m_unlockBtn = null!;
    private Button m_wareBtn = null!;
    private Button m_removeBtn = null!;

    protected override Node Layout() => Dialog("RuneDetailinfoPanel", m_nameText = Title(),
        m_closeBtn = CloseButton(),
        Group("Header",
            m_itemBgImg = Picture(240, 240).At(Anchor.Left).With(m_stone = new RuneStone().At(0, 3)),
            m_runeQualityBgImg = QualityBanner(m_runeQualityText = Outlined(size: 40), 500).At(Anchor.TopRight),
            m_playerAtkText = Bonus("CaptainAttack", -10),
            m_minionAtkText = Bonus("GuardAttack", -80)).Sized(ContentWidth, 240),
        Column(m_descText = Text().Named("Description").Wrapped(ContentWidth - 64).Aligned(Anchor.Left))
            .Padded(new Insets(32, 36)).Over(Well()),
        Row(m_lockBtn = LockButton("LockBtn", "lock", "锁定"),
            m_unlockBtn = LockButton("UnlockBtn", "unlock", "解锁"),
            m_wareBtn = Button("WearBtn", "装备"),
            m_removeBtn = Button("RemoveBtn", "卸下", Tone.Danger)).Named("Buttons").Spaced(60));

    /// <summary>
    /// Starts at 296, which is 56 past the right edge of the 240 board. The two lines, at -10 and
    /// -80, stand 70 apart.
    /// </summary>
    private static Label Bonus(string name, float y) =>
        Text(size: 40).Named(name).Tinted(Palette.DeepJade).At(Anchor.Left, 296, y);

    private static Button LockButton(string name, string icon, string text) =>
        Button(name, Row(Icon(icon, 60), Outlined(text, LargeType)).Spaced(10), Tone.Quiet);
}
