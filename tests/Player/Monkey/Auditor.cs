using System.Text.Json.Nodes;

namespace Holtane.Headless;

/// <summary>Reads the server's books before and after a settlement: one that is repeated must leave them as they are.</summary>
internal sealed class Auditor(Player player, Tally tally)
{
    private static readonly Endpoint[] m_entries = [Endpoints.EnterFight, Endpoints.EnterOtherFight, Endpoints.EnterTower];
    private static readonly Endpoint[] m_settlements = [Endpoints.LeaveFight, Endpoints.LeaveOtherFight, Endpoints.LeaveTower];
    private static readonly string[] m_books = ["Items", "Level", "Exp", "Progress", "Challenges", "NextRewardFight"];

    private int m_asked;
    private int m_answered;
    private bool m_isSettled;

    public static bool IsSettlement(string path) => m_settlements.Any(endpoint => endpoint.Path == path);

    /// <summary>Every request has to pass here: books that another one may have changed meanwhile prove nothing.</summary>
    public Func<Task<byte[]?>> Watch(string path, Func<Task<byte[]?>> askServer)
    {
        string? account = player.Mirror.loginData?.value.account;
        return async () =>
        {
            m_isSettled &= m_entries.All(endpoint => endpoint.Path != path);
            var before = m_isSettled && IsSettlement(path) && m_asked == m_answered ? player.StoredAccount(account) : null;
            int turn = ++m_asked;
            byte[]? reply = await askServer();
            m_answered++;
            m_isSettled |= IsSettlement(path) && (int?)JsonNode.Parse(reply)!["code"] == (int)EReplyCode.Success;
            if (before is not null && turn == m_asked)
                RequireSameBooks(before, player.StoredAccount(account));
            return reply;
        };
    }

    private void RequireSameBooks(JsonNode before, JsonNode after)
    {
        // The first request of a day counts towards the achievement for days played.
        if (!JsonNode.DeepEquals(before["Today"]!["Day"], after["Today"]!["Day"]))
            return;
        tally.Count(Tally.Checks, Tally.RepeatedSettlement);
        foreach (string book in m_books.Where(book => !JsonNode.DeepEquals(before[book], after[book])))
            EngineLog.Error($"A repeated settlement changed {book} from {before[book]?.ToJsonString()} to {after[book]?.ToJsonString()}.");
    }
}
