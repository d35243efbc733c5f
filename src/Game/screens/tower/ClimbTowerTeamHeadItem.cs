/*
 * Shows one climber's picture and answers a press on it. SetData can be called again on the same
 * head, as when it moves between floors: it stores the climber, marks the player's own head and
 * loads a picture only for a changed address. A downloaded picture arrives later through
 * UpdateHeadIcon, which SetData does not wait for.
 */
namespace Holtane.Game.Screens;

/// <summary>A climber's head on the floor that they reached. The player's own carries a flag with rank and time.</summary>
[Template(Path.UIForm_ClimbTowerHeadItem)]
public sealed class ClimbTowerTeamHeadItem : View
{
    private const float Side = 90;

    private Button m_selfBtn = null!;
    private Box m_frame = null!;
    private Image m_headImg = null!;
    private Widget m_youarehereObj = null!;
    private Label m_rankText = null!;
    private Label m_timeText = null!;
    private string? m_avatar;

    public ClimbTowerPlayerData data { get; private set; } = null!;

    private bool IsSelf => data.account == App.saveSystem.User.account;

    /// <summary>
    /// Only the part within a day is shown: 90061 % 86400 leaves 3661 seconds, which is one hour,
    /// one minute and one second.
    /// </summary>
    public static string TimeOf(ClimbTowerPlayerData climber) =>
        $"{climber.floor_index}层用时：{GameUtils.FormateTime((int)(climber.update_time % TimeSpan.SecondsPerDay), isShowHour: true)}";

    public void SetData(ClimbTowerPlayerData climber)
    {
        // Must come first, as IsSelf reads data.
        data = climber;
        m_youarehereObj.Active = IsSelf;
        m_frame.Color = IsSelf ? Palette.Gold : Palette.Night;
        m_rankText.Text = $"第{climber.rank}名";
        m_timeText.Text = TimeOf(climber);
        if (climber.avatar != m_avatar)
            UpdateHeadIcon(m_avatar = climber.avatar).Forget();
    }

    protected override Node Layout() => m_selfBtn = new Button("ClimbTowerTeamHeadItem").Sized(Side).With(
        m_frame = Plate(Palette.Night, 24).Fill(2),
        m_headImg = Picture(Side - 12, Side - 12).Named("Avatar"),
        m_youarehereObj = Group("YouAreHere",
            Plate(Palette.Gold, 4).Sized(26).Turned(45).At(0, -22),
            Row(m_rankText = Outlined(size: SmallType).Named("Rank"), m_timeText = Text(size: SmallType).Named("Time").Tinted(Palette.Ink))
                .Spaced(12).Padded(new Insets(22, 3)).Over(Plate(Palette.Gold, Box.Round))).At(0, Side / 2 + 26));

    protected override void OnCreate() => m_selfBtn.Clicked += OnPressed;

    private void OnPressed()
    {
        // The player's own head already shows rank and time on its flag.
        if (!IsSelf)
            App.OpenUIForm(Path.UIForm_ClimbTowerRankInfoPanel, UIGroup.MainGame, new ClimbTowerRankData(data, Node.WorldPosition));
    }

    private async Task UpdateHeadIcon(string address)
    {
        // Set before the wait, so that the head has a picture meanwhile and keeps it if there is
        // no address or the download gives null.
        m_headImg.Sprite = Content.Sprite(IsSelf ? DefaultSDKLogin.HeadIconPath : Path.UI_MinionNormalAttackIconPath);
        // Exists is checked after the download, since the head may have been destroyed during it.
        if (address is not ("" or "null") && await HTTPUtil.LoadSprite(address) is { } avatar && Exists)
            m_headImg.Sprite = avatar;
    }
}
