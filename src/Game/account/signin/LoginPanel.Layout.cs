/*
 * Builds the title screen's widgets and, while doing so, fills the fields that the rest of
 * LoginPanel works with. Those fields are null until Layout has run, so it has to come before
 * OnInit, which attaches the handlers. Which of the widgets show is decided later, in OnOpen and
 * during the sign-in.
 */
namespace Holtane.Game.Account;

[Template(Path.UIForm_LoginPanel)]
public sealed partial class LoginPanel
{
    private const int LongestName = 32;

    private TextField m_accountInputField = null!;
    private Button m_loginBtn = null!;
    private Widget m_renZhengGo = null!; // real-name verification
    private Button m_renZhengBtn = null!;
    private Label m_tipText = null!;

    protected override Node Layout() => Page("LoginPanel",
        KeptScenery("title"),
        Logo().CenteredOn(Anchor.Top, 0, -280),
        m_accountInputField = NameField().At(Anchor.Bottom, 0, 450),
        m_loginBtn = Button("LoginBtn", Outlined(ChannelDataManager.GetLoginPanelBtnName(), 68), width: 560, height: 164)
            .CenteredOn(Anchor.Bottom, 0, 320),
        m_renZhengGo = Column(
            Outlined("完成实名认证后才能进入游戏"),
            m_renZhengBtn = Button("RenZhengBtn", "实名认证", Tone.Positive, 420)).Named("RenZheng").At(Anchor.Bottom, 0, 210),
        m_tipText = Outlined().Named("TipText").At(Anchor.Bottom, 0, 150),
        Text("v" + AppConfig.AppVersion, SmallType).Tinted(Palette.Paper).Faded(0.7f).At(Anchor.Bottom, 0, 40));

    private static Widget Logo()
    {
        const float BobHeight = 8, BobSeconds = 3.6f;
        var logo = Picture("Login/logo");
        // The phase runs evenly from 0 to a full turn, and the sine is 0 at both ends, so the loop
        // has no jump. After a quarter, 0.9 seconds, the offset is 8.
        logo.Animate(0, MathF.Tau, BobSeconds, phase => logo.At(0, MathF.Sin(phase) * BobHeight)).Eased(Ease.Linear).Looped();
        // Layout positions this group while the animation moves the picture inside it, so neither
        // overwrites the other.
        return Group("Logo", logo);
    }

    private static TextField NameField()
    {
        var field = Field("AccountInput", "少侠，请输入名号", 680);
        field.CharacterLimit = LongestName;
        return field;
    }
}
