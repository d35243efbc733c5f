/*
 * Fills the equipment dialog for the piece handed to Open. OnOpen stores the piece and the data of
 * its slot, then draws the buttons, costs and texts; the button handlers work on these two fields
 * and call the same update methods after an upgrade. Upgrades raise the slot rather than the
 * piece, so the level limit and the costs come from the slot, and they are offered while the piece
 * is worn.
 */
namespace Holtane.Game.Screens;

/// <summary>Tells about one piece, and puts it on, takes it off, resets it or raises its slot.</summary>
public sealed partial class EquipmentDetailInfoPanel : ClosableForm
{
    /// <summary>
    /// Text colour for a cost the player cannot meet, written without a leading #.
    /// </summary>
    private const string ShortColor = "F17967";

    private ClientEquipmentData m_equipmentData = null!;
    private EquipmentPositionData m_equipmentPositionData = null!;

    /// <summary>
    /// The piece travels as the form's user data, which OnOpen casts back, so other callers must
    /// pass a ClientEquipmentData too.
    /// </summary>
    public static void Open(ClientEquipmentData piece) =>
        App.OpenUIForm(Path.UIForm_EquipmentDetailinfoPanel, UIGroup.MainGame, piece);

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_wearEquipmentBtn.Clicked += OnWearEquipmentBtnClick;
        m_removeEquipmentBtn.Clicked += OnRemoveEquipmentBtnClick;
        m_upgradBtn.Clicked += OnUpgradEquipmentBtnClick;
        m_oneKeyUpgradBtn.Clicked += OnOneKeyUpgradEquipmentBtnClick;
        m_resetBtn.Clicked += OnResetEquipmentBtnClick;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        var piece = m_equipmentData = (ClientEquipmentData)userData!;
        // The slot is found by type, so two pieces of one type share it and its level.
        m_equipmentPositionData = App.saveSystem.GetEquipmentPositionDataByType(piece.equipmentType);
        m_picture.SetData(piece, EEquipmentItemMaskState.Hiddle, btnClickAction: null, isShowWear: false);
        m_equipmentQualityBgImg.ShowQuality(piece.Quality.qStage);
        m_equipmentQualityText.Text = piece.Quality.qName;
        UpdateBtnState();
        UpdateEquipmentInfoText();
        // The badge path is built from the type, so the button shows the badge of the slot,
        // whichever piece is open.
        string badge = RedPointType.CityWeaponEquipmentPositionUpgrad.ToFullPath(piece.equipmentType);
        App.redPointManager.ReplaceRedPoint(badge, m_upgradBtn);
    }

    /// <summary>
    /// Shows held and needed amounts. The comparison uses the full count, not the shortened text:
    /// 80 held of 100 is coloured, 100 of 100 is not.
    /// </summary>
    private static string CostText(int item, int cost)
    {
        int held = App.saveSystem.GetItemCount(item);
        string text = $"{GameUtils.FormatK(held)}/{cost}";
        return held < cost ? text.Colored(ShortColor) : text;
    }

    /// <summary>
    /// There are three cases: a piece not worn offers wearing; a worn one below the top level
    /// offers removal, upgrades and their cost; a worn one at the top offers removal and the
    /// top-level note. Resetting depends on the quality alone.
    /// </summary>
    private void UpdateBtnState()
    {
        bool isWorn = App.saveSystem.IsWearEquipment(m_equipmentData.uid);
        bool canRise = isWorn && !m_equipmentPositionData.IsAtTopLevel;
        m_wearEquipmentBtn.Active = !isWorn;
        m_removeEquipmentBtn.Active = isWorn;
        m_upgradBtn.Active = m_oneKeyUpgradBtn.Active = m_upgradCostParent.Active = canRise;
        m_topLevelText.Active = isWorn && !canRise;
        m_resetBtn.Active = m_equipmentData.Quality.rebateQuality != 0;
        // At the top level there is no next step to price, so the cost table is not asked.
        if (canRise)
            UpdateCostInfoView();
    }

    private void UpdateEquipmentInfoText()
    {
        var piece = m_equipmentData;
        var effects = TDEquipmentConfigTable.GetExtraEffectDataList(piece.equipmentID);
        m_nameText.Text = piece.Row.name;
        m_levelText.Text = $"{App.saveSystem.GetEquipmentLevel(piece.uid)}级";
        m_mainAttrText.Text = GameUtils.GetMainAttrStr(piece, isAdd: true, isApplyColor: false);
        // The position in the list also serves as the effect index, which decides colour and
        // unlocking, so the effects must keep the table's order.
        m_attrScrollList.SetData<EquipmentAttrItem>(effects.Count, (index, row) =>
            row.SetData(effects[index].effectId, index, piece.equipmentQuality, isShowunlockObj: true));
    }

    private void UpdateCostInfoView()
    {
        // The row of the current level holds the price of the step to the next one.
        var cost = TDEquipmentUpgradeConfigTable.Require(m_equipmentPositionData.level);
        int item = m_equipmentData.TypeRow.upgradeCostItem;
        m_upgradCostItemCountText.Text = CostText(item, cost.upgradeItemCost);
        m_upgradCostCoinCountText.Text = CostText((int)EItemName.Coin, cost.upgradeCoinCost);
        m_upgradCostItemIconImage.LoadItemIcon(item);
    }
}
