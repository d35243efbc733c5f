/*
 * Puts enemies that call followers, build stumps or split on a board and compares the cells filled
 * after some rounds. Blocking bricks and rows near the top edge show where newcomers may appear,
 * and extra rounds show when the summoning stops.
 */
namespace Holtane.Game.Tests.Enemies;

/// <summary>Enemies that bring others onto the board.</summary>
public class SummonTests : EnemySkillTest
{
    [Theory]
    [InlineData(3, 0)]
    [InlineData(4, 7)]
    [InlineData(8, 3)]
    public void FollowersFillFourRowsBehindTheirLordAsFarAsTheScreenGoes(int row, int followers)
    {
        Face((Toad, row, 2), (Boar, row + 2, 2));
        // Cells run two to a row from the one beside the boar: with the toad in row 4, cell 1 is
        // (6, 3), cell 2 is (7, 2) and cell 7 is (9, 3). In row 8 only three fit, up to row 11.
        var cells = Enumerable.Range(1, followers).Select(cell => (Shrimp, row + 2 + cell / 2, 2 + cell % 2));

        Pass();
        Assert.Equal(cells.Take(1), Board.Where(brick => brick.Enemy == Shrimp));
        Pass(8);
        Assert.Equal(cells, Board.Where(brick => brick.Enemy == Shrimp));
    }

    [Fact]
    public void StumpsComeEveryOtherAdvanceAndTwoCarpentersNeverShareACell()
    {
        Face((Marmot, 0, 0), (Marmot, 0, 1), (Boar, 2, 5));

        Assert.Equal([3, 4, 4, 5, 5, 5], Watch(6, () => Player.Bricks.Count));
        Assert.Equal([(Stump, 0, 5), (Stump, 1, 5)], Board.Where(brick => brick.Enemy == Stump));
    }

    [Fact]
    public void TheBadlyHurtSplitOnceOverWhatIsInTheWayAndCopiesNever()
    {
        var bricks = Face((Mud, 5, 0), (Mud, 5, 7), (Boar, 6, 3));
        void WoundAll(int percentLeft) => Player.Bricks.Where(brick => brick.config.id == Mud).ToList()
            .ForEach(brick => Wound(brick, percentLeft));
        // The threshold lies between 61 and 60 percent: this wound causes no split, the next one
        // does.
        WoundAll(percentLeft: 61);
        Pass();
        Assert.False(bricks[2].isStop);

        WoundAll(percentLeft: 60);
        Pass();
        WoundAll(percentLeft: 30);
        Pass();

        Assert.Equal([(Mud, 5, 0), (Mud, 5, 7), (Mud, 6, 3), (Mud, 6, 4)], Board);
    }
}
