using System.Text.Json;
using System.Text.Json.Serialization;

namespace Holtane.Game.Account;

/// <summary>The parts of the settings file that say which channel this build is and whom it talks to.</summary>
public sealed record AccountSettings(
    EChannelName Channel,
    IReadOnlyDictionary<EChannelName, ChannelData> Channels,
    ServerAddress DevAddress,
    ServerAddress TapAddress,
    StoreSettings Store,
    string AnalyticsAppId)
{
    private static readonly JsonSerializerOptions m_format = new()
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter<EChannelName>() },
    };

    public bool NeedsEmbeddedServer => !DevAddress.IsSet || (Channel == EChannelName.Taptap && !TapAddress.IsSet);

    /// <summary>Reads Assets/settings.json under <paramref name="contentFolder"/>.</summary>
    /// <exception cref="JsonException">The file is malformed.</exception>
    public static AccountSettings Load(string contentFolder)
    {
        string json = System.IO.File.ReadAllText(System.IO.Path.Combine(contentFolder, LaunchSettings.AssetPath));
        var settings = JsonSerializer.Deserialize<AccountSettings>(json, m_format);
        return settings?.Channels.ContainsKey(settings.Channel) == true
            ? settings
            : throw new JsonException("The chosen \"Channel\" has no entry under \"Channels\".");
    }

    /// <summary>Sends every channel to one server, whose address may be given with or without its base path.</summary>
    /// <exception cref="ArgumentException">The address is not https.</exception>
    public AccountSettings WithServer(string url, string? fingerprint = null)
    {
        if (Device.ParseWebAddress(url) is not { Scheme: "https" } uri)
            throw new ArgumentException($"'{url}' is not an https address.");
        var address = new ServerAddress(new Uri(uri, Endpoint.BasePath).AbsoluteUri, Fingerprint: fingerprint ?? "");
        return this with { DevAddress = address, TapAddress = address };
    }
}

/// <summary>Where a game server is.</summary>
/// <param name="Server">The base address, ending in "/game". Empty means the embedded server.</param>
/// <param name="Notices">The host of the notice files. Empty means the server's own.</param>
/// <param name="Fingerprint">SHA-256 of the server's certificate in hexadecimal. Empty means the system's trust.</param>
public sealed record ServerAddress(string Server = "", string Notices = "", string Fingerprint = "")
{
    public bool IsSet => Server != "";

    public string NoticeHost => Notices != "" ? Notices : HostOf(Server);

    /// <summary>Whether <paramref name="url"/> leads to this server.</summary>
    public bool Serves(string url) => IsSet && HostOf(url) == HostOf(Server);

    private static string HostOf(string url) => Device.ParseWebAddress(url)?.GetLeftPart(UriPartial.Authority) ?? "";
}

/// <summary>What the store knows this game by.</summary>
public sealed record StoreSettings(string clientID, string clientToken, string serverURL)
{
    // The generated text would carry the token into any log line.
    public override string ToString() => clientID;
}
