/*
 * Builds the notice dialog and fills the fields that the rest of NoticePanel writes to at each
 * turn of a page. The texts start out empty because UpdatePage sets them.
 */
namespace Holtane.Game.Account;

[Template(Path.UIForm_NoticePanel)]
public sealed partial class NoticePanel
{
    private Label m_titleText = null!;
    private Label m_contentText = null!;
    private ScrollView m_scroller = null!;
    /// <summary>
    /// Holds both arrows and the page number, so that UpdateBtnState can hide them together when
    /// there is a single page.
    /// </summary>
    private Widget m_pager = null!;
    private Label m_pageText = null!;
    private Button m_lastPageBtn = null!;
    private Button m_nextPageBtn = null!;

    protected override Node Layout() => Dialog("NoticePanel",
        m_titleText = Title(),
        m_closeBtn = CloseButton(),
        Well().Sized(800, 640).With(
            m_scroller = Scroller("Scroll", Column(m_contentText = Text("", 38).Wrapped(730).Aligned(Anchor.TopLeft))).Fill(30)),
        m_pager = Group("Pager",
            m_lastPageBtn = IconButton("LastPageBtn", "arrow_left", Tone.Quiet).At(Anchor.Left),
            m_pageText = Text(),
            m_nextPageBtn = IconButton("NextPageBtn", "arrow_right", Tone.Quiet).At(Anchor.Right)).Sized(440, 104));
}
