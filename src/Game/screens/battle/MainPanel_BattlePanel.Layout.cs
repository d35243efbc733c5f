/*
 * Builds the controls of the fight tab and stores them in the fields that the other parts of the
 * class bind and redraw. Buttons sit in two mirrored side columns, whose rows come from SideY, and
 * round the start button below. Texts and pictures that depend on progress are left blank here:
 * the level ribbon, energy price, sweep and chest pictures and countdown are filled by the update
 * methods. Layout has to run before OnInit, which uses these fields at once.
 */
namespace Holtane.Game.Screens;

[Template(Path.UIForm_MainPanelBattlePanel)]
public sealed partial class MainPanel_BattlePanel
{
    /// <summary>
    /// Offsets from the centre of the page, with x mirrored by its sign: the left column stands at
    /// -444 and the right one at 444. The arrows are set 14 further out, at -458 and 458.
    /// </summary>
    private const float SideX = 444, ArrowY = -70, CornerX = 400, CornerY = -270, StartY = -590;

    /// <summary>
    /// Filled by Modes while the layout is built. OnInit binds a handler to each entry, so a new
    /// mode needs only a tab there to be wired, though its wording and rewards are chosen
    /// elsewhere.
    /// </summary>
    private readonly Dictionary<EFightType, Toggle> m_modeToggles = [];
    private Widget m_levelNameBg = null!;
    private Label m_fightLevelNameText = null!;
    private Label m_levelNumberText = null!;
    private LevelIsland m_island = null!;
    private LongClickButton m_lastLevelBtn = null!;
    private LongClickButton m_nextLevelBtn = null!;
    private Widget m_modeBar = null!;
    private Button m_fightBtn = null!;
    private Label m_energyCostText = null!;
    private Button m_sweepBtn = null!;
    private Image m_sweepImg = null!;
    private Button m_fightLevelRewardBtn = null!;
    private Image m_chestImg = null!;
    private Button m_patrolBtn = null!;
    private LockableIcon m_patrolIcon = null!;
    private Button m_mailBtn = null!;
    private Button m_dailyCheckBtn = null!;
    private Button m_achievementBtn = null!;
    private Button m_climbTowerBtn = null!;
    private LockableIcon m_climbTowerIcon = null!;
    private Button m_runeBtn = null!;
    private LockableIcon m_runeIcon = null!;
    private Button m_rewardBtn = null!;
    private Widget m_rewardGlow = null!;
    private Label m_rewardTimeText = null!;

    protected override Node Layout() => Page("MainPanel_BattlePanel",
        Scenery("home"),
        m_island = Create<LevelIsland>().Scaled(1.06f).At(0, 70),
        m_levelNameBg = LevelName().At(0, 620),
        m_mailBtn = RoundButton("MailBtn", Icon("mail"), "邮件").At(-SideX, SideY(0)),
        m_dailyCheckBtn = RoundButton("DailyCheckBtn", Icon("calendar"), "签到").At(-SideX, SideY(1)),
        m_achievementBtn = RoundButton("AchievementBtn", Icon("trophy"), "成就").At(SideX, SideY(0)),
        m_climbTowerBtn = RoundButton("ClimbTowerBtn", m_climbTowerIcon = new("tower"), "爬塔").At(SideX, SideY(1)),
        m_runeBtn = RoundButton("RuneBtn", m_runeIcon = new("rune"), "符石").At(SideX, SideY(2)),
        m_lastLevelBtn = Arrow("LastLevelBtn", "arrow_left").At(-SideX - 14, ArrowY),
        m_nextLevelBtn = Arrow("NextLevelBtn", "arrow_right").At(SideX + 14, ArrowY),
        m_rewardBtn = MonsterChest().At(-CornerX, CornerY),
        m_sweepBtn = Captioned("SweepBtn", m_sweepImg = Picture(128, 128), "扫荡").At(CornerX, CornerY),
        m_modeBar = Modes(new ToggleGroup()).At(0, -420),
        m_fightLevelRewardBtn = Captioned("FightLevelRewardBtn", m_chestImg = Picture(180, 180), "奖励").At(-CornerX + 10, StartY + 20),
        m_fightBtn = Button("FightBtn", StartFace(), width: 440, height: 184).At(0, StartY),
        m_patrolBtn = Captioned("PatrolBtn", m_patrolIcon = new LockableIcon("patrol").Sized(164), "巡逻").At(CornerX - 10, StartY + 20));

    /// <summary>The place in the left column that is kept for the main screen's own button.</summary>
    internal static Vector2 FreePlace => new(-SideX, SideY(2));

    /// <summary>
    /// Rows count downwards from 0: place 0 lies at y = 480, place 1 at 304 and place 2 at 128. The
    /// left column uses 0 and 1 itself, which leaves 2 for FreePlace.
    /// </summary>
    private static float SideY(int place) => 480 - place * 176;

    private static LongClickButton Arrow(string name, string icon) => new LongClickButton(name).Sized(130, 170).With(Icon(icon, 136));

    private static Button Captioned(string name, Widget picture, string text)
    {
        // The button is made first because the caption's place depends on its height. A height of
        // 128 puts the caption at -86; a height of 180 would give -112 and is held at -104, so
        // that captions of large buttons do not sink too low.
        var button = PictureButton(name, picture);
        button.Caption = button.Add(Outlined(text).At(0, -Math.Min(button.Height / 2 + 22, 104)));
        return button;
    }

    private Widget LevelName() => Ribbon(m_fightLevelNameText = Title(), 520).Named("LevelName").With(
        Plate(Palette.Gold, Box.Round).Sized(190, 56).CenteredOn(Anchor.Top, 0, 18)
            .With(m_levelNumberText = Text(size: 32).Tinted(Palette.Ink)));

    /// <summary>
    /// The tabs share one group, and their order here is the order in which the modes unlock one
    /// another.
    /// </summary>
    private Stack Modes(ToggleGroup modes) => TabBar(
        m_modeToggles[EFightType.NormalFight] = Tab("NormalToggle", "普通", modes),
        m_modeToggles[EFightType.HardFight] = Tab("HardToggle", "精英", modes),
        m_modeToggles[EFightType.MasterFight] = Tab("MasterToggle", "大师", modes)).Named("Modes");

    /// <summary>
    /// The price label is only created here; OnFightLevelToggleClick writes the amount whenever the
    /// mode or the level changes.
    /// </summary>
    private Stack StartFace() =>
        Column(Outlined("开始", 72), Price(ItemIcon(EItemName.Strength), m_energyCostText = Outlined())).Spaced(-10);

    private Button MonsterChest()
    {
        var monster = Group("Monster", m_rewardGlow = Sunburst(250), Figure(RewardLevelPanel.ChestFigure)).Sized(128);
        var button = Captioned("RewardBtn", monster, "妖怪宝箱");
        // The countdown takes the caption's exact place, so only one of them may show at a time.
        // UpdateRewardLevelBtn keeps to that: caption and glow when the chest can be entered,
        // countdown when it cannot. Captioned has to come first, as it creates the caption whose
        // height is read.
        return button.With(m_rewardTimeText = Outlined(size: 34).Named("Countdown").At(0, button.Caption!.Position.Y));
    }
}
