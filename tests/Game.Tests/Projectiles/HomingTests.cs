/*
 * Checks skills whose projectiles are sent at chosen bricks: which brick they pick, how often they
 * hit, how long they fly and when they let the round go on. A test triggers a skill with an
 * announced hit, a fired event or a direct spawn call, then lets Finish run the game until the
 * skill reports that its attack is over. Damage is turned back into a number of blows by dividing
 * the lost health by the damage of one blow. Targets that move, break or vanish in mid-flight are
 * covered as well.
 */
namespace Holtane.Game.Tests.Projectiles;

/// <summary>The projectiles that have a brick in mind: fish, knives and boomerangs.</summary>
public class HomingTests : ProjectileTest
{
    [Theory]
    [InlineData(1, 2, 4)]
    [InlineData(1, 3, 1)]
    [InlineData(3, 2, 6)]
    [InlineData(4, 4, 6)]
    [InlineData(4, 5, 1)]
    public void AFishJumpsWhileABrickIsInRange(int level, int gap, int shocks)
    {
        Begin((5, 1), (6, 1 + gap));
        var skill = Learn<SkillYuLeiShu>(level);
        Hit(Minions[0], Player.BrickAt(5, 1));
        Hit(Captain, Player.BrickAt(5, 1));
        var fish = Assert.Single(Flying<EntityYuLeiShu>());
        Finish(skill);

        Assert.Equal(shocks * fish.Data.blow.damage, Player.DamageBy(ESkillName.SkillYuLeiShu), 0.01f);
        // The integer division gives the second brick its share: 4 shocks leave 2 on it, while a
        // gap that is too wide leaves a single shock, and 1 / 2 is 0.
        Assert.Equal(shocks / 2, Blows(Player.BrickAt(6, 1 + gap), fish.Data.blow));
        Assert.True(Vector2.Distance(Player.BrickAt(5, 1).posWS, fish.Node.Position) < 0.25f);
    }

    [Fact]
    public void EachMinionThrowsPairsAtTheStrongestBrickUntilItsLimitAndScheduledKnivesHoldTheRound()
    {
        Begin((0, 5), (0, 0));
        var (strong, weak) = (Player.BrickAt(0, 5), Player.BrickAt(0, 0));
        Player.Run(() => weak.ReduceHP(ESkillName.HitHome, 1000, Vector2.Zero));
        var skill = Learn<SkillFeiDaoGongFa>();

        // The order of the throws matters. The captain throws nothing, the first minion throws two
        // pairs and has then reached its limit, and the second minion still has a limit of its
        // own.
        Assert.Equal([0, 2, 2, 0, 2], new[] { Captain, Minions[0], Minions[0], Minions[0], Minions[1] }.Select(Knives));
        NewRounds();
        Assert.Equal(2, Knives(Minions[0]));
        Assert.Equal(1000, Lost(weak));

        int Knives(DataBall ball)
        {
            float before = Lost(strong);
            Fire(OnBallHitWallArgs.Create(ball));
            // The skill has to stay unfinished while a knife is scheduled but not yet thrown;
            // otherwise Finish would return early and the pair would be counted as one.
            Finish(skill);
            return (int)MathF.Round((Lost(strong) - before) / (ball.attack * skill.GetValue()));
        }
    }

    [Fact]
    public void AKnifeHitsATargetThatMovedAndFliesPastOneThatBrokeThenComesBackAsNew()
    {
        Begin((5, 5), (6, 0));
        var (broken, moved) = (Player.BrickAt(5, 5), Player.BrickAt(6, 0));
        var skill = Learn<SkillFeiDaoGongFa>();
        Player.Run(() => skill.SpawnFeiDao(Minions[0], broken, 1));
        var knife = Assert.Single(Flying<EntityFeiDao>());
        Break(broken);
        // The knife needs the distance at 15 units a second to reach the place of the broken
        // brick, and then flies on for one more second.
        Assert.Equal(Vector2.Distance(Minions[0].position, broken.posWS) / 15 + 1, Finish(skill), 0.04f);
        Assert.Equal(0, Player.DamageBy(ESkillName.SkillFeiDaoGongFa));

        float distance = Vector2.Distance(Minions[0].position, moved.posWS);
        // The last argument scales the damage and is no number of knives: one knife flies, and the
        // brick loses twice the usual blow.
        Player.Run(() => skill.SpawnFeiDao(Minions[0], moved, 2));
        Player.Run(() => Fight.MoveDownSingleBricks(moved, -4, isCanPutScreenOut: false));
        Assert.Same(knife, Assert.Single(Flying<EntityFeiDao>()));
        // The distance was measured before the brick moved, so the hit has to land in the time
        // that the old place required.
        Assert.Equal(distance / 15, Finish(skill), 0.02f);
        // This entity already served for the missed flight, so its children and alpha must be back
        // to their starting state.
        Assert.Equal((1, 1), (knife.Node.Children.Count, knife.Node.Alpha));
        Assert.Equal(2 * Minions[0].attack * skill.GetValue(), Lost(moved), 0.05f);
    }

