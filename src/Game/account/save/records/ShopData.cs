namespace Holtane.Game.Account;

/// <summary>Both shops as last fetched.</summary>
public sealed class ShopData
{
    public const int NeverFetched = -1;

    /// <summary>Server time of the last full fetch.</summary>
    public int lastUpdateTicks { get; set; } = NeverFetched;

    public LimitTimeShopData limitTimeShopData { get; } = new();
    public BuyCoinShopData buyCoinShopData { get; } = new();
}

/// <summary>Today's limited offers.</summary>
public sealed class LimitTimeShopData
{
    public int remainRefreshCount { get; set; }
    public List<Daily_shopItem> dataList { get; set; } = [];
}

/// <summary>The coin shop.</summary>
public sealed class BuyCoinShopData
{
    /// <summary>Purchases left today, by offer.</summary>
    public Dictionary<string, int> coin_shopDic { get; set; } = [];
}
