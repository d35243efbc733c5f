/*
 * Checks runes, which let one skill set off or strengthen another. A test puts runes on before the
 * fight, learns the skills they join, and looks at damage, kills or flying entities. Report calls
 * a skill's OnHitEnemy directly, so a rune's answer can be counted without waiting for real shots;
 * ARealVolleyFeedsTheRune covers the way through played rounds. The order of learning matters,
 * since a rune has to work with the skills that are active at the moment.
 */
using static Holtane.Data.Tables.ESkillAttrType;
using static Holtane.Game.Fight.EBallJob;

namespace Holtane.Game.Tests.Skills;

public sealed class RuneSkillTests : StrikeTest
{
    private static IEnumerable<T> Flying<T>() => App.Entity.Shown.OfType<T>();

    [Fact]
    public void EveryRuneNeedsTheSkillsThatItsRowNames()
    {
        foreach (var row in TDRuneConfigTable.dataList)
        {
            var rune = SkillClasses.Create<RuneSkillBase>((ERuneSkillName)row.runeId)!;
            // A rune may name a single skill; an id of 0 or less then stands for the absent second
            // one.
            Assert.Equal(row.RelatedSkillIds, new[] { (int)rune.GetTargetSkillName(), (int)rune.GetSecondTargetSkillName() }.Where(id =>
                id > 0));
        }
    }

    /// <summary>
    /// The job is the one that the skill itself does not serve. Level 1 of SkillTiGuDaoFa gives the
    /// captain 0.4 + 0.1, so the minions get 0.25. The rune is worn twice, yet the half must come
    /// once.
    /// </summary>
    [Theory]
    [InlineData(ERuneSkillName.SkillTiGuZhenFa, ESkillName.SkillTiGuDaoFa, MinionBall, 0.25f, 0.4f)]
    [InlineData(ERuneSkillName.SkillBeiDouDaoFa, ESkillName.SkillBeiDouZhenFa, PlayerBall, 0.15f, 0.225f)]
    public void HalfOfAnAttackBonusIsSharedOnceWhileTheSkillLasts(ERuneSkillName rune, ESkillName skill, EBallJob job, float first,
        float second)
    {
        var attack = Player.WearRunes(rune, rune).StartFight(Crowd).Fight.GetDataAttrByJob(job).attack;

        Learn(skill, 1, (attackRatio, 0.1f));
        Assert.Equal(first, attack.bufferRatio, 0.001);
        Learn(skill, 2);
        Assert.Equal(second, attack.bufferRatio, 0.001);

        // The loop ends by learning again, so its second pass checks that a bonus shared anew is
        // also taken back in full.
        for (int wave = 0; wave < 2; wave++)
        {
            StopSkills();
            Assert.Equal(0, attack.bufferRatio, 0.001);
            Learn(skill);
        }
    }

    [Fact]
    public void TrigramsBurstMarkedBricksThroughTheTalismansLearnedLast()
    {
        var bricks = Player.WearRunes(ERuneSkillName.SkillQiBaoZhen).StartFight(Wave.Rows(Wave.Boar, 5).AsTargets()).Bricks;
        Learn(ESkillName.SkillBaGuaZhen);
        Learn(ESkillName.SkillQiBaoFu);
        // Each hit leaves one talisman, and the sixth different brick starts the trigrams. They
        // must burst the single talismans at 3.2 times the minions' attack, although no brick
        // holds a full set.
        HitEach(MinionBall, bricks.Take(6));
        Player.Step();
        Assert.Equal(6 * 3.2f * Fight.minionBallAttrData.attack.Value, Player.DamageBy(ESkillName.SkillQiBaoFu), 0.1);

        Hit(MinionBall, bricks[0]);
        StopSkills();
        var trigrams = Learn(ESkillName.SkillBaGuaZhen);
        // The talisman is still on the brick, but the skill that bursts it has been stopped, so
        // the hit must leave it there. Once that skill is learned again, the same hit bursts it.
        Report(trigrams, bricks[0]);
        Assert.Equal((1, false), (bricks[0].qiBaoFuCount, Fight.runeSkillManager.IsTriggerRuneSkill(ERuneSkillName.SkillQiBaoZhen)));

        Learn(ESkillName.SkillQiBaoFu);
        Report(trigrams, bricks[0]);
        Assert.Equal((0, true), (bricks[0].qiBaoFuCount, Fight.runeSkillManager.IsTriggerRuneSkill(ERuneSkillName.SkillQiBaoZhen)));
    }

