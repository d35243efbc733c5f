namespace Holtane.Game.Tests.Account;

public sealed class AnalyticsTests
{
    [Fact]
    public void TheServiceStartsWithTheChannelAndGetsEachEvent()
    {
        var service = new Recorder();
        using var player = new Player(backend: new() { Analytics = service }).Boot();

        TDDataManager.CustomEvent("GiftUpgrade", "GiftID", 7);

        Assert.True(service.CountsInBackground);
        Assert.Equal(["5B7E0A2C9D4F61E8B3A07C5D2E9F46B1 Default DefaultCustom", """GiftUpgrade {"GiftID":7}"""], service.Calls);
    }

    private sealed class Recorder : IAnalyticsService
    {
        public List<string> Calls { get; } = [];

        public bool CountsInBackground { get; set; }

        public void Start(string appID, string channelID, string customChannelID) => Calls.Add($"{appID} {channelID} {customChannelID}");

        public void Track(string eventID, IReadOnlyDictionary<string, object>? parameters) =>
            Calls.Add($"{eventID} {WireJson.Write(parameters)}");
    }
}
