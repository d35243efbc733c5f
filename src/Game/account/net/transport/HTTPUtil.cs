using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using System.Threading;

namespace Holtane.Game.Account;

/// <summary>Fetches records and pictures. Every kind of failure gives null.</summary>
public static partial class HTTPUtil
{
    private const int RecordSizeLimit = 8 << 20;
    private const int ImageSizeLimit = 2 << 20;

    private static readonly TimeSpan m_postTimeout = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan m_getTimeout = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan m_imageTimeout = TimeSpan.FromSeconds(10);

    // An escaped backslash is matched first, so that a "u" after it is not taken for the start of an escape.
    [GeneratedRegex(@"\\\\|\\[uU]([0-9a-fA-F]{4})")]
    private static partial Regex Escape { get; }

    /// <summary>Forms carry the account's token, so they travel over https or not at all.</summary>
    public static async Task<T?> PostAsync<T>(string url, IEnumerable<KeyValuePair<string, string>> form) where T : class =>
        Device.ParseWebAddress(url) is { Scheme: "https" }
            ? Decode<T>(await Fetch(url, m_postTimeout, new FormUrlEncodedContent(form), isInTurn: true))
            : null;

    public static async Task<T?> GetAsync<T>(string url) where T : class =>
        Decode<T>(await Fetch(url, m_getTimeout), failure => Log.e("error:" + failure));

    public static async Task<Sprite?> LoadSprite(string url) =>
        await Fetch(url, m_imageTimeout, sizeLimit: ImageSizeLimit) is { } file ? Sprite.FromEncoded(file) : null;

    public static void Get<T>(string url, Action<bool, T?> finisheCallBack) where T : class =>
        Report(url, null, finisheCallBack).Forget();

    public static void Post<T>(string url, string jsonStr, Action<bool, T?> finisheCallBack) where T : class =>
        Report(url, new StringContent(jsonStr, Encoding.UTF8, "application/json"), finisheCallBack).Forget();

    public static void Post<T>(string url, IEnumerable<KeyValuePair<string, string>> form, Action<bool, T?> finisheCallBack)
        where T : class => Report(url, new FormUrlEncodedContent(form), finisheCallBack).Forget();

    /// <summary>Turns \uXXXX escapes into their characters, except those that JSON cannot hold bare.</summary>
    public static string UnicodeToUTF8(string json) => Escape.Replace(json, escape =>
    {
        if (escape.Groups[1] is not { Success: true, Value: var digits })
            return escape.Value;
        char letter = (char)int.Parse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return letter is '"' or '\\' or < ' ' || char.IsSurrogate(letter) ? @"\u" + digits : letter.ToString();
    });

    private static async Task Report<T>(string url, HttpContent? body, Action<bool, T?> callback) where T : class
    {
        var record = Decode<T>(await Fetch(url, Timeout.InfiniteTimeSpan, body));
        callback(record is not null, record);
    }

    /// <param name="isInTurn">Waits for the posts to the game server before it, which are answered in the order sent.</param>
    private static Task<byte[]?> Fetch(
        string url, TimeSpan timeout, HttpContent? body = null, int sizeLimit = RecordSizeLimit, bool isInTurn = false)
    {
        var outside = OutsideServices.Current;
        if (Device.ParseWebAddress(url) is not { } address)
            return Task.FromResult<byte[]?>(null);
        var call = new WebCall(address, timeout, sizeLimit, body, outside.FingerprintFor(url));
        return isInTurn ? outside.Post(call) : outside.Transport.Send(call);
    }

    private static T? Decode<T>(byte[]? body, Action<JsonException>? onUnreadable = null) where T : class
    {
        try
        {
            return body is null ? null : WireJson.Read<T>(UnicodeToUTF8(Encoding.UTF8.GetString(body).TrimStart('\uFEFF')));
        }
        catch (JsonException failure)
        {
            onUnreadable?.Invoke(failure);
            return null;
        }
    }
}
