/*
 * Shows one coin pack as a shop cell, with a ShopItem for goods, price and button under a heading
 * that carries the pack's picture. SetData may be called repeatedly, as the owning page does at
 * each refresh, and a purchase goes back through the ShopPanel it was given.
 */
namespace Holtane.Game.Screens;

/// <summary>The cell of a coin pack, which holds some hours of what the player's patrol earns.</summary>
[Template(Path.UIForm_BuyCoinShopItem)]
public sealed class BuyCoinItem : View
{
    public const float Height = 564;

    private ShopItem m_shopItem = null!;
    private Image m_coinIconImg = null!;
    private bool m_isInit;

    public void SetData(ShopPanel shopPanel, TDShopBuyCoin config, int remainBuyCount)
    {
        // The red point is created on the first call only, under that call's pack ID; later
        // refreshes leave it in place.
        if (!m_isInit)
            App.redPointManager.CreateRedPoint(RedPointType.CityShopFreeCoin.ToFullPath(config.iD), Node);
        m_isInit = true;
        Node.Name = config.iD.AsKey();
        // ShopItem wants the number bought, not the number left: with a limit of 3 and 2 left it
        // gets 1 of 3.
        m_shopItem.SetData(Coins(config), isFirstBuyDoubleCount: false, config.price, (int)EItemName.Gold,
            config.price == 0 ? EBuyType.Free : EBuyType.Item,
            config.countLimit - remainBuyCount, config.countLimit, () => shopPanel.BuyShopItem(config.iD, EShopType.BuyCoinShop));
        m_coinIconImg.LoadSprite(Path.UI_ShopCoinIconPath.ToFullPath(config.iconRes), isSetNative: true);
    }

    protected override Node Layout() => Group("BuyCoinShopItem",
        m_shopItem = ShopItem.Under(Plate(Palette.Night).Sized(0, 240).With(
            Icon("rays", 226).Tinted(Palette.Gold),
            m_coinIconImg = Picture(0, 0).Named("Pack").At(0, 4)))).Sized(ShopItem.Width, Height);

    /// <summary>
    /// The pack's hours times the level's coins per minute times 60: 2 hours at 10 a minute give
    /// 1200 coins.
    /// </summary>
    private static RewardItemData Coins(TDShopBuyCoin pack)
    {
        var level = TDMainLevelConfigTable.FindOrLast(App.saveSystem.GetFightLevelID());
        return new RewardItemData((int)EItemName.Coin, pack.coinAmount * level.offlineCoin * (int)TimeSpan.MinutesPerHour);
    }
}
