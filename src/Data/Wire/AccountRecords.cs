namespace Holtane.Data.Wire;

public sealed record S2C_LoginData : S2C_Reply<S2C_UserInfo>;
public sealed record S2C_GetGuildData : S2C_Reply<string>;
public sealed record S2C_SaveGuildData : S2C_Acknowledgement;
public sealed record S2C_ServerTimeData : S2C_Reply<string>;

/// <summary>Who signed in. <c>account</c> and <c>token</c> go with every later request.</summary>
public sealed record S2C_UserInfo
{
    public string account { get; set; } = "";
    public string create_time { get; set; } = "";
    public string uid { get; set; } = "";
    public string channel_token { get; set; } = "";
    public string token { get; set; } = "";
    public string channel_code { get; set; } = "";

    /// <summary>The player number shown in the settings.</summary>
    public int tag { get; set; }

    public int level { get; set; }
    public int exp { get; set; }

    // The generated text would carry both tokens into any log line.
    public override string ToString() => account;
}
