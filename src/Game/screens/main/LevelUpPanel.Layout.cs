/*
 * Builds the level-up dialog and fits its skill list to the number of skills, which OnOpen passes
 * to FitSkills after filling the cells.
 */
namespace Holtane.Game.Screens;

[Template(Path.UIForm_LevelUpPanel)]
public sealed partial class LevelUpPanel
{
    private const int SkillColumns = 4;
    private const float SkillSpacing = 8, TallestSkillView = 540;

    private Label m_levelText = null!;
    private Widget m_unlockSkillTextGo = null!;
    private ScrollView m_skillView = null!;
    private Grid m_skillItemParent = null!;

    protected override Node Layout() => Dialog("LevelUpPanel",
        Title("等级提升"),
        Group("Medal",
            Sunburst(520),
            Picture("MainSceneUI/img_level_medal"),
            m_levelText = Outlined(size: 84).Named("Level").Within(200, 110).At(0, 14)).Sized(400, 380),
        m_unlockSkillTextGo = Column(
            Text("解锁新技能", LargeType),
            m_skillView = Scroller("Skills",
                m_skillItemParent = Grid(SkillColumns, LevelUpSkillItem.Width, LevelUpSkillItem.Height, SkillSpacing)))
            .Named("UnlockedSkills").Spaced(10).Padded(new Insets(0, 18)).FillWidth(DialogPadding).Over(Well()),
        m_closeBtn = Button("CloseBtn", "确定", width: 340));

    // A few skills stand in the middle; many scroll.
    private void FitSkills(int count)
    {
        // The lower bound keeps one column when nothing was unlocked. Two skills give two columns,
        // so the view is only as wide as they need.
        m_skillItemParent.Columns = Math.Clamp(count, 1, SkillColumns);
        // Rounds up: 4 skills make 1 row, 5 make 2.
        int rows = (count + SkillColumns - 1) / SkillColumns;
        // There is one gap fewer than columns: 4 * (186 + 8) - 8 = 768.
        float width = m_skillItemParent.Columns * (LevelUpSkillItem.Width + SkillSpacing) - SkillSpacing;
        // Two rows take 424; three would take 636, so the view stops at 540 and scrolls.
        m_skillView.Sized(width, Math.Min(rows * (LevelUpSkillItem.Height + SkillSpacing), TallestSkillView)).JumpTo(0);
    }
}
