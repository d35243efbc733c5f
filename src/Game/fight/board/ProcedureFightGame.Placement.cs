namespace Holtane.Game.Fight;

// Finding room for new bricks. A cell that is promised to a brick still waiting to join the board is taken.
public sealed partial class ProcedureFightGame
{
    public static readonly (int row, int col) NoCell = (-1, -1);

    // Kept in the program rather than on the heap: the first aim reads the board's statics, and an array would be made then.
    private static ReadOnlySpan<int> ColumnsFromTheMiddle => [3, 4, 2, 5, 1, 6, 0, 7];

    /// <summary>The lowest, leftmost cell of a block that can take a new brick, or <see cref="NoCell"/>.</summary>
    public (int row, int col) GetFirstEmptyGrid(int startRow, int startCol, int rows, int cols) =>
        FirstVacant(ScreenCells(startRow, startCol, rows, cols));

    /// <summary>An empty cell just below a random brick, or <see cref="NoCell"/>.</summary>
    public (int row, int col) GetEnemyFrontEmptyGrid()
    {
        var candidates = GetAllDataBricksInScreen();
        Chance.Rules.Shuffle(candidates);

        // The stretch searched is as long as the brick is tall.
        return FirstVacant(candidates.SelectMany(brick => ScreenCells(brick.StartRow - 1, brick.StartCol, 1, brick.config.row)));
    }

    /// <summary>The nearest place above a brick where a copy of it meets no boss, or <see cref="NoCell"/>.</summary>
    public (int row, int col) EnemySplitInUpPos(DataBricks db, bool isDestoryEnemy)
    {
        if (db.isStop)
            return NoCell;
        for (int row = db.StartRow + db.config.row; row < currentScreenRowCount; row++)
        {
            foreach (int col in ColumnsFromTheMiddle)
            {
                if (HaveBossInArea(row, db.config.row, col, db.config.col, out var inTheWay)
                    || ScreenCells(row, col, db.config.row, db.config.col).Any(IsPromised))
                    continue;
                if (isDestoryEnemy)
                    inTheWay.ForEach(brick => BreakOneBricks(brick, isCanDropCoin: false));
                return (row, col);
            }
        }
        return NoCell;
    }

    /// <summary>Also true for an area that does not fit on the screen.</summary>
    public bool HaveBossInArea(int startRow, int rows, int startCol, int cols, out List<DataBricks> enemyList)
    {
        enemyList = [.. ScreenCells(startRow, startCol, rows, cols).Select(cell => cell.dataBricks).OfType<DataBricks>().Distinct()];
        return !IsOnBoard(startRow + rows - 1, startCol + cols - 1) || enemyList.Exists(brick => brick.isBoss);
    }

    private (int row, int col) FirstVacant(IEnumerable<RowColData> cells) =>
        cells.FirstOrDefault(cell => cell.isEmpty && !IsPromised(cell)) is { } vacant ? (vacant.row, vacant.col) : NoCell;

    private bool IsPromised(RowColData cell) => m_waitAddBricksQueue.Any(brick => brick.IsTakeOverGrid(cell.row, cell.col));
}
