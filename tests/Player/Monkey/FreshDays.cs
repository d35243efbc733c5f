namespace Holtane.Headless;

/// <summary>
/// Follows on which day the game last heard each record that the server renews at midnight, read whole. Until that day
/// turns, the mirror must hold what the server holds; after it, the game may not know of the new day until it asks.
/// </summary>
public sealed class FreshDays
{
    private readonly Dictionary<string, int> m_heardOn = [];

    // By request, the day on which the server answered it, when the clock did not pass midnight meanwhile.
    private readonly Dictionary<Call, int> m_answeredOn = [];
    private Player m_player = null!;

    /// <summary>Follows the game that now plays, after a restart too.</summary>
    public void Watch(Player player)
    {
        if (ReferenceEquals(player, m_player))
            return;
        m_player = player;
        player.Wire.AtServer.Add(Serve);
        player.Wire.Over += Hear;
    }

    /// <summary>Whether the game heard the record whole on the day that it is now.</summary>
    public bool IsFresh(string record) => m_heardOn.GetValueOrDefault(record) == Today;

    private int Today => DateOnly.FromDateTime(m_player.Clock.GetLocalNow().DateTime).DayNumber;

    private async Task<byte[]?> Serve(Call call, Func<Task<byte[]?>> askServer)
    {
        int day = Today;
        byte[]? reply = await askServer();
        if (Today == day && !call.IsElsewhere)
            m_answeredOn[call] = day;
        return reply;
    }

    private void Hear(Call call)
    {
        if (!m_answeredOn.Remove(call, out int day) || !call.IsHeard || !LostNews.IsSuccess(call.Given))
            return;
        var read = MirrorRecords.ReadBy.GetValueOrDefault(call.Path) ?? MirrorRecords.StatedBy.GetValueOrDefault(call.Path) ?? [];
        foreach (string record in read.Intersect(MirrorRecords.Daily))
            m_heardOn[record] = day;
    }
}
