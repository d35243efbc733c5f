/*
 * Checks skills that act when a ball hits a brick. A test starts a fight against target bricks,
 * learns skills with added values that make a chance certain or impossible, and hands out hits by
 * ball job. It then reads the outcome from health, damage totals and shown effects. Hits alone
 * cost the crowd no health, so Hurt finds the bricks that a skill has struck. NewRounds resets
 * what a skill may do once or a few times in a round.
 */
using static Holtane.Data.Tables.ESkillAttrType;
using static Holtane.Game.Fight.EBallJob;

namespace Holtane.Game.Tests.Skills;

public sealed class OnHitSkillTests : StrikeTest
{
    private IEnumerable<DataBricks> Hurt => Player.Bricks.Where(brick => brick.hp < brick.startHP);

    private List<DataBall> Clones => Fight.GetDataBallByJob(EnemyChange);

    // The cells are written as row and column.
    [Theory]
    [InlineData(0, 0, "40 50 51 60", 1)]
    [InlineData(1, 3, "42 43 44 52 53 54 62 63 64", 1.35f)]
    [InlineData(2, 3, "33 34 42 43 44 51 52 53 54 55 62 63 64 73", 1.7f)]
    [InlineData(3, 3, "", 0)]
    public void PowderHitsAndShowsTheCellsOfItsMask(int extraRange, int col, string cells, float scale)
    {
        Player.StartFight(Crowd);
        Learn(ESkillName.SkillHeiHuoYao, 3, (firstTrigger, 1), (damageRange, extraRange));
        Fight.playerBallAttrData.AddSkillDamageRadio(0.5f);

        Hit(PlayerBall, Player.BrickAt(5, col));

        // Range 0 is a plus of five cells; at column 0 its left arm falls off the field, which
        // leaves four. Range 1 is a full 3 × 3 block, range 2 has 14 cells, and range 3 has none,
        // so nothing is hurt and the sum of the blast scales below is 0.
        Assert.Equal(cells, string.Join(' ', Hurt.Select(brick => $"{brick.StartRow}{brick.StartCol}").Order()));
        // At level 1 a blast deals 0.7 of the captain's attack, as OnlyARoundsFirstHitIsForced
        // shows. Level 3 and the 0.5 added above double that.
        Assert.All(Hurt, brick => Assert.Equal(Captain * 0.7f * 2, brick.startHP - brick.hp, 0.1));
        Assert.Equal(Hurt.Select(brick => brick.posWS).ToHashSet(),
            [.. Showing(Path.VFX_BurningCellPath).Select(cell => cell.WorldPosition)]);
        Assert.Equal(scale, Showing(Path.VFX_ExplosionPath).Sum(blast => blast.Scale.X), 0.001);
    }

    /// <summary>
    /// The chance is 30% at level 1 and 65% at level 5. The tolerance is 12% of the expected count,
    /// so 300 allows 264 to 336, while 0 for minions allows no blast at all.
    /// </summary>
    [Theory]
    [InlineData(PlayerBall, 1, 300)]
    [InlineData(PlayerBall, 5, 650)]
    [InlineData(MinionBall, 5, 0)]
    public void PowderExplodesByChanceForTheCaptain(EBallJob job, int level, int inAThousand)
    {
        var boss = Player.StartFight(Wave.Of((Wave.Yeti, 5, 3)).AsTargets()).Bricks[0];
        Learn(ESkillName.SkillHeiHuoYao, level);

        Hit(job, boss, 1000);

        Assert.InRange(Showing(Path.VFX_ExplosionPath).Length, inAThousand * 0.88, inAThousand * 1.12);
    }

    [Fact]
    public void OnlyARoundsFirstHitIsForced()
    {
        var camels = Player.StartFight(Wave.Of((Wave.Camel, 3, 0), (Wave.Camel, 6, 3), (Wave.Camel, 9, 6)).AsTargets()).Bricks;
        Learn(ESkillName.SkillHeiHuoYao, 1, (firstTrigger, 1), (triggerRadio, -1));
        Learn(ESkillName.SkillPoDunShu, 4, (triggerRadio, -1));

        // With the chances taken away, what remains is the forced first hit of a round. The middle
        // camel is struck second both times, so it keeps its shield. The camels stand three rows
        // apart, so each of the two blasts hurts one of them.
        foreach (var round in (DataBricks[][])[[camels[0], camels[1]], [camels[2], camels[1]]])
        {
            HitEach(PlayerBall, round);
            HitEach(MinionBall, round);
            NewRounds();
        }

        Assert.Equal(2 * Captain * 0.7f, Player.DamageBy(ESkillName.SkillHeiHuoYao), 0.1);
        Assert.Equal([false, true, false], camels.Select(camel => camel.huDunHP > 0));
        Assert.Equal(0, Player.DamageBy(ESkillName.SkillPoDunShu));
    }

