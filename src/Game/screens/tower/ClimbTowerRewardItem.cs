/*
 * Shows one reward as a framed icon with its count and opens a description when pressed. SetData
 * keeps the entry in m_data, from which OpenTooltip later takes the item to describe and the group
 * to open in.
 */
namespace Holtane.Game.Screens;

/// <summary>An item and how many of it there are to win. Pressing it tells what it is.</summary>
[Template(Path.UIForm_ClimbTowerRewardItem)]
public sealed class ClimbTowerRewardItem : View
{
    private const float Side = 150, IconScale = 0.9f;

    private Button m_selfBtn = null!;
    private Image m_itemBgImg = null!;
    private Image m_itemIconImg = null!;
    private Label m_itemCountText = null!;
    private RewardItemData? m_data;

    /// <summary>Anything but an item shows nothing.</summary>
    public void SetData(RewardDataBase? entry)
    {
        // The cast gives null both for a null entry and for another kind of reward; the cell then
        // hides and skips the table lookup.
        m_data = entry as RewardItemData;
        Node.Active = m_data is not null;
        if (m_data is null)
            return;
        m_itemCountText.Text = $"+{GameUtils.FormatK(m_data.itemCount)}";
        m_itemBgImg.LoadSprite(Path.UI_ItemBgPath.ToFullPath(TDItemConfigTable.Require(m_data.itemID).quality));
        m_itemIconImg.LoadItemIcon(m_data.itemID, isSetNative: true);
    }

    protected override void OnCreate() => m_selfBtn.Clicked += OpenTooltip;

    protected override Node Layout() => m_selfBtn = new Button("ClimbTowerRewardItem").Sized(Side).With(
        m_itemBgImg = Picture(Side, Side).Named("ItemFrame"),
        m_itemIconImg = Picture(0, 0).Named("Icon").Scaled(IconScale),
        m_itemCountText = Outlined(size: 32).Named("Count").At(Anchor.BottomRight, -10, 4));

    private void OpenTooltip()
    {
        // m_data is not null here, because a cell without an item is inactive and its button can't
        // be pressed.
        var row = TDItemConfigTable.Require(m_data!.itemID);
        CommonDesPanel.Open(row.name, row.dsc, Widget, m_data.uiGroup);
    }
}
