/*
 * Collects what a run does as counts by heading, a running hash of the texts it is shown and a
 * short queue of recent actions. Counting goes through the indexer into one sorted table, while
 * Witness and NoteAction keep state of their own. ToString reports from the table and the hash,
 * and ordinal sorting keeps its order free of culture and of which entry came first.
 */
using System.Security.Cryptography;
using System.Text;

namespace Holtane.Headless;

/// <summary>What a monkey did and came across, by heading.</summary>
public sealed class Tally
{
    public const string Forms = "Forms", Fights = "Fights", Toasts = "Toasts", Faults = "Network", Lessons = "Lessons", Checks = "Checks";
    public const string RepeatedSettlement = "repeated settlement paid nothing";

    private const int ActionsRemembered = 15;

    private readonly SortedDictionary<string, SortedDictionary<string, int>> m_counts = new(StringComparer.Ordinal);
    private readonly Queue<string> m_latest = new();
    private byte[] m_digest = SHA256.HashData([]);

    /// <summary>Stands for every text that was on the screen after every action, and for the accounts as they ended.</summary>
    public string Fingerprint => Convert.ToHexString(m_digest)[..16];

    public int Actions { get; private set; }

    public string LatestActions => string.Join("; ", m_latest);

    /// <summary>
    /// Matches by simple type name, so a form has to be counted under exactly that name to drop
    /// out.
    /// </summary>
    public IEnumerable<string> FormsNotSeen => typeof(App).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(UIFormLogic)) && !type.IsAbstract)
        .Select(type => type.Name)
        .Except(this[Forms].Keys);

    /// <summary>
    /// Even reading a missing heading adds it, empty, to the table.
    /// </summary>
    public SortedDictionary<string, int> this[string heading] =>
        m_counts.GetValueOrDefault(heading) ?? (m_counts[heading] = new(StringComparer.Ordinal));

    public void Count(string heading, string what) => Add(heading, what, 1);

    public void Add(string heading, string what, int amount) => this[heading][what] = this[heading].GetValueOrDefault(what) + amount;

    /// <summary>
    /// Each digest takes in the one before, so the order of the texts and the breaks between them
    /// both count.
    /// </summary>
    public void Witness(string text) => m_digest = SHA256.HashData([.. m_digest, .. Encoding.UTF8.GetBytes(text)]);

    public void NoteAction(string description)
    {
        Actions++;
        m_latest.Enqueue(description);
        // The sixteenth description pushes out the first, while Actions goes on counting.
        if (m_latest.Count > ActionsRemembered)
            m_latest.Dequeue();
    }

    public override string ToString() => string.Join('\n', (string[])
    [
        $"{Actions} actions, fingerprint {Fingerprint}",
        .. m_counts.Select(list => $"{list.Key}: {string.Join(", ", list.Value.Select(entry => $"{entry.Key} x{entry.Value}"))}"),
        $"Forms not seen: {string.Join(", ", FormsNotSeen)}",
    ]);
}
