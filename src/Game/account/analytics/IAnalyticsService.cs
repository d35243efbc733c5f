namespace Holtane.Game.Account;

/// <summary>What the game asks of an analytics service.</summary>
public interface IAnalyticsService
{
    bool CountsInBackground { get; set; }

    void Start(string appID, string channelID, string customChannelID);

    void Track(string eventID, IReadOnlyDictionary<string, object>? parameters);
}

/// <summary>Stands in for the service by writing to the log: nothing leaves the machine.</summary>
public sealed class LocalAnalytics : IAnalyticsService
{
    public bool CountsInBackground { get; set; }

    public void Start(string appID, string channelID, string customChannelID) => Log.i($"Analytics started on channel {channelID}.");

    public void Track(string eventID, IReadOnlyDictionary<string, object>? parameters) =>
        Log.i($"Analytics: {eventID}{(parameters is null ? "" : " " + WireJson.Write(parameters))}");
}
