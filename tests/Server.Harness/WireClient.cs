using System.Security.Cryptography;

namespace Holtane.Server.Harness;

/// <summary>One player's connection to a server, over HTTPS with a pinned certificate and none of the game behind it.</summary>
/// <param name="carry">Takes each request, by its address and body, in place of a connection of the client's own, and answers
/// with the reply's body or null.</param>
public sealed class WireClient(string baseAddress, string fingerprint, Func<Uri, HttpContent, Task<byte[]?>>? carry = null) : IDisposable
{
    private static readonly SignInChannel Channel = ServerSettings.Load(AppContext.BaseDirectory).Channels[0];

    public HttpClient Http { get; } = new(new SocketsHttpHandler
    {
        UseProxy = false,
        SslOptions =
        {
            RemoteCertificateValidationCallback = (_, certificate, _, _) =>
                certificate?.GetCertHashString(HashAlgorithmName.SHA256) == fingerprint,
        },
    });

    public S2C_UserInfo User { get; set; } = new();

    public async Task<WireClient> SignIn(string name)
    {
        var form = Endpoints.Login.Form(null, name, Channel.ChannelCode!, Channel.ChannelToken!, Channel.ChannelType, "1.0.0");
        User = Succeeded(Endpoints.Login, await Post<S2C_LoginData>(Endpoints.Login, form)).value;
        return this;
    }

    /// <summary>Sends a request and returns its reply, whatever the code.</summary>
    public Task<TReply> Try<TReply>(Endpoint<TReply> endpoint, params object[] values) where TReply : S2C_DataBase =>
        Post<TReply>(endpoint, endpoint.Form(User, values));

    /// <summary>Sends a request that has to succeed.</summary>
    public async Task<TReply> Do<TReply>(Endpoint<TReply> endpoint, params object[] values) where TReply : S2C_DataBase =>
        Succeeded(endpoint, await Try(endpoint, values));

    public async Task<TReply> Post<TReply>(Endpoint endpoint, IEnumerable<KeyValuePair<string, string>> form)
        where TReply : S2C_DataBase
    {
        using var body = new FormUrlEncodedContent(form);
        if (carry is not null)
        {
            byte[] reply = await carry(new Uri(baseAddress + endpoint.Path), body) ?? throw new HttpRequestException($"{endpoint} got no reply.");
            return WireJson.Read<TReply>(System.Text.Encoding.UTF8.GetString(reply))!;
        }
        using var response = await Http.PostAsync(baseAddress + endpoint.Path, body);
        return WireJson.Read<TReply>(await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync())!;
    }

    public void Dispose() => Http.Dispose();

    private static TReply Succeeded<TReply>(Endpoint endpoint, TReply reply) where TReply : S2C_DataBase =>
        reply.Result == EReplyCode.Success && !reply.LacksValue()
            ? reply
            : throw new InvalidOperationException($"{endpoint} answered {reply.Result}.");
}
