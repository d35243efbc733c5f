namespace Holtane.Game.Account;

/// <summary>The mails fetched so far, and which of them were opened on this device.</summary>
public sealed class MailData
{
    public const int FirstPage = 1;

    public Dictionary<string, MailItemData> mailDic { get; } = [];
    public Dictionary<string, bool> mailReadDic { get; } = [];

    /// <summary>The last page fetched.</summary>
    public int page { get; set; } = FirstPage;

    /// <summary>How many mails the server holds.</summary>
    public int count { get; set; }
}
