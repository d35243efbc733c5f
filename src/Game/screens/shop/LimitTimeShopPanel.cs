namespace Holtane.Game.Screens;

/// <summary>The day's offers, the time that they still stand and the button that pays for others.</summary>
public sealed partial class LimitTimeShopPanel : ShopChildPanel
{
    private readonly BusyFlag m_isRefreshing = new();
    private CellList<LimitTimeItem> m_itemList = null!;
    private int m_countDownIntervalIndex = TimerManager.None;

    public override float GetHeight() => 0;

    public override void OnOpen() => RefreshPanel();

    public override void OnClose()
    {
        App.timerManager.ClearInterval(m_countDownIntervalIndex);
        m_countDownIntervalIndex = TimerManager.None;
    }

    public override void RefreshPanel()
    {
        m_footer.Active = true;
        RequestData();
        UpdateCountDownText();
        if (m_countDownIntervalIndex == TimerManager.None)
            m_countDownIntervalIndex = App.timerManager.SetInterval(UpdateCountDownText, 1);
    }

    protected override void OnCreate()
    {
        m_itemList = new(m_parent);
        m_refreshBtn.Clicked += RefreshShop;
    }

    private void RequestData()
    {
        var saved = App.saveSystem.GetLimitTimesShopData();
        UpdateShopItem(saved.dataList);
        UpdateRefreshRemainCountText(saved.remainRefreshCount);
    }

    private void UpdateRefreshRemainCountText(int remainRefreshCount) =>
        m_refreshRemainCountText.Text = $"今日剩余次数（{Math.Max(0, remainRefreshCount)}/{GameSetting.limitTimeShopRefreshMaxCount}）";

    /// <summary>The new offers are drawn when the reply announces them.</summary>
    private void RefreshShop() => m_isRefreshing.Run(App.networkUtils.RefreshShopData);

    private void UpdateShopItem(List<Daily_shopItem> shopIDList) => ShowGoods(
        m_itemList,
        shopIDList.FindAll(offer => TDShopLimitedTable.GetData(offer.goods_id) is not null),
        (cell, offer) => cell.SetData(m_shopPanel, TDShopLimitedTable.Require(offer.goods_id), offer.buy_times));

    /// <summary>Counts to the last second of the day of the offers, so it rests at zero until the next ones come.</summary>
    private void UpdateCountDownText()
    {
        var lastSecond = GameUtils.ToDateTime(App.saveSystem.m_shopData.lastUpdateTicks).Date.AddDays(1).AddSeconds(-1);
        var left = lastSecond - App.saveSystem.GetDateTimeNow();
        m_countDownText.Text = GameUtils.FormateTime((int)left.TotalSeconds, isShowHour: true);
    }
}
