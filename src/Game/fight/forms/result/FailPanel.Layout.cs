/*
 * Builds the defeat page as one column that holds both outcomes: the revival offer, and the exit
 * button with the rewards. SetFightOver, in the rest of the class, shows either the offer or the
 * button, while the reward shelf appears by itself once it is given something.
 */
namespace Holtane.Game.Fight;

[Template(Path.UIForm_FailPanel)]
public sealed partial class FailPanel
{
    private Button m_exitGameBtn = null!;
    private Button m_relifeBtn = null!;
    private Button m_giveUpRelifeBtn = null!;
    private Widget m_revivalOffer = null!;
    private RewardShelf m_rewardParent = null!;
    private Label m_progressText = null!;
    private Label m_fuhuodanItemCountText = null!;

    protected override Node Layout() => Page("FailPanel",
        Dimmer(extra: 0.5f),
        Column(
            Group("Defeat", Picture("BattleSceneUI/img_defeat").At(0, 50), GrayRibbon().Scaled(1.3f).At(0, -180)).Sized(900, 540),
            m_progressText = Outlined(size: LargeType).Named("Progress"),
            m_revivalOffer = RevivalOffer(),
            m_rewardParent = Create<RewardShelf>(),
            m_exitGameBtn = Button("ExitGameBtn", "返回", width: 420, height: 130)).Spaced(36).PoppingIn());

    private static Widget GrayRibbon()
    {
        var ribbon = Ribbon(Outlined("失 败", 68), 460);
        ribbon.Gray = true;
        return ribbon;
    }

    /// <summary>
    /// Besides building the offer this assigns the pill label and both buttons, so it must run as
    /// part of Layout, before OnInit attaches the click handlers.
    /// </summary>
    private Stack RevivalOffer() => Column(
        Text("服下复活丹，击退妖怪，再战一回！", 40),
        Group("Pill", Sunburst(330), ItemIcon(EItemName.FuHuoDan, 200)).Sized(230),
        m_fuhuodanItemCountText = Text(size: LargeType).Named("PillCount"),
        Row(m_giveUpRelifeBtn = Button("GiveUpRelifeBtn", "放弃", Tone.Quiet),
            m_relifeBtn = Button("RelifeBtn", "复活", Tone.Primary, 380)).Spaced(50))
        .Named("RevivalOffer").Spaced(20).Padded(new Insets(80, 60)).Over(Frame());
}
