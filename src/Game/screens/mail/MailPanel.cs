/*
 * Lists the mails held by the save system and claims or deletes many at once. Opening shows what
 * is already known, then fetches the first page if the save system asks for it. Both buttons
 * gather mail ids and pass them to Take; the list is redrawn when the mail events arrive, not by
 * Take itself.
 */
namespace Holtane.Game.Screens;

/// <summary>The mailbox. To the server, deleting a mail and claiming it are one request.</summary>
public sealed partial class MailPanel : ClosableForm
{
    private List<MailItemData> m_allMailDataList = [];

    private static SaveSystem Mirror => App.saveSystem;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_getAllBtn.Clicked += RequstGetAllMailRewardData;
        m_deleteAllBtn.Clicked += RequstDeleteAllReadMailData;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        Listen<OnDeleteMailListArgs>(_ => UpdateMailList());
        Listen<OnUpdateMailListArgs>(_ => UpdateMailList());
        m_scrollList.JumpTo(0);
        UpdateMailList();
        if (Mirror.IsNeedRequestMailData())
            RequstMailListData().Forget();
    }

    private static List<MailItemData> MailDicToList() => [.. Mirror.GetMailDic().Values];

    private async Task RequstMailListData()
    {
        await App.networkUtils.GetMailListData(MailData.FirstPage, isForceRefresh: false);
        // The form may have been destroyed during the wait, and its widgets must not be touched
        // then.
        if (!hasDestroy)
            UpdateMailList();
    }

    private void UpdateMailList()
    {
        // The field is replaced before the count is passed on, because the cell callback looks
        // mails up in it by index.
        m_allMailDataList = MailDicToList();
        m_emptyObj.Active = m_allMailDataList.Count == 0;
        m_scrollList.SetData<MailItem>(m_allMailDataList.Count, (index, cell) => cell.SetData(m_allMailDataList[index]));
    }

    private void RequstGetAllMailRewardData() =>
        Take([.. MailDicToList().Where(mail => mail.assessory != "").Select(mail => mail.mailid)], "没有邮件可以领取啦");

    private void RequstDeleteAllReadMailData() => Take(Mirror.GetReadMailList(), "没有邮件可以删除啦");

    /// <summary>
    /// With no ids nothing is sent, and the player gets the given message instead.
    /// </summary>
    private void Take(List<string> mailids, string whenNone)
    {
        if (mailids.Count == 0)
            App.ShowTips(whenNone);
        else
            Busy.Run(() => App.networkUtils.GetMailRewardData(mailids));
    }
}