    [Fact]
    public void ABrickThatWasSweptAwayUnhurtIsNotHitAfterwards()
    {
        Begin((5, 5), (11, 0));
        var swept = Player.BrickAt(5, 5);
        var (knives, fish) = (Learn<SkillFeiDaoGongFa>(), Learn<SkillYuLeiShu>());
        Player.Run(() => knives.SpawnFeiDao(Minions[0], swept, 1));
        Player.Run(() => fish.SpawnYuLeiShuEntity(Captain, swept));
        // The brick goes without losing health, so neither projectile can tell from its hp that it
        // is gone.
        Player.Run(() => Fight.BreakOneBricks(swept, isCanDropCoin: false));

        Assert.Equal(Vector2.Distance(Minions[0].position, swept.posWS) / 15 + 1, Finish(knives), 0.04f);
        Assert.True(fish.IsAttackFinished());
        Assert.Equal(0, Fight.damageDataManager.GetTotalSkillDamage());
    }

    [Theory]
    [InlineData(1, 1 / 144f, 4)]
    [InlineData(3, 1 / 60f, 6)]
    [InlineData(1, 1 / 10f, 4)]
    public void ABoomerangCutsALoneBrickOnEveryLegWhateverTheFrameRate(int level, float frameTime, int legs)
    {
        Begin((7, 4));
        var skill = Learn<SkillHuiXuanBiao>(level);
        Player.Run(Fight.ChangeGameSpeed);
        Player.FrameTime = frameTime;
        Fire(FightGameStateArgs.Create(EFightGameState.BallMove));
        Player.Step();
        var blow = Assert.Single(Flying<EntityHuiXuanBiao>()).Data.blow;

        Assert.InRange(Finish(skill), 0.3f, 1.5f);
        Assert.Equal(legs, Blows(Player.Bricks[0], blow));
    }

    [Fact]
    public void BoomerangsLeaveOnceARoundForTheFarthestBricksAndCutWhatLiesBetween()
    {
        Begin((2, 3), (5, 3), (9, 3));
        Strengthen(ESkillName.SkillHuiXuanBiao, ESkillAttrType.spawnCount, 1);
        var skill = Learn<SkillHuiXuanBiao>();
        Player.Launch(70).Wait(0.4f);
        Assert.Single(Flying<EntityHuiXuanBiao>());
        Player.Run(Fight.OnGamePause);
        Player.Run(Fight.OnGameResume);
        // Pausing and resuming in mid-flight must not start a second volley. The fight then stays
        // paused until the boomerangs have finished.
        Player.Run(Fight.OnGamePause);
        Player.Wait(0.2f);
        var boomerangs = Flying<EntityHuiXuanBiao>();
        Assert.Equal([9, 5], boomerangs.Select(boomerang => boomerang.Data.targetBricks.StartRow));

        Finish(skill);
        // Row 5 lies on the way to row 9, so the first boomerang cuts it 4 times and the second,
        // which is aimed at it, another 4 times.
        Assert.Equal(4 + 4, Blows(Player.BrickAt(5, 3), boomerangs[0].Data.blow));
        Player.Run(Fight.OnGameResume);
        Player.WaitForTurn().Launch(70).Step(2);
        Assert.Single(Flying<EntityHuiXuanBiao>());
    }
}
