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

    // The server's lines as it answered each request of the sitting, in the order in which it took them.
    private readonly List<(int Turn, IReadOnlyDictionary<string, string> Lines)> m_answers = [];

    // By record, the turn of the last reply that the game heard and that read it whole.
    private readonly Dictionary<string, int> m_heardAt = [];

    public MirrorWatch(Player player, LostNews news, FreshDays days, Ledger ledger, Tally tally)
    {
        (m_player, m_news, m_days, m_ledger, m_tally) = (player, news, days, ledger, tally);
        if (Account is { } account && player.FindStoredAccount(account) is { } stored)
            m_answers.Add((0, StoredRecords.Lines(stored, account, m_settings)));
        player.Wire.AtServer.Add(Serve);
        player.Wire.Over += Hear;
    }

    private string? Account => m_player.Mirror.User?.account is { Length: > 0 } account ? account : null;

    /// <summary>Compares what is due, when no request is under way.</summary>
    public void Check()
    {
        if (m_due.Count == 0 || m_player.Wire.InFlight > 0 || Account is not { } account || m_player.FindStoredAccount(account) is not { } stored)
            return;
        var server = StoredRecords.Lines(stored, account, m_settings);
        var mirror = m_player.MirroredRecords().ToDictionary(record => record.Name, record => record.Line);
        foreach (var (record, call) in m_due)
        {
            if (m_news.Behind.Contains(record) || !server.TryGetValue(record, out string? held)
                || (MirrorRecords.Daily.Contains(record) && !m_days.IsFresh(record)))
                continue;
            m_tally.Count(Tally.Checks, "records compared once a heard reply was applied");
            if (mirror[record] != held)
                m_ledger.Report($"The mirror's {record} lag behind the server's once the game applied its reply to {call}. The mirror held\n"
                    + $"{mirror[record]}\nand the server\n{held}");
        }
        m_due.Clear();
    }

    /// <summary>
    /// Whether the mirror's line of a record holds only what the server held since the game last heard the record whole:
    /// value by value, where the line is a map.
    /// </summary>
    public bool WasHeld(string record, string mirrored, string stored)
    {
        var answers = m_answers.Where(answer => answer.Turn >= m_heardAt.GetValueOrDefault(record)).Select(answer => answer.Lines)
            .Where(lines => lines.ContainsKey(record)).Select(lines => lines[record]).ToList();
        if (answers.Count == 0)
            return true;
        if (JsonNode.Parse(mirrored) is not JsonObject mirror || JsonNode.Parse(stored) is not JsonObject server)
            return answers.Contains(mirrored);
        var held = answers.Select(line => JsonNode.Parse(line)!.AsObject()).ToList();
        return mirror.Where(entry => !JsonNode.DeepEquals(entry.Value, server[entry.Key]))
            .All(entry => held.Any(line => JsonNode.DeepEquals(line[entry.Key], entry.Value)));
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
        Due(call, MirrorRecords.NewsOf(call.Path).Except(m_unwatched).ToList()).Forget();
    }

    // The game applies a reply in the frame after it came, or in the one after that.
    private async Task Due(Call call, List<string> records)
    {
        await Task.Yield();
        await Task.Yield();
        foreach (string record in records)
            m_due[record] = call;
    }
}
