/*
 * Pins down how bricks are placed on the board, how they move and how the board answers questions
 * about its cells. Rows count upwards from 0 at the home side and columns from 0 at the left; a
 * brick on row 12 has no view yet. Waves registered through AddWave and EnterFight are shifted
 * before they start, while the tests that use Player.InFight find their bricks on the rows they
 * wrote. Each test sets up its own signed-in player, acts on the fight directly or by playing
 * rounds, and reads the result from player.Bricks, which lists lower rows first.
 */
namespace Holtane.Game.Tests.Fight;

public sealed class BoardTests
{
    [Fact]
    public void AWaveStartsAtRowSixAndWhatIsAboveTheScreenWaitsUnseen()
    {
        using var player = Player.SignedIn();
        player.EnterFight(waves: [player.AddWave(Wave.Of((Wave.Boar, 9, 0), (Wave.Boar, 3, 1), (Wave.Camel, 5, 2)).ToJson(),
            level: 3)]).WaitForTurn();
        var waiting = player.BrickAt(12, 0);

        // The lowest brick was written on row 3, so the whole wave moves up by 3: rows 3, 5 and 9
        // become 6, 8 and 12. The camel also starts with a shield of half its health, 228 for 456.
        Assert.Equal([(6, 240, 0), (8, 456, 228), (12, 240, 0)], player.Bricks.Select(brick => (brick.StartRow, brick.hp, brick.huDunHP)));
        Assert.Null(player.Stage.Find(waiting.PlayerID));

        player.PlayRound(74);
        // The round brings the brick down from row 12 to 11, the highest row on screen, and only
        // then does it get a view. Same shows that it is the brick that was waiting, not a new
        // one.
        Assert.Same(waiting, player.Fight.GetGridBricks(11, 0));
        Assert.NotNull(player.Stage.Find(waiting.PlayerID));
    }

    [Fact]
    public void AWaveWrittenBelowZeroIsMovedUpToRowSix()
    {
        using var player = Player.SignedIn();
        player.EnterFight(waves: [player.AddWave(Wave.Of((Wave.Boar, -9, 0), (Wave.Boar, -7, 1)).ToJson())]).WaitForTurn();

        // The shift is 15, taken from the lowest row: -9 becomes 6 and -7 becomes 8, so the gap
        // between the bricks survives.
        Assert.Equal([6, 8], player.Bricks.Select(brick => brick.StartRow));
    }

    [Fact]
    public void SingleBricksMoveOnlyThroughFreeCells()
    {
        using var player = Player.InFight(Wave.Of((Wave.Boar, 0, 0), (Wave.Caterpillar, 3, 6), (Wave.Boar, 3, 3), (Wave.Boar, 11, 3))
            .AsTargets());
        var (fight, lowest, wide, highest) = (player.Fight, player.BrickAt(0, 0), player.BrickAt(3, 6), player.BrickAt(11, 3));

        // The caterpillar fills columns 6 and 7. A step of -1 would push it right, off the board;
        // 3 would put it on columns 3 and 4, where a boar stands; 2 puts it on the free columns 4
        // and 5.
        Assert.False(fight.MoveLeftSingleBricks(wide, -1));
        Assert.False(fight.MoveLeftSingleBricks(wide, 3));
        Assert.True(fight.MoveLeftSingleBricks(wide, 2));
        Assert.Equal((wide, true), (fight.GetGridBricks(3, 5), fight.IsEmptyGrid(3, 6)));
        // Row 2, nine rows below row 11, is free, but the boar on row 3 of the same column is in
        // the way, so the whole path counts and not just its end.
        Assert.False(fight.MoveDownSingleBricks(highest, 9, isCanPutScreenOut: false));
        Assert.False(highest.MoveUpOneGrid());
        // Below row 0 there is no cell. The move is refused unless isCanPutScreenOut allows it,
        // and then the brick is stopped.
        Assert.False(fight.MoveDownSingleBricks(lowest, 1, isCanPutScreenOut: false));
        Assert.True(fight.MoveDownSingleBricks(lowest, 1, isCanPutScreenOut: true) && lowest.isStop);

        // After one move up, the next is refused a round later and granted again after two rounds,
        // though nothing stands above the caterpillar.
        Assert.True(wide.MoveUpOneGrid());
        player.PlayRound(0);
        Assert.False(wide.MoveUpOneGrid());
        player.PlayRound(0);
        Assert.True(wide.MoveUpOneGrid());
    }

