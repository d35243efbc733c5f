/*
 * Builds the shelf of daily offers with a footer below the cells for the countdown, the refreshes
 * left and the paid refresh button. The footer starts hidden and appears at the first
 * RefreshPanel, once there are values to show.
 */
namespace Holtane.Game.Screens;

public sealed partial class LimitTimeShopPanel
{
    private Widget m_footer = null!;
    private Button m_refreshBtn = null!;
    private Label m_refreshRemainCountText = null!, m_refreshCostCountText = null!, m_countDownText = null!;

    protected override Node Layout() => Shelf("LimitTimeShop", "限时商店", LimitTimeItem.Height,
        m_footer = Well().Named("Footer").Sized(940, 148).Hidden().With(
            Icon("clock", 56).CenteredOn(Anchor.Left, 56, 30),
            m_countDownText = Text(size: 40).Named("CountDown").Tinted(Palette.Vermilion).At(Anchor.Left, 96, 30),
            Text("后更新商品", 32).At(Anchor.Left, 280, 28),
            m_refreshRemainCountText = Text(size: 32).Named("RefreshRemain").At(Anchor.Left, 30, -34),
            m_refreshBtn = Button("RefreshBtn", RefreshFace(), Tone.Quiet, 340).At(Anchor.Right, -16)));

    /// <summary>
    /// The price is written into the label as the button is built, and the field is set in passing.
    /// </summary>
    private Stack RefreshFace() => Row(
        Outlined("刷新", LargeType),
        Price(ItemIcon(EItemName.Gold), m_refreshCostCountText = Outlined($"x{GameSetting.limitTimeShopRefreshCostCount}")))
            .Spaced(16);
}
