namespace Holtane.Game.Screens;

/// <summary>One row of the talent tree: a talent of the main line and perhaps one at its side.</summary>
public sealed record GiftSingleRowData(
    int item1ID, int item2ID = GiftSingleRowData.None, EBranchPosition branchPosition = EBranchPosition.Right)
{
    public const int None = -1;

    /// <summary>All rows, from the root up.</summary>
    public static List<GiftSingleRowData> FromTable()
    {
        var talents = TDGiftUpgradeConfigTable.dataList;
        var root = talents.Take(1).Select(talent => new GiftSingleRowData(talent.iD));
        return [.. root, .. talents.Select(After).OfType<GiftSingleRowData>()];
    }

    /// <summary>The row that a talent leads to, if any.</summary>
    public static GiftSingleRowData? After(TDGiftUpgradeConfig talent) => NextIds(talent) switch
    {
        [var main, var side] => new(main, side, (EBranchPosition)talent.branchPosition),
        [var main and not 0] => new(main),
        _ => null,
    };

    private static int[] NextIds(TDGiftUpgradeConfig talent) => [.. talent.nextId.Split(';').Select(Cell.ToInt)];
}
