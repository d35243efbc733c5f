namespace Holtane.Game.Fight;

/// <summary>One cell of the grid and the live brick that covers it.</summary>
public sealed record RowColData(int row, int col)
{
    public DataBricks? dataBricks { get; set; }

    public bool isEmpty => dataBricks is null;
}