    [Theory]
    [InlineData(ERuneSkillName.SkillXiuCangHuoYao, ESkillName.SkillBaoYuLiHuaZhen, ESkillName.SkillHeiHuoYao, 125, 175)]
    [InlineData(ERuneSkillName.SkillHuanYingLeiDian, ESkillName.SkillHuanYingXiangLian, ESkillName.SkillYuLeiShu, 315, 385)]
    [InlineData(ERuneSkillName.SkillSuoHunQuan, ESkillName.SkillShanBengQuan, ESkillName.SkillSuoHunLian, 20, 20)]
    public void AThousandHitsSetOffTheSecondSkillOnlyOnceItIsLearned(ERuneSkillName rune, ESkillName first, ESkillName second,
        int least, int most)
    {
        var brick = Player.WearRunes(rune).StartFight(Crowd).BrickAt(5, 3);
        var skill = Learn(first);

        // No trace may appear before the second skill is learned. Afterwards the ranges allow for
        // chances of 15% and 35%, while the chains end at their limit of 20.
        Report(skill, brick, 1000);
        Assert.Equal(0, Triggers());

        Learn(second);
        Report(skill, brick, 1000);
        Assert.InRange(Triggers(), least, most);

        int Triggers() => Showing(Path.VFX_ExplosionPath).Length + Flying<EntityYuLeiShu>().Count() + brick.currentSuoHunLianCount;
    }

    /// <summary>
    /// The captain could reap three souls a round at level 1, so a maxCount of -3 leaves that to
    /// the rune. For the powder, the chance of -1 does the same.
    /// </summary>
    [Theory]
    [InlineData(ERuneSkillName.SkillXiuCangHuoYao, ESkillName.SkillBaoYuLiHuaZhen, ESkillName.SkillHeiHuoYao, -1)]
    [InlineData(ERuneSkillName.SkillDuoHunZhan, ESkillName.SkillShouDaoZhan, ESkillName.SkillDuoHunShu, 1)]
    public void ARealVolleyFeedsTheRune(ERuneSkillName rune, ESkillName first, ESkillName second, float chance)
    {
        Player.WearRunes(rune).StartFight(Crowd).Learn(first, 5);

        // These bonuses keep the captain's own hits from setting the second skill off.
        Learn(second, 1, (triggerRadio, chance), (maxCount, -3));

        Assert.True(Player.PlayRound(5).PlayRound(5).DamageBy(second) > 0);
    }

    [Fact]
    public void SlashesReapTwoSoulsInEachRoundOrWaveBesideTheCaptainsOwn()
    {
        var bricks = Player.WearRunes(ERuneSkillName.SkillDuoHunZhan).StartFight(Crowd).Bricks.ToList();
        var slash = Learn(ESkillName.SkillShouDaoZhan);
        Learn(ESkillName.SkillDuoHunShu, 1, (triggerRadio, 1));

        // The rune's two souls are counted apart from the captain's three: 2, then 2 + 3 = 5 with
        // nothing more from the slash, then two more after a new round and two after a new wave.
        Assert.Equal(2, Slash());
        HitEach(PlayerBall, bricks);
        Assert.Equal(5, Slash());
        NewRounds();
        Assert.Equal(7, Slash());
        Player.Run(() => App.Event.FireNow(this, OnNewWaveArgs.Create()));
        Assert.Equal(9, Slash());

        int Slash()
        {
            bricks.ForEach(brick => Report(slash, brick));
            return Fight.resultData.killCount;
        }
    }

