namespace Holtane.Game.Account;

// Owned equipment and its six slots.
public sealed partial class SaveSystem
{
    private const string NoUID = "0";

    public List<ClientEquipmentData> allEquipmentDataList { get; private set; } = [];
    public List<EquipmentPositionData> m_equipmentPositionDataList { get; private set; } = EmptyEquipmentSlots();

    public void EquipmentDataDicToList(Dictionary<string, S2C_EquipmentData>? dic)
    {
        allEquipmentDataList = [];
        if (dic is null)
            Log.e("dic is null");
        AddEquipmentData(dic);
    }

    public void EquipmentPositionDataDicToList(Dictionary<string, S2C_EquipmentPositionData>? value)
    {
        foreach (var (key, state) in value ?? [])
        {
            if (m_equipmentPositionDataList.ElementAtOrDefault(Cell.ToInt(key) - 1) is { } slot)
                (slot.equipmentUID, slot.level) = (state.uid == NoUID ? "" : state.uid, state.level);
            else
                Log.e($"error,itemKey:{key}\nThere is no such equipment slot.");
        }
    }

    public void AddSingleEquipmentData(string uid, int equipmentID, int equipmentQuality) =>
        allEquipmentDataList.Add(new() { uid = uid, equipmentID = equipmentID, equipmentQuality = equipmentQuality });

    public void AddEquipmentData(Dictionary<string, S2C_EquipmentData>? dic)
    {
        foreach (var (uid, piece) in dic ?? [])
            AddSingleEquipmentData(uid, piece.tid, piece.qid);
    }

    /// <summary>Applies a merge.</summary>
    public void HeChengEquipment(string equipmentUID, int equipmentQualityID, List<int>? costEquipmentUIDList)
    {
        SetQuality(equipmentUID, equipmentQualityID);
        UseUpEquipment(costEquipmentUIDList);
    }

    /// <summary>Applies a merge of everything at once.</summary>
    public void OneKeyHeChengEquipment(List<S2C_TargetEquipmentData>? targetEquipmentList, List<int>? costEquipmentUIDList)
    {
        foreach (var target in targetEquipmentList ?? [])
            SetQuality(target.uid.AsKey(), target.qid);
        UseUpEquipment(costEquipmentUIDList);
    }

    public void ResetEquipment(string targetEquipmentUID, int targetQualityID, Dictionary<string, S2C_EquipmentData>? addDic)
    {
        SetQuality(targetEquipmentUID, targetQualityID);
        AddEquipmentData(addDic);
    }

    public void WearEquipment(string uid, int equipmentID) =>
        GetEquipmentPositionDataByType(ClientEquipmentData.TypeOf(equipmentID)).equipmentUID = uid;

    /// <summary>Empties the piece's slot, if it is the piece in it, as the server does.</summary>
    public void RemoveEquipment(ClientEquipmentData data)
    {
        if (SlotHolding(data.uid) is { } slot)
            slot.equipmentUID = "";
    }

    public List<ClientEquipmentData> GetAllEquipmentDataList() => allEquipmentDataList;

    public List<EquipmentPositionData> GetAllEquipmentPositionData() => m_equipmentPositionDataList;

    public EquipmentPositionData GetEquipmentPositionDataByType(EEquipmentType type) => m_equipmentPositionDataList[(int)type - 1];

    /// <summary>A piece has the level of the slot that holds it, and level 1 in the bag.</summary>
    public int GetEquipmentLevel(string equipmentUId) => SlotHolding(equipmentUId)?.level ?? 1;

    public ClientEquipmentData? GetEquipmentDataByUID(string uid)
    {
        // A loop, not a predicate over the id: a skill offer asks for each worn piece in the middle of a fight.
        foreach (var piece in allEquipmentDataList)
        {
            if (piece.uid == uid)
                return piece;
        }
        return null;
    }

    /// <summary>Null while the slot is empty.</summary>
    public ClientEquipmentData? WornIn(EEquipmentType type) =>
        GetEquipmentDataByUID(GetEquipmentPositionDataByType(type).equipmentUID);

    public List<ClientEquipmentData> GetEquipmentDataByPositionType(EEquipmentType type) =>
        allEquipmentDataList.FindAll(piece => piece.equipmentType == type);

    public bool HaveEquipmentByType(EEquipmentType type) => allEquipmentDataList.Exists(piece => piece.equipmentType == type);

    public bool IsWearEquipment(string equipmentUID) => SlotHolding(equipmentUID) is not null;

    private static List<EquipmentPositionData> EmptyEquipmentSlots() =>
    [
        .. Enum.GetValues<EEquipmentType>().Except([EEquipmentType.All])
            .Select(type => new EquipmentPositionData { equipmentType = type }),
    ];

    private EquipmentPositionData? SlotHolding(string uid) => m_equipmentPositionDataList.Find(slot => slot.equipmentUID == uid);

    private void SetQuality(string uid, int quality) => GetEquipmentDataByUID(uid)?.equipmentQuality = quality;

    private void UseUpEquipment(List<int>? uids)
    {
        var usedUp = (uids ?? []).Select(uid => uid.AsKey()).ToHashSet();
        allEquipmentDataList.RemoveAll(piece => usedUp.Contains(piece.uid));
        // The server uses up no worn piece, but the reply that took one off may have been lost.
        foreach (var slot in m_equipmentPositionDataList.Where(slot => usedUp.Contains(slot.equipmentUID)))
            slot.equipmentUID = "";
    }
}
