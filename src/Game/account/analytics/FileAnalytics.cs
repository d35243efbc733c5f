namespace Holtane.Game.Account;

/// <summary>Stands in for the service by keeping the events in the data folder: nothing leaves the machine.</summary>
public sealed class FileAnalytics : IAnalyticsService
{
    public const string FileName = "analytics.jsonl";

    private JsonLinesFile? m_file;

    public bool CountsInBackground { get; set; }

    public void Start(string appID, string channelID, string customChannelID)
    {
        m_file = new JsonLinesFile(FilePath.GetPersistentPath(FileName));
        m_file.Append(new { time = Time.Clock.GetUtcNow(), appID, channelID, customChannelID, countsInBackground = CountsInBackground });
        Task.Run(LearnEvents).Forget();
    }

    public void Track(string eventID, IReadOnlyDictionary<string, object>? parameters) =>
        m_file?.Append(new { time = Time.Clock.GetUtcNow(), eventID, parameters });

    /// <summary>
    /// Writes an event of the kind that <see cref="Track"/> writes, and throws it away. The serializer takes milliseconds to
    /// learn a kind of record, which the first event, that of a fight's start, would otherwise cost the frame that builds the fight.
    /// </summary>
    private static void LearnEvents()
    {
        string eventID = "";
        IReadOnlyDictionary<string, object>? parameters = new Dictionary<string, object> { [eventID] = 0 };
        _ = WireJson.Write(new { time = DateTimeOffset.UnixEpoch, eventID, parameters });
    }
}
