namespace Holtane.Data.Wire;

/// <summary>The notice file, fetched before signing in.</summary>
public sealed record S2C_NoticeData
{
    public const string TapPath = "/version/version_taptap.json";
    public const string DevPath = "/version/version_dev.json";

    /// <summary>False while the service is stopped.</summary>
    public bool service_switch { get; set; }

    public int version { get; set; }
    public List<NoticeItem> notice { get; set; } = [];
}

/// <summary>One page of the notice.</summary>
public sealed record NoticeItem
{
    public string time { get; set; } = "";
    public string title { get; set; } = "";
    public string content { get; set; } = "";
}
