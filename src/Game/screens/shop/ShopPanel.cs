namespace Holtane.Game.Screens;

/// <summary>The shop tab: the day's offers above the coin packs, in one scrolling column.</summary>
public sealed partial class ShopPanel : TabPage
{
    /// <summary>How often the shops are asked for while the server keeps answering that they are out of date.</summary>
    public const int MaxFetches = 3;

    private const int ShopGuide = 13;

    public void BuyShopItem(int goodID, EShopType shopType) => Busy.Run(async () =>
    {
        var reply = await App.networkUtils.BuyShopItem_LimitTimeShop(goodID, shopType);
        if (!Available)
            return;
        if (GameUtils.IsRequestSuccess(reply))
            RefreshPages();
        else if (reply?.Result == EReplyCode.StaleShop)
            await RequstShopData(isStale: true);
    });

    /// <summary>The tutorial points at the free coins, which stand at the very bottom.</summary>
    public void UpdateContentHeight()
    {
        m_contentRT.ArrangeNow();
        if (App.guideMgr.IsGuiding(ShopGuide))
            m_scrollRect.JumpTo(m_scrollRect.MaxOffset);
    }

    /// <summary>Opens the pages, first fetching the shops if they are not today's or the server calls them stale.</summary>
    public async Task RequstShopData(bool isStale = false)
    {
        bool isFresh = !isStale && !App.saveSystem.IsNeedRequestShopData();
        if (isFresh || await Fetch())
            m_panelList.ForEach(page => page.OnOpen());
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        Listen<OnItemChangeArgs>(_ => UpdateCoinGoldText());
        Listen<OnShopDataChangeArgs>(_ => RefreshPages());
        UpdateCoinGoldText();
        m_panelList.ForEach(page => page.SetShopPanel(this));
        RequstShopData().Forget();
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        m_panelList.ForEach(page => page.OnClose());
    }

    private async Task<bool> Fetch()
    {
        for (int attempt = 0; attempt < MaxFetches && Available; attempt++)
        {
            var reply = await App.networkUtils.GetShopData();
            if (reply?.Result != EReplyCode.StaleShop)
                return GameUtils.IsRequestSuccess(reply) && Available;
        }
        return false;
    }

    private void RefreshPages() => m_panelList.ForEach(page => page.RefreshPanel());

    private void UpdateCoinGoldText()
    {
        m_coinText.ShowHeld(EItemName.Coin);
        m_goldText.ShowHeld(EItemName.Gold);
    }
}
