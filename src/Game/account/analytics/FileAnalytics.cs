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
    }

    public void Track(string eventID, IReadOnlyDictionary<string, object>? parameters) =>
        m_file?.Append(new { time = Time.Clock.GetUtcNow(), eventID, parameters });
}
