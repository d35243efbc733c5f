namespace Holtane.Data.Tables;

/// <summary>A currency or material.</summary>
public sealed record TDItemConfig(
    int iD, string name, string iconRes, int quality, int itemType, string dsc, int bonusRewardMax) : TableRow;

public sealed class TDItemConfigTable : StaticTable<TDItemConfig>;

/// <summary>A forge: what it draws, at what odds and for what price.</summary>
public sealed record TDForgeConfig(
    int iD, string equipmentList, string eQualityList, int qGuaranteedCount, int guaranteedQuality, int material, int onceCost,
    int tenTimesCost, int dailyFreeCount, int onceGoldCost, int tenTimesGoldCost) : TableRow;

public sealed class TDForgeConfigTable : StaticTable<TDForgeConfig>;

/// <summary>An offer of the coin shop; its amount is hours of patrol income.</summary>
public sealed record TDShopBuyCoin(int iD, int coinAmount, int costId, int price, int countLimit, string iconRes) : TableRow;

public sealed class TDShopBuyCoinTable : StaticTable<TDShopBuyCoin>;

/// <summary>An offer of the limited shop: an item, or else a piece of equipment.</summary>
public sealed record TDShopLimited(
    int iD, int unlockRequirement, int rewardType, string itemId, string name, int count, int costId, int cost, int weight,
    int discount) : TableRow
{
    /// <summary>The reward type of an item; any other means equipment.</summary>
    public const int ItemReward = 1;

    /// <summary>Every piece is sold at this quality.</summary>
    public const int EquipmentQuality = 301;
}

public sealed class TDShopLimitedTable : StaticTable<TDShopLimited>;