    [Fact]
    public void ASummonedBrickJoinsWhenTheStepEnds()
    {
        using var player = Player.InFight(Wave.Of((Wave.Boar, 6, 0)).AsTargets());

        // The new brick is returned at once, but its cell stays empty until the step is over.
        // Column 3 lies in the path of a straight launch, so the lost health proves that balls can
        // hit it.
        var summoned = player.Fight.AddOneBricks(Wave.Boar, 2, 3);
        Assert.True(player.Fight.IsEmptyGrid(2, 3));
        player.PlayRound(0);

        Assert.Same(summoned, player.Bricks[0]);
        Assert.True(summoned.hp < summoned.startHP);
    }

    [Fact]
    public void QueriesFindTheBricksRoundACell()
    {
        using var player = Player.InFight(Wave.Of((Wave.Boar, 0, 0), (Wave.Caterpillar, 0, 1), (Wave.Boar, 1, 0), (Wave.Boar, 2, 2),
            (Wave.Boar, 12, 0)));
        var (fight, corner, wide, above, far) = (player.Fight, player.BrickAt(0, 0), player.BrickAt(0, 1), player.BrickAt(1, 0),
            player.BrickAt(2, 2));
        // The mask is centred on the queried cell. Its centre is 0, so the brick there is left out
        // even with isIncludeSelf set.
        int[,] rightOnly = { { 0, 0, 0 }, { 0, 0, 1 }, { 0, 0, 0 } };

        // The order is top, bottom, left, right. Sides beyond the edge of the board yield the
        // brick of the cell itself, hence corner twice.
        Assert.Equal([above, corner, corner, wide], fight.GetAroundWithTopBottomLeftRightEnemy(0, 0));
        Assert.Equal([wide, above, far], fight.GetAllBricksInGridAround(0, 0, 2, null, isIncludeSelf: false));
        Assert.Equal([wide], fight.GetAllBricksInGridAround(0, 0, 1, rightOnly, isIncludeSelf: true));
        // The centre may lie off the board. Reach 6 round (7, 8) covers rows 1 to 13 and columns
        // from 2, so only the brick on (2, 2) is inside.
        Assert.Equal([far], fight.GetAllBricksInGridAround(7, 8, 6, null, isIncludeSelf: true));
        Assert.Equal([corner, above], fight.GetAllBrcksInPositionAround(corner.posWS, 1.3f));
        // The brick on row 12 is farther away but still above the screen, so it does not count.
        Assert.Equal((far, wide), (fight.GetFarthestBricks(corner.posWS)[0], fight.GetMaxHPBricks()));
        Assert.Null(fight.GetRandomBricksByRowColData(2, 2, 1));
        // The cell is the free one right below far; above has corner below it, and the other two
        // stand on row 0.
        Assert.Equal((1, 2), fight.GetEnemyFrontEmptyGrid());

        fight.PositionToRowColData(new Vector2(2.4f, 1.3f), out int row, out int col);
        Assert.Equal((1, 1), (row, col));
    }

    [Fact]
    public void ACopyMakesRoomAboveButNeverOnABoss()
    {
        using var player = Player.InFight(Wave.Of((Wave.Boar, 5, 0), (Wave.Yeti, 6, 2), (Wave.Boar, 6, 4), (Wave.Boar, 11, 0)));
        var inTheWay = player.BrickAt(6, 4);

        // The answer is the cell of an ordinary boar, which is destroyed to free it, and not one
        // of the boss on the same row. From row 11 there is no row on screen above, so the answer
        // is (-1, -1).
        Assert.Equal((6, 4), player.Fight.EnemySplitInUpPos(player.BrickAt(5, 0), isDestoryEnemy: true));
        Assert.True(inTheWay.isStop);
        Assert.Equal((-1, -1), player.Fight.EnemySplitInUpPos(player.BrickAt(11, 0), isDestoryEnemy: true));
    }
}
