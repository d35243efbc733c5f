/*
 * Builds the widget tree of the skill offer and keeps hold of the parts that change. Layout
 * composes the page, and its helpers assign fields from within their expressions, so those fields
 * are null until Layout has run. The cards and the cells of held skills are not built here:
 * m_skillParent and m_skillNodeParent are the empty parents that OnInit hands to the cell lists.
 * ShowQiangHuaImg then animates the one label for a strengthened skill.
 */
namespace Holtane.Game.Fight;

[Template(Path.UIForm_ChoiceSkillPanel)]
public sealed partial class ChoiceSkillPanel
{
    private const float LabelLift = 250, LabelRise = 150, LabelSpeed = 100;

    private Widget m_skillParent = null!;
    private Widget m_heldSkills = null!;
    private Widget m_skillNodeParent = null!;
    private Widget m_picksLeft = null!;
    private Label m_remainChoiceSkillCountText = null!;
    private Button m_refreshSkillBtn = null!;
    private Label m_remainRefreshSkillCountText = null!;
    private Label m_freeRefreshSkillCountText = null!;
    private Widget m_costCoinRefreshSkillCountTextParent = null!;
    private Label m_costCoinRefreshSkillCountText = null!;
    private Widget m_qiangHuaStudyRT = null!;

    protected override Node Layout() => Page("ChoiceSkillPanel",
        Dimmer(),
        Ribbon(Title("选择技能")).At(0, 620).PoppingIn(),
        m_picksLeft = PicksLeft().At(0, 505),
        m_skillParent = Row().Named("Cards").Spaced(16).At(0, 70),
        m_refreshSkillBtn = RefreshButton().At(0, -420),
        m_heldSkills = HeldSkills().At(Anchor.Top, 0, -1520),
        m_qiangHuaStudyRT = StrengthenedLabel());

    private static Widget StrengthenedLabel() => Group("QiangHuaStudy",
        Sunburst(420),
        Row(Icon("arrow_up", 64), Outlined("额外升级", LargeType).Tinted(Palette.Gold))
            .Spaced(4).Padded(new Insets(26, 16)).Over(Plate(Palette.Vermilion, Box.Round)));

    // The number is a pale blue, which needs a darker ground than the dimmed board.
    private Stack PicksLeft() => Row(m_remainChoiceSkillCountText = Text(size: LargeType).Named("RemainChoiceCount").Tinted(Color.White))
        .Named("PicksLeft").Padded(new Insets(36, 6)).Over(Shape(Palette.Ink, Box.Round));

    /// <summary>
    /// The free caption and the price are both built here, and UpdateRefreshSkillCountBtnState
    /// shows one or the other.
    /// </summary>
    private Button RefreshButton() => Button("RefreshSkillBtn",
        Column(
            m_remainRefreshSkillCountText = Outlined(size: LargeType),
            m_freeRefreshSkillCountText = Outlined("免费", 32).Named("Free").Tinted(Palette.Gold),
            m_costCoinRefreshSkillCountTextParent = Price(ItemIcon(EItemName.Gold), m_costCoinRefreshSkillCountText = Outlined(size: 32)))
            .Spaced(0),
        Tone.Positive, 430, 150);

    /// <summary>
    /// The grid takes its cell size from SkillNode.Side, which also sizes the icon in each cell, so
    /// the two change together.
    /// </summary>
    private Stack HeldSkills() => Column(
        Text("已学技能", 32).Tinted(Palette.PaperShade),
        m_skillNodeParent = Grid(8, SkillNode.Side, SkillNode.Side, 12))
        .Named("HeldSkills").Spaced(10).Padded(new Insets(30, 14, 30, 22)).Over(Plate(Palette.Night, 36));

    /// <summary>
    /// posUI must already be in the panel's own space; OnChoiceSkillItem converts the card's world
    /// position before the call.
    /// </summary>
    private void ShowQiangHuaImg(Vector2 posUI)
    {
        var label = m_qiangHuaStudyRT;
        // The label is shared by successive picks, so a rise still under way is ended before the
        // label is placed again.
        label.KillTweens();
        label.At(posUI.X, posUI.Y + LabelLift).Active = true;
        // The time is distance over speed, and the speed grows with the game's: 150 / (100 * 1) is
        // 1.5 seconds, and at a game speed of 1.5 it is 1 second.
        label.MoveTo(label.Position + new Vector2(0, LabelRise), LabelRise / (LabelSpeed * Fight.gameSpeed))
            .Eased(Ease.Linear)
            .Then(() => label.Active = false);
    }
}
