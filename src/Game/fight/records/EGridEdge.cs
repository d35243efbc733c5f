namespace Holtane.Game.Fight;

/// <summary>A side of a cell or of a brick.</summary>
public enum EGridEdge
{
    None,
    Top,
    Bottom,
    Left,
    Right,
}
