/*
 * Caches the daily offers and the coin shop as the server reports them. UpdateShopData fills both
 * and stamps the time, which IsNeedRequestShopData later uses to tell whether a new day calls for
 * another fetch. Purchases and refreshes then adjust the cache in place without touching that
 * stamp. Failed replies leave everything as it was.
 */
namespace Holtane.Game.Account;

// The limited offers and the coin shop.
public sealed partial class SaveSystem
{
    public ShopData m_shopData { get; private set; } = new();

    public void UpdateShopData(S2C_GetShopData shopData)
    {
        if (!GameUtils.IsRequestSuccess(shopData))
            return;
        SetDailyOffers(shopData.value.daily_shop, shopData.value.rest_refresh_count);
        m_shopData.buyCoinShopData.coin_shopDic = shopData.value.coin_shop;
        // Stamped only after a successful reply, so a failed fetch still counts as needed.
        m_shopData.lastUpdateTicks = GetServerTime();
        foreach (var (goodsID, left) in shopData.value.coin_shop)
            UpdateFreeOfferBadge(Cell.ToInt(goodsID), left);
    }

    /// <summary>
    /// Replaces the daily offers alone; the coin shop and the fetch time stay.
    /// </summary>
    public void UpdateLimitTimeShopData(S2C_RefreshShopData shopData)
    {
        if (GameUtils.IsRequestSuccess(shopData))
            SetDailyOffers(shopData.value.daily_shop, shopData.value.rest_refresh_count);
    }

    public void BuyShopItemUpdateShopData(S2C_BuyShopItem_LimitTimeShop data)
    {
        if (!GameUtils.IsRequestSuccess(data))
            return;
        var (goodsID, left) = (data.value.goods_id, data.value.buy_times);
        // Any type other than the limited shop is booked to the coin shop. The reply's count is
        // stored as it stands, not subtracted from the old one.
        if (data.value.shop_type != (int)EShopType.LimitTimeShop)
        {
            GetBuyCoinShopDataDic()[goodsID.AsKey()] = left;
            UpdateFreeOfferBadge(goodsID, left);
        }
        else if (GetLimitTimesShopData().dataList.Find(offer => offer.goods_id == goodsID) is { } offer)
            offer.buy_times = left;
        else
            GetLimitTimesShopData().dataList.Add(new() { goods_id = goodsID, buy_times = left });
    }

    public LimitTimeShopData GetLimitTimesShopData() => m_shopData.limitTimeShopData;

    public Dictionary<string, int> GetBuyCoinShopDataDic() => m_shopData.buyCoinShopData.coin_shopDic;

    public bool IsNeedRequestShopData() =>
        m_shopData.lastUpdateTicks == ShopData.NeverFetched || !IsSameDay(m_shopData.lastUpdateTicks, GetServerTime());

    private static void UpdateFreeOfferBadge(int goodsID, int left)
    {
        // Goods with a price, or without a row, leave the badges alone. For free goods the count
        // is the badge: 1 left lights it, 0 puts it out.
        if (TDShopBuyCoinTable.Find(goodsID) is { price: 0 })
            SetBadge(RedPointType.CityShopFreeCoin, goodsID.AsKey(), left);
    }

    /// <summary>Fetches a new day's shops and tells a shop that stands open.</summary>
    private async Task RestockShops()
    {
        // The event waits for a successful reply, so listeners are not told of a fetch that
        // failed.
        if (GameUtils.IsRequestSuccess(await App.networkUtils.GetShopData()))
            App.Event.FireNow(this, OnShopDataChangeArgs.Create());
    }

    private void SetDailyOffers(List<Daily_shopItem> offers, int refreshesLeft) =>
        (GetLimitTimesShopData().dataList, GetLimitTimesShopData().remainRefreshCount) = (offers, refreshesLeft);
}
