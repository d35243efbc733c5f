namespace Holtane.Data.Wire;

public sealed record S2C_GetShopData : S2C_Reply<S2C_GetShopValueData>;
public sealed record S2C_RefreshShopData : S2C_Reply<S2C_RefreshShopValueData>;
public sealed record S2C_BuyShopItem_LimitTimeShop : S2C_Reply<S2C_BuyShopItem_LimitTimeShopValueData>;

/// <summary>Both shops as they stand today.</summary>
public sealed record S2C_GetShopValueData
{
    public List<string> use_fisrt_charge { get; set; } = [];
    public List<string> month_card { get; set; } = [];
    public List<Daily_shopItem> daily_shop { get; set; } = [];
    public int rest_refresh_count { get; set; }
    public Dictionary<string, int> coin_shop { get; set; } = [];
}

/// <summary>New daily offers, and what they cost.</summary>
public sealed record S2C_RefreshShopValueData
{
    public int cost_item_id { get; set; }
    public int rest_cost_count { get; set; }
    public List<Daily_shopItem> daily_shop { get; set; } = [];
    public int rest_refresh_count { get; set; }
}

/// <summary>One daily offer.</summary>
public sealed record Daily_shopItem
{
    public int goods_id { get; set; }

    /// <summary>Purchases left.</summary>
    public int buy_times { get; set; }
}

/// <summary>A purchase in either shop.</summary>
public sealed record S2C_BuyShopItem_LimitTimeShopValueData
{
    public int cost_item_id { get; set; }
    public int rest_cost_count { get; set; }
    public int shop_type { get; set; }
    public int goods_id { get; set; }

    /// <summary>Purchases left.</summary>
    public int buy_times { get; set; }

    /// <summary>1 for an item; anything else is equipment.</summary>
    public int reward_type { get; set; }

    public int add_item_id { get; set; }
    public int rest_add_item { get; set; }
    public Dictionary<string, S2C_EquipmentData> add_equip { get; set; } = [];
}
