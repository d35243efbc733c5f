/*
 * Works out which badges of the equipment tab are lit, from the save system's slots and pieces and
 * the config tables. CountSlots handles empty slots that a piece could fill and filled slots that
 * can be upgraded; CountMerges handles pieces with enough others to merge. Both leave the badges
 * as they are while the tab is locked. Badges of single pieces go through LightOnly, so a complete
 * set must be passed each time.
 */
namespace Holtane.Game.Screens;

/// <summary>Counts the badges of the equipment tab: what could be worn, upgraded or merged.</summary>
internal static class EquipmentBadges
{
    private static SaveSystem Mirror => App.saveSystem;

    private static bool IsTabUnlocked => Mirror.IsUnlock((int)EMainPanelToggleName.weapon);

    public static void CountAll()
    {
        CountSlots();
        CountMerges();
    }

    public static void CountSlots()
    {
        if (!IsTabUnlocked)
            return;
        var slots = Mirror.GetAllEquipmentPositionData();
        // Only empty slots offer pieces to wear; a better piece for a filled slot lights nothing.
        var wearable = slots.Where(slot => slot.equipmentUID == "")
            .SelectMany(slot => Mirror.GetEquipmentDataByPositionType(slot.equipmentType));
        LightOnly(RedPointType.CityWeaponEquipmentItem, wearable.Where(piece => !piece.IsMaterial));
        foreach (var slot in slots)
        {
            string badge = RedPointType.CityWeaponEquipmentPositionUpgrad.ToFullPath(slot.equipmentType);
            // The test for an empty uid comes first, as CanUpgrade would log an error for a slot
            // without a piece.
            App.redPointManager.UpdateRedPoint(badge, slot.equipmentUID != "" && CanUpgrade(slot));
        }
    }

    private static void CountMerges()
    {
        if (!IsTabUnlocked)
            return;
        var pieces = Mirror.GetAllEquipmentDataList();
        // Worn pieces are not used up in a merge, so only the others are counted. They may still
        // be the piece that is merged.
        var spare = pieces.Where(piece => !Mirror.IsWearEquipment(piece.uid)).ToHashSet();
        // Counted once here, so that each piece needs only a lookup and not another pass over the
        // list.
        var byName = spare.CountBy(piece => (piece.equipmentQuality, piece.equipmentID)).ToDictionary();
        var byType = spare.CountBy(piece => (piece.equipmentQuality, piece.equipmentType)).ToDictionary();
        LightOnly(RedPointType.CityWeaponHeChengBtn, pieces.Where(HasEnoughMaterial));

        // A merge costs costAmount spare pieces of quality costQID, of the same item or merely the
        // same type as the quality's row demands. Materials and top qualities cannot be merged
        // themselves, but a spare material still counts towards the cost.
        bool HasEnoughMaterial(ClientEquipmentData piece)
        {
            if (piece.IsMaterial || TDEquipmentQualityConfigTable.Find(piece.equipmentQuality) is not { IsTop: false } quality)
                return false;
            int matching = quality.NeedsSameItem
                ? byName.GetValueOrDefault((quality.costQID, piece.equipmentID))
                : byType.GetValueOrDefault((quality.costQID, piece.equipmentType));
            // A piece cannot pay for its own merge. At a cost of 2, three equal spare pieces give
            // 3 - 1 = 2 and light up, while two give 1 and do not. A worn piece was not counted,
            // so nothing is taken off for it.
            int itself = piece.equipmentQuality == quality.costQID && spare.Contains(piece) ? 1 : 0;
            return matching - itself >= quality.costAmount;
        }
    }

    /// <summary>
    /// The type of the equipment decides which item is paid and the level of the slot how much,
    /// with coins on top. The cost row is looked up before the top level is tested, so a slot at
    /// the top needs a row too.
    /// </summary>
    private static bool CanUpgrade(EquipmentPositionData slot)
    {
        if (Mirror.GetEquipmentDataByUID(slot.equipmentUID) is not { } piece)
            return Fail(slot, "装备位有数据，但是没找到相应装备信息", $"uid {slot.equipmentUID}");
        if (TDEquipmentConfigTable.Find(piece.equipmentID) is not { } row)
            return Fail(slot, "装备位有数据，找到相应装备信息,但表里没找到装备数据", $"equipment {piece.equipmentID}");
        if (TDEquipmentTypeConfigTable.Find(row.equipmentType) is not { } type
            || TDEquipmentUpgradeConfigTable.Find(slot.level) is not { } cost)
            return Fail(slot, "", $"type {row.equipmentType} at level {slot.level}");
        return !slot.IsAtTopLevel
            && Mirror.GetItemCount(type.upgradeCostItem) >= cost.upgradeItemCost
            && Mirror.GetItemCount(EItemName.Coin) >= cost.upgradeCoinCost;
    }

    /// <summary>
    /// Returns false so that a caller can log and leave the badge dark in one statement.
    /// </summary>
    private static bool Fail(EquipmentPositionData slot, string detail, string missing)
    {
        Log.e($"更新装备红点错误: 装备位类型:{slot.equipmentType} 装备信息:{detail}\nNothing is known of {missing}.");
        return false;
    }

    /// <summary>Lights these pieces' badges below a path and puts out all others, those of used-up pieces included.</summary>
    private static void LightOnly(string parent, IEnumerable<ClientEquipmentData> pieces) =>
        App.redPointManager.LightOnly(parent, pieces.Select(piece => $"{parent}.{piece.uid}"));
}
