/*
 * Shows slots, totals and bag from the saved data, and draws them again when events report a
 * change. Redraw covers all three, while ShowAllRune renews the bag alone. A click on a rune in
 * the bag opens RuneDetailinfoPanel, whose requests can lead back here as events.
 */
namespace Holtane.Game.Screens;

/// <summary>The rune page: five slots, and every rune owned.</summary>
public sealed partial class RunePanel : ClosableForm
{
    private readonly RuneSort m_order = new();
    private LazyEffect m_uiVFX = null!;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_uiVFX = new LazyEffect(Path.VFX_RuneUIVFXPath, Node);
        m_reforgeBtn.Clicked += () => App.OpenUIForm(Path.UIFrom_RuneReforgePanel, UIGroup.MainGame);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // The jump belongs to opening and is not part of Redraw, so later updates don't ask the
        // list to go back to the top.
        m_scrollList.JumpTo(0);
        Redraw();
        Listen<OnUpdateRuneArgs>(_ => Redraw());
        Listen<OnUpdateRuneChangeArgs>(_ => ShowAllRune());
        Listen<OnUpdateWareRuneArgs>(OnUpdateWareRuneCallBack);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        m_uiVFX.Stop();
    }

    // A counter has one badge, and the reforge form borrows this one for as long as it is open.
    protected override void OnDepthChanged(int uiGroupDepth, int depthInUIGroup)
    {
        base.OnDepthChanged(uiGroupDepth, depthInUIGroup);
        // Creating the badge here while the reforge form is open would take it from that form's
        // button. Later depth changes, once that form is gone, bring it back.
        if (!App.UI.HasUIForm(Path.UIFrom_RuneReforgePanel))
            App.redPointManager.CreateRedPoint(RedPointType.CityFightRuneMerge, m_reforgeBtn);
    }

    private void OnUpdateWareRuneCallBack(OnUpdateWareRuneArgs args)
    {
        Redraw();
        // Slots count from 1 and the array from 0, so slot 1 plays on item 0. Taking a rune off
        // plays no effect.
        if (args.wear)
            m_uiVFX.PlayUIVFX(m_runePositionItemList[args.slot - 1]);
    }

    private void Redraw()
    {
        ShowAllRune();
        UpdateRunePosititonItems();
        BagKit.UpdateAttackText(m_playerAtkText, m_minionAtkText);
    }

    private void UpdateRunePosititonItems()
    {
        foreach (var slot in m_runePositionItemList)
            slot.SetData();
    }

    private void ShowAllRune() => RuneBag.Show(m_scrollList, m_noneRuneImgGo, m_order.Sorted(App.saveSystem.m_allRuneDataList),
        static _ => EEquipmentItemMaskState.Hiddle, RuneDetailinfoPanel.Open, RedPointType.CityFightRuneIdleRuneItem);
}
