/*
 * Holds the owned runes and the slots they sit in. Wearing is recorded twice, as wear on the rune
 * and as runeUID on the slot, and SetWorn updates the two together. Whether a slot is open is
 * worked out on demand from the passed level, so the level data must be in place before the
 * server's rune data is applied. Changes to the rune list or the slots end with
 * CheckIdleRuneAndSlot, which refreshes the badges.
 */
namespace Holtane.Game.Account;

// Owned runes and their five slots.
public sealed partial class SaveSystem
{
    public List<ClientRuneData> m_allRuneDataList { get; private set; } = [];
    public List<RunePositonData> m_runePositionDataList { get; private set; } = EmptyRuneSlots();

    public void UpdateAllRuneData(S2C_GetRuneInfoData resultData)
    {
        m_allRuneDataList.Clear();
        foreach (var (uid, rune) in resultData.value.info)
            AppendRune(uid, rune.tid, rune.qid, rune.is_lock).wear = rune.wear == 1;
        foreach (var (key, worn) in resultData.value.wear)
        {
            var position = (ERuneSlotType)Cell.ToInt(key);
            // A slot that is not open yet is looked up as null and its entry is skipped without a
            // log; the error is for keys outside the enum. A worn uid of 0 empties the slot.
            if (Enum.IsDefined(position))
                GetRunePositonData(position)?.runeUID = worn.uid == 0 ? "" : worn.uid.AsKey();
            else
                Log.e("UpdateAllRuneData wear error key " + key);
        }

        CheckIdleRuneAndSlot();
    }

    public void AddSingRuneData(string uid, int tid, int qid, int is_lock)
    {
        AppendRune(uid, tid, qid, is_lock);
        CheckIdleRuneAndSlot();
    }

    public void AddRuneData(Dictionary<string, S2C_RuneData> add)
    {
        foreach (var (uid, rune) in add)
            AppendRune(uid, rune.tid, rune.qid, rune.is_lock);
        // Checked once after the whole batch, because the reforge count depends on all the runes
        // together.
        CheckIdleRuneAndSlot();
    }

    public void RemoveRuneData(List<int> uids)
    {
        foreach (string uid in uids.Select(uid => uid.AsKey()))
        {
            m_allRuneDataList.RemoveAll(rune => rune.uid == uid);
            GetRunePositonDataByUID(uid)?.runeUID = ""; // The reply that took it off may have been lost.
            // Put out by hand, because the check below visits only runes still in the list.
            SetBadge(RedPointType.CityFightRuneIdleRuneItem, uid, false);
            SetBadge(RedPointType.CityFightRuneMergeItem, uid, false);
        }

        CheckIdleRuneAndSlot();
    }

    public void LockRune(string uid, bool isLock)
    {
        if (GetRuneDataByUID(uid) is not { } rune)
            return;
        rune.is_lock = isLock;
        // A locked rune is no longer spare. Its idle badge stays, as that one ignores the lock.
        if (isLock)
            SetBadge(RedPointType.CityFightRuneMergeItem, uid, false);
    }

    public void WearRune(ERuneSlotType postion, string uid) => SetWorn(postion, uid, true);

    public void RemoveRune(ERuneSlotType postion, string uid) => SetWorn(postion, uid, false);

    /// <summary>Null while the slot is not open.</summary>
    public RunePositonData? GetRunePositonData(ERuneSlotType position) =>
        m_runePositionDataList.Find(slot => slot.position == position && IsOpen(slot));

    /// <summary>
    /// Unlike GetRunePositonData, this also finds a slot that is not open.
    /// </summary>
    public RunePositonData? GetRunePositonDataByUID(string uid) => m_runePositionDataList.Find(slot => slot.runeUID == uid);

    public ClientRuneData? GetRuneDataByUID(string uid) => m_allRuneDataList.Find(rune => rune.uid == uid);

    public bool IsWearRune(string runeUID) => GetRunePositonDataByUID(runeUID) is not null;

    public RunePositonData? GetEmptyRunePosition() => m_runePositionDataList.Find(slot => slot.runeUID == "" && IsOpen(slot));

    /// <summary>
    /// Gives 0 when no rune is owned, where Max alone would throw.
    /// </summary>
    public int GetRuneMaxQuality() => m_allRuneDataList.Select(rune => rune.runeQuality).DefaultIfEmpty().Max();

    public List<ClientRuneData> GetAllRuneDataList() => m_allRuneDataList;

    public List<RunePositonData> GetAllRunePositionData() => m_runePositionDataList;

    private static List<RunePositonData> EmptyRuneSlots() =>
        [.. Enum.GetValues<ERuneSlotType>().Select(position => new RunePositonData { position = position })];

    /// <summary>
    /// Passing the required level is enough: a requirement of 10 opens the slot once level 10 is
    /// passed, not when it is merely reached.
    /// </summary>
    private bool IsOpen(RunePositonData slot) =>
        GetPassFightLevelID() >= TDRuneSlotConfigTable.Require((int)slot.position).unlockRequirement;

    /// <summary>
    /// The uid must be new to the list, as nothing here looks for an earlier entry. The rune starts
    /// unworn, and the caller may set wear on the result.
    /// </summary>
    private ClientRuneData AppendRune(string uid, int tid, int qid, int is_lock)
    {
        var rune = new ClientRuneData { uid = uid, runeID = tid, runeQuality = qid, is_lock = is_lock == 1 };
        m_allRuneDataList.Add(rune);
        return rune;
    }

    private void SetWorn(ERuneSlotType position, string uid, bool isWorn)
    {
        if (GetRunePositonData(position) is { } slot)
        {
            // Must come before runeUID is overwritten, or the old occupant could not be found.
            // Putting 9 where 7 sat clears 7, stores 9 in the slot and then marks 9 as worn;
            // putting 7 back on itself ends worn as well.
            GetRuneDataByUID(slot.runeUID)?.wear = false; // Whatever sat here goes back to the bag.
            slot.runeUID = isWorn ? uid : "";
        }

        GetRuneDataByUID(uid)?.wear = isWorn;
        CheckIdleRuneAndSlot();
    }
}
