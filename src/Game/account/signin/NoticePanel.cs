/*
 * Shows a list of announcements page by page. OnOpen takes the list and turns to the first page,
 * and the arrows ask for the page before or after. Each move goes through TurnTo, which clamps the
 * index before the text and the arrows are redrawn from it.
 */
namespace Holtane.Game.Account;

/// <summary>The pages that a <see cref="NoticePanel"/> shows.</summary>
public sealed class NoticePanelData
{
    public List<NoticeItem> dataList { get; init; } = [];
}

/// <summary>Shows the announcements, one to a page.</summary>
public sealed partial class NoticePanel : ClosableForm
{
    private int m_currentPageIndex;
    private NoticePanelData m_data = new();

    /// <summary>
    /// An empty list gives 0 and not -1, since Math.Clamp throws when its upper bound lies below
    /// the lower.
    /// </summary>
    private int LastPageIndex => Math.Max(m_data.dataList.Count - 1, 0);

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_lastPageBtn.Clicked += () => TurnTo(m_currentPageIndex - 1);
        m_nextPageBtn.Clicked += () => TurnTo(m_currentPageIndex + 1);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // Missing or foreign data becomes an empty list, for which UpdatePage shows its fallback
        // texts.
        m_data = userData as NoticePanelData ?? new();
        TurnTo(0);
    }

    private void TurnTo(int pageIndex)
    {
        m_currentPageIndex = Math.Clamp(pageIndex, 0, LastPageIndex);
        UpdatePage();
        UpdateBtnState();
    }

    private void UpdatePage()
    {
        var page = m_data.dataList.ElementAtOrDefault(m_currentPageIndex);
        m_titleText.Text = page?.title ?? "公告";
        m_contentText.Text = page?.content ?? "停服公告";
        // Without this a new page would open at the scroll position of the one before.
        m_scroller.JumpTo(0);
    }

    private void UpdateBtnState()
    {
        m_lastPageBtn.Active = m_currentPageIndex > 0;
        m_nextPageBtn.Active = m_currentPageIndex < LastPageIndex;
        // On the second of three pages the index is 1 and the last index 2, which reads 2/3.
        m_pageText.Text = $"{m_currentPageIndex + 1}/{LastPageIndex + 1}";
        m_pager.Active = LastPageIndex > 0;
    }
}
