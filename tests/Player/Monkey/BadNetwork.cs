/*
 * Stands between a player's game and the server, and decides for each request whether it passes,
 * is delayed, is lost or comes back damaged. The constructor hangs Carry on the wire; Carry draws
 * a risk for a spell of requests, picks a fault when that risk strikes, and leaves the rest to the
 * fault's method. Those methods differ in whether and when the server is asked, and they wait
 * through Pass, whose null stands for no reply.
 */
using System.Text;
using AskServer = System.Func<System.Threading.Tasks.Task<byte[]?>>;

namespace Holtane.Headless;

/// <summary>Spoils a player's requests at random, in spells of worse and better weather.</summary>
public sealed class BadNetwork
{
    private const float TimeoutSeconds = 2;
    private const int RequestsPerSpell = 25;
    private const float LeastSettlementRisk = 0.5f;

    private static readonly float[] m_risks = [0, 0, 0.03f, 0.1f, 0.3f, 0.9f];
    private static readonly string[] m_junk = ["", "null", "[]", "{}", "{\"code\":0,\"value\":null}", "{\"code\":\"x\"}",
        "<html>502</html>"];

    private readonly Player m_player;
    private readonly Chance m_chance;
    private readonly Tally m_tally;
    private float m_risk;
    private int m_requests;

    public BadNetwork(Player player, Chance chance, Tally tally)
    {
        (m_player, m_chance, m_tally) = (player, chance, tally);
        player.Wire.Weather = path => askServer => Carry(path, askServer);
        // A notice file that cannot be fetched is an error in the log, though the sign-in goes on.
        player.Tolerates = line => line.Message.Contains("RequestNoticeData data is null")
            || line.Message.Contains("error:System.Text.Json");
    }

    public void Clear() => m_player.Wire.Weather = null;

    private async Task<byte[]?> Carry(string path, AskServer askServer)
    {
        // A new risk is drawn at requests 0, 25, 50 and so on, and holds until the next.
        if (m_requests++ % RequestsPerSpell == 0)
            m_risk = m_chance.Pick(m_risks);
        // A settlement is held to a risk of at least 0.5, even in a spell whose own risk is 0.
        if (m_chance.Value() >= (Auditor.IsSettlement(path) ? Math.Max(m_risk, LeastSettlementRisk) : m_risk))
            return await askServer();

        (string Name, Func<AskServer, Task<byte[]?>> Spoil)[] faults =
            [("slow", Slow), ("dropped", Drop), ("reply lost", LoseReply), ("past the time-out", ArriveLate), ("garbled", Garble)];
        var (name, spoil) = m_chance.Pick(faults);
        m_tally.Count(Tally.Faults, name);
        return await spoil(askServer);
    }

    private async Task<byte[]?> Slow(AskServer askServer)
    {
        await Pass(m_chance.Range(0, TimeoutSeconds / 2));
        byte[]? reply = await askServer();
        await Pass(m_chance.Range(0, TimeoutSeconds / 2));
        return reply;
    }

    private Task<byte[]?> Drop(AskServer askServer) => Pass(m_chance.Pick([0, TimeoutSeconds]));

    /// <summary>
    /// The server has done its work by the time the reply is thrown away, unlike in Drop, where it
    /// is not asked.
    /// </summary>
    private async Task<byte[]?> LoseReply(AskServer askServer)
    {
        await askServer();
        return await Pass(m_chance.Pick([0, TimeoutSeconds]));
    }

    // The server hears of the request when the game has given it up, and may have sent others.
    private Task<byte[]?> ArriveLate(AskServer askServer)
    {
        // Not awaited: the game gets its null after 2 seconds, and the server is asked after 2 to
        // 4.
        Deliver().Forget();
        return Pass(TimeoutSeconds);

        async Task Deliver()
        {
            await Pass(m_chance.Range(TimeoutSeconds, 2 * TimeoutSeconds));
            await askServer();
        }
    }

    private async Task<byte[]?> Garble(AskServer askServer)
    {
        byte[] reply = await askServer() ?? [];
        byte[] start = reply[..m_chance.Range(0, reply.Length)];
        return m_chance.Pick<byte[]>([start, [.. start, 0xFF, 0, 0xC3], Encoding.UTF8.GetBytes(m_chance.Pick(m_junk))]);
    }

    /// <summary>Gives no reply, after so much of the game's time.</summary>
    private static async Task<byte[]?> Pass(float seconds)
    {
        // Yields at least once, even for 0 seconds, so the loss does not come back within the same
        // call.
        do
            await Task.Yield();
        while ((seconds -= Time.Delta) > 0);
        return null;
    }
}
