namespace Holtane.Game.Screens;

/// <summary>How a price is shown; RMB is real money.</summary>
public enum EBuyType { Free = 0, Item = 1, RMB = 3 }

/// <summary>What the cells of both shops share: the goods, the button with their price and the sold-out sign.</summary>
public sealed partial class ShopItem : View
{
    private Action? m_btnClickAction;

    public void SetData(
        RewardDataBase data, bool isFirstBuyDoubleCount, int price, int costID, EBuyType buyType, int currentBuyCount,
        int maxBuyCount, Action btnClickAction)
    {
        bool isOnSale = currentBuyCount < maxBuyCount;
        m_btnClickAction = btnClickAction;
        m_alreadyBuyGo.Active = m_mask.Active = m_buyBtn.Gray = !isOnSale;
        m_fistBuyDoubleCountGo.Active = isOnSale && isFirstBuyDoubleCount;
        m_freeGo.Active = isOnSale && price == 0;
        m_priceItemGo.Active = isOnSale && buyType == EBuyType.Item;
        m_priceRMBText.Active = isOnSale && buyType == EBuyType.RMB;
        m_freeText.Text = $"免费({maxBuyCount - currentBuyCount}/{maxBuyCount})";
        m_priceItemText.Text = $"X{price}";
        m_priceRMBText.Text = $"￥{price}";
        if (m_priceItemGo.Active)
            m_priceIcon.LoadSprite(Path.UI_ItemIconPath.ToFullPath(costID));
        m_commonItem.SetData(data);
    }

    protected override void OnCreate() => m_buyBtn.Clicked += () => m_btnClickAction?.Invoke();
}
