namespace Holtane.Game.Account;

/// <summary>What the game asks of an analytics service.</summary>
public interface IAnalyticsService
{
    bool CountsInBackground { get; set; }

    void Start(string appID, string channelID, string customChannelID);

    void Track(string eventID, IReadOnlyDictionary<string, object>? parameters);
}
