/*
 * Builds the dialog: a picture of the level with its name, and below it a row that starts empty.
 * The other half of the class wraps that row in a CellList in OnInit, so the row must exist by
 * then, and UpdateRewardItem fills in the island, the name and the cells.
 */
namespace Holtane.Game.Screens;

[Template(Path.UIForm_FightLevelRewardPanel)]
public sealed partial class FightLevelRewardPanel
{
    private Figure m_island = null!;
    private Label m_levelNameText = null!;
    private Widget m_rewardParentRT = null!;

    protected override Node Layout() => Dialog("FightLevelRewardPanel",
        Title("关卡奖励"),
        m_closeBtn = CloseButton(),
        Plate(Palette.Sky, 28).Named("Level").Sized(800, 520).With(
            Group("Glow", Sunburst(900).Tinted(Palette.Paper).Faded(0.6f)).Fill(InkWidth + 4).Clipped(),
            Picture("ClimbTowerUI/cloud").Scaled(1.3f).At(-280, 130),
            Picture("ClimbTowerUI/cloud").At(290, -40),
            m_island = new Figure("Island") { Scale = new Vector2(0.5f), Position = new Vector2(0, 10) },
            Plate(Palette.Night, Box.Round).Named("NameFrame").Sized(460, 80).CenteredOn(Anchor.Bottom, 0, 10)
                .With(m_levelNameText = Outlined(size: LargeType).Named("LevelName").Within(410, 62))),
        Gap(0),
        m_rewardParentRT = Row().Named("Rewards").Spaced(22));
}
