using System.Text.Json.Nodes;
using Holtane.Server;

namespace Holtane.Headless;

/// <summary>
/// Holds the game's mirror to the server's books while a sitting goes on. Once the game has applied a reply that it heard,
/// each record that the reply told it of must be as the server holds it, unless a reply that the game did not hear touched
/// that record, or another request is on its way. At the sitting's end, a record that lost news excuses may differ from
/// the server's only by values that the server held since the game last heard that record whole.
/// </summary>
public sealed class MirrorWatch
{
    private static readonly ServerSettings m_settings = ServerSettings.Load(AppContext.BaseDirectory);

    // What the game, once it has heard of a change, ought to show at once; the others it may learn of later.
    private static readonly HashSet<string> m_unwatched = [MirrorRecords.Achievements, MirrorRecords.ClientData, MirrorRecords.Energy];

    private readonly Player m_player;
    private readonly LostNews m_news;
    private readonly FreshDays m_days;
    private readonly Ledger m_ledger;
    private readonly Tally m_tally;

    // Records that a heard reply told the game of, with the request that did, due for comparison at the next quiet moment.
    private readonly Dictionary<string, Call> m_due = [];

    // Heard replies that the game has yet to apply; a sign-out drops what was still to come.
    private readonly HashSet<Call> m_applying = [];
    private string? m_signedIn;

    // The server's lines as it answered each request of the sitting, in the order in which it took them.
    private readonly List<(int Turn, IReadOnlyDictionary<string, string> Lines)> m_answers = [];

    // By record, the turn of the last reply that the game heard and that read it whole; and by item, the turn of the last
    // that told it the item's total.
    private readonly Dictionary<string, int> m_heardAt = [];
    private readonly Dictionary<string, int> m_totalHeardAt = [];

    public MirrorWatch(Player player, LostNews news, FreshDays days, Ledger ledger, Tally tally)
    {
        (m_player, m_news, m_days, m_ledger, m_tally) = (player, news, days, ledger, tally);
        if (Account is { } account && player.FindStoredAccount(account) is { } stored)
            m_answers.Add((0, StoredRecords.Lines(stored, account, m_settings)));
        player.Wire.AtServer.Add(Serve);
        player.Wire.Over += Hear;
    }

    private string? Account => m_player.Mirror.loginData?.value.account is { Length: > 0 } account ? account : null;

    /// <summary>Compares what is due, when no request is under way; but first holds the server to what it answered.</summary>
    public void Check()
    {
        if (Account != m_signedIn)
        {
            m_signedIn = Account;
            m_applying.Clear();
        }
        // A request that arrives after the game gave it up may be at the server's door now, and its news not yet noted.
        if (m_due.Count == 0 || m_player.Wire is { InFlight: > 0 } or { AtDoor: > 0 } || m_applying.Count > 0
            || Account is not { } account || m_player.FindStoredAccount(account) is not { } stored || !m_ledger.Holds(account, stored))
            return;
        var server = StoredRecords.Lines(stored, account, m_settings);
        var mirror = m_player.MirroredRecords().ToDictionary(record => record.Name, record => record.Line);
        foreach (var (record, call) in m_due)
        {
            if (!server.TryGetValue(record, out string? held) || (MirrorRecords.Daily.Contains(record) && !m_days.IsFresh(record)))
                continue;
            m_tally.Count(Tally.Checks, "records compared once a heard reply was applied");
            if (mirror[record] == held)
                continue;
            if (!m_news.Behind.Contains(record))
                m_ledger.Report($"The mirror's {record} lag behind the server's once the game applied its reply to {call}. The mirror held\n"
                    + $"{mirror[record]}\nand the server\n{held}");
            else if (m_days.HasHeard(record) && NeverHeld(record, mirror[record], held) is [_, ..] never)
                m_ledger.Report($"The mirror's {record}, which lost news keeps behind, hold what the server never held since the game last "
                    + $"heard them, once the game applied its reply to {call}: {string.Join("; ", never)}. The mirror held\n{mirror[record]}\n"
                    + $"and the server\n{held}");
        }
        m_due.Clear();
    }