    [Theory]
    [InlineData(1, 3)]
    [InlineData(4, 5)]
    public void ReapingTakesAFewLivingSoulsEachRoundButNeverABoss(int level, int perRound)
    {
        Player.StartFight(Crowd with { Enemies = [.. Crowd.Enemies, (Wave.Yeti, 9, 3)] });
        Learn(ESkillName.SkillDuoHunShu, level, (triggerRadio, 1));
        var (boars, boss) = (Player.Bricks.Where(brick => !brick.isBoss).ToList(), Player.BrickAt(9, 3));

        HitEach(MinionBall, boars);
        // The boss comes first and the first boar is struck three times in all, so a hit on a boss
        // or on a dead brick that used up the round's share would leave the kill count short. The
        // minions' hits above must reap nothing either.
        HitEach(PlayerBall, [boss, boars[0], boars[0], .. boars]);
        Assert.Equal((perRound, perRound), (Fight.resultData.killCount, Showing(Path.VFX_ReapedSoulPath).Length));

        NewRounds();
        HitEach(PlayerBall, boars);
        Assert.Equal(2 * perRound * boars[0].startHP, Player.DamageBy(ESkillName.SkillDuoHunShu), 1.0);
        Assert.False(boss.isStop);
    }

    [Fact]
    public void ReapedSoulsStackUpTheChanceToALimit()
    {
        var boars = Player.StartFight(Crowd).Bricks.ToList();

        // Certain at first, and at 1 - 4 × 0.25 impossible from the fourth soul on, unless the stacks end before.
        Learn(ESkillName.SkillDuoHunShu, 1, (triggerRadio, 0.9f), (dieJiaRadio, -0.25f), (maxCount, 99));
        // The raised maxCount lifts the limit per round, so the falling chance is what stops the
        // reaping at four.
        boars[..20].ForEach(boar => Hit(PlayerBall, boar, 100));
        Assert.Equal(4, Fight.resultData.killCount);

        StopSkills();
        // The earlier bonuses still apply. Lowering the stack limit by 7 ends the stacks before
        // the fourth, so the chance stays above zero, and a hundred hits per boar reap twenty
        // more: 4 + 20 = 24.
        Learn(ESkillName.SkillDuoHunShu, 1, (dieJiaMaxCount, -7));
        boars[20..].ForEach(boar => Hit(PlayerBall, boar, 100));
        Assert.Equal(24, Fight.resultData.killCount);
    }

    /// <summary>
    /// The captain's hit adds no chain. At level 1 a chain is worth 0.04, so 3 hits give 1.12, or
    /// 1.24 when each hit counts double. At level 5, 30 hits stop at 20 chains of 0.13, which makes
    /// 3.6.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 3, 3, 1.12f)]
    [InlineData(1, 1, 3, 6, 1.24f)]
    [InlineData(5, 0, 30, 20, 3.6f)]
    public void ChainsAddUpToALimitAndAmplifyEveryBlow(int level, float doubling, int hits, int chains, float factor)
    {
        var brick = Player.StartFight(Crowd).Bricks[0];
        Learn(ESkillName.SkillSuoHunLian, level, (triggerRadio, doubling));

        Hit(PlayerBall, brick);
        Hit(MinionBall, brick, hits);
        Player.Run(() => brick.Damage(ESkillName.SkillHeiHuoYao, 100, Fight.playerBallAttrData));

        Assert.Equal(chains, brick.currentSuoHunLianCount);
        Assert.Equal(100 * factor, Player.DamageBy(ESkillName.SkillHeiHuoYao), 0.01);
        Player.Wait(6);
        Assert.Single(Showing(Path.VFX_ChainsPath));
    }

