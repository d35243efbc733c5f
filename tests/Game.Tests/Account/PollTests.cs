/*
 * Checks the requests that the game sends by itself: energy checks, the clock and mail polls, the
 * daily fetches and the upload of progress. Each test starts signed in with an emptied request
 * list, moves game time with Wait or the wall clock with Clock.Advance, and counts what reached an
 * endpoint through Sent. Wire holds, drops or fakes replies to imitate a slow or failing server.
 */
namespace Holtane.Game.Tests.Account;

public sealed class PollTests : IDisposable
{
    private readonly Player m_player = Player.SignedIn();

    public PollTests()
    {
        m_player.FrameTime = 0.1f;
        Wire.Requests.Clear();
    }

    private Wiretap Wire => m_player.Wire;

    private SaveSystem Mirror => m_player.Mirror;

    public void Dispose() => m_player.Dispose();

    [Fact]
    public void EnergyIsAskedForOnlyWhenAPointIsDue()
    {
        // A point takes ten minutes. After 9.9 none is due, and the eight seconds below cross the
        // mark. At 60 the energy is full, so another hour brings no check.
        m_player.SetEnergy(59).PassTime(minutes: 9.9);
        Assert.Equal((59, 1), (Mirror.GetStrength(), Sent(Endpoints.CheckEnergy)));

        m_player.Wait(8);
        Assert.Equal(60, Mirror.GetStrength());
        int checks = Sent(Endpoints.CheckEnergy);
        m_player.PassTime(hours: 1);
        Assert.Equal(checks, Sent(Endpoints.CheckEnergy));
    }

    [Fact]
    public void ASlowOrDeadServerGetsOneEnergyCheckAtATime()
    {
        m_player.SetEnergy(10);
        // Setting the energy may leave requests of its own, which must not be counted below.
        Wire.Requests.Clear();
        var release = Wire.Hold(Endpoints.CheckEnergy);
        m_player.Clock.Advance(TimeSpan.FromMinutes(10));
        m_player.Wait(5);
        Assert.Equal(1, Sent(Endpoints.CheckEnergy));
        release();
        m_player.Settle();

        Wire.Drop(Endpoints.CheckEnergy, Wiretap.Always);
        m_player.Clock.Advance(TimeSpan.FromMinutes(10));
        m_player.Wait(58);
        // The first check is the one that was held. The other six are tries within 58 seconds,
        // about ten seconds apart, and each failure shows a toast.
        Assert.Equal((1 + 6, 6), (Sent(Endpoints.CheckEnergy), m_player.Toasts.Count));

        Wire.Mend();
        m_player.Wait(11);
        // Two spans of ten minutes have passed, so 10 has become 12. The failed checks cost no
        // point.
        Assert.Equal(12, Mirror.GetStrength());
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"code":1}""")]
    [InlineData("""{"code":0,"value":"noon"}""")]
    public void TheClockAndMailPollsOutliveABadReply(string body)
    {
        Wire.Answer(Endpoints.GetServerTime.Path, body);
        Wire.Answer(Endpoints.CountMail.Path, body);

        m_player.Wait(125);

        Assert.InRange(Sent(Endpoints.GetServerTime), 11, 12);
        Assert.Equal(2, Sent(Endpoints.CountMail));
    }

    [Fact]
    public void TheMirrorKeepsTheServersTimeAndANewDayFetchesTheTowerAndTheShop()
    {
        long anHourAhead = m_player.Clock.GetUtcNow().AddHours(1).ToUnixTimeSeconds();
        Wire.Answer(Endpoints.GetServerTime, new() { value = ((int)anHourAhead).AsKey() });
        m_player.Do(client => client.GetServerTime());
        // The clock stands at nine and the faked reply is an hour ahead, so the mirror says ten. A
        // day later a true reply has put it back to nine.
        Assert.Equal((10, 0), (Mirror.GetDateTimeNow().Hour, Sent(Endpoints.GetShop)));

        m_player.Clock.Advance(TimeSpan.FromDays(1));
        m_player.Wait(25);

        Assert.Equal((9, 1, 1), (Mirror.GetDateTimeNow().Hour, Sent(Endpoints.GetTower), Sent(Endpoints.GetShop)));
        Assert.False(Mirror.IsNeedRequestShopData());
    }

    [Fact]
    public void ProgressIsUploadedOneAtATimeAndTheNewestWins()
    {
        var release = Wire.Hold(Endpoints.SetClientData);
        // The first save is sent and held. The two that follow wait and then go out together as
        // one upload, which makes two in all.
        m_player.Run(() => Mirror.SaveGuidedID(901));
        m_player.Run(() => Mirror.SaveOpeningState(902));
        m_player.Run(() => Mirror.SaveGuidedID(903));
        m_player.Wait(1);
        Assert.Equal(1, Sent(Endpoints.SetClientData));

        release();
        m_player.Settle();
        Assert.Equal(2, Sent(Endpoints.SetClientData));

        using var again = m_player.Restart().SignIn();
        Assert.True(again.Mirror.IsGuided(901) && again.Mirror.IsPlayedOpeningStory(902) && again.Mirror.IsGuided(903));
    }

    [Fact]
    public void AnUploadThatFailsIsSentAgainUntilTheServerHoldsTheNewestText()
    {
        Wire.Drop(Endpoints.SetClientData, times: 3);
        m_player.Run(() => Mirror.SaveGuidedID(901));
        m_player.Wait(2);
        m_player.Run(() => Mirror.SaveOpeningState(902));
        m_player.Wait(30).Settle();
        // Three dropped uploads and one that arrives make four, and a fifth is allowed for the
        // second save.
        Assert.InRange(Sent(Endpoints.SetClientData), 4, 5);

        using var again = m_player.Restart().SignIn();
        Assert.True(again.Mirror.IsGuided(901) && again.Mirror.IsPlayedOpeningStory(902));
    }

    [Fact]
    public void SigningOutStopsTheTriesOfAFailedUpload()
    {
        Wire.Drop(Endpoints.SetClientData, Wiretap.Always);
        m_player.Run(() => Mirror.SaveGuidedID(901));
        m_player.Wait(30);
        int tries = Sent(Endpoints.SetClientData);
        // Makes sure that the retries were really under way, or the unchanged count below would
        // prove nothing.
        Assert.InRange(tries, 4, 8);

        // Signing in elsewhere ends this session. The next request finds that out and leads back
        // to the login panel.
        m_player.SignInElsewhere().Dispose();
        m_player.Run(() => m_player.Client.GetAllItem().Forget());
        m_player.WaitFor<LoginPanel>();
        m_player.Wait(60);
        Assert.Equal(tries, Sent(Endpoints.SetClientData));
    }

    private int Sent(Endpoint endpoint) => Wire.To(endpoint).Count;
}
