/*
 * Follows the orb skill through a round: the orb appears while the player aims, grows as balls hit
 * bricks, and flies off to burst once the balls are back. SummonOrb brings the orb by pausing and
 * resuming, so tests can charge it without a launch. The charge belongs to the round, and a skill
 * that has no orb or no bricks to hit must still report itself finished.
 */
namespace Holtane.Game.Tests.Projectiles;

public class OrbTests : ProjectileTest
{
    [Theory]
    [InlineData(1, 4, 0, 3.6f)]
    [InlineData(1, 8, 0, 3.9f)]
    [InlineData(3, 8, 0, 4.2f)]
    [InlineData(1, 4, 6, 3.75f)]
    [InlineData(1, 8, 6, 4.8f)]
    public void EachBallChargesOncePerPathAndRound(int level, int minions, int extraCharges, float radius)
    {
        Begin((5, 3));
        var skill = Learn<SkillYuanQiDan>(level);
        skill.SetPlayerBallTrigger(extraCharges > 0, extraCharges);
        var orb = SummonOrb();
        // The second pass repeats the same hits and must add nothing. If it counted, 4 minions
        // would charge like 8 and give 3.9 instead of 3.6.
        for (int pass = 0; pass < 2; pass++)
            Minions.Take(minions).Prepend(Captain).ToList().ForEach(ball => Hit(ball, Player.Bricks[0]));
        Assert.Equal(radius, orb.damageRang, 0.001f);

        Player.Wait(0.1f);
        Assert.Equal(1.5f, orb.Node.Scale.X, 0.1f);
        Player.Wait(0.15f);
        Assert.Equal(Vector2.One, orb.Node.Scale);
        NewRounds();
        Assert.Equal(3, skill.GetDamageRangeByHitCount());
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(4, 2)]
    public void TheOrbBurstsAmidTheBricksWhenTheLastMinionIsBackEvenIfThatOneWasLost(int level, int bursts)
    {
        Begin((7, 0), (7, 2), (7, 5), (7, 7));
        var skill = Learn<SkillYuanQiDan>(level);
        var orb = SummonOrb();
        var lost = Minions[^1];
        Player.Launch(0).WaitUntil(() => lost.position.Y > 2);
        // A minion without a direction stays out in the field, so the orb has to keep waiting at
        // the start position until the fight itself counts that ball as finished.
        lost.moveDir = Vector2.Zero;
        Player.Wait(4.5f);
        Assert.Equal(Fight.playerBallStartPos, orb.Node.Position);

        Player.WaitUntil(() => Fight.IsAllBallMoveFinished());
        Assert.Equal(10.25f / 14 + 0.5f * (bursts - 1), Finish(skill), 0.05f);
        // The middle of the four bricks is x = 4.8. Columns 2 and 5 lie 1.8 from it and are
        // reached by the radius of 3, while columns 0 and 7 lie 4.2 away.
        Assert.Equal([0, bursts, bursts, 0], Player.Bricks.OrderBy(brick => brick.StartCol).Select(brick => Blows(brick, orb.Data.blow)));
        Player.WaitForTurn();
        Assert.Equal(Fight.playerBallStartPos, Assert.Single(Flying<EntityYuanQiDan>()).Node.Position);
    }

    [Fact]
    public void NeitherAChargeWithoutAnOrbNorAnOrbWithoutBricksHoldsTheRound()
    {
        Begin((5, 3));
        var skill = Learn<SkillYuanQiDan>();
        Hit(Minions[0], Player.Bricks[0]);
        Assert.True(skill.IsAttackFinished());

        SummonOrb();
        Break(Player.Bricks[0]);
        Player.PlayRound(0);
        Assert.True(Fight.resultData.isWin);
        Assert.Empty(Flying<EntityYuanQiDan>());
    }

    // Resuming enters the aiming state again; the second time must not bring a second orb.
    private EntityYuanQiDan SummonOrb()
    {
        for (int pause = 0; pause < 2; pause++)
        {
            Player.Run(Fight.OnGamePause);
            Player.Run(Fight.OnGameResume);
        }
        return Assert.Single(Flying<EntityYuanQiDan>());
    }
}
