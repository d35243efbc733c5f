/*
 * Shows one talent as locked or unlocked and opens the upgrade form when pressed. SetData can be
 * called again with another talent, so it sets everything that depends on the talent or its state.
 */
namespace Holtane.Game.Screens;

/// <summary>One node of the talent tree. Pressing it opens its bubble.</summary>
public sealed partial class GiftItem : View
{
    public int giftID { get; private set; }

    public EGiftLine giftLine { get; private set; }

    public void SetData(int giftID, bool isUnlock, EGiftLine giftLine)
    {
        (this.giftID, this.giftLine) = (giftID, giftLine);
        var talent = TDGiftUpgradeConfigTable.Require(giftID);
        // Replaces the red point rather than adding one, so a reused node follows its new talent.
        App.redPointManager.ReplaceRedPoint(RedPointType.CityGiftItem.ToFullPath(giftID), Node);
        // The mask takes the frame's sprite so that the shade matches its outline.
        m_frameImg.Sprite = m_maskObj.Sprite =
            Art(giftLine == EGiftLine.MainLine ? "GiftSceneUI/node_main" : "GiftSceneUI/node_side");
        m_desText.Text = talent.targetTxt;
        m_maskObj.Active = !isUnlock;
        m_haloImg.Active = isUnlock;
        m_namePlate.Color = isUnlock ? Palette.Vermilion : Palette.Night;
        ShowIcon(m_giftIconImg, talent);
    }

    /// <summary>
    /// A talent without an icon name hides the image, so no earlier picture remains.
    /// </summary>
    internal static void ShowIcon(Image icon, TDGiftUpgradeConfig talent)
    {
        icon.Active = talent.iconRes != "";
        if (icon.Active)
            icon.LoadSprite(Path.UI_GiftIconPath.ToFullPath(talent.iconRes), isSetNative: true);
    }

    /// <summary>
    /// Hooked up once; passing the node itself means a press uses its current talent.
    /// </summary>
    protected override void OnCreate() =>
        m_selfBtn.Clicked += () => App.OpenUIForm(Path.UIForm_GiftUpgradPanel, UIGroup.MainGame, new GiftUpgradData(this));
}
