namespace Holtane.Data.Wire;

public sealed record S2C_MailCountData : S2C_Reply<S2C_MailCountResultData>;
public sealed record S2C_MailListData : S2C_Reply<S2C_MailListResultData>;
public sealed record S2C_MailReadData : S2C_Reply<S2C_MailReadResultData>;

/// <summary>How many mails are waiting.</summary>
public sealed record S2C_MailCountResultData
{
    public int count { get; set; }
}

/// <summary>One page of mails.</summary>
public sealed record S2C_MailListResultData
{
    public const int PageSize = 10;

    public List<MailItemData> mail { get; set; } = [];
    public string page { get; set; } = "";
    public string count { get; set; } = "";
}

/// <summary>One mail.</summary>
public sealed record MailItemData
{
    public string mailid { get; set; } = "";
    public string account { get; set; } = "";
    public string title { get; set; } = "";
    public string content { get; set; } = "";

    /// <summary>The attached items.</summary>
    public string assessory { get; set; } = "";

    /// <summary>When it was sent, in unix seconds.</summary>
    public string authortime { get; set; } = "";
}

/// <summary>The claimed mails and what they held.</summary>
public sealed record S2C_MailReadResultData
{
    public string mailids { get; set; } = "";
    public Dictionary<string, int> add_item { get; set; } = [];
    public S2C_StrengthResultData strength { get; set; } = new();
}
