/*
 * Decides what a click on a piece in the merge screen does: it becomes the target, joins the
 * fodder, or is taken out again. The slots themselves store the choice, so Target, FodderSlots and
 * MaskOf read it back from them and no second copy has to be kept in step. SetTarget empties the
 * fodder and refreshes the texts and previews, after which ChooseTarget shows as many slots as the
 * quality rule asks for.
 */
namespace Holtane.Game.Screens;

// Choosing the target and its fodder (GouLiang). The choice lives in the slots.
public sealed partial class EquipmentHeChengPanel
{
    private ClientEquipmentData? Target => m_selectHeChentItem.GetEquipmentData();

    /// <summary>
    /// Only the first costAmount slots take part, and none without a target. With a cost of 1, a
    /// search or fill looks at the first slot alone.
    /// </summary>
    private IEnumerable<EquipmentHeChengPositionItem> FodderSlots => m_needItemList.Take(Target?.Quality.costAmount ?? 0);

    private bool IsSelected(ClientEquipmentData piece) => piece.uid == Target?.uid || SlotOf(piece) is not null;

    private EquipmentHeChengPositionItem? SlotOf(ClientEquipmentData fodder) =>
        FodderSlots.FirstOrDefault(slot => slot.GetEquipmentData()?.uid == fodder.uid);

    private void SetFodder(EquipmentHeChengPositionItem? slot, ClientEquipmentData? piece) =>
        slot?.SetData(piece, this, EHeChengItemPosition.InWaitHeChengItem);

    private EEquipmentItemMaskState MaskOf(ClientEquipmentData piece)
    {
        // Comes before the fodder test, which chosen fodder passes as well and would then be shown
        // unmasked.
        if (IsSelected(piece))
            return EEquipmentItemMaskState.MaskAndChoice;
        bool canBeChosen = Target is null || piece.IsUpgradQualityNeedItem(Target);
        return canBeChosen ? EEquipmentItemMaskState.Hiddle : EEquipmentItemMaskState.OnlyMask;
    }

    private void OnCellClick(ClientEquipmentData piece)
    {
        if (Target is null)
            ChooseTarget(piece);
        else if (IsSelected(piece))
            RemoveGouLiangItem(piece);
        else if (piece.IsUpgradQualityNeedItem(Target))
            AddGouLiangItem(piece);
    }

    private void ChooseTarget(ClientEquipmentData piece)
    {
        if (piece.IsMaterial)
        {
            App.ShowTips("进阶材料不能作为装备进行合成");
            return;
        }
        SetTarget(piece);
        ShowEquipmentMaterialPosition(piece.Quality);
    }

    private void SetTarget(ClientEquipmentData? target)
    {
        var role = target is null ? EHeChengItemPosition.IsSelectedItem : EHeChengItemPosition.InScrollListItem;
        // Must come before the updates below, since they read Target from this slot.
        m_selectHeChentItem.SetData(target, this, role);
        // Goes through the whole array, not FodderSlots: that already follows the new target, and
        // a change from cost 2 to cost 1 would leave the second slot filled.
        foreach (var slot in m_needItemList)
            SetFodder(slot, null);
        ShowEquipmentFromTop();
        UpdateNextQualityInfo();
        UpdateNeedHeChengEquipmentInfoText();
        UpdateGouLiangPreview();
    }

    private void ShowEquipmentMaterialPosition(TDEquipmentQualityConfig rule)
    {
        // Top quality needs no fodder, which hides the slots and the plus sign.
        int needed = rule.IsTop ? 0 : rule.costAmount;
        if (needed > m_needItemList.Length)
        {
            Log.e("数量多了，要拓展");
            return;
        }
        foreach (var (index, slot) in m_needItemList.Index())
            slot.Node.Active = index < needed;
        m_plusImg.Active = needed > 0;
    }

    private void AddGouLiangItem(ClientEquipmentData piece)
    {
        if (App.saveSystem.IsWearEquipment(piece.uid))
        {
            App.ShowTips("已穿戴装备不能作为合成材料");
            return;
        }
        // When all slots are taken the search gives null, and SetFodder then does nothing.
        SetFodder(FodderSlots.FirstOrDefault(slot => slot.IsNull), piece);
        m_equipmentScrollList.RefreshUpdate();
    }

    internal void RemoveGouLiangItem(ClientEquipmentData piece)
    {
        // Taking out the target drops its fodder too, since SetTarget empties those slots.
        if (piece.uid == Target?.uid)
        {
            SetTarget(null);
            return;
        }
        SetFodder(SlotOf(piece), null);
        // Runs after the slot is emptied, so that the gap shows its grey sample again.
        UpdateGouLiangPreview();
        m_equipmentScrollList.RefreshUpdate();
    }
}
