/*
 * Checks the rules shared by all skills: how levels are added, how equipment bonuses are looked
 * up, how errors are contained and what the choice panel offers. Most tests start a fight against
 * a single target and call the skill manager through the fight, so no play is needed to gain a
 * skill. FailingSkill stands in for real skills where an error is wanted.
 */
namespace Holtane.Game.Tests.Fight;

public sealed class SkillFrameworkTests
{
    private static readonly Wave m_target = Wave.Of((Wave.Boar, 6, 3)).AsTargets();

    [Fact]
    public void LuckAddsALevelAndSaysSoEvenWhenThereIsNoneToAdd()
    {
        using var player = Player.InFight(m_target);
        var fight = player.Fight;
        fight.AddAttrValue(EAttrName.UpgradSkillTwoLevelRadio, 1);

        // Luck is certain here, so each call adds two levels up to the limit of 5: 2, 4, then 5
        // instead of 6. The fourth call adds nothing and still reports luck.
        Assert.Equal([(2, true), (4, true), (5, true), (5, true)], Enumerable.Range(0, 4).Select(_ =>
        {
            fight.AddSkill(ESkillName.SkillTiGuDaoFa, out bool isLucky, defaultLevel: 1);
            return (fight.skillManager.GetSkill(ESkillName.SkillTiGuDaoFa)!.GetLevel(), isLucky);
        }));
        player.Learn(ESkillName.SkillZhanGu);
        // Only the first skill is at its highest level; the newly learned one does not count.
        Assert.Equal(1, fight.skillManager.GetMaxSkillCount());
    }

    [Fact]
    public void AValueThatIsNoSkillIsRefused()
    {
        using var player = Player.InFight(m_target);

        // HitHome belongs to the same enum but names no skill. The call throws before anything is
        // added.
        Assert.Throws<ArgumentException>(() => player.Fight.AddSkill(ESkillName.HitHome, out _, defaultLevel: 1));
        Assert.Equal(0, player.Fight.skillManager.GetSkillCount());
    }

    [Fact]
    public void ASkillThatFailsIsLoggedAndTheNextStillHearsOfTheRound()
    {
        using var player = Player.InFight(m_target);
        var skills = (IDictionary<ESkillName, SkillBase>)player.Fight.skillManager.GetSkillDic();
        // Both skills throw, so whichever is told of the round first, the other is reached only if
        // the error is caught for each skill separately.
        var (first, second) = (new FailingSkill(), new FailingSkill());
        (skills[ESkillName.SkillDaLiWan], skills[ESkillName.SkillZhanGu]) = (first, second);

        player.ExpectError("OnNewRoundCallBackError:FailingSkill", () => player.PlayRound(0));

        Assert.Equal((1, 1), (first.Rounds, second.Rounds));
    }

    [Fact]
    public void ABonusCountsFromItsLevelOnAndReplacesTheDefaultEvenBefore()
    {
        using var player = Player.InFight(m_target);
        player.Fight.equipmentManager.AddQiangHuaSkillAttr("202,2,11,0.25");
        var skill = player.Learn(ESkillName.SkillHeiHuoYao);

        // The bonus is for level 2 and the skill is at level 1. Because a bonus exists for
        // splitRatio, the answer is 0 and not the default of 5; tanSheRang has none and gets the
        // default.
        Assert.Equal((0, 5), (skill.GetSkillAttrTypeValue(ESkillAttrType.splitRatio, 5),
            skill.GetSkillAttrTypeValue(ESkillAttrType.tanSheRang, 5)));
        player.Learn(ESkillName.SkillHeiHuoYao, 3);
        // Past level 2 the bonus gives 0.25, while GetEquipmentAttrValueByType still answers 0 for
        // it.
        Assert.Equal((0.25f, 0), (skill.GetSkillAttrTypeValue(ESkillAttrType.splitRatio, 5),
            skill.GetEquipmentAttrValueByType(ESkillAttrType.splitRatio)));
    }

    [Fact]
    public void EverySixthSetEndsInAGodSkillAndTheLastIsTheRepairCard()
    {
        using var player = Player.InFight(m_target);
        var offers = player.Fight.fightManagerBase.choiceSkillManager;
        List<List<TDSkillConfig>> sets = [];

        // The first skill of each set is taken until the repair card is the only one left. The
        // limit of 99 keeps the loop from running forever if that never happens.
        for (var ids = offers.GetRandomSkillIDList(); ids is not [(int)ESkillName.SkillXiuFuKa]
            && sets.Count < 99; ids = offers.GetRandomSkillIDList())
        {
            sets.Add(ids.ConvertAll(TDSkillConfigTable.Require));
            offers.OnChoiceSkill((ESkillName)ids[0]);
            player.Run(() => player.Fight.AddSkill((ESkillName)ids[0], out _, defaultLevel: 1));
        }

        // Six skills with five levels each use up 30 sets, one level per set.
        Assert.Equal((6 * 5, 6), (sets.Count, player.Fight.skillManager.GetMaxSkillCount()));
        Assert.Equal([5, 11, 17, 23, 29], sets.Index().Where(set => set.Item[^1].skillType == (int)ESkillType.GodSkill)
            .Select(set => set.Index));
        Assert.All(sets, set => Assert.Distinct(set));
        Assert.All(sets.SelectMany(set => set), row => Assert.Equal(1, row.unlockLevel));
    }

    [Fact]
    public void EachFloorOfTheTowerStartsWithoutSkills()
    {
        using var player = Player.SignedIn().StartFight(EFightType.ClimbTower, m_target, m_target);
        player.Learn(ESkillName.SkillTiGuDaoFa, 3);
        Assert.True(player.Fight.PlayerBall.attack > 150);

        player.ClearWave().WaitForTurn();

        // The skill's bonus to the attack goes with the skill. The value is rounded because adding
        // and removing a bonus in floating point may not land exactly on 150.
        Assert.Equal((0, 150), (player.Fight.skillManager.GetSkillCount(), MathF.Round(player.Fight.PlayerBall.attack, 2)));
    }

    private sealed class FailingSkill : SkillBase
    {
        public int Rounds { get; private set; }

        /// <summary>
        /// The count rises before the exception leaves the method, so Rounds shows that the call
        /// arrived.
        /// </summary>
        public override void OnNewRound(OnNewRoundArgs args) => throw new InvalidOperationException($"Round {++Rounds} went wrong.");
    }
}
