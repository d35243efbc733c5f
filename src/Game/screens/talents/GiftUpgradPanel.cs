/*
 * Shows one talent and unlocks it on request. OnOpen expects a GiftUpgradData, reads the talent's
 * row by the node's ID into m_config, then fills and places the bubble; the button's handler and
 * Celebrate work from what it stored. A press checks the player's level, sends the request and,
 * through the second callback, leads to Celebrate, which plays the effects and closes the form.
 */
namespace Holtane.Game.Screens;

/// <summary>The node that was pressed.</summary>
public sealed record GiftUpgradData(GiftItem giftItem);

/// <summary>The bubble beside a talent: what it does, what it costs and the button that unlocks it.</summary>
public sealed partial class GiftUpgradPanel : ClosableForm
{
    private GiftUpgradData m_giftUpgradData = null!;
    private TDGiftUpgradeConfig m_config = null!;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_upgradBtn.Clicked += OnUpgradBtnClick;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        m_giftUpgradData = (GiftUpgradData)userData!;
        m_config = TDGiftUpgradeConfigTable.Require(m_giftUpgradData.giftItem.giftID);
        m_attrText.Text = m_config.desc;
        m_costIconImg.LoadItemIcon(m_config.costType);
        m_costCountText.Text = GameUtils.FormatK(m_config.costAmount);
        GiftItem.ShowIcon(m_giftIconImg, m_config);
        ShowUnlocked(App.saveSystem.IsGiftUnlock(m_config.iD));
        UpdateBgPosition(m_giftUpgradData.giftItem.Node.WorldPosition);
    }

    private void ShowUnlocked(bool isUnlocked) => (m_upgradBtn.Active, m_alreadyUpgradGo.Active) = (!isUnlocked, isUnlocked);

    /// <summary>The bubble hangs from a node in the upper half of the screen and stands on one in the lower.</summary>
    private void UpdateBgPosition(Vector2 worldPos)
    {
        var screenPos = App.GetCurrentSceneUICam()?.WorldToScreen(worldPos) ?? worldPos;
        bool isAbove = screenPos.Y <= Screen.Height / 2;
        // The pivot is at the top, so without an offset the box hangs below the node. For a node
        // in the lower half it is raised by its full height of 750, which sets its foot on the
        // node. The tail then takes the edge that faces the node.
        m_bgRT.Position = Node.ToLocal(worldPos) + new Vector2(0, isAbove ? m_bgRT.Height : 0);
        m_tail.CenteredOn(isAbove ? Anchor.Bottom : Anchor.Top, 0, isAbove ? InkWidth : -InkWidth);
    }

    private void OnUpgradBtnClick()
    {
        var node = m_giftUpgradData.giftItem;
        if (App.saveSystem.GetPlayerLevel() < m_config.levelRequirement)
            App.ShowTips($"等级不足,需要{m_config.levelRequirement}级解锁");
        else
            Request(() => App.networkUtils.UnlockGift(m_config.iD, node.giftLine, node.Node.WorldPosition), () => Celebrate(node));
    }

    private void Celebrate(GiftItem node)
    {
        TDDataManager.CustomEvent("GiftUpgrade", "GiftID", m_config.iD);
        // If the talent tab is not there, only the effect is skipped and the rest still runs.
        App.UI.GetUIForm<GiftPanel>()?.PlayUpgradVFX(node);
        App.soundMgr.PlayGiftUpgradeSound();
        App.ShowTips($"<color=green>{m_config.desc}</color>");
        ShowUnlocked(true);
        CloseSelf();
    }
}
