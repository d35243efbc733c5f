/*
 * Shows the talent tree as a scrolling list and plays the effects of new unlocks. Each opening
 * subscribes to unlocks and item changes, writes the coin and pill counts, rebuilds m_rows from
 * the table and hands FillRow to the list. The rows hold only IDs and sides; whether a talent is
 * unlocked is asked of the save system whenever a cell is filled.
 */
namespace Holtane.Game.Screens;

/// <summary>The talent tab: a list of rows with the root at the bottom. A gift is a talent and TianFuDan its pill.</summary>
public sealed partial class GiftPanel : TabPage
{
    private List<GiftSingleRowData> m_rows = [];
    private LazyEffect m_mainLineGiftVFX = null!;
    private LazyEffect m_childLineGiftVFX = null!;

    /// <summary>Lights up a node that has just been unlocked.</summary>
    public void PlayUpgradVFX(GiftItem giftItem) =>
        (giftItem.giftLine == EGiftLine.ChildLine ? m_childLineGiftVFX : m_mainLineGiftVFX).PlayUIVFX(giftItem);

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_mainLineGiftVFX = new LazyEffect(Path.VFX_GiftMainLineUIVFXPath, Node) { RidesOnTarget = true };
        m_childLineGiftVFX = new LazyEffect(Path.VFX_GiftChildLineUIVFXPath, Node) { RidesOnTarget = true };
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        Listen<OnUnlockGiftArgs>(_ => OnUnlockGiftCallBack());
        Listen<OnItemChangeArgs>(_ => OnItemChangeCallBack());
        OnItemChangeCallBack();
        m_rows = GiftSingleRowData.FromTable();
        // Counts rows, not talents: a row with both its talents unlocked adds one.
        int reached = m_rows.Count(row => IsUnlocked(row.item1ID) || IsUnlocked(row.item2ID));
        m_scrollList.SetData<GiftSingleRowItem>(m_rows.Count, FillRow);
        m_scrollList.ScrollToItem(m_rows.Count - reached + 1, duration: 0, ScrollAlignment.Middle);
    }

    private static bool IsUnlocked(int giftID) => App.saveSystem.IsGiftUnlock(giftID);

    private void FillRow(int index, GiftSingleRowItem cell)
    {
        // m_rows starts at the root but the list at the top, so the index runs from the end: of 10
        // rows, index 0 reads m_rows[9] and index 9 reads the root, m_rows[0].
        var row = m_rows[^(index + 1)];
        cell.SetData(
            row.item1ID, row.item2ID, IsUnlocked(row.item1ID), IsUnlocked(row.item2ID), isTop: index == 0, row.branchPosition);
    }

    private void OnUnlockGiftCallBack() => m_scrollList.RefreshUpdate();

    private void OnItemChangeCallBack()
    {
        m_coinText.ShowHeld(EItemName.Coin);
        m_tianFuDanText.ShowHeld(EItemName.TianFuDan);
    }
}
