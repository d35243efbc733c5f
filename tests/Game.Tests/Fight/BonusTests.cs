/*
 * Checks how bonuses from outside a fight reach the numbers inside it. The first test equips a
 * player, starts a fight and compares the attack of both kinds of ball with a sum worked out from
 * the config tables and with the totals from GameUtils. The others work on EquipmentManager and
 * Attr alone, without a fight: one feeds strengthening strings to the parser, the other checks the
 * arithmetic and limits of a single attribute.
 */
namespace Holtane.Game.Tests.Fight;

public sealed class BonusTests
{
    private const int JadeSword = 10101;
    private const int Rare = 301;

    private static readonly Wave m_boar = Wave.Of((Wave.Boar, 6, 0));

    [Fact]
    public void AFightStartsWithTheAttackThatTheEquipmentPageShows()
    {
        using var player = Player.SignedIn(passedLevels: 9);
        var sword = player.GiveEquipment(JadeSword, Rare)[0];
        string rune = player.GiveRunes((int)ERuneSkillName.SkillQiBaoZhen, quality: 103)[0].uid;
        // The equipment, rune and talents must be in place before StartFight, because the fight's
        // attack is read straight after it starts.
        player.Do(client => client.WearEquipment(sword));
        player.Do(client => client.WearRuneInfoData(TDRuneSlotConfigTable.dataList[0].slotId, rune, wear: true));
        foreach (int talent in (int[])[1, 2, 101])
            player.Mirror.AddUnlockGiftData(talent);

        var fight = player.StartFight(m_boar).Fight;

        // Talents, the rune's values times its quality's rate, and the sword with its own tenth on top.
        float rate = TDRuneQualityConfigTable.Require(103).attrRate;
        float blade = MathF.Ceiling(1.1f * sword.Row.mainEffectValue * sword.Quality.baseAttrRatio);
        var (captain, guard) = (TDGiftUpgradeConfigTable.Require(1).attrGrow, TDGiftUpgradeConfigTable.Require(2).attrGrow);
        // The bases are 150 for the captain and 50 for the guards. The rune's share and the blade
        // are each rounded up before they are added; rounding the sum once could give another
        // total.
        var expected = (150 + captain + MathF.Ceiling(18 * rate) + blade, 50 + guard + MathF.Ceiling(10 * rate));
        Assert.Equal(expected, (fight.PlayerBall.attack, fight.minionBallAttrData.attack.Value));
        Assert.Equal(GameUtils.GetTotalAttackByJob(EBallJob.PlayerBall), fight.PlayerBall.attack);
        Assert.Equal(GameUtils.GetTotalAttackByJob(EBallJob.MinionBall), fight.minionBallAttrData.attack.Value);
        Assert.Equal("newAddBall_10", fight.GetAllDataBall()[^1].PlayerID);
        Assert.Equal(10, App.Entity.Shown.OfType<EntityBall>().Count());
        Assert.Equal("qingfeng", player.Stage.Find("ball_1")!.All<Figure>().Single().Skin);
        Assert.Equal([new(ESkillAttrType.attackRatio, 1, 0.2f)],
            fight.equipmentManager.GetEquipmentAttrDataBySkillName(ESkillName.SkillShouDaoZhan));
    }

    [Fact]
    public void AMalformedStrengtheningIsLoggedAndTheOthersApply()
    {
        using var host = new HeadlessHost();
        var equipment = new EquipmentManager();

        // Two fields are too few, so the entry is logged and skipped without an exception. The
        // next string holds the skill, the level, the attribute and the value; its fifth field is
        // ignored.
        host.ExpectError("parse skill attr error:206,3", () => equipment.AddQiangHuaSkillAttr("206,3"));
        equipment.AddQiangHuaSkillAttr("206,3,1,0.2,ignored");

        Assert.Single(equipment.GetEquipmentAttrDataByLevel(ESkillName.SkillSuoHunLian, 3, ESkillAttrType.attackRatio));
        // A bonus for level 3 is not found at level 2.
        Assert.Empty(equipment.GetEquipmentAttrDataByLevel(ESkillName.SkillSuoHunLian, 2, ESkillAttrType.attackRatio));
    }

    /// <summary>
    /// The ratio applies to the base alone: 100 * 1.5 + 20 is 170, not 120 * 1.5. The maximum then
    /// cuts 170 to 150, and the minimum lifts -350 to 0. Where the limits cross, as with 200 and
    /// 150, the minimum wins.
    /// </summary>
    [Theory]
    [InlineData(20, 0, 999, 170)]
    [InlineData(20, 0, 150, 150)]
    [InlineData(-500, 0, 999, 0)]
    [InlineData(20, 200, 150, 200)]
    public void AnAttributeAddsItsBonusesWithinItsLimits(float flat, float min, float max, float value) => Assert.Equal(
        value, new Attr(EPlayerAttrType.Attack, 100) { bufferValue = flat, bufferRatio = 0.5f, MinValue = min, MaxValue = max }.Value);
}
