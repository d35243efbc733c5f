/*
 * Checks that a pause can fall into any phase of a round and that resuming carries on from there
 * without skipping or repeating anything. Hold pauses the fight and lets three seconds pass, long
 * enough for a phase that ignored the pause to show itself. The tests then resume through
 * OnGameResume and compare the state, the bricks or the outcome.
 */
using static Holtane.Game.Fight.EFightGameState;

namespace Holtane.Game.Tests.Fight;

public sealed class PauseStateTests
{
    private const int ToadLord = 2901;

    private static readonly Wave m_bossWithEscort = Wave.Of((Wave.Boar, 6, 0), (Wave.Yeti, 8, 0));

    [Fact]
    public void ASecondPauseIsIgnored()
    {
        using var player = Player.InFight(m_bossWithEscort).Launch(0);

        // Two pauses are undone by one resume. Were the second to store Pause as the state to
        // return to, the balls would not move again.
        Hold(Hold(player)).Run(player.Fight.OnGameResume);

        Assert.Equal(BallMove, player.Fight.State);
        Assert.Equal(1, player.WaitForTurn().Fight.currentRoundCount);
    }

    [Fact]
    public void APauseDuringTheWavesBannerHoldsTheWaveUntilTheResume()
    {
        using var player = Player.InFight(m_bossWithEscort, m_bossWithEscort);
        player.ClearWave().WaitFor<BossEnterPanel>();

        Assert.Equal(Pause, Hold(player).Fight.State);
        Assert.Null(player.Form<BossEnterPanel>());
        player.Run(player.Fight.OnGameResume);

        Assert.Equal(StartDrag, player.WaitForTurn().Fight.State);
        // The boar and the boss of the second wave are on stage once each; a wave set up again on
        // resuming would show more.
        Assert.Equal(2, App.Entity.Shown.OfType<EntityBricks>().Count());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.2f)]
    public void ResumingDoesNotMakeTheEnemiesActAgain(float secondsIntoTheirTurn)
    {
        // The toad calls one follower in every turn.
        using var player = Player.InFight(Wave.Of((ToadLord, 6, 0)));

        // The pause falls at the very start of the enemies' turn or 0.2 seconds into it.
        Hold(player.Launch(0).Until(BricksMove).Wait(secondsIntoTheirTurn)).Run(player.Fight.OnGameResume);

        // The toad and one follower. A turn that ran again after the pause would bring a third
        // brick.
        Assert.Equal(2, player.WaitForTurn().Bricks.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFightDecidedDuringAPauseEndsOnResuming(bool isWin)
    {
        using var player = Hold(Player.InFight(m_bossWithEscort).Launch(0));
        var fight = player.Fight;

        // Killing the boss wins the fight although the boar still stands, and taking all 10 points
        // from the home loses it. Either way the state stays Pause until the resume.
        player.Run(isWin ? () => player.BrickAt(8, 0).SetDead(ESkillName.SkillDuoHunShu) : () => fight.AddHomeHP(-10, isApplyDodge: false));
        Assert.Equal(Pause, player.Wait(1).Fight.State);
        player.Run(fight.OnGameResume);

        Assert.Equal((Result, isWin), (player.WaitForTurn().Fight.State, fight.resultData.isWin));
    }

    private static Player Hold(Player player)
    {
        player.Run(player.Fight.OnGamePause);
        return player.Wait(3);
    }
}
