namespace Holtane.Game.Screens;

/// <summary>The coin packs.</summary>
public sealed class BuyCoinShopPanel : ShopChildPanel
{
    private readonly List<BuyCoinItem> m_itemList = [];

    public override float GetHeight() => 0;

    public override void OnOpen() => RefreshPanel();

    public override void OnClose()
    {
    }

    public override void RefreshPanel() => ShowCells(Path.UIForm_BuyCoinShopItem, m_itemList, TDShopBuyCoinTable.dataList,
        (cell, pack) => cell.SetData(m_shopPanel, pack, PurchasesLeft(pack)));

    protected override Node Layout() => Shelf("BuyCoinShop", "铜钱商店", BuyCoinItem.Height);

    private static int PurchasesLeft(TDShopBuyCoin pack) =>
        App.saveSystem.GetBuyCoinShopDataDic().GetValueOrDefault(pack.iD.AsKey());
}
