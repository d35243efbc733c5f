namespace Holtane.Game.Screens;

/// <summary>The talent tab: a list of rows with the root at the bottom. A gift is a talent and TianFuDan its pill.</summary>
public sealed partial class GiftPanel : TabPage
{
    private readonly Dictionary<EGiftLine, Node> m_upgradVFX = [];
    private List<GiftSingleRowData> m_rows = [];
    private int m_currentPlayUpgradVFXGiftID;

    /// <summary>Lights up a node that has just been unlocked.</summary>
    public void PlayUpgradVFX(GiftItem giftItem)
    {
        var (giftID, line) = (giftItem.giftID, giftItem.giftLine);
        m_currentPlayUpgradVFXGiftID = giftID;
        string path = line == EGiftLine.ChildLine ? Path.VFX_GiftChildLineUIVFXPath : Path.VFX_GiftMainLineUIVFXPath;
        App.assetsManager.LoadTemplate(path, Node, template =>
        {
            if (m_currentPlayUpgradVFXGiftID != giftID)
                return;
            var effect = m_upgradVFX[line] = m_upgradVFX.GetValueOrDefault(line) ?? template.Instantiate(giftItem);
            effect.SetParent(giftItem);
            effect.Position = Vector2.Zero;
            GameUtils.PlayParticalSystem(effect);
        });
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        Listen<OnUnlockGiftArgs>(_ => m_scrollList.RefreshUpdate());
        Listen<OnItemChangeArgs>(_ => OnItemChangeCallBack());
        OnItemChangeCallBack();
        m_rows = GiftSingleRowData.FromTable();
        int reached = m_rows.Count(row => IsUnlocked(row.item1ID) || IsUnlocked(row.item2ID));
        m_scrollList.SetData<GiftSingleRowItem>(m_rows.Count, FillRow);
        m_scrollList.ScrollToItem(m_rows.Count - reached + 1, duration: 0, ScrollAlignment.Middle);
    }

    private static bool IsUnlocked(int giftID) => App.saveSystem.IsGiftUnlock(giftID);

    private void FillRow(int index, GiftSingleRowItem cell)
    {
        var row = m_rows[^(index + 1)];
        cell.SetData(
            row.item1ID, row.item2ID, IsUnlocked(row.item1ID), IsUnlocked(row.item2ID), isTop: index == 0, row.branchPosition);
    }

    private void OnItemChangeCallBack()
    {
        m_coinText.ShowHeld(EItemName.Coin);
        m_tianFuDanText.ShowHeld(EItemName.TianFuDan);
    }
}
