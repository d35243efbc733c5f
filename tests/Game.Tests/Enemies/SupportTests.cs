/*
 * Exercises enemies that help each other or hamper the player's balls. Bricks are wounded to a
 * known percentage or hit directly, then rounds pass and the change is read in percent of the
 * starting health, which keeps the numbers independent of an enemy's strength. Several boards hold
 * a brick in row 12 or 14, beyond the visible rows, to show that effects stop at the screen's
 * edge. The last test plays real volleys, because it concerns the balls and not the bricks.
 */
using Holtane.Game.Tests.Fight;

namespace Holtane.Game.Tests.Enemies;

/// <summary>Enemies that heal, shield, guard, hide and weaken.</summary>
public class SupportTests : EnemySkillTest
{
    /// <summary>
    /// The first array is the healer's own health after each round, the last number its friend's at
    /// the end. The rabbit gains 10 in rounds 3 and 6 and leaves the friend at 10; the lotus heals
    /// both. The lantern gives 50 twice, so 20 goes to 70 and then stops at 100.
    /// </summary>
    [Theory]
    [InlineData(Rabbit, new[] { 20, 20, 30, 30, 30, 40 }, 10)]
    [InlineData(Peach, new[] { 20, 20, 20, 20, 50, 50, 50, 50, 50, 80 }, 10)]
    [InlineData(Lotus, new[] { 20, 20, 30, 30, 30, 40 }, 30)]
    [InlineData(Lantern, new[] { 20, 70, 70, 100 }, 100)]
    public void HealersKeepTheirRhythm(int healer, int[] ownHealth, int friendsHealth)
    {
        var bricks = Face((healer, 5, 1), (Boar, 5, 5), (Boar, 14, 5));
        Wound(bricks[0], percentLeft: 20);
        Wound(bricks[1], percentLeft: 10);
        // Row 14 is off the screen, and this boar has to stay at 1 percent whatever the healer
        // does.
        Wound(bricks[2], percentLeft: 1);

        Assert.Equal(ownHealth, Watch(ownHealth.Length, () => Percent(bricks[0].hp, bricks[0])));
        Assert.Equal([friendsHealth, 1], bricks[1..].Select(brick => Percent(brick.hp, brick)));
    }

    [Fact]
    public void AShieldIsRenewedThreeAdvancesAfterItIsLost()
    {
        var penguin = Face((Penguin, 5, 1))[0];
        Wound(penguin, percentLeft: 50);
        int Shield() => Percent(penguin.huDunHP, penguin);

        // The shield of 20 percent comes in the third round and does not grow afterwards. Once
        // removed, it takes three rounds again.
        Assert.Equal([0, 0, 20, 20, 20, 20, 20], Watch(7, Shield));
        Player.Run(() => penguin.ReduceAllHuDun(ESkillName.SkillPoDunShu));
        Assert.Equal([0, 0, 20], Watch(3, Shield));
    }

    [Fact]
    public void OneBareBrickARoundIsGivenAFullShield()
    {
        var bricks = Face((Crane, 5, 1), (Boar, 5, 5), (Boar, 14, 5));
        Wound(bricks[1], percentLeft: 50);

        // The sum grows by one full shield a round: 100, then 200 when both visible bricks have
        // theirs. It stays there because the boar in row 14 gets none.
        Assert.Equal([100, 200, 200], Watch(3, () => bricks.Sum(brick => Percent(brick.huDunHP, brick))));
    }