    /// <summary>
    /// Six talismans make a set: five hits leave one picture and no damage, the sixth bursts, and
    /// certain doubling gets there in three. The -1 at level 5 takes doubling away, so that six
    /// hits are needed again.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 5, 0, 0)]
    [InlineData(1, 0, 6, 1, 160)]
    [InlineData(1, 1, 3, 1, 160)]
    [InlineData(5, -1, 6, 5, 3 * 352)]
    public void AFullSetOfTalismansBursts(int level, float doubling, int hits, int hurt, float damage)
    {
        Player.StartFight(Crowd);
        Learn(ESkillName.SkillQiBaoFu, level, (triggerRadio, doubling));

        Hit(PlayerBall, Player.BrickAt(5, 3));
        Hit(MinionBall, Player.BrickAt(5, 3), hits);

        Assert.Equal(hurt, Hurt.Count());
        Assert.Equal(damage, Player.DamageBy(ESkillName.SkillQiBaoFu), 0.01);
        Assert.Equal(hurt == 0 ? (1, 0) : (0, 1), (Showing(Path.VFX_TalismanPath).Length, Showing(Path.VFX_TalismanBurstPath).Length));
    }

    [Fact]
    public void LaterBricksKeepTheLowerLimitsUntilTheNextLevel()
    {
        Player.StartFight(Crowd);
        SkillBase[] skills = [Learn(ESkillName.SkillSuoHunLian), Learn(ESkillName.SkillQiBaoFu, 1, (triggerRadio, -1))];
        Player.Run(() => Fight.AddOneBricks(Wave.Boar, 10, 0));
        Player.Step();
        var late = Player.BrickAt(10, 0);

        // A brick that arrives after learning stops at 10 chains and bursts at 5 talismans, where
        // the starting bricks have 20 and 6. Its 15 hits therefore leave 10 chains and no
        // talisman.
        Hit(MinionBall, late, 15);
        Assert.Equal((10, 15 % 5), (late.currentSuoHunLianCount, late.qiBaoFuCount));

        // The upgrade brings the late brick to the full limits: 23 more hits end at 20 chains, and
        // three sets of 6 leave 5 talismans.
        Player.Run(() => Array.ForEach(skills, skill => skill.Upgrad()));
        Hit(MinionBall, late, 23);
        Assert.Equal((20, 23 % 6), (late.currentSuoHunLianCount, late.qiBaoFuCount));
    }

    [Theory]
    [InlineData(1, 6, 0, 12, 60)]
    [InlineData(3, 4, 4, 16, 90)]
    public void TrigramsStrikeOnceEnoughDifferentBricksAreHit(int level, int needed, int extraTargets, int targets, float damage)
    {
        var bricks = Player.StartFight(Crowd).Bricks;
        Learn(ESkillName.SkillBaGuaZhen, level, (maxCount, extraTargets));

        HitEach(PlayerBall, bricks);
        // The captain's hits do not count, nor does a second hit on the same brick, so after two
        // passes over one brick too few nothing has started.
        HitEach(MinionBall, [.. bricks.Take(needed - 1), .. bricks.Take(needed - 1)]);
        Assert.True(Fight.IsAllSkillAttackFinished());
        Hit(MinionBall, bricks[^1]);
        Assert.False(Fight.IsAllSkillAttackFinished());

        // Further hits during the strike must not add seals to those already due.
        HitEach(MinionBall, bricks);
        Player.Wait(0.2f);
        Assert.Equal(targets, Showing(Path.VFX_TrigramSealPath).Length);
        Assert.Contains("sound_baguazhen", Heard);
        Player.Wait(2);
        Assert.Equal(Enumerable.Repeat(damage, targets), Hurt.Select(brick => MathF.Round(brick.startHP - brick.hp)));
    }

    [Fact]
    public void StrikesFollowOneAnotherBySecondsAndANewRoundDropsThoseStillDue()
    {
        var bricks = Player.StartFight(Crowd).Bricks;
        Learn(ESkillName.SkillBaGuaZhen, 4);

        HitEach(MinionBall, bricks);
        // The waits add up, so these are 0.95, 1.1, 1.95 and 2.1 seconds after the hits. The
        // second strike falls between the first two, and the skill finishes between the last two.
        Assert.Equal([(1, false), (2, false), (2, false), (2, true)], [After(0.95f), After(0.15f), After(0.85f), After(0.15f)]);

        NewRounds();
        HitEach(MinionBall, bricks);
        After(0.1f);
        NewRounds();
        Assert.Equal([(3, true), (3, true)], [After(0), After(2)]);

        (int Strikes, bool IsFinished) After(float seconds) =>
            ((int)MathF.Round(Player.Wait(seconds).DamageBy(ESkillName.SkillBaGuaZhen) / (12 * 90)), Fight.IsAllSkillAttackFinished());
    }

