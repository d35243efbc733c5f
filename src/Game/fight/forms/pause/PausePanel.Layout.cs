/*
 * Builds the widgets of the pause form and keeps in fields those that the rest of the class wires
 * and switches. Both tabs share one well, with a heading and a list for each, so UpdatePanel has
 * to show one pair and hide the other. The note for missing data lies in the same well and serves
 * both lists.
 */
namespace Holtane.Game.Fight;

[Template(Path.UIForm_PausePanel)]
public sealed partial class PausePanel
{
    private const float WellWidth = 920;
    private const float Gap = 12;
    private const int SkillColumns = 4;

    /// <summary>
    /// Four cells of 211 and three gaps of 12 take 880 of the well's 920, which leaves 40 for the
    /// insets. The skill list must use the same column count and gap, or its cells no longer sit in
    /// the centre.
    /// </summary>
    private static readonly Insets m_skillGrid = InfinityScrollView2.Centring(WellWidth, SkillColumns, PausePanelSkillNode.Width, Gap);

    private Button m_continueBtn = null!;
    private Button m_exitGameBtn = null!;
    private InfinityScrollView2 m_skillNodeScrollList = null!;
    private InfinityScrollView2 m_skillDamageItemScrollList = null!;
    private Toggle m_skillToggle = null!;
    private Toggle m_skillDamageToggle = null!;
    private Widget m_skillTitleText = null!;
    private Widget m_skillDamageTitleText = null!;
    private Button m_musicSoundBtn = null!;
    private Widget m_musicSoundImgOn = null!;
    private Widget m_musicSoundImgOff = null!;
    private Widget m_noDataImgObj = null!;

    protected override Node Layout() => WideDialog("PausePanel",
        Title("暂停"),
        Tabs(new ToggleGroup()),
        Well().Sized(WellWidth, 900).With(
            m_skillTitleText = Heading("scroll", "已学技能"),
            m_skillDamageTitleText = Heading("chart", "伤害统计"),
            m_skillNodeScrollList = List("SkillList", SkillColumns, m_skillGrid),
            m_skillDamageItemScrollList = List("DamageList", columns: 1, padding: default),
            m_noDataImgObj = EmptyNote("暂无数据")),
        Row(m_exitGameBtn = Button("ExitGameBtn", "退出", Tone.Danger, 240),
            m_continueBtn = Button("ContinueBtn", "继续战斗", Tone.Primary, 440),
            m_musicSoundBtn = Button("MusicSoundBtn", SoundIcons(), Tone.Quiet, 150)).Spaced(36));

    private static Stack Heading(string icon, string text) =>
        Row(Icon(icon, 52), Text(text)).Named("Heading").Spaced(12).At(Anchor.Top, 0, -16);

    private static InfinityScrollView2 List(string name, int columns, Insets padding) =>
        new InfinityScrollView2(name) { itemColumn = columns, Spacing = new Vector2(Gap), Padding = padding }.Fill(new Insets(0, 84, 0, 16));

    /// <summary>
    /// Both toggles join the same group, and the form reads only m_skillToggle to learn which tab
    /// is chosen.
    /// </summary>
    private Stack Tabs(ToggleGroup group) => TabBar(
        m_skillToggle = Tab("SkillToggle", "技能", group, 280),
        m_skillDamageToggle = Tab("SkillDamageToggle", "伤害", group, 280));

    /// <summary>
    /// The two icons lie on top of each other, so just one may be active at a time; ShowSoundState
    /// sees to that.
    /// </summary>
    private Widget SoundIcons() => Group("Face", m_musicSoundImgOn = Icon("sound_on", 76), m_musicSoundImgOff = Icon("sound_off", 76));
}
