namespace Holtane.Data.Tables;

/// <summary>The side on which a talent node's side branch is drawn.</summary>
public enum EBranchPosition
{
    Left = 1,
    Right = 2,
}