    /// <summary>
    /// Damage from a hit of 100 is listed for top, left, bottom and right, and last for a skill,
    /// which no guard reduces.
    /// </summary>
    [Theory]
    [InlineData(2105, new[] { 50, 100, 100, 100, 100 })]
    [InlineData(2103, new[] { 100, 50, 100, 100, 100 })]
    [InlineData(1105, new[] { 100, 100, 50, 100, 100 })]
    [InlineData(2104, new[] { 100, 100, 100, 50, 100 })]
    [InlineData(2107, new[] { 60, 60, 60, 60, 100 })]
    public void GuardsWeakenHitsFromTheTopLeftBottomOrRightButNoSkill(int guard, int[] damage)
    {
        var brick = Face((guard, 5, 3))[0];
        Player.WithoutCriticalHits();
        int Hit(ESkillName source, Vector2 place)
        {
            float before = brick.hp;
            Player.Run(() => brick.Damage(source, 100, Fight.playerBallAttrData, hitPos: place));
            return (int)MathF.Round(before - brick.hp);
        }

        // Turning the upward vector by 90 degrees a step gives top, left, bottom, right, in the
        // order of the expected columns.
        var sides = Enumerable.Range(0, 4).Select(side =>
            Hit(ESkillName.PlayerNormalAttack, brick.posWS + Vector2.UnitY.Rotated(90 * side)));
        // The skill's hit is an argument and lands before the lazy sequence of sides runs,
        // although it stands last in the result. That is harmless because Hit measures only the
        // difference each blow makes.
        Assert.Equal(damage, sides.Append(Hit(ESkillName.SkillHeiHuoYao, default)));
    }

    [Fact]
    public void TheHiddenLetBallsThroughUntilTheirSecondRoundOnTheScreen()
    {
        var bricks = Face((Ermine, 5, 3), (Ermine, 12, 0));
        Player.PlayRound(Player.AngleTo(bricks[0].posWS));
        Assert.Equal((true, bricks[0].startHP), (bricks[0].isStealth, bricks[0].hp));

        // One row down brings the second ermine from row 12 onto the screen, so its count starts
        // later: after the next round only the first is visible, after two both are.
        Player.Run(() => Fight.MoveAllBricksDown(1, out _));
        Assert.Equal([(false, true), (false, false)], Watch(2, () => (bricks[0].isStealth, bricks[1].isStealth)));
        Player.PlayRound(Player.AngleTo(bricks[0].posWS));
        Assert.True(bricks[0].hp < bricks[0].startHP);
    }

    [Fact]
    public void RoarsAddUpAndEndWithTheirBricks()
    {
        var bricks = Face((Lion, 5, 1), (Lion, 5, 3), (Lion, 14, 3), (Boar, 5, 6));
        var popups = Player.Popups();
        (double, double) Change() => (Ratio(Fight.playerBallAttrData), Ratio(Fight.minionBallAttrData));
        static double Ratio(DataBallAttr attributes) => Math.Round(attributes.attack.bufferRatio, 3);

        // Two visible lions take 10 percent each from hero and minions; a second round does not
        // add to it, and the lion in row 14 counts for nothing.
        Assert.Equal([(-0.2, -0.2), (-0.2, -0.2)], Watch(2, Change));
        Assert.Equal(4, popups.Count(popup => popup == Path.Img_AtkLowerImgPath));
        // The range takes the second and third lion, one visible and one not, so only the first
        // one's 10 percent is left.
        foreach (var lion in bricks[1..3])
            Player.Run(() => lion.SetDead(ESkillName.PlayerNormalAttack));
        Assert.Equal((-0.1, -0.1), Change());
    }

    [Fact]
    public void AboutHalfTheMinionsAreSentBackButNeverTheHero()
    {
        Player.StartFight(Wave.Rows(Parasol, 1).AsTargets());
        // The ball's state is read while the hit event is being raised, since by the end of the
        // round it would no longer tell whether this hit sent the ball back.
        var hits = Player.Overhear((OnAfterHitBricksArgs hit) =>
            (hit.dataBall.ballJob, IsSentBack: Fight.GetBallFSM(hit.dataBall.PlayerID)!.GetCurrentState().ballState != EBallState.Move));

        for (int round = 0; round < 16; round++)
            Player.PlayRound(5);

        Assert.Equal([false], hits.Where(hit => hit.ballJob == EBallJob.PlayerBall).Select(hit => hit.IsSentBack).Distinct());
        // Being sent back is a matter of chance, so the share is taken over 16 rounds and given a
        // wide band around one half.
        Assert.InRange(hits.Where(hit => hit.ballJob == EBallJob.MinionBall).Average(hit => hit.IsSentBack ? 1 : 0), 0.35, 0.65);
    }
}
