using System.Text.Json.Nodes;

namespace Holtane.Headless;

/// <summary>Reads the server's books just before and after a settlement: one that is repeated must leave them as they are.</summary>
internal sealed class Auditor(Player player, Tally tally, Ledger ledger)
{
    private static readonly Endpoint[] m_entries = [Endpoints.EnterFight, Endpoints.EnterOtherFight, Endpoints.EnterTower];
    private static readonly Endpoint[] m_settlements = [Endpoints.LeaveFight, Endpoints.LeaveOtherFight, Endpoints.LeaveTower];

    private static readonly string[] m_books =
    [
        "Items", "Level", "Exp", "Frontier", "BestWave", "RewardLevel", "WaveRewardsTaken", "Challenges", "NextRewardFight",
        "UnsettledClimbDay", "Progress",
    ];

    // By account: whether its last fight has been settled, so that a leave now repeats that settlement.
    private readonly Dictionary<string, bool> m_isSettled = [];

    public static bool IsSettlement(string path) => m_settlements.Any(endpoint => endpoint.Path == path);

    /// <summary>Sits at the server's door, where requests pass one at a time, so that nothing else can change the books between.</summary>
    public void Watch(Wiretap wire) => wire.AtServer.Add(Serve);

    private async Task<byte[]?> Serve(Call call, Func<Task<byte[]?>> askServer)
    {
        // Nobody may be signed in by now, but the request still names its account.
        string? account = call.Request[Endpoint.AccountField];
        bool isRepeat = account is not null && IsSettlement(call.Path) && m_isSettled.GetValueOrDefault(account);
        var before = isRepeat ? Books(account!) : null;
        byte[]? reply = await askServer();
        if (account is null || !LostNews.IsSuccess(reply))
            return reply;
        if (before is not null)
            RequireSameBooks(call, before, Books(account));
        if (IsSettlement(call.Path))
            m_isSettled[account] = true;
        else if (m_entries.Any(endpoint => endpoint.Path == call.Path))
            m_isSettled[account] = false;
        return reply;
    }

    private JsonObject Books(string account)
    {
        var state = player.StoredAccount(account);
        var books = new JsonObject(m_books.Select(book => KeyValuePair.Create(book, state[book]?.DeepClone())))
        {
            ["Day"] = state["Today"]?["Day"]?.DeepClone(),
            ["Climbs"] = player.StoredClimbs(account),
        };
        return books;
    }

    private void RequireSameBooks(Call call, JsonObject before, JsonObject after)
    {
        // The first request of a day counts towards the achievement for days played, and changes nothing else of these.
        if (!JsonNode.DeepEquals(before["Day"], after["Day"]))
        {
            foreach (var books in new[] { before, after })
                books["Progress"]?.AsObject().Remove(((int)AchievementType.LoginDaysCount).AsKey());
        }

        var changed = m_books.Append("Climbs").Where(book => !JsonNode.DeepEquals(before[book], after[book])).ToList();
        foreach (string book in changed)
            ledger.Report($"A repeated settlement, {call}, changed {book} from {before[book]?.ToJsonString()} to {after[book]?.ToJsonString()}.");
        if (changed.Count == 0)
            tally.Count(Tally.Checks, Tally.RepeatedSettlement);
    }
}