    [Fact]
    public void EachCloneThrowsOneKnifeAtTheStrongestBrick()
    {
        var boss = Player.WearRunes(ERuneSkillName.SkillDaoFenShen)
            .StartFight(Wave.Of((Wave.Yeti, 9, 0), (Wave.Boar, 5, 3)).AsTargets()).BrickAt(9, 0);
        Learn(ESkillName.SkillFenShenShu, 1, (splitRatio, 1), (spawnCount, 2));
        Hit(MinionBall, boss);
        Assert.Empty(KnivesAfterWalls());

        Player.Run(() => Fight.AddSkill(ESkillName.SkillFeiDaoGongFa, out _, 1));
        // The three clones throw one knife each, and the captain, who is last in the loop, throws
        // none. A second touch of the wall must leave the number at three.
        Assert.Equal([boss, boss, boss], KnivesAfterWalls());
        Assert.Equal(3, KnivesAfterWalls().Length);

        DataBricks[] KnivesAfterWalls()
        {
            foreach (var ball in Fight.GetDataBallByJob(EnemyChange).Append(Fight.PlayerBall))
                Player.Run(() => App.Event.FireNow(this, OnBallHitWallArgs.Create(ball)));
            return [.. Flying<EntityFeiDao>().Select(knife => knife.Data.targetBricks)];
        }
    }

    [Fact]
    public void MinionsSweepFourTimesAndLeaveTheCaptainTheRest()
    {
        Player.WearRunes(ERuneSkillName.SkillLuanGunDaFa).StartFight(Crowd).Learn(ESkillName.SkillDaGouGunFa);

        // The list is filled in order and the damage adds up over the fight. Of five minion hits
        // four sweep, and the captain's five hits bring the total to six, so his share is two.
        Assert.Equal([4, 6], [SweepsAfter(MinionBall), SweepsAfter(PlayerBall)]);

        float SweepsAfter(EBallJob job)
        {
            for (int row = 3; row <= 7; row++)
            {
                Hit(job, Player.BrickAt(row, 0));
                Player.Wait(0.3f);
            }
            return MathF.Round(Player.DamageBy(ESkillName.SkillDaGouGunFa) / (8 * 0.3f * Fight.PlayerBall.attack));
        }
    }

    [Fact]
    public void TheOrbTakesSixMoreCharges()
    {
        var brick = Player.WearRunes(ERuneSkillName.SkillHunYuanZhiQi).StartFight(Crowd).Bricks[0];
        var orb = (SkillYuanQiDan)Learn(ESkillName.SkillYuanQiDan);
        Learn(ESkillName.SkillZhaoMuLing, 5);

        // The recruits supply enough balls for twelve charges. Each charge adds 0.05 to a range of
        // 3, so the result is 3 × 1.6 = 4.8.
        foreach (var ball in Fight.GetAllDataBall())
            Player.Run(() => App.Event.FireNow(this, OnBeforeHitBricksArgs.Create(default(BrickHit) with { Ball = ball, Brick = brick })));

        Assert.Equal(3 * (1 + 0.05f * 12), orb.GetDamageRangeByHitCount(), 0.001);
    }

    [Fact]
    public void BoomerangsAndBubblesCountTheirBallsCriticalValuesTwice()
    {
        Player.WearRunes(ERuneSkillName.SkillKuangNuHuiXuan, ERuneSkillName.SkillHuanCaiQiPao).StartFight(Crowd);
        Learn(ESkillName.SkillHuiXuanBiao);
        Learn(ESkillName.SkillQiPaoGongFa, 1, (triggerRadio, 1));
        // Different values for captain and minions show whose numbers a blow carries: the
        // boomerang takes the captain's, and the bubble those of the minion that hit.
        var (captain, minions) = (Fight.playerBallAttrData, Fight.minionBallAttrData);
        (captain.baoJiRadio, captain.baoJiDamageRadio, minions.baoJiRadio, minions.baoJiDamageRadio) = (0.3f, 2, 0.4f, 3);

        Player.Launch(0).Step(2);
        Hit(MinionBall, Player.Bricks[0]);

        Blow[] blows = [Flying<EntityHuiXuanBiao>().Single().Data.blow, Flying<EntityQiPao>().Single().Data.blow];
        Assert.Equal([(0.3f, 2f), (0.4f, 3f)], blows.Select(blow => (blow.extraBaoJiRadio, blow.extraBaoJiDamageRadio)));
    }

    private void Report(SkillBase skill, DataBricks brick, int hits = 1) => Player.Run(() =>
    {
        for (int i = 0; i < hits; i++)
            skill.OnHitEnemy(brick);
    });
}
