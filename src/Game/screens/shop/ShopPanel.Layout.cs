/*
 * Builds the shop tab: both pages in one scrolling column, between the awning above and the purse
 * counter below.
 */
namespace Holtane.Game.Screens;

[Template(Path.UIForm_ShopPanel)]
public sealed partial class ShopPanel
{
    /// <summary>Where the scenery's awning ends; the goods slide away below it.</summary>
    private const float AwningBottom = 290;

    private Label m_coinText = null!, m_goldText = null!;
    private Stack m_contentRT = null!;
    private ScrollView m_scrollRect = null!;
    private List<IShopChildPanel> m_panelList = null!;

    protected override Node Layout()
    {
        var (offers, coins) = (Create<LimitTimeShopPanel>(), Create<BuyCoinShopPanel>());
        // The form drives its pages through this list only. A page that is in the column but not
        // here would never get its ShopPanel, which ShowGoods needs, nor be opened, refreshed or
        // closed.
        m_panelList = [offers, coins];
        // The coin packs stay last because the tutorial scrolls to the end to show them.
        m_contentRT = Column(offers, coins).Spaced(90).Padded(new Insets(0, 74, 0, 70));
        return Page("ShopPanel",
            Scenery("shop"),
            m_scrollRect = Scroller("Scroll", m_contentRT).Fill(new Insets(0, AwningBottom, 0, Purses.CounterTop)),
            Plate(Palette.Wood, 0).Named("Rail").CenteredOn(Anchor.Top, 0, -AwningBottom).Sized(0, 26).FillWidth(-InkWidth),
            Purses.Counter("我的钱袋", shift: 110,
                Purses.Of(EItemName.Coin, out m_coinText),
                Purses.Of(EItemName.Gold, out m_goldText)));
    }
}
