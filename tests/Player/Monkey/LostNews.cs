using System.Text.Json.Nodes;

namespace Holtane.Headless;

/// <summary>
/// Follows which of the mirror's records the game may have fallen behind on: those that a change touched whose success the
/// game never heard, and those of a reading request that it never heard, until a reply that the server gave later and that
/// states them whole reaches it.
/// </summary>
public sealed class LostNews
{
    // By record, the server's turn of the latest news that the game did not get.
    private readonly Dictionary<string, int> m_since = [];
    private int m_lastTurn;

    public LostNews(Wiretap wire)
    {
        wire.AtServer.Add(Serve);
        wire.Over += Hear;
    }

    /// <summary>Replies that the game did not get, whose news it lacks.</summary>
    public int Lost { get; private set; }

    /// <summary>The records on which the mirror may be behind the server now.</summary>
    public IReadOnlyCollection<string> Behind => m_since.Keys;

    public static bool IsSuccess(byte[]? reply)
    {
        try
        {
            return reply is not null && (int?)JsonNode.Parse(reply)?["code"] == (int)EReplyCode.Success;
        }
        catch (Exception failure) when (failure is System.Text.Json.JsonException or InvalidOperationException or FormatException)
        {
            return false;
        }
    }

    private async Task<byte[]?> Serve(Call call, Func<Task<byte[]?>> askServer)
    {
        byte[]? reply = await askServer();
        m_lastTurn = call.Turn;
        // A request that arrives once the game has given it up.
        if (call.IsOver && IsSuccess(reply))
            Miss(call.Path, call.Turn);
        return reply;
    }

    private void Hear(Call call)
    {
        if (call.Turn == 0)
        {
            // Never reached the server, or reaches it later: what it would have read is missing from the mirror.
            if (MirrorRecords.ReadBy.ContainsKey(call.Path))
                Miss(call.Path, m_lastTurn);
            return;
        }

        if (!call.IsHeard)
        {
            if (IsSuccess(call.TrueReply) || MirrorRecords.ReadBy.ContainsKey(call.Path))
                Miss(call.Path, call.Turn);
        }
        else if (IsSuccess(call.Given)
            && (MirrorRecords.ReadBy.GetValueOrDefault(call.Path) ?? MirrorRecords.StatedBy.GetValueOrDefault(call.Path)) is { } read)
        {
            foreach (string record in read.Where(record => m_since.GetValueOrDefault(record, int.MaxValue) < call.Turn))
                m_since.Remove(record);
        }
    }

    private void Miss(string path, int turn)
    {
        Lost++;
        foreach (string record in MirrorRecords.NewsOf(path))
            m_since[record] = Math.Max(m_since.GetValueOrDefault(record), turn);
    }
}
