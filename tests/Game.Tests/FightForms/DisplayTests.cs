/*
 * Checks the widgets that accompany a running fight: the wave line, counters, combo, aiming aids,
 * flying drops, skill cooldowns and the speed button. The tests change the fight by playing
 * rounds, by calling it directly or by firing its events, then read the widgets by name through
 * the helpers of the base class. PlacesOf turns marks on the wave line into fractions of its
 * width, so the expected places follow from the number of waves.
 */
namespace Holtane.Game.Tests.FightForms;

public class DisplayTests : FightFormTest
{
    private static readonly Wave m_oneBoar = Wave.Of((Wave.Boar, 2, 3));
    private static readonly Wave m_boss = Wave.Of((Wave.Yeti, 6, 3));

    [Fact]
    public void TheDisplayFollowsTheFight()
    {
        Player.StartFight(m_oneBoar, Targets, m_boss, Targets);
        // Four waves put a mark at every quarter. Wave n ends at n/4, so the boss in the third
        // wave stands at 0.75 and the first wave is current at 0.25.
        Assert.Equal([0.25f, 0.5f, 0.75f, 1], PlacesOf("SplitLine"));
        Assert.Equal([0.75f], PlacesOf("BossIcon"));
        Assert.Equal([0.25f], PlacesOf("CurrentWave"));

        // One round clears the single boar, which gives one kill and moves on to wave 2. Leaving
        // the dodge out makes the loss of 3 certain.
        Player.PlayRound().Run(() => Fight.AddHomeHP(-3, isApplyDodge: false));

        Assert.Equal([0.5f], PlacesOf("CurrentWave"));
        Assert.Equal(("第2波", "1", "7"), (TextOf("WaveText"), TextOf("KillCount"), TextOf("HomeHPText")));
        Assert.Equal($"{Fight.GetDataBallByJob(EBallJob.MinionBall).Count}", TextOf("MinionCount"));
    }

    [Fact]
    public void EachFightHasAFreshDisplay()
    {
        Player.StartFight(Targets, m_boss, Targets);
        Player.Learn(ESkillName.SkillYouLingBuFa);
        // Together with the boss wave and the learned skill, this hit gives the first fight all
        // three widgets that must be missing from the second.
        Fire(OnBricksDamageArgs.Create("a brick"));
        Player.Run(Fight.ReturnToMainGame);

        Player.WaitUntilIn<ProcedureMainGame>().WaitUntilClosed<LoadingPanel>().Settle().StartFight(Targets, Targets);

        Assert.Equal([0.5f, 1], PlacesOf("SplitLine"));
        Assert.DoesNotContain(["BossIcon", "SkillCoolItem", "ComboCount"], IsShown);
    }

    [Fact]
    public void TheComboCountsARoundsHitsAndReportsItsMilestones()
    {
        Player.StartFight(Targets);

        for (int hit = 0; hit < 1200; hit++)
            Fire(OnBricksDamageArgs.Create("a brick"));
        // The number stops at 999 although 1200 hits were fired.
        Assert.Equal("999", Player.FindAll("ComboCount").OfType<NumberLabel>().Single().Text);
        // Reported matches the beginning of an event name, so the 5 includes the one
        // ComboComplete150.
        Assert.Equal((5, 1), (Reported("ComboComplete"), Reported("ComboComplete150")));

        Assert.False(Player.PlayRound().FindAll("ComboCount").Any());
    }

    [Fact]
    public void AimingTradesThePromptForTheCancelArea()
    {
        Player.StartFight(Targets);
        Assert.Equal((true, false), Aids());

        Player.Aim(10);
        Assert.Equal((false, true), Aids());

        // The area's upper half lies within the launch area, where letting go would otherwise launch.
        Player.Stage.Input.Release(Player.FindAll("CancelBtn").Single().WorldRect.Center + new Vector2(0, 60));
        Player.Step(2);
        // Cancelling brings back neither aid at once; the prompt is expected again on the turn
        // after a full round.
        Assert.Equal((false, false), Aids());
        Assert.Equal(EFightGameState.StartDrag, Fight.State);

        Player.WaitForTurn().PlayRound().Wait(0.2f);
        Assert.Equal((true, false), Aids());

        (bool, bool) Aids() => (IsShown("PromptDragText"), IsShown("CancelBtn"));
    }

