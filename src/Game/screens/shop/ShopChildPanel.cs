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

    private Grid m_parent = null!;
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

    /// <summary>Shows one cell for each of the goods: missing cells are made and surplus ones hidden.</summary>
    protected void ShowCells<TCell, TGoods>(
        string templatePath, List<TCell> cells, IReadOnlyList<TGoods> goods, Action<TCell, TGoods> fill)
        where TCell : View
    {
        m_emptyNote.Active = goods.Count == 0;
        App.assetsManager.LoadTemplate(templatePath, Node, template =>
        {
            while (cells.Count < goods.Count)
                cells.Add(template.Instantiate<TCell>(m_parent));
            foreach (var (index, cell) in cells.Index())
                cell.Node.Active = index < goods.Count;
            foreach (var (cell, entry) in cells.Zip(goods))
                fill(cell, entry);
            m_shopPanel.UpdateContentHeight();
        });
    }
}
