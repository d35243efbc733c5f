/*
 * Lays out the mailbox: a well that holds both the scrolling list and the note for an empty box,
 * above the two buttons for all mails. UpdateMailList fills the list and shows the note only when
 * there is nothing to list.
 */
namespace Holtane.Game.Screens;

[Template(Path.UIForm_MailPanel)]
public sealed partial class MailPanel
{
    private Button m_getAllBtn = null!;
    private Button m_deleteAllBtn = null!;
    private InfinityScrollView2 m_scrollList = null!;
    private Widget m_emptyObj = null!;

    protected override Node Layout() => WideDialog("MailPanel",
        Title("邮件"),
        m_closeBtn = CloseButton(),
        Well().Sized(920, 1060).With(
            m_emptyObj = EmptyNote("信箱空空，暂时没有来信"),
            m_scrollList = new InfinityScrollView2("List") { Spacing = new Vector2(16), Padding = new Insets(0, 20) }.Fill()),
        Row(m_deleteAllBtn = Button("DeleteAllBtn", "删除已读", Tone.Quiet, width: 360),
            m_getAllBtn = Button("GetAllBtn", "全部领取", width: 360)).Named("Buttons").Spaced(60));
}
