namespace Holtane.Game.Screens;

[Template(Path.UIForm_GiftPanel)]
public sealed partial class GiftPanel
{
    private const float ListTop = 170;

    private InfinityScrollView2 m_scrollList = null!;
    private Label m_coinText = null!;
    private Label m_tianFuDanText = null!;

    // A row's lines reach into the row above, so one more row than usual is kept beyond the view.
    protected override Node Layout() => Page("GiftPanel",
        Scenery("talent"),
        m_scrollList = new InfinityScrollView2("ScrollList") { spawnCount = 2, Padding = new Insets(0, 50, 0, 40) }
            .Fill(new Insets(0, ListTop, 0, Purses.CounterTop)),
        Plate(Palette.Night, 0).Named("Eaves").At(Anchor.Top, 0, InkWidth).Sized(0, ListTop + InkWidth).FillWidth(-InkWidth),
        Purses.Counter("修习可用", shift: -110,
            Purses.Of(EItemName.Coin, out m_coinText),
            Purses.Of(EItemName.TianFuDan, out m_tianFuDanText)));
}
