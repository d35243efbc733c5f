/*
 * Boots a player, sends one custom event and checks that the start record and the event's record
 * are kept in that order, with the parameter still a number.
 */
namespace Holtane.Game.Tests.Account;

public sealed class AnalyticsTests
{
    [Fact]
    public void TheStartAndEachEventAreKeptInTheDataFolder()
    {
        using var player = Player.Booted();

        player.Run(() => TDDataManager.CustomEvent("GiftUpgrade", "GiftID", 7));

        Assert.Collection(
            player.Analytics,
            start => Assert.Matches("5B7E0A2C9D4F61E8B3A07C5D2E9F46B1.*Default.*DefaultCustom.*true", start),
            upgrade => Assert.EndsWith(""","eventID":"GiftUpgrade","parameters":{"GiftID":7}}""", upgrade));
    }
}
