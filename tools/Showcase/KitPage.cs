/*
 * Lays out a single page with samples of the kit's controls and connects a few of them. `Layout`
 * builds the tree and, while doing so, stores the controls that change later in fields. `OnCreate`
 * then sets the starting progress and attaches the handlers, so it relies on `Layout` having run.
 * Typing a name rewrites the greeting, and pressing the count button raises the number and moves
 * the bar.
 */
namespace Holtane.Showcase;

/// <summary>One of every piece of the kit, with a list to scroll, a field to type in and a button that counts.</summary>
internal sealed class KitPage : View
{
    private const string Figures = "Assets/Game/Animation/";
    private const float ProgressPerPress = 0.125f;

    /// <summary>
    /// `Figure` serves twice, as the asset's file name under `Enemy/` and as the name of the card.
    /// `Saying` may hold colour tags.
    /// </summary>
    private static readonly (string Figure, string Name, string Saying)[] m_bestiary =
    [
        ("panda", "熊猫武僧", "吃饱了才肯挪一步"),
        ("frog", "青蛙", "一跳就是<color=#25794F>两格</color>"),
        ("boar", "野猪", "皮糙肉厚，横冲直撞"),
        ("ghost", "游魂", "飘来飘去，<color=#E2503C>很难打中</color>"),
        ("turtle", "老龟", "正面硬得很，绕到背后去"),
        ("monkey", "灵猴", "最爱抢别人的桃子"),
        ("lantern", "灯笼怪", "夜里替妖怪们照路"),
        ("penguin", "企鹅", "从很远的雪山来"),
    ];

    /// <summary>
    /// Assigned inside the expression in `Layout`, hence the `null!` until then.
    /// </summary>
    private TextField m_nameField = null!;
    private Label m_greeting = null!;
    private Button m_countBtn = null!;
    private Label m_count = null!;
    private Slider m_progress = null!;
    private int m_presses;

    protected override Node Layout() => Page("KitPage",
        Scenery("home"),
        Row(Pill(ItemIcon(EItemName.Strength), Outlined("45/60")),
            Pill(ItemIcon(EItemName.Coin), m_count = Outlined("0"))).Spaced(50).At(Anchor.Top, 0, -40),
        Sheet(WideDialogWidth, Title("翠竹古塔"),
            CloseButton(),
            Row(Group("Hero", Figure(Figures + "Player1/zhujue_1_SkeletonData.asset").Scaled(1.4f).At(0, -30)).Sized(200, 170),
                Column(m_greeting = Text("少侠，请留名").Plain().Within(640, 50), m_nameField = Field("NameField", "请输入名号"))),
            Tabs("普通", "精英", "大师"),
            Well().Sized(920, 640).With(Scroller("Bestiary", Column([.. m_bestiary.Select(Entry)]).Spaced(14)).Fill(16)),
            Row(m_progress = Bar("Progress", Palette.Jade, 400), Switch("Switch"), Checkbox("Checkbox", Text("不再提示"))),
            Row(Button("QuietBtn", "取消", Tone.Quiet, 260),
                Button("PositiveBtn", "刷新", Tone.Positive, 260),
                m_countBtn = Button("CountBtn", "领取"))).At(0, 30),
        Row(RoundButton("MailBtn", Icon("mail"), "邮件"),
            IconButton("PauseBtn", "pause"),
            ItemFrame(130, Palette.Sky).With(Icon("sword"))).Spaced(70).At(Anchor.Bottom, 0, 60));

    protected override void OnCreate()
    {
        m_progress.Value = 0.5f;
        m_nameField.Changed += name => m_greeting.Text = $"{name}，久仰！";
        m_countBtn.Clicked += Count;
    }

    /// <summary>
    /// Needs at least one caption, because the first tab is switched on. The shared group ties the
    /// toggles together, and their names count from `Tab0`.
    /// </summary>
    private static Stack Tabs(params string[] captions)
    {
        var group = new ToggleGroup();
        Toggle[] tabs = [.. captions.Select((caption, index) => Tab($"Tab{index}", caption, group))];
        tabs[0].IsOn = true;
        return TabBar(tabs);
    }

    private static Box Entry((string Figure, string Name, string Saying) creature) => Card(880, 170).Named(creature.Figure).Blocking().With(
        Figure($"{Figures}Enemy/{creature.Figure}.asset").CenteredOn(Anchor.Left, 100, 4),
        Text(creature.Name, LargeType).At(Anchor.Left, 200, 34),
        Text(creature.Saying).At(Anchor.Left, 200, -28));

    private void Count()
    {
        m_count.Text = $"{++m_presses}";
        // The remainder wraps the bar around: from 0.5, three presses give 0.625, 0.75 and 0.875,
        // and the fourth gives 0 instead of 1. Eighths are exact in a float, so the sum meets 1
        // precisely.
        m_progress.Value = (m_progress.Value + ProgressPerPress) % 1;
    }
}
