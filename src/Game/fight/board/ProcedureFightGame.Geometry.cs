namespace Holtane.Game.Fight;

// Cells and world positions. Row 0 lies on the home line at y = 0, column 0 at x = 0.
public sealed partial class ProcedureFightGame
{
    private static readonly int m_hitLayers = Physics.LayerMask(Layer.Wall, Layer.Bricks);

    /// <summary>The side that an offset from a centre points to; the four sectors are equally wide.</summary>
    public static EGridEdge EdgeFacing(Vector2 offset) => Vector2.UnitY.SignedAngleTo(offset.Normalized()) switch
    {
        > -45 and <= 45 => EGridEdge.Top,
        > -135 and <= -45 => EGridEdge.Right,
        > 45 and <= 135 => EGridEdge.Left,
        _ => EGridEdge.Bottom,
    };

    public Vector2 GetGridPosition(int row, int col) => GetEnemyItemPosition(row, col, 1, 1);

    public Vector2 GetGridPosition(RowColData cell) => GetGridPosition(cell.row, cell.col);

    /// <summary>The centre of a block of <paramref name="row"/> by <paramref name="col"/> cells.</summary>
    public Vector2 GetEnemyItemPosition(int startRow, int startCol, int row, int col) =>
        new Vector2(startCol + col / 2f, startRow + row / 2f) * GameSetting.gridSize;

    /// <summary>A point on a border belongs to the cell below it or to its left.</summary>
    public void PositionToRowColData(Vector2 hitPos, out int row, out int col)
    {
        row = (int)MathF.Ceiling(hitPos.Y / GameSetting.gridSize) - 1;
        col = (int)MathF.Ceiling(hitPos.X / GameSetting.gridSize) - 1;
    }

    public EGridEdge GetHitGridEdge(int gridRow, int gridCol, Vector2 hitPos) => EdgeFacing(hitPos - GetGridPosition(gridRow, gridCol));

    public bool IsInFightScreen(int row) => row >= 0 && row < currentScreenRowCount;

    /// <summary>The layers that balls and skill projectiles collide with.</summary>
    public int GetHitLayerIndex() => m_hitLayers;

    /// <summary>The brick view behind a collider; null for a wall.</summary>
    public IBricks? GetBricks(BoxCollider? collider) => collider?.Node.Get<IBricks>();

    /// <summary>The brick behind a collider; null for a wall.</summary>
    public DataBricks? GetDataBricks(BoxCollider? collider) => GetBricks(collider)?.dataBricks;

    private bool IsOnBoard(int row, int col) => IsInFightScreen(row) && col >= 0 && col < totalColCount;

    // One column too many: rounding can put a point on the right wall there, and a blast at it still reaches the board.
    private bool IsInGrid(int row, int col) => row >= 0 && row < totalRowCount && col >= 0 && col <= totalColCount;

    /// <summary>The on-screen cells of a block, row by row from its lowest, leftmost one.</summary>
    private IEnumerable<RowColData> ScreenCells(int startRow, int startCol, int rows, int cols)
    {
        for (int row = startRow; row < startRow + rows; row++)
        {
            for (int col = startCol; col < startCol + cols; col++)
            {
                if (IsOnBoard(row, col))
                    yield return allGrid[row, col];
            }
        }
    }
}
