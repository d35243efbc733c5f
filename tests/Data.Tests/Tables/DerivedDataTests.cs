/*
 * Checks what tables derive from packed text columns, above all how much a bad piece costs:
 * itself, the rest of its list, the whole list or the rest of the table. Some tests load a table
 * through its static Parse and then query its lookups; the others read Rows and Complaints from a
 * ParsedTable.
 */
using Holtane.Data.Tables;

namespace Holtane.Data.Tests.Tables;

public class DerivedDataTests
{
    [Fact]
    public void ABadGrowthPieceDoesNotShiftLaterLevels()
    {
        const string Body = "101|11;x;13|x,1;5,3\n102|1|\n";
        TDSkillConfigTable.Parse(ParsedTable<int, TDSkillConfig>.Bytes("Id|SkillDsc|GrowValueStr", Body));

        // Growth keeps positions: the unreadable x,1 still takes up level 2, which gives 0, so 5,3
        // stays at level 3.
        Assert.Equal(3, TDSkillConfigTable.GetUpgradGrowValue(ESkillName.SkillTiGuDaoFa, 3, ESkillAttrType.maxCount));
        Assert.Equal(0, TDSkillConfigTable.GetUpgradGrowValue(ESkillName.SkillTiGuDaoFa, 3, ESkillAttrType.attackRatio));
        Assert.Equal(0, TDSkillConfigTable.GetUpgradGrowValue(ESkillName.SkillTiGuDaoFa, 2, ESkillAttrType.maxCount));
        Assert.Null(TDSkillConfigTable.GetUpgradGrowDataList(ESkillName.SkillBeiDouZhenFa));
        // Tips close up instead: x is dropped from 11;x;13, so 13 moves to index 1 and index 2
        // gives -1.
        Assert.Equal([11, 13, -1], Enumerable.Range(0, 3).Select(level => TDSkillConfigTable.GetSkillTipsID(101, level)));
    }

    [Fact]
    public void LevelListsSkipBadPiecesButDropsAreAllOrNothing()
    {
        const string Header = "Id|NextId|EnemyWavesList|LevelRewardWaves|LevelReward|BossRewardList";
        const string Body = "1|2|3,a;b;5,c|1|1,1|4001,10,2500;9002,1,500\n2|3|1,a|5;10|9001,100;3001,5;4001,1|1,1,1;2,2\n";
        TDMainLevelConfigTable.Parse(ParsedTable<int, TDMainLevelConfig>.Bytes(Header, Body));

        // Drop shares are in ten-thousandths, 2500 giving 0.25. The short piece 2,2 costs level 2
        // its whole drop list.
        Assert.Equal([new(3, "a"), new MainLevelData(5, "c")], TDMainLevelConfigTable.GetLevelDataByID(1));
        Assert.Equal([0.25f, 0.05f], TDMainLevelConfigTable.GetBossRewardDataList(1)!.Select(drop => drop.percent));
        Assert.Null(TDMainLevelConfigTable.GetBossRewardDataList(2));

        // Id 3 has no row, yet it answers with the rewards of level 2. Waves 5;10 pair with
        // rewards by position, so the third reward falls away.
        var pastTheLastLevel = TDMainLevelConfigTable.GetLevelRewardDataByID(3);
        Assert.Equal([new(5, 9001, 100), new MainLevelRewardData(10, 3001, 5)], pastTheLastLevel);
        Assert.Null(TDMainLevelConfigTable.GetLevelRewardDataByID(4));
    }

    [Fact]
    public void ASkillBelongsToTheFirstRuneThatNamesIt()
    {
        var parsed = new ParsedTable<int, TDRuneConfig>("RuneId|AttrType|RelatedSkills", "101|1,30;2|201;202\n102||202;203\n");

        // The 2 without a value is skipped silently. The one complaint is for 202, which rune 101
        // already holds; it costs rune 102 its 203 too.
        Assert.Equal(new Dictionary<int, int> { [1] = 30 }, parsed.Rows[0].attrDic);
        Assert.Equal([201, 202], parsed.Rows[0].RelatedSkillIds);
        Assert.Empty(parsed.Rows[1].RelatedSkillIds);
        Assert.StartsWith("解析组合技关联技能错误:", Assert.Single(parsed.Complaints));
    }

    [Fact]
    public void ACheckInDayKeepsTheRewardsBeforeABadOne()
    {
        var parsed = new ParsedTable<int, TDDailyCheckConfig>("ID|RewardList", "1|9001,5;9002;1001,1\n2|2001,3\n");

        // Reading stops at 9002, which has no count, so the well-formed 1001,1 after it is lost.
        Assert.Equal([new DailyCheckRewardData(9001, 5)], parsed.Rows[0].Rewards);
        Assert.Equal([new DailyCheckRewardData(2001, 3)], parsed.Rows[1].Rewards);
        Assert.StartsWith("解析奖励错误:1\n", Assert.Single(parsed.Complaints));
    }

    [Fact]
    public void AnOffsetOrAPairThatIsNoNumberEndsItsTableButOtherShapesAreReadOrPassedOver()
    {
        var guide = new ParsedTable<int, TDGuideConfig>("GuideSmallStepID|MaskBubbleOffsetPos", "1|\n2| 1.5;-2;9\n3|4\n4|1;1\n");
        // The 3001 without a count is passed over, but 9001,x ends the table: floor 103 stays
        // without rewards and 104 is not read.
        var floors = new ParsedTable<int, TDTowerConfig>(
            "FloorId|FloorReward", "101|9001,100;3001\n102|\n103|9001,x\n104|1,1\n");

        // A lone 4 is half an offset, so row 3 stays at zero and row 4 is not read; the third
        // number in row 2 is ignored.
        var offsets = guide.Rows.Select(row => (row.guideSmallStepID, row.bubbleOffsetPos.X, row.bubbleOffsetPos.Y));
        Assert.Equal([(1, 0f, 0f), (2, 1.5f, -2f), (3, 0f, 0f)], offsets);
        Assert.Equal("Parse table error TDGuideConfig", guide.Complaints[0]);
        Assert.Equal([[(9001, 100)], [], []], floors.Rows.Select(row => row.rewardItemList.Select(item => (item.itemID, item.itemCount))));
        Assert.Equal("Parse table error TDTowerConfig", floors.Complaints[0]);
    }

    [Fact]
    public void AnEffectTakesTheColourOfTheFirstRowOfItsStage()
    {
        const string Body = "1|1|C0C0C0\n2|2|5CB85C\n3|2|FF0000\n4|3|4A90E2\n";
        TDEquipmentQualityConfigTable.Parse(ParsedTable<int, TDEquipmentQualityConfig>.Bytes("QID|QStage|TxtColor", Body));

        // Index 0 means stage 2 and index 1 stage 3. No row has stage 4, so index 2 falls back to
        // FFFFFF.
        var colours = Enumerable.Range(0, 3).Select(TDEquipmentQualityConfigTable.GetEffectTxtColorByEffectIndex);
        Assert.Equal(["5CB85C", "4A90E2", "FFFFFF"], colours);
    }
}
