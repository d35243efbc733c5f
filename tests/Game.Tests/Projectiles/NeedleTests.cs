/*
 * Tests the needle skill in three steps: which hits release needles, how they fan out, and what a
 * needle pricks on its way through a row and back from the walls. Bonuses given before the skill
 * is learned change the hit count, the number of needles and the rebounds. No time passes between
 * the announced hits of the first test, so needles pile up and their number shows each release.
 */
namespace Holtane.Game.Tests.Projectiles;

public class NeedleTests : ProjectileTest
{
    [Theory]
    [InlineData(0, new[] { 1, 8, 12 })]
    [InlineData(-1, new[] { 1, 6, 9, 12 })]
    [InlineData(-5, new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12 })]
    public void TheFirstHitOfEachRoundIsAnAdvanceOnTheCount(int bonus, int[] triggers)
    {
        Begin((5, 3));
        Strengthen(ESkillName.SkillBaoYuLiHuaZhen, ESkillAttrType.triggerSkillHitEnemyCount, bonus);
        Learn<SkillBaoYuLiHuaZhen>();
        for (int round = 0; round < 2; round++, NewRounds())
        {
            // Without a bonus the count is 4. Hit 1 fires in advance, so hit 4 is skipped and 8
            // and 12 follow; a count of 3 likewise skips 3 and gives 6, 9 and 12. The captain's
            // hits must not add to the minion's.
            Assert.Equal(triggers, Enumerable.Range(1, 12).Where(_ =>
            {
                int before = Flying<EntityNeedle>().Count;
                Hit(Minions[0], Player.Bricks[0]);
                Hit(Captain, Player.Bricks[0]);
                return Flying<EntityNeedle>().Count == before + 3;
            }));
        }
    }

    [Theory]
    [InlineData(0, new[] { 0, 20, -20 })]
    [InlineData(1, new[] { 10, -10, 30, -30 })]
    [InlineData(2, new[] { 0, 20, -20, 40, -40 })]
    public void TheFanSpreadsRoundTheBallsDirection(int bonus, int[] angles)
    {
        Begin((5, 3));
        Strengthen(ESkillName.SkillBaoYuLiHuaZhen, ESkillAttrType.spawnCount, bonus);
        Learn<SkillBaoYuLiHuaZhen>();
        Hit(Captain, Player.Bricks[0], Vector2.UnitX);
        Player.Step(6);

        var ways = Flying<EntityNeedle>().ConvertAll(needle => needle.Node.Position - Captain.position);
        Assert.Equal(angles, ways.Select(way => (int)MathF.Round(Vector2.UnitX.SignedAngleTo(way))));
        Assert.All(ways, way => Assert.Equal(1.4f, way.Length(), 0.001f));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    public void ANeedlePricksEachBrickOncePerPassEvenOneThatStandsAtTheWall(int rebounds, int passes)
    {
        Begin((5, 4), (5, 5), (5, 7));
        Strengthen(ESkillName.SkillBaoYuLiHuaZhen, ESkillAttrType.spawnCount, -2);
        Strengthen(ESkillName.SkillBaoYuLiHuaZhen, ESkillAttrType.reboundCount, rebounds);
        var skill = Learn<SkillBaoYuLiHuaZhen>();
        Hit(Captain, Player.BrickAt(5, 4), Vector2.UnitX);
        var needle = Assert.Single(Flying<EntityNeedle>());

        // Column 4 is centred at 5.4 and the ball stands 0.75 before it, which leaves 9.6 - 4.65 =
        // 4.95 units to the wall. Each rebound adds the full width of 9.6, at 14 units a second.
        Assert.Equal((4.95f + 9.6f * rebounds) / 14, Finish(skill), 0.05f);
        Assert.Equal([passes, passes, passes], Player.Bricks.Select(brick => Blows(brick, needle.Data.blow)));
        // The needle stays for about a second after its flight, without holding the round.
        Player.Wait(0.9f);
        Assert.True(needle.Available);
        Player.Wait(0.15f);
        Assert.False(needle.Available);
        Assert.True(skill.IsAttackFinished());
    }
}
