namespace Holtane.Headless;

/// <summary>
/// Follows on which day the game last heard each record read whole, since it last signed in. Until that day turns, the
/// mirror must hold what the server holds of a record that the server renews at midnight; after it, the game may not know of
/// the new day until it asks. A record that the game has not heard since it signed in may still be as a new game has it.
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
        m_heardOn.Clear();
        player.Wire.AtServer.Add(Serve);
        player.Wire.Over += Hear;
    }

    /// <summary>Whether the game heard the record whole on the day that it is now.</summary>
    public bool IsFresh(string record) => m_heardOn.GetValueOrDefault(record) == Today;

    /// <summary>Whether the game heard the record whole since it signed in.</summary>
    public bool HasHeard(string record) => m_heardOn.ContainsKey(record);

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
        // A new sign-in fills the mirror afresh, and what it does not read again stays as a new game has it.
        if (call.Path == Endpoints.Login.Path)
            m_heardOn.Clear();
        var read = MirrorRecords.ReadBy.GetValueOrDefault(call.Path) ?? MirrorRecords.StatedBy.GetValueOrDefault(call.Path) ?? [];
        foreach (string record in read)
            m_heardOn[record] = day;
    }
}