    [Fact]
    public void ADropFliesAtMostTenReusedIconsFromTheBrickToTheCounter()
    {
        var brick = Player.StartFight(Targets).Bricks[0].posWS;
        var counter = Player.FindAll($"Pill/{(int)EItemName.Coin}").Single().WorldPosition;

        for (int drop = 0; drop < 2; drop++)
        {
            Fire(OnDropCoinArgs.Create((brick, (int)EItemName.Coin, 25, false)));
            // On the second pass the ten icons already exist, so this also proves that reused ones
            // start from the brick again and not from the counter where they stopped.
            Assert.All(Icons(), icon => Assert.True(Vector2.Distance(icon.WorldPosition,
                App.GetCurrentScene3DCam()!.WorldToScreen(brick)) < 1));
            Player.Wait(1.4f);
            Assert.All(Icons(), icon => Assert.True(!icon.Active && Vector2.Distance(icon.WorldPosition, counter) < 1));
            // Inactive icons are counted as well: 25 coins make ten icons, and the second drop
            // must not add to them. The count also keeps the checks above from passing on an empty
            // list.
            Assert.Equal(10, Icons().Count());
        }

        IEnumerable<DropItem> Icons() => Player.Stage.Root.All<DropItem>();
    }

    [Fact]
    public void ASkillThatCoolsDownHasOneCell()
    {
        Player.StartFight(Targets);
        // One skill is taken twice with another in between. TextOf fails unless exactly one label
        // matches, so a second cell would break the reads below.
        foreach (var taken in (ESkillName[])[ESkillName.SkillYouLingBuFa, ESkillName.SkillTiGuDaoFa, ESkillName.SkillYouLingBuFa])
            Player.Learn(taken);

        // The cooldown spans three rounds: after two of them 1 is left, after the third the cell
        // reads as ready.
        Player.PlayRound().PlayRound();
        Assert.Equal(("1", false), (TextOf("RemainRounds"), IsShown("ReadyText")));
        Player.PlayRound();
        Assert.Equal(("就绪", true), (TextOf("RemainRounds"), IsShown("ReadyText")));

        Player.Wait(1.1f).Run(Fight.RemoveAllSkill);
        Assert.DoesNotContain(["ReadyText", "SkillCoolItem"], IsShown);
    }

    [Theory]
    [InlineData(5, 1)]
    [InlineData(6, 1.5f)]
    public void FastSpeedOpensAfterTheSixthLevel(int passedLevels, float speed)
    {
        Player.PassLevels(passedLevels).StartFight(Targets).Tap("ChangeGameSpeedBtn");

        Assert.Equal(speed, Fight.gameSpeed);
        // The toast is expected in exactly the case where the speed stayed at 1.
        Assert.Equal(speed == 1, Player.Toasts.Contains("通过第6关后可解锁1.5倍速"));
    }

    [Fact]
    public void TwoQuickTapsOnTheTowersSpeedButtonAskOnce()
    {
        // The held answer keeps the first request open, so the second tap lands while it is still
        // running.
        var answer = Player.PassLevels(6).StartLevel(type: EFightType.ClimbTower).Wire.Hold(Endpoints.ChangeTowerSpeed);

        Player.Tap("ChangeGameSpeedBtn").Tap("ChangeGameSpeedBtn");
        answer();
        Player.Settle();

        Assert.Single(Player.Wire.To(Endpoints.ChangeTowerSpeed));
        Assert.Equal("x1.5", TextOf("Speed"));
    }

    /// <summary>
    /// Gives 0 for the start of the wave line and 1 for its end, in the order FindAll returns the
    /// marks, and nothing if there are none.
    /// </summary>
    private IEnumerable<float> PlacesOf(string mark) =>
        Player.FindAll(mark).Select(widget => widget.Position.X / Player.FindAll("WaveLine").Single().Width);
}
