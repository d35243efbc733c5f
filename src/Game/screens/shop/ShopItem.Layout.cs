/*
 * Builds the body that the shop's cells share: a card, the goods, a buy button with three
 * alternative prices, and the signs for a double first purchase and for sold-out goods. Cells
 * create it through Under, and SetData in the other half then switches the parts on or off.
 */
namespace Holtane.Game.Screens;

public sealed partial class ShopItem
{
    public const float Width = 300;

    /// <summary>
    /// Heights are measured from the bottom edge, so goods and button sit alike in cells of
    /// different height. The button is centred at 76 and 104 high, so it spans 24 to 128.
    /// </summary>
    private const float ButtonWidth = 260, ButtonHeight = 104, ButtonY = 76, GoodsY = 226;

    private Button m_buyBtn = null!;
    private CommonItem m_commonItem = null!;
    private Widget m_card = null!, m_freeGo = null!, m_priceItemGo = null!;
    private Widget m_alreadyBuyGo = null!, m_mask = null!, m_fistBuyDoubleCountGo = null!;
    private Label m_freeText = null!, m_priceItemText = null!, m_priceRMBText = null!;
    private Image m_priceIcon = null!;

    /// <summary>A body that fills its cell, with the cell's own <paramref name="heading"/> across the top.</summary>
    public static ShopItem Under(Widget heading)
    {
        // Create has to come first, because m_card exists only once the layout is built.
        var body = Create<ShopItem>();
        body.m_card.Add(heading.At(Anchor.Top).FillWidth());
        return body;
    }

    /// <summary>
    /// Order matters: the blocking mask follows the goods and button so that it covers them, and
    /// the sold-out sign follows the mask so that it isn't dimmed.
    /// </summary>
    protected override Node Layout() => Page("ShopItem",
        m_card = Plate(Palette.PaperShade).Named("Card").Fill(),
        m_commonItem = Create<CommonItem>().CenteredOn(Anchor.Bottom, 0, GoodsY),
        m_buyBtn = Button("BuyBtn", Prices(), Tone.Positive, ButtonWidth, ButtonHeight).CenteredOn(Anchor.Bottom, 0, ButtonY),
        m_fistBuyDoubleCountGo = Sign("FirstBuyDouble", "首充双倍", SmallType).CenteredOn(Anchor.Bottom, -60, GoodsY + 70).Turned(12),
        m_mask = Shape(Palette.Ink.WithAlpha(0.5f), 24).Named("Mask").Fill().Blocking(),
        m_alreadyBuyGo = Sign("SoldOut", "已售罄", 48).CenteredOn(Anchor.Bottom, 0, ButtonY + 10).Turned(8));

    /// <summary>
    /// Padding grows with the type: size 48 gives 43.2 and 16.
    /// </summary>
    private static Stack Sign(string name, string text, float size) =>
        Row(Outlined(text, size)).Named(name).Padded(new Insets(size * 0.9f, size / 3)).Over(Plate(Palette.Vermilion, 14));

    /// <summary>
    /// The faces share one spot, and SetData hides them all once the goods are sold out.
    /// </summary>
    private Widget Prices() => Group("Prices",
        m_freeGo = Group("Free", m_freeText = Outlined(size: 40)),
        m_priceItemGo = Price(m_priceIcon = Picture(0, 0), m_priceItemText = Outlined(size: 40)),
        m_priceRMBText = Outlined(size: 40).Named("Money"));
}
