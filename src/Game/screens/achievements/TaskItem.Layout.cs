/*
 * Lays out an achievement's row and chooses its emblem; SetData in the other half of the class
 * fills the fields assigned here. The claim button and its cover share one size, anchor and
 * offset, so the cover hides the button exactly and must be moved along with it.
 */
namespace Holtane.Game.Screens;

[Template(Path.UIForm_TaskItem)]
public sealed partial class TaskItem
{
    /// <summary>
    /// Shared by everything under the title strip. The strip takes the top 76 of the card's 256,
    /// which puts the middle of the rest at -38, so this sits 7 above it. Across the 880 width the
    /// emblem spans 20 to 140, the bar 156 to 478 and the button 660 to 860, with the reward
    /// centred on 570.
    /// </summary>
    private const float RowY = -31;

    private Image m_emblemImg = null!;
    private Label m_titleText = null!;
    private Slider m_progressImg = null!;
    private Label m_progressText = null!;
    private CommonItem m_rewardItem = null!;
    private Button m_getRewardBtn = null!;
    private Widget m_uncompleteObj = null!;

    // The title is on dark ground, where the colours of the qualities can be read.
    protected override Node Layout() => Card(880, 256).Named("TaskItem").With(
        Plate(Palette.Ink).At(Anchor.Top).Sized(0, 76).FillWidth().With(
            m_titleText = Text(size: 38).Named("Title").Tinted(Palette.Paper).Within(820, 56).Aligned(Anchor.Left)),
        Plate(Palette.Gold, Box.Round).Sized(120).At(Anchor.Left, 20, RowY).With(
            Shape(Palette.Paper, Box.Round).Fill(13),
            m_emblemImg = Picture(84, 84).Named("Emblem")),
        m_progressImg = Bar("Progress", Palette.Jade, 322, 52).At(Anchor.Left, 156, RowY).With(m_progressText = Outlined(size: 32)),
        m_rewardItem = Create<CommonItem>().Scaled(0.94f).At(130, RowY),
        m_getRewardBtn = ClaimKit.ClaimButton("GetRewardBtn").At(Anchor.Right, -20, RowY),
        m_uncompleteObj = ClaimKit.NotYetCover().At(Anchor.Right, -20, RowY));

    /// <summary>
    /// The type is cast from a number in the data, so a value without a case can arrive; it gets
    /// the trophy instead of an exception.
    /// </summary>
    private static string Emblem(AchievementType type) => type switch
    {
        AchievementType.PassLevel => "Icons/crown",
        AchievementType.PassLevelCount => "Icons/swords",
        AchievementType.KillEnemiesCount => "Icons/attack",
        AchievementType.KillBossCount => "Icons/skull",
        AchievementType.FinishMaxSkill => "Icons/star",
        AchievementType.LoginDaysCount => "Icons/calendar",
        AchievementType.ForgeCount => "Icons/anvil",
        AchievementType.UpgradEquipmentLevel => "ItemIcon/1001",
        AchievementType.UpgradEquipmentQuality => "Icons/merge",
        AchievementType.PatrolCount => "Icons/patrol",
        AchievementType.ClimbTowerCount => "Icons/tower",
        AchievementType.SweepingCount => "Icons/broom",
        _ => "Icons/trophy",
    };
}
