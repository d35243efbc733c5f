/*
 * Checks the shipped guides and teaching slides for faults that would stall a player, such as a
 * missing row or a press that the guide has not paid for. Faults are gathered by Expect, Refers,
 * HasRows and Gives, and the base class fails the test in Dispose if some are left. CheckGuides
 * holds the rules for rows and runs over the shipped table as well as small faulty ones, whose
 * fault TakeFaults removes before Dispose looks.
 */
using Holtane.Data.Tests.Tables;

namespace Holtane.Game.Tests.Shipped;

public class TutorialContentTests : ContentCheck
{
    private static IEnumerable<int> UpgradeMaterials => Tables.EquipmentTypes.dataList.Select(type => type.upgradeCostItem).Distinct();

    [Fact]
    public void EveryGuideCanBePlayedToItsEnd() => CheckGuides(Tables.GuideSteps);

    [Fact]
    public void TheGuidesThatTheGameStartsOrAsksAboutExist()
    {
        int[] started = [1001, 1003, 2001, 3001, 4001, 4002, 5001, 7001, 10001, 12001, 13001, 14001, 16001, 19001];
        var steps = Tables.GuideSteps;
        HasRows(steps, started);
        var reached = started.Concat(steps.dataList.Select(step => step.nextGuideSmallStepID))
            .Select(id => steps.Find(id)?.guideBigStepID).ToList();
        // A big step counts as reached when it holds a started row or a row that some next link
        // points to, so it may be missing from the list above.
        foreach (var step in steps.dataList)
            Expect(step, reached.Contains(step.guideBigStepID), "nothing starts its big step");

        // The forms and the guides' conditions know these big steps by number.
        foreach (int bigStep in (int[])[3, 4, 7, 11, 13, 16, 19])
            Expect("GuideConfig.txt", steps.Find(bigStep * 1000 + 1)?.guideBigStepID == bigStep,
                $"big step {bigStep} must begin with row {bigStep}001");
    }

    [Fact]
    public void EveryGuideGivesWhatItsPressesSpend()
    {
        foreach (var guide in Guides(Tables.GuideSteps))
        {
            // The purse starts empty for each big step, and a step's price is taken before its
            // gifts are added. A gift of 10 pays for a press of 10 in the next step, but in the
            // same step the purse drops to -10 and the step is reported.
            Dictionary<int, int> purse = [];
            foreach (var step in guide)
            {
                // A gift arrives after its step has begun, too late for that step's own press.
                foreach (var (item, price) in PriceOf(step.guideTargetPath))
                    Expect(step, (purse[item] = purse.GetValueOrDefault(item) - price) >= 0,
                        $"spends {price} of item {item}, which no earlier AddItem covers");
                foreach (var gift in RewardItemData.ParseList(step.addItem))
                    purse[gift.itemID] = purse.GetValueOrDefault(gift.itemID) + gift.itemCount;
            }
        }
    }

    /// <summary>
    /// Rows 1, 2 and 4 make a count of 3, so row 3 is looked for and reported.
    /// </summary>
    [Fact]
    public void TheSlidesAreNumberedWithoutGaps() => HasRows(Tables.TeachingSlides, Enumerable.Range(1, Tables.TeachingSlides.count));

    /// <summary>
    /// Each case follows a sound first row and may break one rule only, because Assert.Single
    /// refuses a second fault. IsKeyFram is 2 in a last row: the first case has no such row, the
    /// second has another row after it.
    /// </summary>
    [Theory]
    [InlineData("2|0|1|0||1|||", "big step 1 must end with its one last row")]
    [InlineData("2|0|1|2||1|||\n3|0|1|0||1|||", "big step 1 must end with its one last row")]
    [InlineData("2|9|1|2||1|||", "9 is not in GuideConfig")]
    [InlineData("2|0|1|2||3|||", "must be a story step or a click step")]
    [InlineData("2|0|1|2||2|||", "has no target")]
    [InlineData("2|0|1|2||1|3;4||", "the speaker's position must be \"x,y\"")]
    [InlineData("2|0|1|2|77,1|1|||", "77 is not in ItemConfig")]
    public void AFaultyGuideIsRefused(string rows, string fault)
    {
        const string Columns =
            "GuideSmallStepID|NextGuideSmallStepID|GuideBigStepID|IsKeyFram|AddItem|GuideType|GuideSpinePosition|GuideTargetPath|MaskBubbleOffsetPos";
        CheckGuides(new ParsedTable<int, TDGuideConfig>(Columns, $"1|0|1|1||1|||\n{rows}\n").Table);
        Assert.EndsWith(fault, Assert.Single(TakeFaults()));
    }

    /// <summary>
    /// The sort must come first: GroupBy keeps the order it meets, and CheckGuides relies on Last()
    /// being the highest-numbered row.
    /// </summary>
    private static IEnumerable<IGrouping<int, TDGuideConfig>> Guides(Table<int, TDGuideConfig> table) =>
        table.dataList.OrderBy(step => step.guideSmallStepID).GroupBy(step => step.guideBigStepID);

    /// <summary>
    /// The button's path decides the price, and a path that fits no pattern is free. One ending in
    /// 3/ShopItem/BuyBtn costs the price of coin shop row 3 in Gold. An equipment upgrade asks for
    /// every distinct material, so the gifts must cover whichever equipment type is upgraded.
    /// </summary>
    private static (int Item, int Price)[] PriceOf(string target) => target.Split('/') switch
    {
        ["GiftUpgradPanel", .., "UpgradBtn"] when Tables.Talents.dataList[0] is var talent => [(talent.costType, talent.costAmount)],
        ["EquipmentDetailinfoPanel", .., "UpgradBtn"] when Tables.EquipmentUpgrades.dataList[0] is var upgrade =>
            [((int)EItemName.Coin, upgrade.upgradeCoinCost), .. UpgradeMaterials.Select(item => (item, upgrade.upgradeItemCost))],
        [.., "NormalTenBtn"] => TenDraws(EDrawCard.Normal),
        [.., "RuneTenBtn"] => TenDraws(EDrawCard.Rune),
        [.., var pack, "ShopItem", "BuyBtn"] => [((int)EItemName.Gold, Tables.CoinShop.Require(Cell.ToInt(pack)).price)],
        _ => [],
    };

    private static (int, int)[] TenDraws(EDrawCard forge) =>
        [(Tables.Forges.Require((int)forge).material, Tables.Forges.Require((int)forge).tenTimesCost)];

    private void CheckGuides(Table<int, TDGuideConfig> table)
    {
        foreach (var guide in Guides(table))
            Expect(guide.Last(), guide.Last().IsLast && guide.Count(step => step.IsLast) == 1,
                $"big step {guide.Key} must end with its one last row");
        foreach (var step in table.dataList)
        {
            Expect(step, step.IsStory || step.IsClick, "must be a story step or a click step");
            Expect(step, !step.IsClick || step.guideTargetPath != "", "has no target");
            Expect(step, step.guideSpinePosition == "" || step.SpeakerPosition is not null, "the speaker's position must be \"x,y\"");
            // A next step of 0 ends the chain and is not looked up.
            Refers(step, table, step.nextGuideSmallStepID == 0 ? [] : [step.nextGuideSmallStepID]);
            Gives(step, RewardItemData.ParseList(step.addItem).Select(gift => gift.itemID));
        }
    }
}
