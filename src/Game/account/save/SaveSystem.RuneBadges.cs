namespace Holtane.Game.Account;

// Which runes could be worn or reforged.
public sealed partial class SaveSystem
{
    private const int RunesPerReforge = 3;

    private bool AreAllRuneSlotsFilled => m_allRuneDataList.Count(rune => rune.wear) == m_runePositionDataList.Count;

    public static string IdleRuneBadge(string uid) => $"City.Fight.Rune.IdleRune.Item_{uid}";

    public static string MergeRuneBadge(string uid) => $"City.Fight.Rune.Merge.Item_{uid}";

    /// <summary>Reforging is suggested only once every slot is filled, and only for spare runes below the best owned.</summary>
    public void CheckIdleRuneAndSlot()
    {
        UpdateIdleRuneBadges();
        if (!AreAllRuneSlotsFilled)
            return;
        int best = GetRuneMaxQuality();
        var spares = m_allRuneDataList.Where(rune => IsSpare(rune) && rune.runeQuality < best).ToLookup(rune => rune.runeQuality);
        foreach (var rune in m_allRuneDataList)
            SetBadge(MergeRuneBadge(rune.uid), IsSpare(rune) && spares[rune.runeQuality].Count() >= RunesPerReforge);
    }

    public bool CanReforgeLowRune()
    {
        UpdateIdleRuneBadges();
        int lowest = TDRuneQualityConfigTable.dataList[0].runeQualityId;
        return AreAllRuneSlotsFilled
            && m_allRuneDataList.Count(rune => IsSpare(rune) && rune.runeQuality == lowest) >= RunesPerReforge;
    }

    private static bool IsSpare(ClientRuneData rune) => !rune.wear && !rune.is_lock;

    private void UpdateIdleRuneBadges()
    {
        bool hasRoom = GetEmptyRunePosition() is not null;
        foreach (var rune in m_allRuneDataList)
            SetBadge(IdleRuneBadge(rune.uid), hasRoom && !rune.wear);
    }
}
