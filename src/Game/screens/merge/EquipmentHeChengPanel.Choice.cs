namespace Holtane.Game.Screens;

// Choosing the target and its fodder (GouLiang). The choice lives in the slots.
public sealed partial class EquipmentHeChengPanel
{
    private ClientEquipmentData? Target => m_selectHeChentItem.m_data;

    private IEnumerable<EquipmentHeChengPositionItem> FodderSlots => m_needItemList.Take(Target?.Quality.costAmount ?? 0);

    private bool IsSelected(ClientEquipmentData piece) =>
        piece.uid == Target?.uid || FodderSlots.Any(slot => slot.m_data?.uid == piece.uid);

    private EEquipmentItemMaskState MaskOf(ClientEquipmentData piece)
    {
        if (IsSelected(piece))
            return EEquipmentItemMaskState.MaskAndChoice;
        return Target is null || piece.Feeds(Target) ? EEquipmentItemMaskState.Hiddle : EEquipmentItemMaskState.OnlyMask;
    }

    private void OnCellClick(ClientEquipmentData piece)
    {
        if (Target is null)
            ChooseTarget(piece);
        else if (IsSelected(piece))
            RemoveGouLiangItem(piece);
        else if (piece.Feeds(Target))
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
        m_selectHeChentItem.SetData(target);
        foreach (var slot in m_needItemList)
            slot.SetData(null);
        ShowEquipmentFromTop();
        UpdateNextQualityInfo();
        UpdateNeedHeChengEquipmentInfoText();
        UpdateGouLiangPreview();
    }

    private void ShowEquipmentMaterialPosition(TDEquipmentQualityConfig rule)
    {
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
        FodderSlots.FirstOrDefault(slot => slot.IsNull)?.SetData(piece);
        m_equipmentScrollList.RefreshUpdate();
    }

    private void RemoveGouLiangItem(ClientEquipmentData piece)
    {
        if (piece.uid == Target?.uid)
        {
            SetTarget(null);
            return;
        }
        FodderSlots.FirstOrDefault(slot => slot.m_data?.uid == piece.uid)?.SetData(null);
        UpdateGouLiangPreview();
        m_equipmentScrollList.RefreshUpdate();
    }
}
