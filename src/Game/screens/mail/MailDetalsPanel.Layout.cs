/*
 * Lays out the letter in a scrolling sheet, with either the attachment or the delete button below
 * it, as OnOpen decides.
 */
namespace Holtane.Game.Screens;

[Template(Path.UIForm_MailDetalsPanel)]
public sealed partial class MailDetalsPanel
{
    /// <summary>
    /// The subject gets 140 less than this, 660, which leaves room for the icon of 110 and 30 to
    /// spare.
    /// </summary>
    private const float LetterWidth = 800;

    private Label m_titleText = null!;
    private ScrollView m_letter = null!;
    private Label m_msgText = null!;
    private Button m_deleteBtn = null!;
    private Button m_getRewardBtn = null!;
    /// <summary>
    /// Holds the claim button as well as the items, so hiding it takes both away.
    /// </summary>
    private Widget m_rewardObj = null!;
    private Widget m_parent = null!;

    protected override Node Layout() => Dialog("MailDetalsPanel",
        Title("来信"),
        m_closeBtn = CloseButton(),
        Row(Icon("mail_open", 110), m_titleText = Text(size: 48).Named("Subject").Within(LetterWidth - 140, 110).Aligned(Anchor.Left)),
        Picture("MailUI/letter_paper").With(
            m_letter = Scroller("Letter", Column(m_msgText = Paragraph(size: 38, margin: 0).Named("Message").Aligned(Anchor.TopLeft)))
                .Fill(new Insets(52, 44))),
        m_rewardObj = Column(
            Column(Text("附件"), m_parent = Grid(4, CommonItem.Side, CommonItem.Side).Named("Items"))
                .Spaced(12).Padded(new Insets(0, 16, 0, 28)).FillWidth().Over(Well()),
            m_getRewardBtn = Button("GetRewardBtn", "领取", width: 360)).Named("Attachment").Spaced(32).FillWidth(DialogPadding),
        m_deleteBtn = Button("DeleteBtn", "删除", Tone.Danger, width: 360));
}
