using System.Text;
using System.Web;

namespace Holtane.Headless;

/// <summary>A request as it left the game.</summary>
public sealed record SentRequest(string Path, string Body, TimeSpan Timeout)
{
    public string? this[string field] => HttpUtility.ParseQueryString(Body)[field];
}

/// <summary>A request that set off for the server: when the server took it, what it truly answered, and what the game got.</summary>
public sealed class Call(SentRequest request)
{
    public SentRequest Request => request;

    public string Path => request.Path;

    /// <summary>Its place in the order in which the server took requests; 0 while it has not reached the server.</summary>
    public int Turn { get; internal set; }

    /// <summary>What the server answered, whether or not the game was given it.</summary>
    public byte[]? TrueReply { get; internal set; }

    /// <summary>What the transport gave the game, once it did.</summary>
    public byte[]? Given { get; internal set; }

    public bool IsOver { get; internal set; }

    /// <summary>Another device's request, which the game never sees.</summary>
    public bool IsElsewhere { get; init; }

    /// <summary>The game was given the server's own answer.</summary>
    public bool IsHeard => IsOver && TrueReply is not null && Given is not null && TrueReply.AsSpan().SequenceEqual(Given);

    public override string ToString() => $"{Path} (request {Turn})";
}

/// <summary>Sits round the real transport: it notes every request, and spoils those that a test asks it to.</summary>
public sealed class Wiretap(ITransport real) : ITransport
{
    public const int Always = int.MaxValue;

    // Time-outs run on the wall clock, and a busy machine must not turn into a lost reply.
    private static readonly TimeSpan m_patience = TimeSpan.FromMinutes(1);

    private readonly List<Fault> m_faults = [];
    private Task m_lastExchange = Task.CompletedTask;

    /// <summary>Decides the answer to a request, with or without asking the server.</summary>
    public delegate Task<byte[]?> Interceptor(Func<Task<byte[]?>> askServer);

    public List<SentRequest> Requests { get; } = [];

    /// <summary>
    /// Round the server itself, outermost first: each sees the requests one at a time, in the order in which the server takes
    /// them, and may read or change the database before and after.
    /// </summary>
    public List<Func<Call, Func<Task<byte[]?>>, Task<byte[]?>>> AtServer { get; } = [];

    /// <summary>Hears of every request once the game has been given its answer, or nothing.</summary>
    public event Action<Call>? Over;

    private int m_turns;

    /// <summary>While set, nothing reaches the server and nothing comes back.</summary>
    public bool IsDown { get; set; }

    /// <summary>Takes, by its path, every request that no fault is set for.</summary>
    public Func<string, Interceptor>? Weather { get; set; }

    /// <summary>Requests that the game still waits for, held ones included.</summary>
    public int InFlight { get; private set; }

    /// <summary>Requests at the server's door now, those that arrive after the game gave them up included.</summary>
    public int AtDoor { get; private set; }

    public List<SentRequest> To(Endpoint endpoint) => Requests.FindAll(request => request.Path == endpoint.Path);

    /// <summary>The next requests to the endpoint get no reply.</summary>
    public void Drop(Endpoint endpoint, int times = 1) => Intercept(endpoint.Path, _ => Later(null), times);

    public void Refuse(Endpoint endpoint, EReplyCode code, int extra = 0, int times = 1) =>
        Answer(endpoint.Path, WireJson.Write(new S2C_DataBase { code = (int)code, extra = extra }), times);

    public void Answer<TReply>(Endpoint<TReply> endpoint, TReply reply, int times = 1) where TReply : S2C_DataBase =>
        Answer(endpoint.Path, WireJson.Write(reply), times);

    /// <summary>Answers in the server's place, with any text at all.</summary>
    public void Answer(string path, string body, int times = 1) => Intercept(path, _ => Later(Encoding.UTF8.GetBytes(body)), times);

    /// <summary>The server acts on the next request, but its reply waits until the returned action is called.</summary>
    public Action Hold(Endpoint endpoint)
    {
        var gate = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        Intercept(endpoint.Path, async askServer =>
        {
            byte[]? reply = await askServer();
            await gate.Task;
            return reply;
        });
        return gate.SetResult;
    }

    public void Intercept(string path, Interceptor interceptor, int times = 1) => m_faults.Add(new Fault(path, interceptor, times));

    /// <summary>Takes away every fault.</summary>
    public void Mend()
    {
        m_faults.Clear();
        IsDown = false;
    }

    public async Task<byte[]?> Send(WebCall call)
    {
        string path = call.Address.AbsolutePath;
        path = path.StartsWith(Endpoint.BasePath, StringComparison.Ordinal) ? path[Endpoint.BasePath.Length..] : path;
        var sent = new SentRequest(path, call.Body is null ? "" : await call.Body.ReadAsStringAsync(), call.Timeout);
        Requests.Add(sent);
        var noted = new Call(sent);
        InFlight++;
        byte[]? reply = await (IsDown ? Later(null) : Route(path, () => InOrder(() => Serve(noted, call))));
        InFlight--;
        (noted.Given, noted.IsOver) = (reply, true);
        Over?.Invoke(noted);
        return reply;
    }

    /// <summary>
    /// Carries another device's request to the same server: past every fault and unheard by the game, but through the
    /// server's door like the game's own, so that what watches the door sees it.
    /// </summary>
    public async Task<byte[]?> Aside(WebCall call)
    {
        string path = call.Address.AbsolutePath;
        path = path.StartsWith(Endpoint.BasePath, StringComparison.Ordinal) ? path[Endpoint.BasePath.Length..] : path;
        var sent = new SentRequest(path, call.Body is null ? "" : await call.Body.ReadAsStringAsync(), call.Timeout);
        return await InOrder(() => Serve(new Call(sent) { IsElsewhere = true }, call));
    }

    private async Task<byte[]?> Serve(Call noted, WebCall call)
    {
        noted.Turn = ++m_turns;
        Func<Task<byte[]?>> ask = () => real.Send(call with { Timeout = m_patience });
        for (int i = AtServer.Count - 1; i >= 0; i--)
        {
            var (around, inner) = (AtServer[i], ask);
            ask = () => around(noted, inner);
        }
        AtDoor++;
        try
        {
            return noted.TrueReply = await ask();
        }
        finally
        {
            AtDoor--;
        }
    }

    public void Dispose() => real.Dispose();

    // No real answer comes within the frame of its request.
    private static async Task<byte[]?> Later(byte[]? reply)
    {
        await Task.Yield();
        return reply;
    }

    // Requests that a fault has delayed still reach the server one at a time, in the order in which they set off for it, so
    // that the same seed makes the server do the same.
    private Task<byte[]?> InOrder(Func<Task<byte[]?>> exchange)
    {
        var reply = After(m_lastExchange, exchange);
        m_lastExchange = reply;
        return reply;

        static async Task<byte[]?> After(Task earlier, Func<Task<byte[]?>> exchange)
        {
            await Task.WhenAny(earlier);
            return await exchange();
        }
    }

    private Task<byte[]?> Route(string path, Func<Task<byte[]?>> askServer)
    {
        if (m_faults.Find(fault => fault.Path == path && fault.TimesLeft > 0) is not { } fault)
            return Weather is null ? askServer() : Weather(path)(askServer);
        fault.TimesLeft--;
        return fault.Interceptor(askServer);
    }

    private sealed record Fault(string Path, Interceptor Interceptor, int TimesLeft)
    {
        public int TimesLeft { get; set; } = TimesLeft;
    }
}
