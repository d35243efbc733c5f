/*
 * Checks the shipped tables behind the account's features: unlocks, talents, achievements,
 * check-ins and shops. The tests walk the rows and hand what they find to the helpers of
 * ContentCheck, together with the row concerned. Between them they look at ids that code relies
 * on, at links from one table to another, and at lists that must match in length.
 */
namespace Holtane.Game.Tests.Shipped;

public class AccountContentTests : ContentCheck
{
    [Fact]
    public void TheRowsThatTheCodeAsksForExist()
    {
        HasRows(Tables.Items, ValuesOf<EItemName>());
        HasRows(Tables.ErrorCodes, ValuesOf<EReplyCode>().Where(code => code != 0));
        HasRows(Tables.SystemUnlocks, Enumerable.Range(102, 9));
        HasRows(Tables.CheckInDays, Enumerable.Range(1, 7));
        // Asking for 1 up to the row count proves the numbering unbroken: ten rows that ended in 9
        // and 11 would lack 10.
        HasRows(Tables.AccountLevels, Enumerable.Range(1, Tables.AccountLevels.count));
        HasRows(Tables.EquipmentUpgrades, Enumerable.Range(1, Tables.EquipmentUpgrades.count));
    }

    [Theory]
    [InlineData(108, 4)]
    [InlineData(109, 8)]
    public void FeaturesOpenWhenTheirFixedToastsSay(int systemId, int levelNumber)
    {
        var feature = Tables.SystemUnlocks.Require(systemId);
        Expect(feature, Tables.Levels.Find(feature.unlockLevelID)?.levelCount == levelNumber, $"opens after level {levelNumber}");
    }

    [Fact]
    public void EveryTalentIsDrawnOnceAndCanBeLearned()
    {
        var talents = Tables.Talents.dataList;
        // The first talent is nobody's successor, so its id is added by hand; after that a count
        // of 0 means a talent is not drawn and 2 that it is drawn twice.
        var drawn = talents.SelectMany(talent => Ids(talent.nextId)).Append(talents[0].iD).ToList();
        foreach (var talent in talents)
        {
            Expect(talent, drawn.Count(id => id == talent.iD) == 1, "must follow exactly one node");
            // A preId of 0 means no predecessor; any other must stand on an earlier line, and a
            // missing one fails too because a comparison with null is false.
            Expect(talent, talent.preId == 0 || Tables.Talents.Find(talent.preId)?.SourceLine < talent.SourceLine, "bad PreId");
            Expect(talent, Enum.IsDefined((EAttrName)talent.attrType), "names no attribute");
            Refers(talent, Tables.Talents, Ids(talent.nextId));
            Refers(talent, Tables.AccountLevels, talent.levelRequirement);
            Refers(talent, Tables.Items, talent.costType);
        }
    }

    [Fact]
    public void EveryAchievementStepHasItsReward()
    {
        Assert.Equal(ValuesOf<AchievementType>(), Tables.Achievements.dataList.Select(row => row.aTaskType).Distinct().Order());
        foreach (var achievement in Tables.Achievements.dataList)
        {
            var steps = Ids(achievement.taskRequirement);
            Expect(achievement, steps.Length == achievement.rewardItemList.Count, "needs one reward a step");
            Gives(achievement, Ids(achievement.taskReward));
            // The requirement's numbers are looked up as ids for two kinds only, as levels here
            // and as qualities below.
            if (achievement.aTaskType == (int)AchievementType.PassLevel)
                Refers(achievement, Tables.Levels, steps);
            if (achievement.aTaskType == (int)AchievementType.UpgradEquipmentQuality)
                Refers(achievement, Tables.EquipmentQualities, steps);
        }
    }

    [Fact]
    public void ShopsAndCheckInsGiveRealThings()
    {
        foreach (var day in Tables.CheckInDays.dataList)
            Gives(day, Ids(day.rewardList));

        foreach (var offer in Tables.LimitedShop.dataList)
        {
            Refers(offer, Tables.Items, offer.costId);
            // Type 1 goes through the same check as the check-in rewards; any other type must name
            // a piece of equipment.
            if (offer.rewardType == 1)
                Gives(offer, Cell.ToInt(offer.itemId));
            else
                Refers(offer, Tables.Equipment, Cell.ToInt(offer.itemId));
        }
    }
}
