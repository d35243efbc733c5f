namespace Holtane.Data.Tables;

/// <summary>Something given to the player, as an item cell shows it.</summary>
public class RewardDataBase
{
    /// <summary>The group in which a cell showing this record opens its tooltip.</summary>
    public UIGroup uiGroup { get; set; } = UIGroup.MainGame;
}

/// <summary>An amount of a plain item.</summary>
public sealed class RewardItemData(int itemID = 0, int itemCount = 0) : RewardDataBase
{
    public int itemID { get; set; } = itemID;

    public int itemCount { get; set; } = itemCount;

    internal static RewardItemData Parse(Piece piece) => new(piece.Int(0), piece.Int(1));

    /// <summary>Reads "item,count;item,count", passing over pieces of any other shape.</summary>
    public static List<RewardItemData> ParseList(string cell) => [.. Cell.Pairs(cell).Select(Parse)];
}

/// <summary>A piece of equipment of some quality.</summary>
public sealed class RewardEquipmentData(int equipmentID = 0, int equipmentQuality = 0) : RewardDataBase
{
    public int equipmentID { get; set; } = equipmentID;

    public int equipmentQuality { get; set; } = equipmentQuality;
}

/// <summary>A rune of some quality.</summary>
public sealed class RewardRuneData(int runeID = 0, int runeQuality = 0) : RewardDataBase
{
    public int runeID { get; set; } = runeID;

    public int runeQuality { get; set; } = runeQuality;
}
