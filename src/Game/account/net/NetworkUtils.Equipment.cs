/*
 * Keeps the mirror's equipment and slots in step with the server through wearing, upgrading,
 * merging and resetting. Wears and merges first pass KnowSlots, which reads the slots again if an
 * earlier wear went unanswered. Replies are then applied to Mirror, and events follow so that
 * listeners see the new state. Upgrades and merges share their closing steps in ApplyUpgrade and
 * AnnounceMerge.
 */
namespace Holtane.Game.Account;

// Wearing, upgrading, merging and resetting equipment.
public sealed partial class NetworkUtils
{
    public Task<S2C_GetAllEquipmentData?> GetAllEquipment() =>
        Request(Endpoints.GetEquipment, [], reply => Mirror.EquipmentDataDicToList(reply.value));

    // A wear whose reply never came may have been made or not, and its reply says nothing of the slots: they are read
    // again before the next wear or merge, which the mirror would otherwise apply to what it only guesses.
    private bool m_areSlotsUnsure;

    public Task<S2C_GetAllEquipmentPositionData?> GetAllEquipmentPositionData() =>
        Request(Endpoints.GetEquipmentSlots, [], reply =>
        {
            Mirror.EquipmentPositionDataDicToList(reply.value);
            // The doubt ends only after the mirror has taken the server's slots.
            m_areSlotsUnsure = false;
        });

    /// <summary>
    /// Passes Wear the mirror change to make, since the reply itself does not describe the slots.
    /// </summary>
    public Task<S2C_WearEquipmentData?> WearEquipment(ClientEquipmentData equipmentData) =>
        Wear(equipmentData, wear: true, () =>
        {
            Mirror.WearEquipment(equipmentData.uid, equipmentData.equipmentID);
            Fire(OnWearEquipmentArgs.Create(equipmentData));
        });

    public Task<S2C_WearEquipmentData?> RemoveEquipment(ClientEquipmentData equipmentData) =>
        Wear(equipmentData, wear: false, () =>
        {
            Mirror.RemoveEquipment(equipmentData);
            Fire(OnRemoveEquipmentArgs.Create(equipmentData));
        });

    private async Task<S2C_WearEquipmentData?> Wear(ClientEquipmentData equipmentData, bool wear, Action onSuccess)
    {
        // If the slots cannot be read again, the wear is not sent and the caller gets null, the
        // same answer as for a lost reply.
        if (!await KnowSlots())
            return null;
        var reply = await Request(Endpoints.WearEquipment, [equipmentData.uid, wear], _ => onSuccess());
        // A reply that refuses the wear is not null and raises no doubt. The |= keeps a doubt that
        // another wear raised during the await, which a plain assignment would erase.
        m_areSlotsUnsure |= reply is null;
        return reply;
    }

    /// <summary>
    /// Costs no request while the slots are known; otherwise the answer depends on whether the new
    /// read succeeds.
    /// </summary>
    private async Task<bool> KnowSlots() => !m_areSlotsUnsure || GameUtils.IsRequestSuccess(await GetAllEquipmentPositionData());

    public Task<S2C_UpgradEquipmentPosition?> UpgradEquipmentPosition(
        EquipmentPositionData positionData, ClientEquipmentData equipmentData) =>
        Request(Endpoints.UpgradeSlot, [positionData.equipmentType, positionData.level + 1], reply =>
            ApplyUpgrade(reply.value, positionData, equipmentData));

    /// <summary>Upgrades a slot as far as the server finds affordable.</summary>
    public Task<S2C_OneKeyUpgradEquipmentPositionData?> OneKeyUpgradEquipmentPosition(
        EquipmentPositionData positionData, ClientEquipmentData equipmentData) =>
        Request(Endpoints.UpgradeSlotFully, [positionData.equipmentType], reply =>
            ApplyUpgrade(reply.value, positionData, equipmentData));

    /// <summary>
    /// Names the piece by its text uid, while the reply carries a number that AsKey turns back into
    /// the mirror's key.
    /// </summary>
    public Task<S2C_ResetEquipmentData?> ResetEquipment(string equipmentUID) => Request(Endpoints.ResetEquipment, [equipmentUID], reply =>
    {
        ShowRewards(EquipmentRows(reply.value.add));
        Mirror.ResetEquipment(reply.value.target.uid.AsKey(), reply.value.target.qid, reply.value.add);
        // The list names pieces used up, as in AnnounceMerge; a reset uses up none.
        Fire(OnEquipmentDataChangeArgs.Create([]));
    });

    /// <summary>Merges the pieces of <paramref name="gouLiangUIDList"/>, the fodder, into the target.</summary>
    public async Task<S2C_HeChengEquipmentData?> HeChengEquipment(string targetEquipmentUID, IEnumerable<string> gouLiangUIDList) =>
        !await KnowSlots() ? null : await Request(Endpoints.MergeEquipment, [targetEquipmentUID, gouLiangUIDList], reply =>
        {
            // Must precede AnnounceMerge, which looks the raised piece up in the mirror.
            Mirror.HeChengEquipment(reply.value.target.uid.AsKey(), reply.value.target.qid, reply.value.cost);
            AnnounceMerge([reply.value.target], reply.value.cost);
        });

    /// <summary>Merges whatever the server finds mergeable.</summary>
    public async Task<S2C_OneKeyHeChengEquipmentData?> OneKeyHeChengEquipment() =>
        !await KnowSlots() ? null : await Request(Endpoints.AutoMergeEquipment, [], reply =>
        {
            // Many pieces may be raised at once, so the whole list goes to the mirror before any
            // is announced.
            Mirror.OneKeyHeChengEquipment(reply.value.merge, reply.value.cost);
            AnnounceMerge(reply.value.merge, reply.value.cost);
        });

    public Task<S2C_AddEquipmentData?> GM_AddEquipment(int equipmentID, int qualityID, int count) =>
        Request(Endpoints.CheatAddEquipment, [equipmentID, qualityID, count], reply =>
        {
            Mirror.AddEquipmentData(reply.value);
            Fire(OnEquipmentDataChangeArgs.Create([]));
        });

    /// <summary>
    /// Serves both the single and the full upgrade, so the level comes from the reply and is not
    /// counted up: a full upgrade from 3 to 7 sets 7. The caller's slot object is changed in place.
    /// </summary>
    private void ApplyUpgrade(S2C_UpgradEquipmentPositionRemainData upgrade, EquipmentPositionData slot, ClientEquipmentData piece)
    {
        slot.level = upgrade.cur_level;
        // Item and coin amounts are what remains after paying, so they replace the old totals.
        Mirror.UpdateItem(upgrade.cost_item_id, upgrade.rest_item);
        Mirror.UpdateItem((int)EItemName.Coin, upgrade.rest_coin);
        Fire(OnItemChangeArgs.Create(), OnUpgradEquipmentArgs.Create(piece));
    }

    private void AnnounceMerge(List<S2C_TargetEquipmentData> raised, List<int> usedUp)
    {
        Fire(OnEquipmentDataChangeArgs.Create(usedUp));
        // The reply lists only what was raised, so the equipment id and quality for the rows come
        // from the mirror. A piece that the mirror does not find is null, and OfType drops it.
        var pieces = raised.Select(target => Mirror.GetEquipmentDataByUID(target.uid.AsKey())).OfType<ClientEquipmentData>();
        ShowAnyRewards(
            [.. pieces.Select(piece => new RewardEquipmentData(piece.equipmentID, piece.equipmentQuality))], ERewardTitle.Advance);
    }
}
