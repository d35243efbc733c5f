/*
 * Lists pictures of the forge, the talents and the shop. `Forge`, `Talents` and `Shop` each tap a
 * tab, let it settle and return the player, so that a shot can chain further taps. `SellOut` and
 * `LoseTheShop` prepare the shop's state first and open its tab last.
 */
namespace Holtane.Gallery;

/// <summary>The forge, the talent tree and the shops.</summary>
internal sealed class MarketAlbum : Album
{
    protected override IEnumerable<Shot> Shots =>
    [
        new("market-forge-first", player => Forge(player)) { From = () => Player.SignedIn(passedLevels: 2) },
        new("market-forge-hammering", player => Forge(player).Tap("NormalTenBtn").Settle()) { Pause = 0.85f },
        new("market-forge-runes", player => Forge(player).Tap("RuneToggle").Wait(2)),
        new("market-forge-odds", player => Forge(player).Tap("InfoBtn")),
        new("market-forge-rune-odds", player => Forge(player).Tap("RuneToggle").Tap("InfoBtn")),
        new("market-talents", player => Talents(player)),
        new("market-talents-first", player => Talents(player).Tap("1/MainGift"))
            { From = () => Player.SignedIn(passedLevels: 1) },
        new("market-talents-unlocked", player => Talents(player).Tap("3/SideGift")),
        new("market-talents-glow", player => Talents(player).Tap("5/MainGift").Tap("UpgradBtn").Settle()) { Pause = 0.25f },
        new("market-shop", player => Shop(player)),
        new("market-shop-sold-out", SellOut),
        new("market-shop-unreachable", LoseTheShop),
    ];

    private static Player Forge(Player player) => player.Tap("ForgeToggle").Settle();

    private static Player Talents(Player player) => player.Tap("GiftToggle").Settle();

    private static Player Shop(Player player) => player.Tap("ShopToggle").Settle();

    /// <summary>
    /// Buys the last limited-time offer once and the last coin pack up to its limit, so a
    /// `countLimit` of 3 means three purchases. Both lists must hold an entry, since `^1` throws on
    /// an empty one.
    /// </summary>
    private static void SellOut(Player player)
    {
        int offer = player.Mirror.GetLimitTimesShopData().dataList[^1].goods_id;
        var pack = TDShopBuyCoinTable.dataList[^1];
        player.Do(client => client.BuyShopItem_LimitTimeShop(offer, EShopType.LimitTimeShop));
        for (int i = 0; i < pack.countLimit; i++)
            player.Do(client => client.BuyShopItem_LimitTimeShop(pack.iD, EShopType.BuyCoinShop));
        // Lets the purchases settle and returns to the main scene before the shop's tab is tapped.
        player.Settle().Run(App.guideMgr.BackToBuildScene);
        Shop(player).Drag(new Vector2(540, 400), new Vector2(540, 1500));
    }

    private static void LoseTheShop(Player player)
    {
        // The drop comes before the new day and the opening of the shop, so that a shop request
        // sent in either step is lost.
        player.Wire.Drop(Endpoints.GetShop, Wiretap.Always);
        Shop(player.PassTime(days: 1));
    }
}
