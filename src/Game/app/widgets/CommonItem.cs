/*
 * Shows one reward and can be refilled at any time. SetData picks a Show method by the reward's
 * runtime type; that method looks up the config rows, draws board, count and stars through
 * ShowBoard and the icon through ShowPicture, and stores the name and text that OpenTooltip uses
 * on a later press. Since a cell is reused, each fill has to overwrite what another reward type
 * left behind.
 */
namespace Holtane.Game.Shell;

/// <summary>The cell that shows any reward: an item, a piece of equipment or a rune. Pressing it tells what it is.</summary>
public sealed partial class CommonItem : InfinityBaseItem
{
    private const float ItemScale = 0.9f, EquipmentScale = 0.4f, RuneScale = 0.64f;

    private RewardDataBase? m_data;
    private (string Title, string Content)? m_description;
    /// <summary>
    /// Stays true for the life of the cell, so the glow is requested only once.
    /// </summary>
    private bool m_hasAskedForGlow;

    /// <summary>
    /// Null data matches no case: the old pictures remain, the stone is hidden and presses open
    /// nothing.
    /// </summary>
    public void SetData(RewardDataBase? data, bool isShowVFX = false)
    {
        m_data = data;
        // Only runes have a stone, so it must go when another reward follows a rune.
        m_itemBg2Img.Active = data is RewardRuneData;
        switch (data)
        {
            case RewardItemData item:
                ShowItem(item);
                break;
            case RewardEquipmentData equipment:
                ShowEquipment(equipment);
                break;
            case RewardRuneData rune:
                ShowRune(rune);
                break;
        }
        ShowGlow(isShowVFX);
    }

    /// <summary>Without it, presses go to whatever lies behind the cell.</summary>
    public void SetItemRaycast(bool isRaycast) => m_selfBtn.BlocksPointer = isRaycast;

    protected override void OnCreate() => m_selfBtn.Clicked += OpenTooltip;

    /// <summary>
    /// Scale and position are set on each call; the zero default offset moves the icon back after a
    /// rune had shifted it.
    /// </summary>
    private static void ShowPicture(Image image, string path, float scale, Vector2 offset = default) =>
        image.LoadSprite(path, isSetNative: true).Scaled(scale).Position = offset;

    private void ShowItem(RewardItemData item)
    {
        var row = TDItemConfigTable.Require(item.itemID);
        // Zero stars hides the whole row, which clears the stars of earlier equipment.
        ShowBoard(Path.UI_ItemBgPath.ToFullPath(row.quality), item.itemCount, stars: 0);
        ShowPicture(m_itemIconImg, Path.UI_ItemIconPath.ToFullPath(row.iconRes), ItemScale);
        m_description = (row.name, row.dsc);
    }

    private void ShowEquipment(RewardEquipmentData equipment)
    {
        var row = TDEquipmentConfigTable.Require(equipment.equipmentID);
        var quality = TDEquipmentQualityConfigTable.Require(equipment.equipmentQuality);
        ShowBoard(Path.UI_ItemBg2Path.ToFullPath(quality.boardRes), amount: 1, quality.starCount);
        ShowPicture(m_itemIconImg, Path.UI_EquipmentIconPath.ToFullPath(row.iconRes), EquipmentScale);
        m_description = (row.name, row.dsc);
    }

    private void ShowRune(RewardRuneData rune)
    {
        var row = TDRuneConfigTable.Require(rune.runeID);
        var quality = TDRuneQualityConfigTable.Require(rune.runeQuality);
        var (stone, icon) = (Path.UI_ItemBgRunePath.ToFullPath(quality.runeRes), Path.UI_RuneIconPath.ToFullPath(row.iconRes));
        ShowBoard(Path.UI_ItemBg2Path.ToFullPath(quality.boardRes), amount: 1, stars: 0);
        // The row's scale multiplies the common rune scale: a stoneScale of 0.5 gives 0.5 * 0.64 =
        // 0.32.
        ShowPicture(m_itemBg2Img, stone, quality.stoneScale * RuneScale, new Vector2(quality.offsetX, quality.offsetY));
        ShowPicture(m_itemIconImg, icon, quality.iconScale * RuneScale, new Vector2(row.offsetX, row.offsetY));
        m_description = (row.name, row.dsc);
    }

    private void ShowBoard(string path, int amount, int stars)
    {
        m_itemBgImg.LoadSprite(path, isSetNative: true);
        m_itemCountText.Text = GameUtils.FormatK(amount);
        m_star.SetData(GameSetting.maxStarCount, stars, grayStarIsHiddle: true);
    }

    private void ShowGlow(bool isShown)
    {
        m_vfxParent.Active = isShown;
        if (!isShown || m_hasAskedForGlow)
            return;
        // Set before the load, so a second call while the template is still on its way does not
        // add another glow. Later calls only switch the holder on or off.
        m_hasAskedForGlow = true;
        App.assetsManager.LoadTemplate(
            Path.VFX_ItemUIEffectPath, Node, glow => GameUtils.PlayParticalSystem(glow.Instantiate(m_vfxParent)));
    }

    private void OpenTooltip()
    {
        // The description outlives a null SetData, hence the check on the data; the pattern itself
        // fails while no description has been set.
        if (m_data is not null && m_description is var (title, content))
            CommonDesPanel.Open(title, content, Widget, m_data.uiGroup);
    }
}
