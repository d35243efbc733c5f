/*
 * Checks skills that change the balls' numbers, the home's health or the course of the rounds. A
 * test starts a fight, learns skills and compares the outcome with exact values. For the balls'
 * numbers it calls Numbers before learning and GainsSince afterwards, which lists the differences
 * as text. Several tests end with StopSkills, because a skill must take back just what it gave.
 */
namespace Holtane.Game.Tests.Skills;

public sealed class AttributeSkillTests : StrikeTest
{
    private static readonly Wave m_boar = Wave.Of((Wave.Boar, 8, 3)).AsTargets();

    private int Minions => Fight.GetDataBallByJob(EBallJob.MinionBall).Count;

    /// <summary>
    /// An empty text means that no number changed: SkillNuQiXinFa gives nothing when learned and
    /// gains as rounds pass.
    /// </summary>
    [Theory]
    [InlineData(ESkillName.SkillTiGuDaoFa, 1, "captain attack 0.4")]
    [InlineData(ESkillName.SkillTiGuDaoFa, 9, "captain attack 1.8")]
    [InlineData(ESkillName.SkillBeiDouZhenFa, 3, "minion attack 0.55")]
    [InlineData(ESkillName.SkillDaLiWan, 4, "captain hits 30")]
    [InlineData(ESkillName.SkillFengWangJiang, 5, "minion hits 20")]
    [InlineData(ESkillName.SkillShengGuangJianFa, 2, "captain critical 0.55, minion critical 0.55")]
    [InlineData(ESkillName.SkillNuQiDaoFa, 3, "captain fury 3.6, minion fury 3.6")]
    [InlineData(ESkillName.SkillZhanGu, 2, "captain bounces 1, minion bounces 1")]
    [InlineData(ESkillName.SkillXinPoDunShu, 3, "captain shatter 0.8, minion shatter 0.8")]
    [InlineData(ESkillName.SkillPoDunShu, 2, "minion piercing 1")]
    [InlineData(ESkillName.SkillPoDunShu, 5, "minion piercing 2")]
    [InlineData(ESkillName.SkillQiBaoFu, 3, "minion burst 4.8")]
    [InlineData(ESkillName.SkillNuQiXinFa, 3, "")]
    public void ASkillAddsExactlyItsLevelsAndTakesThemBack(ESkillName skill, int level, string gains)
    {
        Player.StartFight(m_boar);
        var before = Numbers();

        Learn(skill, level);
        Assert.Equal(gains, GainsSince(before));

        StopSkills();
        Assert.Equal("", GainsSince(before));
    }

    [Fact]
    public void EquipmentAddsAtTheLevelThatItNamesAndOnlyThen()
    {
        Player.StartFight(m_boar);
        foreach (string entry in (string[])["101,1,1,0.1", "101,3,1,0.2", "301,1,3,1.9", "301,3,3,1"])
            Fight.equipmentManager.AddQiangHuaSkillAttr(entry);

        // The second number of an entry is the level from which it counts. At level 1 the captain
        // has 0.4 from the skill and 0.1 from the first entry, so 225 fits a base of 150 × 1.5. No
        // entry joins at level 2, and at level 3 the second adds to the first.
        foreach (var (level, attack, minions) in ((int, float, int)[])[(1, 225, 11), (2, 270, 12), (3, 345, 15), (4, 397.5f, 17)])
        {
            Learn(ESkillName.SkillTiGuDaoFa, level);
            Learn(ESkillName.SkillZhaoMuLing, level);
            Assert.Equal(attack, Fight.PlayerBall.attack, 0.01);
            Assert.Equal(minions, Minions);
        }
    }

    [Fact]
    public void OnlyItsOwnRecruitsLeaveWithTheOrder()
    {
        // The outside ball joins after the recruits and stands last, so a skill that simply
        // dropped the newest balls would take it and fail here.
        Player.StartFight(m_boar).Learn(ESkillName.SkillZhaoMuLing, 2);
        Player.Run(() => Fight.AddDataBallAndCreateEntity());
        var other = Fight.GetAllDataBall()[^1];

        StopSkills();
        Player.Step();

        Assert.Equal((9, 10), (Minions, App.Entity.Shown.OfType<EntityBall>().Count()));
        Assert.Contains(other, Fight.GetAllDataBall());
    }

    /// <summary>
    /// Level 1 adds 0.04 a round: 4 rounds give 0.16, while 12 stop at 0.4, the worth of ten. Half
    /// of the rounds are frozen and must count like the others.
    /// </summary>
    [Theory]
    [InlineData(1, 4, 0, "0.16")]
    [InlineData(1, 12, 0, "0.4")]
    [InlineData(2, 30, 0.01f, "0.8")]
    public void RageStacksEveryRoundUpToItsLimit(int level, int rounds, float extra, string ratio)
    {
        Player.StartFight(m_boar);
        var before = Numbers();
        Learn(ESkillName.SkillNuQiXinFa, level, (ESkillAttrType.dieJiaRadio, extra));

        NewRounds(rounds / 2);
        NewRounds(rounds / 2, areFrozen: true);
        Assert.Equal($"captain attack {ratio}, minion attack {ratio}", GainsSince(before));

        StopSkills();
        Assert.Equal("", GainsSince(before));
    }

