namespace Holtane.Game.Fight;

// Finding bricks. Every list is new and belongs to the caller.
public sealed partial class ProcedureFightGame
{
    private IEnumerable<DataBricks> OnScreen => m_allDataBricksList.Where(brick => !brick.isStop && IsInFightScreen(brick.StartRow));

    /// <summary>Also finds a brick broken in this logic step.</summary>
    public DataBricks? GetDataBricksByID(string bricksID) => m_allDataBricksList.Find(brick => brick.PlayerID == bricksID);

    /// <summary>The live brick that covers a cell, on the screen or above it.</summary>
    public DataBricks? GetBricksDataByGridPosition(int gridRow, int gridCol) =>
        IsInGrid(gridRow, gridCol) ? m_allDataBricksList.Find(brick => !brick.isStop && brick.IsTakeOverGrid(gridRow, gridCol)) : null;

    public DataBricks? GetGridBricks(int row, int col) => IsOnBoard(row, col) ? allGrid[row, col].dataBricks : null;

    /// <summary>False for a cell that is not on the screen.</summary>
    public bool IsEmptyGrid(int row, int col) => IsOnBoard(row, col) && allGrid[row, col].isEmpty;

    public List<DataBricks> GetAllDataBricksInScreen() => [.. OnScreen];

    /// <summary>Nearest to home first, with those broken in this logic step.</summary>
    public List<DataBricks> GetNearlyBricksList() =>
        [.. m_allDataBricksList.Where(brick => IsInFightScreen(brick.StartRow)).OrderBy(brick => brick.StartRow)];

    public List<DataBricks> GetNearlyScreenCenterBricksList() =>
        [.. GetNearlyBricksList().OrderBy(brick => Math.Abs(brick.StartCol - totalColCount / 2))];

    public List<DataBricks> GetFarthestBricks(Vector2 posWS) =>
        [.. OnScreen.OrderByDescending(brick => Vector2.Distance(brick.posWS, posWS))];

    public List<DataBricks> GetRowBricks(int row) => [.. OnScreen.Where(brick => brick.StartRow == row)];

    public List<DataBricks> GetAllBrcksInPositionAround(Vector2 centerPos, float radius) =>
        [.. OnScreen.Where(brick => Vector2.Distance(brick.posWS, centerPos) <= radius)];

    /// <summary>Shields do not count; of equals, the one listed last.</summary>
    public DataBricks? GetMaxHPBricks()
    {
        // A loop, since knives ask for this each time a ball meets a wall.
        DataBricks? strongest = null;
        foreach (var brick in m_allDataBricksList)
        {
            if (!brick.isStop && IsInFightScreen(brick.StartRow) && (strongest is null || brick.hp.CompareTo(strongest.hp) >= 0))
                strongest = brick;
        }
        return strongest;
    }

    public DataBricks? GetRandomBricks() => PickFrom(OnScreen);

    public DataBricks? GetRandomNoHuDunBricks() => PickFrom(OnScreen.Where(brick => brick.huDunHP <= 0));

    /// <summary>A brick that starts within range of a cell, but not in it.</summary>
    public DataBricks? GetRandomBricksByRowColData(int row, int col, int dataRange) => PickFrom(
        from brick in OnScreen
        let distance = Math.Max(Math.Abs(brick.StartRow - row), Math.Abs(brick.StartCol - col))
        where distance > 0 && distance <= dataRange
        select brick);

    public bool IsHaveBossInGame() => m_allDataBricksList.Exists(static brick => brick.isBoss && brick.totalHP > 0);

    // A loop, since a lambda here would be made in the middle of the first turn.
    public bool IsAllEnemySkillAttackFinished()
    {
        foreach (var brick in m_allDataBricksList)
        {
            if (!brick.isStop && !brick.IsAllEnemySkillAttackFinished())
                return false;
        }
        return true;
    }

    /// <summary>The on-screen cells of the square round a cell. A mask is that square, lowest row first, with 0 for cells to skip.</summary>
    public IEnumerable<RowColData> CellsAround(int gridRow, int gridCol, int range, int[,]? mask)
    {
        var (firstRow, firstCol, side) = (gridRow - range, gridCol - range, 2 * range + 1);
        return ScreenCells(firstRow, firstCol, side, side).Where(cell => mask?[cell.row - firstRow, cell.col - firstCol] != 0);
    }

    /// <summary>The bricks in <see cref="CellsAround"/>, each once.</summary>
    public List<DataBricks> GetAllBricksInGridAround(
        int gridRow, int gridCol, int damageRange, int[,]? damageRangeMatrix, bool isIncludeSelf)
    {
        if (!IsInGrid(gridRow, gridCol))
            return [];
        var cells = CellsAround(gridRow, gridCol, damageRange, damageRangeMatrix)
            .Where(cell => isIncludeSelf || (cell.row, cell.col) != (gridRow, gridCol));
        return [.. cells.Select(cell => GetBricksDataByGridPosition(cell.row, cell.col)).OfType<DataBricks>().Distinct()];
    }

    /// <summary>One entry for each side, so a large brick may be listed twice; at the rim the cell is its own neighbour.</summary>
    public List<DataBricks> GetAroundWithTopBottomLeftRightEnemy(int gridRow, int gridCol)
    {
        DataBricks?[] neighbours =
        [
            GetBricksDataByGridPosition(Math.Min(gridRow + 1, currentScreenRowCount - 1), gridCol),
            GetBricksDataByGridPosition(Math.Max(gridRow - 1, 0), gridCol),
            GetBricksDataByGridPosition(gridRow, Math.Max(gridCol - 1, 0)),
            GetBricksDataByGridPosition(gridRow, Math.Min(gridCol + 1, totalColCount - 1)),
        ];
        return [.. neighbours.OfType<DataBricks>()];
    }

    private static DataBricks? PickFrom(IEnumerable<DataBricks> candidates) =>
        candidates.ToList() is { Count: > 0 } list ? Chance.Rules.Pick(list) : null;
}
