using System.Globalization;

namespace Holtane.Game.Tests.Unbreakable;

/// <summary>The short form of the soak tool's monkey, which throws at whatever it finds.</summary>
public sealed class MonkeyTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void NothingBreaksAndTheMonkeyGetsAround(int seed, bool onBadNetwork)
    {
        var run = new MonkeyRun(seed, onBadNetwork);
        run.PlayNewcomer(actions: 1000);
        run.PlayVeteran(actions: 1000);

        output.WriteLine(run.Tally.ToString());
        Assert.True(run.Tally[Tally.Forms].Count > 20);
        Assert.NotEmpty(run.Tally[Tally.Lessons]);
        Assert.NotEmpty(run.Tally[Tally.Fights]);
        Assert.Equal(onBadNetwork, run.Tally[Tally.Toasts].ContainsKey("网络连接错误"));
    }

    /// <summary>Faults planted in the server or the game, each with the record that the failure has to name.</summary>
    public static TheoryData<string, bool> Plants => new MatrixTheoryData<string, bool>(
        ["server forgets a fight", "server forgets a guide gift", "server forgets an upload", "game drops a fight's outcome"],
        [false, true]);

    private static readonly Dictionary<string, (Action<Player> Plant, string Record)> m_plants = new()
    {
        ["server forgets a fight"] = (Forgets(Endpoints.LeaveFight), "The server's Frontier"),
        ["server forgets a guide gift"] = (Forgets(Endpoints.ClaimGuideGift), "The server's GuideGifts/"),
        ["server forgets an upload"] = (Forgets(Endpoints.SetClientData), "The server's ClientData"),
        ["game drops a fight's outcome"] = (DropsFightOutcomes, "The mirror's campaign differ"),
    };

    [Theory]
    [MemberData(nameof(Plants))]
    public void AServerThatForgetsWhatItAnsweredOrAGameThatDropsAReplyFailsTheRun(string plant, bool onBadNetwork)
    {
        var (install, record) = m_plants[plant];
        var run = new MonkeyRun(seed: 4, onBadNetwork) { Plant = install };

        var failure = Assert.Throws<PlayException>(() => run.PlayNewcomer(actions: 1500));

        output.WriteLine(failure.Message);
        Assert.Contains(record, failure.Message);
    }

    // After its first success of the endpoint, the server puts the account back as it was before that request.
    private static Action<Player> Forgets(Endpoint endpoint) => player =>
    {
        bool hasForgotten = false;
        player.Wire.AtServer.Add(async (call, askServer) =>
        {
            string? account = call.Request[Endpoint.AccountField];
            var before = call.Path == endpoint.Path && account is not null && !hasForgotten ? player.FindStoredAccount(account) : null;
            byte[]? reply = await askServer();
            if (before is not null && LostNews.IsSuccess(reply))
            {
                player.PutStoredAccount(account!, before);
                hasForgotten = true;
            }
            return reply;
        });
    };

    // The game is given the server's success, and loses what it applied to the mirror of the campaign.
    private static void DropsFightOutcomes(Player player) => player.Wire.Over += call =>
    {
        if (call.Path == Endpoints.LeaveFight.Path && call.IsHeard && LostNews.IsSuccess(call.Given))
            Undo(player.Mirror.GetFightLevelData()).Forget();
    };

    private static async Task Undo(FightLevelData levels)
    {
        var (passed, waves) = (levels.passFightLevelID, levels.currentFightLevelMaxWaveCount);
        for (int frame = 0; frame < 100 && (levels.passFightLevelID, levels.currentFightLevelMaxWaveCount) == (passed, waves); frame++)
            await Task.Yield();
        (levels.passFightLevelID, levels.currentFightLevelMaxWaveCount) = (passed, waves);
    }

    [Fact]
    public void TheSamePlayShowsTheSameTextsAndEndsTheSameInEveryLocale()
    {
        string usual = PlayIn("");
        Assert.Equal(usual, PlayIn("de-DE"));
        Assert.Equal(usual, PlayIn("tr-TR"));
    }

    private static string PlayIn(string locale)
    {
        var usual = CultureInfo.CurrentCulture;
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(locale);
        try
        {
            Assert.Equal(locale == "" ? "1.5" : "1,5", $"{1.5}");
            var run = new MonkeyRun(seed: 3, onBadNetwork: false);
            run.PlayVeteran(actions: 600);
            return run.Tally.ToString();
        }
        finally
        {
            CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = usual;
        }
    }
}
