/*
 * Fills the coin shelf with a cell for each row of the pack table, on opening and on each refresh
 * alike.
 */
namespace Holtane.Game.Screens;

/// <summary>The coin packs.</summary>
public sealed class BuyCoinShopPanel : ShopChildPanel
{
    private CellList<BuyCoinItem> m_itemList = null!;

    public override float GetHeight() => 0;

    public override void OnOpen() => RefreshPanel();

    public override void OnClose()
    {
    }

    public override void RefreshPanel() =>
        ShowGoods(m_itemList, TDShopBuyCoinTable.dataList, (cell, pack) => cell.SetData(m_shopPanel, pack, PurchasesLeft(pack)));

    protected override Node Layout() => Shelf("BuyCoinShop", "铜钱商店", BuyCoinItem.Height);

    /// <summary>
    /// Needs m_parent, which Shelf sets during Layout.
    /// </summary>
    protected override void OnCreate() => m_itemList = new(m_parent);

    /// <summary>
    /// A pack with no saved entry counts as 0 left, which its cell shows as sold out.
    /// </summary>
    private static int PurchasesLeft(TDShopBuyCoin pack) =>
        App.saveSystem.GetBuyCoinShopDataDic().GetValueOrDefault(pack.iD.AsKey());
}
