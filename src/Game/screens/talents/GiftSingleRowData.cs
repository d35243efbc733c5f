namespace Holtane.Game.Screens;

/// <summary>One row of the talent tree: a talent of the main line and perhaps one at its side.</summary>
public sealed record GiftSingleRowData(int item1ID, int item2ID = GiftSingleRowData.None, EBranchPosition branchPosition = EBranchPosition.Right)
{
    public const int None = -1;

    /// <summary>All rows, from the root up.</summary>
    public static List<GiftSingleRowData> FromTable()
    {
        var talents = TDGiftUpgradeConfigTable.dataList;
        return [.. talents.Take(1).Select(root => new GiftSingleRowData(root.iD)), .. talents.Select(After).OfType<GiftSingleRowData>()];
    }

    /// <summary>The row that a talent leads to, if any.</summary>
    public static GiftSingleRowData? After(TDGiftUpgradeConfig talent) => talent.nextId.Split(';').Select(Cell.ToInt).ToArray() switch
    {
        [var main, var side] => new(main, side, (EBranchPosition)talent.branchPosition),
        [var main and not 0] => new(main),
        _ => null,
    };
}