    /// <summary>
    /// The count is one clone, plus the extra ones, plus one more if that chance comes up: 1 + 1 +
    /// 1 = 3. Only the minion's hit may split, or the counts would be higher.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(1, 1, 3)]
    [InlineData(3, 0, 4)]
    public void ClonesLeaveOnDifferentDiagonalsWithHalfTheHits(int extra, float chanceOfAnother, int count)
    {
        var brick = Player.StartFight(Crowd).Bricks[0];
        Learn(ESkillName.SkillBeiDouZhenFa);
        Learn(ESkillName.SkillFenShenShu, 3, (splitRatio, 1), (spawnCount, extra), (triggerRadio, chanceOfAnother), (baoJiRatio, 0.25f));
        var minions = Fight.minionBallAttrData;
        // An odd number shows the rounding: half of 7 hits becomes 4.
        minions.maxHitCount = 7;

        Hit(PlayerBall, brick);
        Hit(MinionBall, brick);
        Hit(EnemyChange, brick);

        Assert.Equal((count, count), (Clones.Count, Clones.DistinctBy(clone => clone.moveDir).Count()));
        Assert.All(Clones, clone =>
        {
            Assert.Equal((brick.posWS, 4, minions.baoJiRadio + 0.25f), (clone.position, clone.attr.maxHitCount, clone.attr.baoJiRadio));
            Assert.Equal(0.5f, Math.Abs(clone.moveDir.X * clone.moveDir.Y), 0.001);

            // A clone copies the minions' attack ratio on top of an attack that holds it already.
            Assert.Equal(Minion * 1.2f * 1.4f * 1.2f, clone.attack, 0.01);
        });
    }

    [Fact]
    public void MoreClonesThanDiagonalsAreRefused()
    {
        var brick = Player.StartFight(Crowd).Bricks[0];
        Learn(ESkillName.SkillFenShenShu, 1, (splitRatio, 1), (spawnCount, 4));

        // One clone and four extra make five for four diagonals. The error must leave no clones,
        // not the four that would fit.
        Player.ExpectError("个数超了", () => Hit(MinionBall, brick));

        Assert.Empty(Clones);
    }

    [Fact]
    public void ThePalmLiftsFromBelowOnceInTwoRounds()
    {
        var brick = Player.StartFight(Wave.Of((Wave.Boar, 5, 3)).AsTargets()).Bricks[0];
        Learn(ESkillName.SkillJinGangZhang);

        // None of these hits may lift the brick: one by a minion, one on the left edge, one after
        // UpdateChuanTouCount(1) and one after StartChuanTou.
        Hit(MinionBall, brick);
        Hit(PlayerBall, brick, edge: EGridEdge.Left);
        Fight.PlayerBall.UpdateChuanTouCount(1);
        Hit(PlayerBall, brick);
        Fight.PlayerBall.StartChuanTou();
        Hit(PlayerBall, brick);
        Assert.Equal(5, brick.StartRow);

        Player.Run(Fight.PlayerBall.FinishChuanTou);
        // The brick rises from row 5 to 6, rests for a round, then rises to 7. Hitting twice in
        // each round shows that one lift is the most a round allows.
        foreach (int row in (int[])[6, 6, 7])
        {
            Hit(PlayerBall, brick, times: 2);
            Assert.Equal(row, brick.StartRow);
            NewRounds();
        }
        Assert.Equal(2, Showing(Path.VFX_PalmPath).Length);
    }

    [Fact]
    public void WithEffectsOffSkillsStrikeUnseenAndUnheard()
    {
        GameSetting.isEffectOpen = false;
        var brick = Player.StartFight(Crowd).Bricks[0];
        var frost = Learn(ESkillName.SkillHanBingJuJian);
        Learn(ESkillName.SkillHeiHuoYao, 1, (firstTrigger, 1));
        Learn(ESkillName.SkillSuoHunLian);

        Hit(PlayerBall, brick);
        Hit(MinionBall, brick);
        Player.Run(() => frost.ShowSkillEffectObj(Fight.CameraPosition));
        Player.Step(5);

        // The blast and the chain still work without their pictures. The frost must also report
        // itself finished, or the round would wait for a picture that is not shown.
        Assert.Equal((3, 1, true), (Hurt.Count(), brick.currentSuoHunLianCount, frost.IsAttackFinished()));
        Assert.Empty(((string[])[Path.VFX_ExplosionPath, Path.VFX_BurningCellPath, Path.VFX_ChainsPath, Path.VFX_FrostPath])
            .SelectMany(Showing));
        Assert.DoesNotContain("sound_heihuoyao", Heard);
    }
}
