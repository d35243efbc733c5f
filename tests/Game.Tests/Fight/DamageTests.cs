/*
 * Follows a hit from its raw damage through bonuses, defences, shield and health to the tips, the
 * damage records and the brick's view. Every test gets a new fight with four boars in a square,
 * and hits the lower left one directly, without launching balls. Critical hits are switched off,
 * so the numbers are exact unless a test turns them on. Captain and Guards are the attributes of
 * the two kinds of ball; some bonuses are read from Guards even when the captain does the hitting.
 */
namespace Holtane.Game.Tests.Fight;

public sealed class DamageTests : IDisposable
{
    // At this level a boar has 1000 hit points.
    private readonly Player m_player = Player
        .InFight(Wave.Of((Wave.Boar, 5, 3), (Wave.Boar, 5, 4), (Wave.Boar, 6, 3), (Wave.Boar, 6, 4)) with { Level = 41 })
        .WithoutCriticalHits();

    private readonly DataBricks m_boar;

    public DamageTests() => m_boar = m_player.BrickAt(5, 3);

    private DataBallAttr Captain => m_player.Fight.playerBallAttrData;

    private DataBallAttr Guards => m_player.Fight.minionBallAttrData;

    public void Dispose() => m_player.Dispose();

    [Fact]
    public void SoulChainsRaiseAHitBeforeItTurnsCritical()
    {
        var numbers = m_player.Overhear((ShowSkillTipsArgs tip) => (tip.msg, tip.isBaoJi, tip.isSkillDamage));
        (Guards.suoHunLianDamageRadio, Captain.baoJiRadio) = (0.1f, 1);
        m_boar.AddSuoHunLian(2);

        // Two chains at 0.1 each raise 150 to 180, and the critical hit then makes it 270. The
        // skill's hit gets the chains but no critical, although the chance is 1, so 1000 - 270 -
        // 180 leaves 550.
        m_boar.Damage(ESkillName.PlayerNormalAttack, 150, Captain);
        m_boar.Damage(ESkillName.SkillHeiHuoYao, 150, Captain);

        Assert.Equal([("270", true, false), ("180", false, true)], numbers);
        Assert.Equal(550, m_boar.hp);
    }

    [Fact]
    public void ShieldSkillsAreRecordedUnderTheirOwnNames()
    {
        (Guards.huDunDamageRadio, Captain.poDunRatio) = (0.5f, 1);
        m_boar.AddHuDunHP(125);

        // The shield loses the 50 of the hit and half as much again, 125 - 75 = 50, and health is
        // untouched.
        m_boar.Damage(ESkillName.MinionNormalAttack, 50, Guards);
        Assert.Equal((1000, 50), (m_boar.hp, m_boar.huDunHP));
        // With poDunRatio at 1 the hit removes the remaining 50 of the shield outright and still
        // takes its full 150 from health.
        m_boar.Damage(ESkillName.PlayerNormalAttack, 150, Captain);
        Assert.Equal((850, 0), (m_boar.hp, m_boar.huDunHP));

        // The extra 25 and the 50 of broken shield are booked under skill names of their own, so
        // the entry of the attack holds only its own damage.
        Assert.Equal(
            [new(ESkillName.MinionNormalAttack, 50), new(ESkillName.SkillPoDunShu, 25), new(ESkillName.PlayerNormalAttack, 150),
                new(ESkillName.SkillXinPoDunShu, 50)],
            m_player.Fight.damageDataManager.GetAllSkillDamageList());
    }

    /// <summary>
    /// The normal-attack defence and the guarded bottom edge each halve the damage and show one
    /// popup. At (-1, -0.9) the hit lies nearer the left side than the bottom, so the edge does not
    /// guard. A skill's hit ignores the normal-attack defence, and from above it meets neither.
    /// </summary>
    [Theory]
    [InlineData(ESkillName.PlayerNormalAttack, 0, -1, 25, 2)]
    [InlineData(ESkillName.PlayerNormalAttack, -1, -0.9f, 50, 1)]
    [InlineData(ESkillName.SkillHeiHuoYao, 0, -1, 50, 1)]
    [InlineData(ESkillName.SkillHeiHuoYao, 0, 1, 100, 0)]
    public void DefencesMultiply(ESkillName source, float x, float y, float damage, int blocks)
    {
        var popups = m_player.Popups();
        m_boar.SetSingleDirDefAttackState(EGridEdge.Bottom);
        m_boar.SetDefNormalAttackState(true, 0.5f);

        m_boar.Damage(source, 100, Captain, hitPos: m_boar.posWS + new Vector2(x, y));

        Assert.Equal((damage, blocks), (1000 - m_boar.hp, popups.Count));
    }

    [Fact]
    public void ADefendedBrickCanBeFinishedAndDiesOnce()
    {
        var numbers = m_player.Overhear((ShowSkillTipsArgs tip) => tip.msg);
        m_boar.SetDefNormalAttackState(true, 0.5f);

        // The defence halves 1800 to 900. The second hit is cut to the 100 that are left, and the
        // third, like the break after it, finds a dead brick and adds neither a number nor a kill.
        for (int i = 0; i < 3; i++)
            m_boar.Damage(ESkillName.PlayerNormalAttack, 1800, Captain);
        m_player.Fight.BreakOneBricks(m_boar, isCanDropCoin: true);

        Assert.Equal(["900", "100"], numbers);
        Assert.Equal((true, 1), (m_boar.isStop, m_player.Fight.resultData.killCount));
        // A dead brick stays in the list until the fight has moved on a little, so code that walks
        // the bricks can still meet one with isStop set.
        Assert.Contains(m_boar, m_player.Bricks);
        Assert.DoesNotContain(m_boar, m_player.Wait(0.02f).Bricks);
    }

    [Fact]
    public void AFullSetOfTalismansBurstsOnTheBrickAndItsSides()
    {
        Guards.UpdateQiBaoFuDamageRadio(2);

        m_boar.AddQiBaoFuCount(damageRange: 1);
        m_boar.AddQiBaoFuCount(6, damageRange: 1);

        // In the order of player.Bricks, the boar itself loses 100, its neighbours to the right
        // and above lose half of that, and the diagonal one loses nothing. Seven talismans were
        // given and one remains after the burst.
        Assert.Equal([900, 950, 950, 1000], m_player.Bricks.Select(brick => brick.hp));
        Assert.Equal(1, m_boar.qiBaoFuCount);
    }

    [Fact]
    public void TheViewFollowsHealthShieldAndStealth()
    {
        var view = m_player.Stage.Find(m_boar.PlayerID)!;
        var bar = view.All<Slider>().Single();

        m_boar.Damage(ESkillName.PlayerNormalAttack, 600, Captain);
        m_boar.AddHuDunHP(100);
        // The bar counts the shield as well: 400 health and 100 shield out of 1000 give 0.5.
        Assert.Equal((0.5f, true), (bar.Value, view.Find("Body/Marks/VFX_shield_01") is not null));
        m_boar.ReduceAllHuDun(ESkillName.SkillPoDunShu);
        m_boar.AddHp(5000);
        Assert.Equal((1000, 0), (m_boar.hp, view.Find("Body/Marks")!.Children.Count));

        // The straight launch now passes through the hidden boar. The balls still do damage, so
        // they reach another brick instead.
        m_boar.OnStealth(true);
        m_player.PlayRound(0);
        Assert.Equal((1000, false), (m_boar.hp, bar.IsLive));
        Assert.True(m_player.DamageBy(ESkillName.MinionNormalAttack) > 0);
    }
}
