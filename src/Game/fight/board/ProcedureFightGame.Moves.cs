namespace Holtane.Game.Fight;

// Moving bricks. Positive counts go down, towards home, or to the left.
public sealed partial class ProcedureFightGame
{
    /// <summary>With no brick in or below this row, the wave scrolls down to it instead of advancing.</summary>
    private const int NearRow = 8;

    /// <summary>Bricks that would pass the home line break without a drop.</summary>
    public void MoveAllBricksDown(int moveCount, out bool haveBossEnter)
    {
        haveBossEnter = false;
        if (moveCount == 0)
            return;
        foreach (var brick in m_allDataBricksList)
        {
            if (brick.StartRow < moveCount)
            {
                BreakOneBricks(brick, isCanDropCoin: false);
                continue;
            }
            haveBossEnter |= brick.isBoss && !IsInFightScreen(brick.StartRow) && IsInFightScreen(brick.StartRow - moveCount);
            brick.MoveRow(moveCount, isMoveLerp: true);
        }
        if (haveBossEnter)
            StartGuideOnce(FirstBossGuide);
        RefreshGridState();
    }

    /// <summary>False when the way is blocked or, unless that is allowed, leads off the screen.</summary>
    public bool MoveDownSingleBricks(DataBricks brick, int moveCount, bool isCanPutScreenOut)
    {
        if (moveCount == 0 || brick.StartRow < 0)
            return true;
        int rows = Math.Abs(moveCount);
        int firstRow = moveCount > 0 ? brick.StartRow - rows : brick.StartRow + brick.config.row;
        bool leavesScreen = moveCount > 0 ? firstRow < 0 : firstRow + rows > currentScreenRowCount;
        if ((leavesScreen && !isCanPutScreenOut) || !IsFree(firstRow, brick.StartCol, rows, brick.config.col))
            return false;
        brick.MoveRow(moveCount, isMoveLerp: false);
        if (brick.StartRow < 0)
            BreakOneBricks(brick, isCanDropCoin: false);
        RefreshGridState();
        return true;
    }

    public bool MoveLeftSingleBricks(DataBricks brick, int moveCount)
    {
        if (moveCount == 0)
            return true;
        int cols = Math.Abs(moveCount);
        int firstCol = moveCount > 0 ? brick.StartCol - cols : brick.StartCol + brick.config.col;
        if (firstCol < 0 || firstCol + cols > totalColCount || !IsFree(brick.StartRow, firstCol, brick.config.row, cols))
            return false;
        brick.MoveLeft(moveCount, isMoveLerp: false);
        RefreshGridState();
        return true;
    }

    /// <summary>Whether any brick is near; if not, <paramref name="moveDownCount"/> is the scroll that brings one near.</summary>
    public bool IsHaveBricksInShowRowCount(out int moveDownCount)
    {
        // A loop, since this runs at the end of every volley.
        int lowest = int.MaxValue;
        foreach (var brick in m_allDataBricksList)
            lowest = Math.Min(lowest, brick.StartRow);
        moveDownCount = Math.Max(0, lowest - NearRow);
        return lowest <= NearRow;
    }

    private bool IsFree(int row, int col, int rows, int cols) =>
        ScreenCells(row, col, rows, cols).All(cell => cell.dataBricks is null or { isStop: true });
}
