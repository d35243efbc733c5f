/*
 * Draws one row of the mailbox and opens the mail when clicked. MailPanel calls SetData to fill
 * the row, while the click handler is attached once in OnCreate and reads Data at the time of the
 * click. A cell that has been given another mail therefore opens the new one.
 */
using System.Globalization;

namespace Holtane.Game.Screens;

/// <summary>A mail in the list: its title, its date and how long it will be kept.</summary>
[Template(Path.UIForm_MailItem)]
public sealed class MailItem : InfinityBaseItem
{
    /// <summary>
    /// Ninety days are 7,776,000 seconds. Being a long, it also makes the sum with the int time of
    /// sending a long, which cannot overflow.
    /// </summary>
    private const long KeptSeconds = 90 * TimeSpan.SecondsPerDay;

    private Button m_openBtn = null!;
    private Image m_envelopeImg = null!;
    private Widget m_giftObj = null!;
    private Label m_titleText = null!;
    private Label m_timeText = null!;
    private Label m_leftTimeText = null!;

    public MailItemData Data { get; private set; } = null!;

    public void SetData(MailItemData data)
    {
        Data = data;
        int sentAt = Cell.ToInt(data.authortime);
        m_titleText.Text = data.title;
        m_timeText.Text = GameUtils.ToDateTime(sentAt).ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
        m_leftTimeText.Text = Expiry(sentAt);
        m_giftObj.Active = data.assessory != "";
        ShowEnvelope(App.saveSystem.IsReadMail(data.mailid));
        // The badge's path contains the mail's id, so it has to be replaced whenever the cell gets
        // another mail.
        App.redPointManager.ReplaceRedPoint(RedPointType.CityFightMailItem.ToFullPath(data.mailid), m_openBtn);
    }

    protected override Node Layout() => m_openBtn = PictureButton("MailItem", Card(872, 184)).With(
        ItemFrame(136, Palette.Sky).At(Anchor.Left, 22, 4).With(
            m_envelopeImg = Picture(108, 108).Named("Envelope"),
            m_giftObj = Icon("gift", 68).Named("Gift").CenteredOn(Anchor.BottomRight, -12, 20)),
        m_titleText = Text(size: 42).Named("Title").Within(640, 64).Aligned(Anchor.Left).At(Anchor.Left, 196, 36),
        m_timeText = Text(size: 32).Named("Date").Tinted(Palette.Wood).At(Anchor.Left, 196, -32),
        Row(Icon("clock", 42), m_leftTimeText = Text(size: 32).Named("Expiry").Tinted(Palette.DeepJade))
            .Spaced(8).At(Anchor.Right, -32, -32));

    protected override void OnCreate() => m_openBtn.Clicked += () =>
    {
        // Opens the envelope at once, without waiting for the list to be drawn again.
        ShowEnvelope(isOpen: true);
        App.OpenUIForm(Path.UIForm_MailDetalsPanel, UIGroup.MainGame, Data);
    };

    /// <summary>
    /// Only the largest unit is shown, rounded down: 2 days and 5 hours give 2 days, and 5 hours 40
    /// minutes give 5 hours. A mail past its time counts as 0 and shows 0 hours.
    /// </summary>
    private static string Expiry(int sentAt)
    {
        var left = TimeSpan.FromSeconds(Math.Max(App.saveSystem.SecondsUntil(sentAt + KeptSeconds), 0));
        return left.Days > 0 ? $"{left.Days}天后过期" : $"{left.Hours}小时后过期";
    }

    private void ShowEnvelope(bool isOpen) => m_envelopeImg.Sprite = Art(isOpen ? "Icons/mail_open" : "Icons/mail");
}
