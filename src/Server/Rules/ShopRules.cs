/*
 * Sells offers drawn by weight for the day and coin packs with a daily limit. Today.Offers and
 * Today.CoinPacks hold what was drawn and bought. View draws offers if the day has none yet,
 * Refresh pays gold to replace them, and Buy hands over to BuyOffer or BuyCoins, then completes
 * the reply that either leaves partial.
 */
namespace Holtane.Server.Rules;

/// <summary>The daily offers and the coin packs. Wherever a reply says <c>buy_times</c>, it means purchases left.</summary>
internal sealed class ShopRules(Player player) : PlayerRules(player)
{
    private int RefreshesLeft => Settings.Shop.RefreshesPerDay - Today.ShopRefreshes;

    public S2C_GetShopValueData View() => new()
    {
        daily_shop = Today.Offers ??= DrawOffers(),
        rest_refresh_count = RefreshesLeft,
        coin_shop = Tables.CoinShop.dataList.ToDictionary(pack => pack.iD.AsKey(), PacksLeft),
    };

    public S2C_RefreshShopValueData Refresh()
    {
        RequireOpen(EFeature.Shop);
        Refusal.Unless(RefreshesLeft > 0, EReplyCode.LimitReached);
        Today.ShopRefreshes++;
        return new S2C_RefreshShopValueData
        {
            cost_item_id = BagRules.Gold,
            rest_cost_count = Bag.Pay(BagRules.Gold, Settings.Shop.RefreshPrice),
            daily_shop = Today.Offers = DrawOffers(),
            rest_refresh_count = RefreshesLeft,
        };
    }

    public S2C_BuyShopItem_LimitTimeShopValueData Buy(int goodsId, EShopType shop)
    {
        RequireOpen(EFeature.Shop);
        var purchase = shop == EShopType.LimitTimeShop
            ? BuyOffer(Refusal.UnlessListed(Tables.LimitedShop, goodsId))
            : BuyCoins(Refusal.UnlessListed(Tables.CoinShop, goodsId));
        // The balance is read after the purchase, so it reflects the payment and the reward.
        return purchase with { goods_id = goodsId, shop_type = (int)shop, rest_cost_count = Bag.Count(purchase.cost_item_id) };
    }

    private S2C_BuyShopItem_LimitTimeShopValueData BuyOffer(TDShopLimited goods)
    {
        // Goods that are not among today's offers, or a day without a draw, are refused as stale
        // rather than sold out.
        var offer = Today.Offers?.Find(offer => offer.goods_id == goods.iD) ?? throw new Refusal(EReplyCode.StaleShop);
        // Tests the count before lowering it, so the first purchase takes buy_times from 1 to 0
        // and a second is refused.
        Refusal.Unless(offer.buy_times-- > 0, EReplyCode.SoldOut);
        Bag.Pay(goods.costId, goods.cost);
        var id = Cell.ParseInt(goods.itemId);
        var purchase = new S2C_BuyShopItem_LimitTimeShopValueData
        {
            cost_item_id = goods.costId,
            buy_times = offer.buy_times,
            reward_type = goods.rewardType,
        };
        // Any reward type but an item gives one piece of equipment at a fixed quality; goods.count
        // matters only for items.
        return goods.rewardType == TDShopLimited.ItemReward
            ? purchase with { add_item_id = id, rest_add_item = Bag.Give(id, goods.count) }
            : purchase with { add_equip = Player.Equipment.View([Player.Equipment.Add(id, TDShopLimited.EquipmentQuality)]) };
    }

    /// <summary>
    /// A pack is worth hours of idle coins at the current level: a coinAmount of 2 at 50 coins a
    /// minute gives 2 * 60 * 50 = 6000.
    /// </summary>
    private S2C_BuyShopItem_LimitTimeShopValueData BuyCoins(TDShopBuyCoin pack)
    {
        Refusal.Unless(PacksLeft(pack) > 0, EReplyCode.SoldOut);
        Bag.Pay(BagRules.Gold, pack.price);
        // Counted before the reply is built, so the PacksLeft in it already excludes this
        // purchase.
        Today.CoinPacks[pack.iD] = Today.CoinPacks.GetValueOrDefault(pack.iD) + 1;
        return new S2C_BuyShopItem_LimitTimeShopValueData
        {
            cost_item_id = BagRules.Gold,
            buy_times = PacksLeft(pack),
            reward_type = TDShopLimited.ItemReward,
            add_item_id = BagRules.Coin,
            rest_add_item = Bag.Give(BagRules.Coin, pack.coinAmount * TimeSpan.MinutesPerHour * Player.Levels.Current.offlineCoin),
        };
    }

    private int PacksLeft(TDShopBuyCoin pack) => pack.countLimit - Today.CoinPacks.GetValueOrDefault(pack.iD);

    private List<Daily_shopItem> DrawOffers()
    {
        // The game fetches the shop once a day, even before it opens, so it is stocked as if it had just opened.
        var passed = Math.Max(State.Frontier - 1, UnlockLevel(EFeature.Shop));
        var stock = Tables.LimitedShop.dataList.Where(goods => goods.unlockRequirement <= passed && goods.weight > 0).ToList();
        List<Daily_shopItem> offers = [];
        // Ends early when the stock runs out, so few eligible goods mean fewer offers.
        while (offers.Count < Settings.Shop.Offers && stock.Count > 0)
        {
            var goods = Random.Pick(stock, goods => goods.weight);
            // Taken out of the stock so that no goods are offered twice, as BuyOffer finds an
            // offer by its goods id alone.
            stock.Remove(goods);
            offers.Add(new Daily_shopItem { goods_id = goods.iD, buy_times = 1 });
        }

        return offers;
    }
}
