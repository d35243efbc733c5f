/*
 * Runs the equipment page. Opening it listens for changes to the equipment, ties the slots to
 * their types, resets the filter and draws everything. Later changes go through Redraw, which
 * renews slots, figures, attack totals and the bag, while the filter goes through ShowEquipment
 * alone. Both end in ShowEquipment, which keeps the chosen type and the sorted list that the cells
 * are filled from.
 */
namespace Holtane.Game.Screens;

/// <summary>The equipment tab: what the captain and the guards wear, and everything else that they could.</summary>
public sealed partial class EquipmentPanel : TabPage
{
    private readonly EquipmnetSort m_order = new();
    /// <summary>
    /// What the bag shows now. FillCell looks pieces up by index here, so it must match the count
    /// given to the scroll list.
    /// </summary>
    private List<ClientEquipmentData> m_tmpEquipmentDataList = [];
    private EEquipmentType m_currentEquipmentTyep;
    private LazyEffect m_uiVFX = null!;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_uiVFX = new LazyEffect(Path.VFX_EquipmentUIVFXPath, Node);
        // Not forced, so choosing the type already shown leaves the list and its scroll position
        // alone.
        m_equipmentDropDown.Changed += _ => ShowEquipment(m_equipmentDropDown.ChosenType, isForce: false);
        m_equipmentHeChengBtn.Clicked += () => App.OpenUIForm(Path.UIForm_EquipmentHeChengPanel, UIGroup.MainGame);
        App.redPointManager.CreateRedPoint(RedPointType.CityWeaponHeChengBtn, m_equipmentHeChengBtn);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        Listen<OnWearEquipmentArgs>(OnWearEquipmentCallBack);
        Listen<OnRemoveEquipmentArgs>(_ => Redraw());
        Listen<OnUpgradEquipmentArgs>(_ => Redraw());
        Listen<OnEquipmentDataChangeArgs>(_ => Redraw());
        // The slots need their types before Redraw asks for their levels.
        InitEquipmentPositionItem();
        InitEquipmentDorpDown();
        Redraw();
        // Redraw keeps the scroll position when the type is unchanged, so a fresh opening goes to
        // the top here.
        m_equipmentScrollList.JumpTo(0);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        // Keeps an effect still playing from outliving the page.
        m_uiVFX.Stop();
    }

    private void InitEquipmentPositionItem()
    {
        foreach (var (type, slot) in m_positionItems)
            slot.OnInit(type);
    }

    /// <summary>
    /// The field is assigned before the drop-down, so if that raises Changed, ShowEquipment finds
    /// the same type and returns; the list is drawn by the Redraw that follows.
    /// </summary>
    private void InitEquipmentDorpDown() => m_equipmentDropDown.ChosenType = m_currentEquipmentTyep = EEquipmentType.All;

    private void OnWearEquipmentCallBack(OnWearEquipmentArgs args)
    {
        Redraw();
        // The effect plays on the slot of the piece's type, after Redraw has given that slot its
        // new piece.
        m_uiVFX.PlayUIVFX(m_positionItems[args.data.equipmentType]);
    }

    private void Redraw()
    {
        UpdateEquipmentPositionItem();
        BagKit.UpdateAttackText(m_playerBallAttackText, m_minionBallAttackText);
        // Forced, because the type is the same but the pieces behind it may have changed.
        ShowEquipment(m_currentEquipmentTyep, isForce: true);
    }

    private void UpdateEquipmentPositionItem()
    {
        // A type with nothing worn passes null, which empties its slot.
        foreach (var (type, slot) in m_positionItems)
            slot.SetData(App.saveSystem.WornIn(type), isWear: true);
        EntityBall.Dress(m_captain, EBallJob.PlayerBall);
        EntityBall.Dress(m_guard, EBallJob.MinionBall);
    }

    private void ShowEquipment(EEquipmentType type, bool isForce)
    {
        // A new type starts at the top. The same type keeps its place, and is skipped unless the
        // call is forced.
        if (type != m_currentEquipmentTyep)
            m_equipmentScrollList.JumpTo(0);
        else if (!isForce)
            return;
        m_currentEquipmentTyep = type;
        // Materials are left out, but worn pieces stay in and carry the worn mark.
        m_tmpEquipmentDataList = m_order.Sorted(EquipmentFilter.Owned(type).Where(piece => !piece.IsMaterial));
        m_noneEquipmentImgGo.Active = m_tmpEquipmentDataList.Count == 0;
        m_equipmentScrollList.SetData<EquipmentItem>(m_tmpEquipmentDataList.Count, FillCell);
    }

    private void FillCell(int index, EquipmentItem cell)
    {
        var piece = m_tmpEquipmentDataList[index];
        cell.Named(index.AsKey()).SetData(piece, EEquipmentItemMaskState.Hiddle, EquipmentDetailInfoPanel.Open, isShowWear: true);
        // The path ends in the piece's uid, so a reused cell takes on the badge of the piece it
        // now shows.
        cell.ShowBadge($"{RedPointType.CityWeaponEquipmentItem}.{piece.uid}");
    }
}
