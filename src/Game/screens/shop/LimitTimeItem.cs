/*
 * Shows one daily offer as a shop cell: the offer's name in the heading, and in the ShopItem below
 * it either an item or a piece of equipment. Purchases go through the ShopPanel handed to SetData.
 */
namespace Holtane.Game.Screens;

/// <summary>The cell of one of the day's offers.</summary>
[Template(Path.UIForm_LimitTimeShopItem)]
public sealed class LimitTimeItem : View
{
    public const float Height = 396;

    private const int PurchasesPerDay = 1;

    private ShopItem m_shopItem = null!;
    private Label m_nameText = null!;

    /// <summary>
    /// The last argument is taken as purchases left: 1 gives 0 of 1 bought, so the offer is on
    /// sale, and 0 gives 1 of 1, so it is sold out.
    /// </summary>
    public void SetData(ShopPanel shopPanel, TDShopLimited config, int remainBuyCount)
    {
        int id = Cell.ToInt(config.itemId);
        // The same ID column names an item or a piece of equipment, depending on rewardType;
        // config.count applies to items only.
        RewardDataBase reward = config.rewardType == TDShopLimited.ItemReward
            ? new RewardItemData(id, config.count)
            : new RewardEquipmentData(id, TDShopLimited.EquipmentQuality);
        Node.Name = config.iD.AsKey();
        m_nameText.Text = config.name;
        m_shopItem.SetData(reward, isFirstBuyDoubleCount: false, config.cost, config.costId, EBuyType.Item,
            PurchasesPerDay - remainBuyCount, PurchasesPerDay, () => shopPanel.BuyShopItem(config.iD, EShopType.LimitTimeShop));
    }

    protected override Node Layout() => Group("LimitTimeShopItem",
        m_shopItem = ShopItem.Under(Plate(Palette.Night).Sized(0, 72).With(
            m_nameText = Text(size: 34).Named("Name").Tinted(Palette.Paper).Within(270, 56)))).Sized(ShopItem.Width, Height);
}
