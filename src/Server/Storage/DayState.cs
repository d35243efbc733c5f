namespace Holtane.Server.Storage;

/// <summary>The part of an account that starts afresh at midnight.</summary>
internal sealed class DayState
{
    public int Day { get; set; }
    public bool CheckedIn { get; set; }
    public int FreeRefills { get; set; }
    public int BoughtRefills { get; set; }
    public int QuickPatrols { get; set; }
    public HashSet<int> SweptLevels { get; set; } = [];

    /// <summary>The daily shop; null until the player first looks at it.</summary>
    public List<Daily_shopItem>? Offers { get; set; }

    public int ShopRefreshes { get; set; }

    /// <summary>Purchases made, by coin pack.</summary>
    public Dictionary<int, int> CoinPacks { get; set; } = [];

    public bool HasTowerFloors { get; set; }
    public int TowerEntries { get; set; }
    public HashSet<int> FloorRewardsTaken { get; set; } = [];
}
