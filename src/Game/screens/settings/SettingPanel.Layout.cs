/*
 * Declares the settings dialog's controls and builds their tree, from the player's profile down
 * through five switches and the code field to two links and the version. Layout and its helper
 * Profile fill the control fields while they build, so the handlers and texts set in the other
 * half of the class rely on Layout having run first. The profile plate and the option rows share
 * InnerWidth.
 */
namespace Holtane.Game.Screens;

[Template(Path.UIForm_SettingPanel)]
public sealed partial class SettingPanel
{
    private const float InnerWidth = 800;

    /// <summary>
    /// Set once by Layout or Profile; the null! only quiets the compiler until then.
    /// </summary>
    private Image m_headIconImg = null!;
    private Label m_userNameText = null!;
    private Label m_userIDText = null!;
    private Button m_copyUserIDBtn = null!;
    private Label m_levelText = null!;
    private Slider m_expSlider = null!;
    private Toggle m_musicToggle = null!;
    private Toggle m_soundToggle = null!;
    private Toggle m_effectToggle = null!;
    private Toggle m_damageTextToggle = null!;
    private Toggle m_zhenDongToggle = null!;
    private TextField m_duiHuanMaInputField = null!;
    private Button m_duiHuanMaGetBtn = null!;
    private Button m_privateBtn = null!;
    private Button m_icpBtn = null!;
    private Label m_versionText = null!;

    /// <summary>
    /// Each assignment doubles as an argument, so a control is stored in its field and placed in
    /// the tree in one step. The code field and its button take 556 + 220 = 776 of the 800 inner
    /// width, which leaves 24 between them.
    /// </summary>
    protected override Node Layout() => Dialog("SettingPanel",
        Title("设置"),
        m_closeBtn = CloseButton(),
        Profile(),
        Column(
            Option("music", "音乐", m_musicToggle = Switch("MusicToggle")),
            Option("sound_on", "音效", m_soundToggle = Switch("SoundToggle")),
            Option("sparkle", "特效", m_effectToggle = Switch("EffectToggle")),
            Option("attack", "伤害数字", m_damageTextToggle = Switch("DamageTextToggle")),
            Option("vibration", "震动", m_zhenDongToggle = Switch("ZhenDongToggle")))
            .Named("Switches").Spaced(10).Padded(new Insets(0, 20)).Over(Well()),
        Row(m_duiHuanMaInputField = Field("CodeInput", "请输入兑换码", width: 556),
            m_duiHuanMaGetBtn = Button("RedeemBtn", "兑换", width: 220, height: 110)),
        Row(m_privateBtn = Button("PrivacyBtn", "隐私说明", Tone.Quiet, height: 100),
            m_icpBtn = Button("IcpBtn", "备案信息", Tone.Quiet, height: 100)).Spaced(40),
        m_versionText = Text(size: SmallType).Named("Version").Tinted(Palette.Wood));

    /// <summary>
    /// Called from within Layout and, besides returning the plate, sets the avatar, name, ID, copy,
    /// level and experience fields. The 180 picture on its 196 plate leaves a gold rim of 8 on each
    /// side.
    /// </summary>
    private Widget Profile() => Plate(Palette.Night, 28).Named("Profile").Sized(InnerWidth, 250).With(
        Plate(Palette.Gold, 46).Sized(196).At(Anchor.Left, 26).With(m_headIconImg = Picture(180, 180).Named("Avatar")),
        m_userNameText = Outlined(size: LargeType).Named("UserName").Plain().Within(400, 62).Aligned(Anchor.Left).At(Anchor.Left, 250, 68),
        m_userIDText = Text().Named("UserID").Tinted(Palette.PaperShade).At(Anchor.Left, 252, 8),
        m_copyUserIDBtn = IconButton("CopyBtn", "copy", Tone.Quiet).At(Anchor.Right, -28, 42),
        m_levelText = Outlined().Named("UserLevel").Tinted(Palette.Gold).At(Anchor.Left, 250, -64),
        m_expSlider = Bar("Exp", Palette.Jade, 410, 40).At(Anchor.Right, -28, -64));

    /// <summary>
    /// Returns a row of icon, caption and the given toggle. The caller keeps the reference to the
    /// toggle, since the row does not expose it.
    /// </summary>
    private static Widget Option(string icon, string text, Toggle toggle) => Group("Option",
        Icon(icon, 80).At(Anchor.Left, 32),
        Text(text, 40).At(Anchor.Left, 136),
        toggle.At(Anchor.Right, -28)).Sized(InnerWidth, 100);
}
