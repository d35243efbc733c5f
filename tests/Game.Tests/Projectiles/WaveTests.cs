/*
 * Covers two skills that send waves across the field, and the probes with which a wave finds
 * bricks. Slashes start when the player ball returns and leave in timed volleys, while the fist
 * punches after a number of minion hits. The probe test needs no skill: it moves a bare node past
 * a brick and checks where the brick is found and that the picture is just as wide.
 */
namespace Holtane.Game.Tests.Projectiles;

/// <summary>The hand blade's slashes and the mountain fist.</summary>
public class WaveTests : ProjectileTest
{
    [Theory]
    [InlineData(false, 1.7f)]
    [InlineData(true, 1.7f / 1.5f)]
    public void SlashesLeaveInVolleysForTheNearestBricksAndOnlyTheirFlightIsHurried(bool isFast, float life)
    {
        Begin((9, 4), (2, 0), (3, 7), (8, 3));
        Strengthen(ESkillName.SkillShouDaoZhan, ESkillAttrType.maxCount, 1);
        Strengthen(ESkillName.SkillShouDaoZhan, ESkillAttrType.spawnCount, 2);
        var skill = Learn<SkillShouDaoZhan>();
        if (isFast)
            Player.Run(Fight.ChangeGameSpeed);
        Fire(OnDataBallBackToStartPosArgs.Create(Minions[0]));
        Assert.True(skill.IsAttackFinished());

        Fire(OnDataBallBackToStartPosArgs.Create(Captain));
        Assert.False(skill.IsAttackFinished());
        // Each element waits before it counts, so the volleys of two are seen after 0.11, 0.22 and
        // 0.33 seconds. The same times hold at the faster speed, which shortens the flight but not
        // the gaps.
        Assert.Equal([2, 4, 6], Enumerable.Range(0, 3).Select(_ => Player.Wait(0.11f)).Select(_ => Flying<EntityShouDaoZhan>().Count));
        var blow = Flying<EntityShouDaoZhan>()[0].Data.blow;
        Assert.Equal(life - 0.05f, Finish(skill), 0.04f);
        Assert.Equal([3, 3, 0, 0], Player.Bricks.OrderBy(brick => brick.StartRow).Select(brick => Blows(brick, blow)));
    }

    [Theory]
    [InlineData(1f, -0.5f, 0.5f)]
    [InlineData(1.4f, -0.98f, 0.42f)]
    [InlineData(1.6f, -1.28f, 1.12f)]
    public void ProbesStartAtTheLeftEndAndThePictureCoversThem(float size, float left, float right)
    {
        Begin((5, 3));
        var (probes, picture) = (new Probes(), new Node());
        var wave = new Node { Scale = new Vector2(size) }.With(picture);
        probes.Reset(size, picture);

        // The brick in column 3 spans 3.6 to 4.8. The wave is placed so that its left end lies at
        // 4.81 and 4.79, then its right end at 3.61 and 3.59, just outside and inside each edge.
        Assert.Equal([false, true, true, false], [Finds(4.81f - left), Finds(4.79f - left), Finds(3.61f - right), Finds(3.59f - right)]);
        Assert.Equal(left, picture.ToWorld(new Vector2(-0.5f, 0)).X - wave.Position.X, 0.001f);
        Assert.Equal(right, picture.ToWorld(new Vector2(0.5f, 0)).X - wave.Position.X, 0.001f);

        bool Finds(float x)
        {
            // A brick that was found before would not be reported again, so each cast starts with
            // an empty memory.
            probes.Forget();
            wave.Position = new Vector2(x, 5.5f);
            return probes.Cast(wave, Vector2.UnitY, 1).Count == 1;
        }
    }

    [Theory]
    [InlineData(1, 6, new[] { 1, 1, 1, 0, 0, 0 })]
    [InlineData(2, 6, new[] { 1, 1, 1, 1, 1, 0 })]
    [InlineData(5, 4, new[] { 2, 2, 2, 2, 2, 0 })]
    public void EveryFewMinionHitsPunchAlongTheBallsWay(int level, int hits, int[] blows)
    {
        Begin([.. Enumerable.Range(1, 6).Select(col => (4, col))]);
        var skill = Learn<SkillShanBengQuan>(level);
        var first = Player.BrickAt(4, 1);
        Hit(Minions[0], first);
        // The hit before this must not carry over; if it did, the first punch would come one hit
        // too early.
        NewRounds();
        for (int hit = 1; hit <= 2 * hits; hit++)
        {
            Hit(Captain, first);
            // Three minions take turns and feed one common count, while the captain's hits add
            // nothing to it.
            Hit(Minions[hit % 3], first, Vector2.UnitX);
            Assert.Equal(hit % hits != 0, skill.IsAttackFinished());
            Finish(skill);
        }

        float damage = Minions[0].attack * skill.GetValue() * (level < 4 ? 1 : 1.4f);
        // The loop runs through the count twice and so makes two punches; dividing by 2 gives the
        // blows of one.
        Assert.Equal(blows, Player.Bricks.OrderBy(brick => brick.StartCol).Select(brick => (int)MathF.Round(Lost(brick) / damage / 2)));
    }
}
