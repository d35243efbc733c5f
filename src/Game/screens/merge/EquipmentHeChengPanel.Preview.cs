/*
 * Shows what the chosen target would become and which fodder it still lacks. SetTarget calls the
 * three update methods after it has changed the slots, and removing a piece of fodder reruns the
 * grey preview alone. Each of them reads Target anew and treats a missing target and one of top
 * quality as having nothing to merge. Pieces shown only as examples come from Sample and are never
 * added to the account here.
 */
namespace Holtane.Game.Screens;

// What the merge would make, and what it still needs.
public sealed partial class EquipmentHeChengPanel
{
    private const string TopQualityText = "已经是最大品质";

    private void UpdateNextQualityInfo()
    {
        // Everything is reset first, so a missing or top-quality target needs no further branch:
        // the result slot stays empty and only the text differs.
        m_nextHeChengItem.SetData(null, this, EHeChengItemPosition.IsNextChangItem);
        m_nextHeChengItemNameText.Text = Target is null ? "请选择合成装备" : TopQualityText;
        m_nextHeChentItemAttrText.Text = "";
        m_nextHeChentItemAttrText.Active = m_nextHeChentItemQualityBgImg.Active = false;
        m_nextHeChengItemUnlockAttrItem.Node.Active = false;
        if (Target is { Quality.IsTop: false } target)
            ShowNextQuality(target);
    }

    private void ShowNextQuality(ClientEquipmentData target)
    {
        var next = Sample("-1", target.equipmentID, target.Quality.nextQID);
        // Read by the target's uid, because the sample has a made-up uid and a fixed level of 1.
        // The attack text thus uses the level of the piece being merged.
        int level = App.saveSystem.GetEquipmentLevel(target.uid);
        m_nextHeChengItem.SetData(next, this, EHeChengItemPosition.IsNextChangItem);
        m_nextHeChengItemNameText.Text = next.Row.name;
        m_nextHeChentItemAttrText.Text = GameUtils.GetMainAttrStr(next, level, isAdd: true, isApplyColor: false);
        m_nextHeChentItemQualityNameText.Text = next.Quality.qName;
        m_nextHeChentItemQualityBgImg.ShowQuality(next.Quality.qStage);
        m_nextHeChentItemAttrText.Active = m_nextHeChentItemQualityBgImg.Active = true;

        // The first effect stage maps to index 0 and the next to 1. Lower stages give a negative
        // index, which ElementAtOrDefault accepts without throwing.
        int effectIndex = next.Quality.qStage - TDEquipmentQualityConfig.FirstEffectStage;
        // Without an effect at this stage, the row stays hidden as the reset left it.
        if (next.Row.ExtraEffects.ElementAtOrDefault(effectIndex) is not { } effect)
            return;
        m_nextHeChengItemUnlockAttrItem.Node.Active = true;
        m_nextHeChengItemUnlockAttrItem.SetData(effect.effectId, effectIndex, next.equipmentQuality, isShowunlockObj: false);
    }

    private void UpdateNeedHeChengEquipmentInfoText()
    {
        m_needEquipmentInfoText.Parent!.Active = Target is { Quality.IsTop: false };
        if (Target is not { Quality: { IsTop: false } rule } target)
            return;
        string quality = TDEquipmentQualityConfigTable.Require(rule.costQID).qName;
        // Has to follow the same NeedsSameItem choice as the grey samples, or text and picture
        // would ask for different pieces.
        string kind = rule.NeedsSameItem ? target.Row.name : target.TypeRow.eTypeName;
        m_needEquipmentInfoText.Text = $"需要:{quality.Colored(rule.txtColor)}{kind}x{rule.costAmount}";
    }

    private void UpdateGouLiangPreview()
    {
        if (Target is not { Quality: { IsTop: false } rule } target)
            return;
        int wanted = rule.NeedsSameItem ? target.equipmentID : target.TypeRow.qualityUpCostItem;
        // Numbered before filtering, so the index is the slot's own place: with the first slot
        // filled and the second empty, the sample is GrayItem_1. Filled slots are left alone.
        foreach (var (index, slot) in FodderSlots.Index().Where(place => place.Item.IsNull))
            slot.SetGray(Sample($"GrayItem_{index}", wanted, rule.costQID));
    }

    /// <summary>A piece that nobody owns, only to be shown.</summary>
    private static ClientEquipmentData Sample(string uid, int equipmentID, int quality) =>
        new() { uid = uid, equipmentID = equipmentID, equipmentLevel = 1, equipmentQuality = quality };
}
