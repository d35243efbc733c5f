namespace Holtane.Game.Account;

// The mail cache and the poll that notices new mail.
public sealed partial class SaveSystem
{
    private const float MailPollSeconds = 60;

    private int m_requestMailCountTimeID = TimerManager.None;

    public MailData m_mailData { get; private set; } = new();

    /// <summary>Arms the mail poll.</summary>
    public void RequestMailCount()
    {
        App.timerManager.ClearTimeOut(m_requestMailCountTimeID);
        m_requestMailCountTimeID = App.timerManager.SetTimeout(() => PollMail().Forget(), MailPollSeconds);
    }

    /// <summary>Merges a page and answers whether it was the last.</summary>
    public bool UpdateMailData(S2C_MailListData mailData)
    {
        if (GameUtils.IsRequestSuccess(mailData))
        {
            foreach (var mail in mailData.value.mail)
                m_mailData.mailDic.TryAdd(mail.mailid, mail);
            m_mailData.page = Cell.ToInt(mailData.value.page);
            m_mailData.count = Cell.ToInt(mailData.value.count);
        }

        LightUnreadMail();
        return m_mailData.page * S2C_MailListResultData.PageSize >= m_mailData.count;
    }

    public int GetMailNotReadCount() => m_mailData.mailDic.Count - m_mailData.mailReadDic.Count;

    /// <summary>Empties the cache and fetches it afresh.</summary>
    public void CleanAllMail()
    {
        m_mailData.mailDic.Clear();
        m_mailData.mailReadDic.Clear();
        App.networkUtils.GetMailListData(MailData.FirstPage, isForceRefresh: true).Forget();
    }

    public bool IsNeedRequestMailData() => m_mailData.mailDic.Count == 0;

    public int GetNextMailPage() => m_mailData.page + 1;

    public Dictionary<string, MailItemData> GetMailDic() => m_mailData.mailDic;

    public List<string> GetReadMailList() => [.. m_mailData.mailReadDic.Keys];

    public bool IsReadMail(string mailid) => m_mailData.mailReadDic.ContainsKey(mailid);

    public void SetMailRead(string mailid)
    {
        if (m_mailData.mailReadDic.TryAdd(mailid, true))
            SetBadge(RedPointType.CityFightMailItem, mailid, false);
    }

    public void RemoveMail(string mailids)
    {
        foreach (string mailid in mailids.Split(Endpoint.ListSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            m_mailData.mailDic.Remove(mailid);
            m_mailData.mailReadDic.Remove(mailid);
            SetBadge(RedPointType.CityFightMailItem, mailid, false);
        }
    }

    // The mailbox's badge is the sum of its mails' badges, so each needs one, whether or not a list has drawn it.
    private void LightUnreadMail() => App.redPointManager.LightOnly(
        RedPointType.CityFightMail,
        GetMailDic().Keys.Where(mailid => !IsReadMail(mailid)).Select(mailid => RedPointType.CityFightMailItem.ToFullPath(mailid)));

    private async Task PollMail()
    {
        if (await NeedsRetry(App.networkUtils.GetMailCount()))
            RequestMailCount();
    }
}
