namespace Holtane.Game.Fight;

// Finding room for new bricks.
public sealed partial class ProcedureFightGame
{
    public static readonly (int row, int col) NoCell = (-1, -1);

    private static readonly int[] m_columnsFromTheMiddle = [3, 4, 2, 5, 1, 6, 0, 7];

    /// <summary>An empty cell just below a random brick, or <see cref="NoCell"/>.</summary>
    public (int row, int col) GetEnemyFrontEmptyGrid()
    {
        var candidates = GetAllDataBricksInScreen();
        Chance.Rules.Shuffle(candidates);

        // The stretch searched is as long as the brick is tall.
        var cell = candidates
            .SelectMany(brick => ScreenCells(brick.StartRow - 1, brick.StartCol, 1, brick.config.row))
            .FirstOrDefault(cell => cell.isEmpty);
        return cell is null ? NoCell : (cell.row, cell.col);
    }

    /// <summary>The nearest place above a brick where a copy of it meets no boss, or <see cref="NoCell"/>.</summary>
    public (int row, int col) EnemySplitInUpPos(DataBricks db, bool isDestoryEnemy)
    {
        if (db.isStop)
            return NoCell;
        for (int row = db.StartRow + db.config.row; row < currentScreenRowCount; row++)
        {
            foreach (int col in m_columnsFromTheMiddle)
            {
                if (HaveBossInArea(row, db.config.row, col, db.config.col, out var inTheWay))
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
}
