/*
 * Checks what happens between two launches: how bricks come down, what they do to the home, when a
 * boss is announced and when a wave is over. Most launches go straight up past bricks in other
 * columns, so what changes comes from the bricks' own turn. The fight keeps two round counts:
 * currentRoundCount rises with every round, while the other leaves out rounds that are frozen or
 * in which nothing was hurt.
 */
using static Holtane.Game.Fight.EFightGameState;

namespace Holtane.Game.Tests.Fight;

// A launch straight up misses everything in columns other than 3.
public sealed class RoundTests
{
    /// <summary>
    /// An interval of 1 or -1 moves the brick in each round, 2 in every second one, and 0 not at
    /// all. Bricks that start higher are first brought down to row 8, and that round adds no
    /// advance: 14 gives 8, 7, 6, not 7 at first.
    /// </summary>
    [Theory]
    [InlineData(6, 1, 1, new[] { 5, 4, 3 })]
    [InlineData(6, -1, 2, new[] { 4, 2, 0 })]
    [InlineData(6, 2, 1, new[] { 6, 5, 5 })]
    [InlineData(11, 0, 1, new[] { 8, 8, 8 })]
    [InlineData(14, 1, 1, new[] { 8, 7, 6 })]
    public void BricksScrollIntoViewAndAdvanceInTheirRhythm(int row, int every, int rows, int[] expected)
    {
        using var player = Player.InFight(Wave.Of((Wave.Boar, row, 0)) with { AdvanceEvery = every, AdvanceRows = rows });

        // Each expected value plays one round as the sequence is read, so the counts on the next
        // line are those after three rounds.
        Assert.Equal(expected, expected.Select(_ => player.PlayRound(0).Bricks[0].StartRow));
        Assert.Equal((3, 0), (player.Fight.currentRoundCount, player.Fight.currentRoundCountWithouLimitMoveRound));
    }

    [Fact]
    public void FrozenRoundsHoldTheBricksAndBringNoOfferNearer()
    {
        using var player = Player.InFight(Wave.Of((Wave.Boar, 6, 3)) with { Level = Wave.Unbreakable });
        var frozen = player.Overhear((OnNewRoundArgs round) => round.isLimitMoveRound);
        // The fraction is dropped: 2.9 freezes two rounds.
        player.Fight.UpdateLimitMoveCount(2.9f);

        player.PlayRound(0).PlayRound(0).PlayRound(0);

        Assert.Equal([true, true, false], frozen);
        // The boar stands in column 3 and is hurt in all three rounds, yet only the round that is
        // not frozen counts and moves it, from row 6 to 5.
        Assert.Equal((5, 1), (player.Bricks[0].StartRow, player.Fight.currentRoundCountWithouLimitMoveRound));
    }

    [Theory]
    [InlineData(0, 7)]
    [InlineData(1, 10)]
    public void BricksThatReachHomeDieWithoutADropAndTheirWaveStillEnds(float dodge, int homeHP)
    {
        // Moving two rows takes all three bricks past row 0 in one round. Each costs the home one
        // point, 10 - 3 = 7, unless it is dodged.
        var raid = Wave.Of((Wave.Boar, 0, 0), (Wave.Boar, 1, 0), (Wave.Boar, 1, 7)) with { AdvanceRows = 2 };
        using var player = Player.InFight(raid, raid);
        player.Fight.AddAttrValue(EAttrName.DodgeRadio, dodge);

        var fight = player.PlayRound(0).Fight;

        Assert.Equal((homeHP, 3, 0, 1), (fight.homeData.hp, fight.resultData.killCount, fight.resultData.dropCoinCount,
            fight.currentWaveCount));
        // These deaths count as kills, but no damage is booked for them.
        Assert.Equal(0, fight.damageDataManager.GetTotalSkillDamage());
    }

    [Fact]
    public void ABossAtHomeCannotBeDodgedAndOneRevivalPushesItBack()
    {
        using var player = Player.InFight(Wave.Of((Wave.Yeti, 0, 0)));
        var fight = player.Fight;
        fight.AddAttrValue(EAttrName.DodgeRadio, 1);
        fight.AddAttrValue(EAttrName.HomeHP, 5);

        // The home falls although every hit would be dodged and its health was raised, so neither
        // helps against a boss.
        player.PlayRound(0).WaitFor<FailPanel>();
        player.Run(fight.OnRelife);
        Assert.Equal((StartDrag, 10, 6), (fight.State, fight.homeData.hp, player.Bricks[0].StartRow));

        player.Run(() => fight.AddHomeHP(-99, isApplyDodge: false));
        player.Run(fight.OnRelife);
        // The second revival is refused: the fight stays lost and a toast gives the reason. The
        // health stops at 0 despite the 99 points taken.
        Assert.Equal((Result, 0, "复活次数已达上限"), (fight.State, fight.homeData.hp, player.Toasts[^1]));
    }

    [Fact]
    public void TheFirstBossToEnterGetsTheBannerAndTheLastToFallClearsTheWave()
    {
        using var player = Player.InFight(Wave.Of((Wave.Boar, 6, 0), (Wave.Yeti, 12, 0), (Wave.Yeti, 13, 6)));
        var states = player.States();

        Assert.NotNull(player.Launch(0).Until(BossEnter).Wait(1.9f).Form<BossEnterPanel>());
        // The second boss passes through the same state, and 1.9 seconds later the fight is still
        // in it, but no banner is open.
        Assert.Null(player.WaitForTurn().Launch(0).Until(BossEnter).Wait(1.9f).Form<BossEnterPanel>());
        Assert.Equal([BallMove, BricksMove, BossEnter, ChoiceSkill, StartDrag, BallMove, BricksMove, BossEnter], states);

        // With one boss dead the fight goes on with two bricks. The death of the second ends it
        // and takes the boar along, which is why three kills are counted and two of them are
        // bosses.
        player.WaitForTurn().Launch(0).Run(() => player.Bricks[2].SetDead(ESkillName.SkillDuoHunShu));
        Assert.Equal(2, player.Wait(0.1f).Bricks.Count);
        player.Run(() => player.Bricks[1].SetDead(ESkillName.SkillDuoHunShu));
        player.WaitFor<VectoryPanel>(seconds: 1.2f);
        Assert.Equal((3, 2), (player.Fight.resultData.killCount, player.Fight.resultData.killBoss));
    }
}
