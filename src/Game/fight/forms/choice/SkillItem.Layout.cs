/*
 * Lays out one card of a skill offer and plays the motion that deals it. Layout fills the fields
 * that SetData later writes to, so it has to run first. Deal animates the root's horizontal and
 * vertical scale from a thin upright strip to full size, with a delay that grows with the card's
 * place in the row.
 */
namespace Holtane.Game.Fight;

[Template(Path.SkillItemPath)]
public sealed partial class SkillItem
{
    private const float DealSeconds = 0.22f, DealStagger = 0.06f;

    /// <summary>
    /// Zero width makes the card look edge-on, and the slightly reduced height grows with it as it
    /// opens.
    /// </summary>
    private static readonly Vector2 m_dealtFrom = new(0, 0.9f);

    private Button m_confirmBtn = null!;
    private Label m_nameText = null!;
    private Label m_descText = null!;
    private Image m_skillIconImg = null!;
    private Image m_skillBgImg = null!;
    private Widget m_newImg = null!;
    private Widget m_tuiJianImg = null!;
    private Widget m_godSkillTipsGo = null!;
    private StarManager m_starManager = null!;
    private Button m_combineSkillBtn = null!;
    private Image m_runeIconImg = null!;

    private Tween? m_deal;

    /// <summary>Turns the card face up, after those to its left. Its tween is played again at each deal rather than made anew.</summary>
    public void Deal(int place)
    {
        // A deal still running would go on changing the scale that the next line resets.
        Node.KillTweens();
        Node.Scale = m_dealtFrom;
        // The delay is set at every deal, as the place may differ: place 0 starts at once, place 2
        // after 0.12 seconds, ending at 0.34. Restart follows KillTweens, so the kept tween has to
        // stay playable after being killed.
        if (m_deal is null)
            m_deal = Node.ScaleTo(1, DealSeconds).Eased(Ease.OutBack).Delayed(place * DealStagger);
        else
            m_deal.Delayed(place * DealStagger).Restart();
    }

    /// <summary>
    /// The root is itself the confirm button, so the card as a whole takes the pick, while the rune
    /// button on it has its own click. The two tags share one spot because SetData shows at most
    /// one of them.
    /// </summary>
    protected override Node Layout() => m_confirmBtn = new Button("SkillItem").Sized(330, 700).With(
        m_skillBgImg = Picture("SkillPanelUI/board_skill_normal").Fill(),
        m_nameText = Outlined(size: LargeType).Named("Name").Within(270, 64).CenteredOn(Anchor.Top, 0, -64),
        m_skillIconImg = Picture(200, 200).Named("Icon").CenteredOn(Anchor.Top, 0, -236),
        m_godSkillTipsGo = SkillLooks.GodSkillTag().CenteredOn(Anchor.Top, 0, -322),
        m_starManager = new StarManager(starSize: 52).CenteredOn(Anchor.Top, 0, -380),
        m_descText = Text(size: 34).Named("Desc").Within(276, 236).At(Anchor.Top, 0, -420),
        m_newImg = SkillLooks.Tag("New", "新技能", Palette.Sky).CenteredOn(Anchor.Top, 0, 2),
        m_tuiJianImg = SkillLooks.Tag("TuiJian", "推荐", Palette.Vermilion).CenteredOn(Anchor.Top, 0, 2),
        m_combineSkillBtn = PictureButton("CombineSkillBtn", Plate(Palette.Plum, Box.Round).Sized(92).With(m_runeIconImg = Picture(72, 72)))
            .CenteredOn(Anchor.Top, 100, -170));
}
