namespace Holtane.Game.Screens;

/// <summary>A page of the shop, as its form drives it.</summary>
public interface IShopChildPanel
{
    void OnOpen();

    void OnClose();

    /// <summary>Room that the page needs beyond what its layout takes.</summary>
    float GetHeight();

    void SetShopPanel(ShopPanel panel);

    void RefreshPanel();
}

/// <summary>A framed shelf of goods, three to a row.</summary>
public abstract class ShopChildPanel : View, IShopChildPanel
{
    protected ShopPanel m_shopPanel = null!;

    protected Grid m_parent = null!;
    private Widget m_emptyNote = null!;

    public abstract float GetHeight();

    public abstract void OnOpen();

    public abstract void OnClose();

    public abstract void RefreshPanel();

    public virtual void SetShopPanel(ShopPanel panel) => m_shopPanel = panel;

    /// <summary>The page's frame, with the cells first and <paramref name="footer"/> below them.</summary>
    protected Stack Shelf(string name, string title, float cellHeight, params ReadOnlySpan<Node> footer) => Column(
            Ribbon(Title(title), 460).CenteredOn(Anchor.Top, 0, -4).Floating(),
            m_parent = Grid(3, ShopItem.Width, cellHeight, 20).Named("Cells"),
            m_emptyNote = EmptyNote("暂无商品"))
        .With(footer).Named(name).Padded(new Insets(0, 84, 0, 44)).Over(Frame()).FillWidth(24);

    protected void ShowGoods<TCell, TGoods>(CellList<TCell> cells, IReadOnlyList<TGoods> goods, Action<TCell, TGoods> fill)
        where TCell : View, new()
    {
        m_emptyNote.Active = goods.Count == 0;
        cells.Show(goods, fill);
        m_shopPanel.UpdateContentHeight();
    }
}
