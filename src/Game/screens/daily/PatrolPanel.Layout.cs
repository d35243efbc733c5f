/*
 * Builds the patrol dialog: three marching figures, the hourly income, the gathered rewards and
 * the two buttons. Layout keeps the parts that change in fields, and the other half of the class
 * fills them in on opening and when the patrol data changes. The reward list and the empty note
 * share one well, where ShowRewardItem shows one or the other.
 */
namespace Holtane.Game.Screens;

[Template(Path.UIForm_PatrolPanel)]
public sealed partial class PatrolPanel
{
    /// <summary>
    /// ShowRewardItem uses the same gap to work out the width of the list, so the two stay in step.
    /// </summary>
    private const float RewardSpacing = 40;

    private Label m_coinPreHour = null!;
    private Label m_expPreHour = null!;
    private InfinityScrollView2 m_rewardScrollList = null!;
    private Widget m_noRewardObj = null!;
    private Button m_quickPatrolBtn = null!;
    private Label m_remainQuickPatrolCountText = null!;
    private Button m_recieveBtn = null!;

    /// <summary>
    /// The reward list starts with width 0, because its width depends on the number of rewards and
    /// is set in ShowRewardItem.
    /// </summary>
    protected override Node Layout() => Dialog("PatrolPanel",
        Title("巡逻"),
        m_closeBtn = CloseButton(),
        Picture("DailyUI/patrol_road").With(
            Marcher(Path.Figure_MinionPath, place: 0, scale: 1.15f),
            Marcher(Path.Figure_MinionPath, place: 1, scale: 1.15f),
            Marcher(Path.Figure_PlayerPath, place: 2, scale: 1.35f)),
        Row(Pill(ItemIcon(EItemName.Coin), m_coinPreHour = Outlined().Named("CoinRate"), 320),
            Pill(ItemIcon(EItemName.Exp), m_expPreHour = Outlined().Named("ExpRate"), 320)).Spaced(70),
        Well().Sized(800, 290).With(
            m_rewardScrollList = new InfinityScrollView2("Rewards", MoveDir.Horizontal) { Spacing = new Vector2(RewardSpacing) }
                .Sized(0, CommonItem.Side).Scaled(1.2f),
            m_noRewardObj = EmptyNote("卫兵们还在路上，过会儿再来吧")),
        Row(Column(
                m_quickPatrolBtn = Button("QuickPatrolBtn", QuickPatrolFace(), Tone.Positive, width: 360, height: 144),
                m_remainQuickPatrolCountText = Text(size: 32).Named("QuickLeft")).Spaced(8),
            m_recieveBtn = Button("RecieveBtn", "领取", width: 360, height: 144)).Named("Buttons").Spaced(50).Gathered(Anchor.Top),
        Text($"快速巡逻可立即获得{ServerTerms.QuickPatrolHours}小时的收益", SmallType).Tinted(Palette.Wood));

    private static Stack QuickPatrolFace() => Column(
        Outlined("快速巡逻", 42),
        Price(ItemIcon(EItemName.Strength), Outlined($"x{ServerTerms.QuickPatrolEnergy}", 32))).Spaced(-6);

    // Each hops a little after the one in front.
    private static Figure Marcher(string path, int place, float scale)
    {
        // Places 0, 1 and 2 stand at x = -200, -35 and 130. The larger scale also raises the
        // figure: 1.35 gives y = -56.1 where 1.15 gives -62.9.
        var marcher = Figure(path).Scaled(scale).At(-200 + place * 165, -102 + scale * 34).Mirrored();
        // The hop starts from the position set above, so it must come after At. The delays are
        // 0.24, 0.12 and 0 seconds, so the front figure, place 2, leads.
        marcher.MoveTo(marcher.Position + new Vector2(0, 18), 0.3f).Delayed(0.12f * (2 - place)).Looped(yoyo: true);
        return marcher;
    }
}