    /// <summary>
    /// The values in the mirror's line of a record that the server did not hold at any time since the game last heard the
    /// record whole, or that value alone, each with what the server held meanwhile. Empty where every value was held once, or
    /// where the record cannot be told from the server's books.
    /// </summary>
    public List<string> NeverHeld(string record, string mirrored, string stored)
    {
        // The game works the achievements' states out of counts that any reply may carry, so their mixture need not be one
        // that the server held.
        if (record == MirrorRecords.Achievements || StoredRecords.Unrendered.Contains(record))
            return [];
        int since = m_heardAt.GetValueOrDefault(record);
        var held = m_answers.Where(answer => answer.Turn >= since && answer.Lines.ContainsKey(record))
            .Select(answer => (answer.Turn, Values: Values(answer.Lines[record]))).ToList();
        if (held.Count == 0)
            return [];
        var (mirror, server) = (Values(mirrored), Values(stored));
        return [.. mirror.Keys.Union(server.Keys)
            .Where(path => mirror.GetValueOrDefault(path) != server.GetValueOrDefault(path))
            .Select(path => (Path: path, Held: held.Where(answer => answer.Turn >= HeardAt(record, path, since))
                .Select(answer => answer.Values.GetValueOrDefault(path) ?? "nothing").Distinct().ToList()))
            .Where(value => !value.Held.Contains(mirror.GetValueOrDefault(value.Path) ?? "nothing"))
            .Select(value => $"{value.Path} is {mirror.GetValueOrDefault(value.Path) ?? "nothing"}, where the server held "
                + $"{string.Join(" or ", value.Held)}")];
    }

    private int HeardAt(string record, string path, int since) =>
        record == MirrorRecords.Items ? Math.Max(since, m_totalHeardAt.GetValueOrDefault(path)) : since;

    // A line's values by their paths in it. The entries of a list go by their first field where it tells them apart, such as
    // a piece's uid or an offer's goods, as a merge takes pieces out of their list and a new day's offers stand in other places.
    private static Dictionary<string, string> Values(string line)
    {
        Dictionary<string, string> values = [];
        Add("", JsonNode.Parse(line));
        return values;

        void Add(string path, JsonNode? node)
        {
            switch (node)
            {
                case JsonObject map:
                    foreach (var (key, value) in map)
                        Add($"{path}/{key}", value);
                    break;
                case JsonArray list:
                    var names = list.Select(entry => entry is JsonObject { Count: > 0 } fields ? $"{fields.First().Key} {fields.First().Value?.ToJsonString()}" : null)
                        .ToList();
                    bool byName = names.All(name => name is not null) && names.Distinct().Count() == names.Count;
                    foreach (var (index, entry) in list.Index())
                        Add($"{path}/{(byName ? names[index] : index.AsKey())}", entry);
                    break;
                default:
                    values[path] = node?.ToJsonString() ?? "null";
                    break;
            }
        }
    }

    private async Task<byte[]?> Serve(Call call, Func<Task<byte[]?>> askServer)
    {
        byte[]? reply = await askServer();
        if (!call.IsElsewhere && call.Request[Endpoint.AccountField] is { } account && account == Account
            && m_player.FindStoredAccount(account) is { } stored)
            m_answers.Add((call.Turn, StoredRecords.Lines(stored, account, m_settings)));
        return reply;
    }

    private void Hear(Call call)
    {
        if (!call.IsHeard || !LostNews.IsSuccess(call.Given))
            return;
        foreach (string record in MirrorRecords.ReadBy.GetValueOrDefault(call.Path) ?? MirrorRecords.StatedBy.GetValueOrDefault(call.Path) ?? [])
            m_heardAt[record] = call.Turn;
        foreach (string claim in m_ledger.ClaimedBy(call).Where(claim => claim.StartsWith("Items/", StringComparison.Ordinal)))
            m_totalHeardAt[claim["Items".Length..]] = call.Turn;
        m_applying.Add(call);
        Due(call, MirrorRecords.NewsOf(call.Path).Except(m_unwatched).ToList()).Forget();
    }

    // The game applies a reply in the frame after it came, or in the one after that; but a draw's prizes come out of the
    // forge a while later.
    private async Task Due(Call call, List<string> records)
    {
        await Task.Yield();
        await Task.Yield();
        if (call.Path == Endpoints.Draw.Path)
            App.timerManager.SetTimeout(() => MakeDue(call, records), NetworkUtils.ForgingSeconds);
        else
            MakeDue(call, records);
    }

    private void MakeDue(Call call, List<string> records)
    {
        m_applying.Remove(call);
        foreach (string record in records)
            m_due[record] = call;
    }
}
