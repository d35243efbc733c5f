/*
 * Loads, refreshes and buys from the shops, storing in the mirror what each reply says is left. A
 * purchase counts its gain first, then stores the cost, the equipment and the shop's new state,
 * and fires its events last.
 */
namespace Holtane.Game.Account;

// Both shops.
public sealed partial class NetworkUtils
{
    public Task<S2C_GetShopData?> GetShopData() => Request(Endpoints.GetShop, [], Mirror.UpdateShopData);

    public Task<S2C_RefreshShopData?> RefreshShopData() => Request(Endpoints.RefreshShop, [], reply =>
    {
        Mirror.UpdateLimitTimeShopData(reply);
        SetItem(reply.value.cost_item_id, reply.value.rest_cost_count);
        Fire(OnShopDataChangeArgs.Create());
    });

    /// <summary>Buys from either shop, despite its name.</summary>
    public Task<S2C_BuyShopItem_LimitTimeShop?> BuyShopItem_LimitTimeShop(int goodsID, EShopType shopType) =>
        Request(Endpoints.Buy, [goodsID, shopType], reply =>
        {
            var purchase = reply.value;
            // TakeItem also stores the new total, so the item branch changes the mirror here. The
            // cost is written afterwards and wins if both name the same item.
            ShowAnyRewards(purchase.reward_type == TDShopLimited.ItemReward
                ? [TakeItem(purchase.add_item_id, purchase.rest_add_item)]
                : EquipmentRows(purchase.add_equip));
            Mirror.UpdateItem(purchase.cost_item_id, purchase.rest_cost_count);
            Mirror.AddEquipmentData(purchase.add_equip);
            Mirror.BuyShopItemUpdateShopData(reply);
            Fire(OnItemChangeArgs.Create(), OnEquipmentDataChangeArgs.Create([]), OnShopDataChangeArgs.Create());
        });
}