    [Fact]
    public void TheRepairCardHealsUntilItsLastLevel()
    {
        Player.StartFight(m_boar);

        // Select is lazy, so each health is read right after its own Learn. The card heals 3 a
        // level, and the sixth Learn changes nothing.
        int[] healed = [.. Enumerable.Range(0, 6).Select(_ => Learn(ESkillName.SkillXiuFuKa)).Select(_ => Fight.homeData.hp)];

        Assert.Equal([13, 16, 19, 22, 25, 25], healed);
    }

    [Fact]
    public void FrostHoldsOneAdvanceAndReturnsAfterFourThatItDidNot()
    {
        var frost = Player.StartFight(m_boar with { AdvanceEvery = 1 }).Learn(ESkillName.SkillHanBingJuJian);

        // Drawing an item plays a round, so this sequence must be run through just once.
        var rounds = Enumerable.Range(0, 7).Select(_ =>
            (Player.PlayRound(0).Bricks[0].StartRow, frost.GetRemainCoolRoundCount().remainRoundCount));

        // The boar is held on row 8, advances four times while the count falls from 4 to 0, and is
        // held again on row 4.
        Assert.Equal([(8, 4), (7, 3), (6, 2), (5, 1), (4, 0), (4, 4), (3, 3)], rounds.ToList());
    }

    [Fact]
    public void TheFrostsPictureHoldsTheRoundForItsTimeAndItsTimerEndsWithTheSkill()
    {
        var frost = Player.StartFight(m_boar).Learn(ESkillName.SkillHanBingJuJian);
        Player.Run(() => frost.ShowSkillEffectObj(Fight.CameraPosition));

        Player.Wait(1.4f);
        Assert.Equal((false, 1), (Fight.IsAllSkillAttackFinished(), Showing(Path.VFX_FrostPath).Length));
        Player.Wait(0.2f);
        Assert.Equal((true, 0), (Fight.IsAllSkillAttackFinished(), Showing(Path.VFX_FrostPath).Length));

        // The skill is stopped in the middle of its picture. Its own state must stay unfinished,
        // which shows that the timer did not fire within the 2 seconds, yet the fight must no
        // longer wait for it.
        Player.Run(() => frost.ShowSkillEffectObj(Fight.CameraPosition));
        StopSkills();
        Player.Wait(2);
        Assert.False(frost.IsAttackFinished(), "A stopped skill's timer has fired.");
        Assert.Equal((0, true), (Fight.GetLimitMoveCount(), Fight.IsAllSkillAttackFinished()));
    }

    [Fact]
    public void GhostStepServesTheBallsThatWereThereEveryThirdRound()
    {
        // The skill is learned before the recruits arrive, so the nine balls it serves are the
        // captain and the eight starting minions.
        var step = Player.StartFight(Crowd).Learn(ESkillName.SkillYouLingBuFa);
        Learn(ESkillName.SkillZhaoMuLing);
        Assert.Equal(9, Fight.GetAllDataBall().Count(ball => ball.IsCanChuanTou()));

        foreach (int remaining in (int[])[2, 1, 0])
        {
            Player.PlayRound(0);
            Assert.Equal((new SkillCoolData(remaining, 2), remaining == 0),
                (step.GetRemainCoolRoundCount(), Fight.PlayerBall.IsCanChuanTou()));
        }

        // The third round has just switched the effect on, so this stop has something to take
        // back.
        StopSkills();
        Assert.DoesNotContain(Fight.GetAllDataBall(), ball => ball.IsCanChuanTou());
    }

    private static (string Name, float Value)[] NumbersOf(string ball, DataBallAttr attr) =>
    [
        ($"{ball} attack", attr.attack.bufferRatio), ($"{ball} hits", attr.maxHitCount), ($"{ball} critical", attr.baoJiRadio),
        ($"{ball} fury", attr.baoJiDamageRadio), ($"{ball} bounces", attr.cantDeadCount), ($"{ball} shatter", attr.poDunRatio),
        ($"{ball} piercing", attr.huDunDamageRadio), ($"{ball} burst", attr.qiBaoFuDamageRadio.Value),
    ];

    private (string Name, float Value)[] Numbers() =>
        [.. NumbersOf("captain", Fight.playerBallAttrData), .. NumbersOf("minion", Fight.minionBallAttrData)];

    /// <summary>
    /// The arrays are paired by position, which works because Numbers builds them in one fixed
    /// order. Rounding to three places keeps float noise from showing up as a gain.
    /// </summary>
    private string GainsSince((string Name, float Value)[] before) => string.Join(", ",
        from pair in Numbers().Zip(before)
        let gain = Math.Round(pair.First.Value - pair.Second.Value, 3)
        where gain != 0
        select FormattableString.Invariant($"{pair.First.Name} {gain}"));
}
