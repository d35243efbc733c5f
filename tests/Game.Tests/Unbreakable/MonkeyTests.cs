/*
 * Plays seeded runs of the game through MonkeyRun and judges them by what their Tally has
 * gathered. One test wants a run to get through and to reach enough of the game, one plants a
 * fault and wants the run to fail with the message that belongs to it, and one repeats a seed
 * under other cultures and compares the tallies as text.
 */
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
        // Holds both ways: the toast has to turn up on the bad network and must be absent on the
        // good one.
        Assert.Equal(onBadNetwork, run.Tally[Tally.Toasts].ContainsKey("网络连接错误"));
    }

    public static TheoryData<string, bool> AllPlants => new MatrixTheoryData<string, bool>([.. Plants.All.Select(plant => plant.Name)], [false, true]);

    [Theory]
    [MemberData(nameof(AllPlants))]
    public void EveryPlantedFaultOfTheServerOrTheGameFailsTheRun(string name, bool onBadNetwork)
    {
        var plant = Plants.Named(name);
        var run = new MonkeyRun(seed: 4, onBadNetwork) { Plant = plant };

        // The first accounts on which the fault acts must fail; those on which it does not act must pass.
        var failure = Assert.Throws<PlayException>(() =>
        {
            // Stops after the account on which the plant first acted, or after four. If none of
            // them throws, Assert.Throws fails the test.
            for (int account = 0; account < 4 && run.Tally[MonkeyRun.PlantActs].Count == 0; account++)
                run.PlayNextAccount(mostActions: 1500);
        });

        output.WriteLine(failure.Message);
        Assert.Contains(plant.Caught, failure.Message);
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
            // Proves that the culture is in force, since otherwise the comparison of tallies would
            // pass without testing anything.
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
