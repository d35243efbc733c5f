using Holtane.Data.Tests.Tables;

namespace Holtane.Game.Tests.Shipped;

public class TutorialContentTests : ContentCheck
{
    [Fact]
    public void EveryGuideCanBePlayedToItsEnd() => CheckGuides(Tables.GuideSteps);

    [Fact]
    public void TheSlidesAreNumberedWithoutGaps() => HasRows(Tables.TeachingSlides, Enumerable.Range(1, Tables.TeachingSlides.count));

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

    private void CheckGuides(Table<int, TDGuideConfig> table)
    {
        foreach (var guide in table.dataList.OrderBy(step => step.guideSmallStepID).GroupBy(step => step.guideBigStepID))
            Expect(guide.Last(), guide.Last().IsLast && guide.Count(step => step.IsLast) == 1, $"big step {guide.Key} must end with its one last row");
        foreach (var step in table.dataList)
        {
            Expect(step, step.IsStory || step.IsClick, "must be a story step or a click step");
            Expect(step, !step.IsClick || step.guideTargetPath != "", "has no target");
            Expect(step, step.guideSpinePosition == "" || step.SpeakerPosition is not null, "the speaker's position must be \"x,y\"");
            Refers(step, table, step.nextGuideSmallStepID == 0 ? [] : [step.nextGuideSmallStepID]);
            Gives(step, RewardItemData.ParseList(step.addItem).Select(gift => gift.itemID));
        }
    }
}
