/*
 * Works out which runes deserve a badge, from the rune list, the slots and the passed level behind
 * each slot's opening. CheckIdleRuneAndSlot is the common refresh, called after runes, slots or
 * the frontier change. CanReforgeLowRune answers a narrower question, about the lowest quality
 * alone, and refreshes the idle badges on the way.
 */
namespace Holtane.Game.Account;

// Which runes could be worn or reforged.
public sealed partial class SaveSystem
{
    private const int RunesPerReforge = TDRuneQualityConfig.RunesPerReforge;

    /// <summary>
    /// Relies on the table's first row being the lowest quality.
    /// </summary>
    private static int LowestRuneQuality => TDRuneQualityConfigTable.dataList[0].runeQualityId;

    /// <summary>
    /// Closed slots count too: with five slots, four worn runes are not enough.
    /// </summary>
    private bool AreAllRuneSlotsFilled => m_allRuneDataList.Count(rune => rune.wear) == m_runePositionDataList.Count;

    /// <summary>Reforging is suggested only once every slot is filled, and only for spare runes below the best owned.</summary>
    public void CheckIdleRuneAndSlot()
    {
        UpdateIdleRuneBadges();
        if (!AreAllRuneSlotsFilled)
            return;
        int best = GetRuneMaxQuality();
        // Runes of the best quality are left out, so their group is empty and their count 0. If
        // all runes share one quality, nothing is suggested.
        var spares = m_allRuneDataList.Where(rune => IsSpare(rune) && rune.runeQuality < best).ToLookup(rune => rune.runeQuality);
        foreach (var rune in m_allRuneDataList)
        {
            bool canReforge = IsSpare(rune) && spares[rune.runeQuality].Count() >= RunesPerReforge;
            SetBadge(RedPointType.CityFightRuneMergeItem, rune.uid, canReforge);
        }
    }

    public bool CanReforgeLowRune()
    {
        UpdateIdleRuneBadges();
        return AreAllRuneSlotsFilled && HasLowRunesToReforge;
    }

    /// <summary>
    /// Looks at neither the slots nor the best quality owned, so it can hold where
    /// CanReforgeLowRune does not.
    /// </summary>
    public bool HasLowRunesToReforge =>
        m_allRuneDataList.Count(rune => IsSpare(rune) && rune.runeQuality == LowestRuneQuality) >= RunesPerReforge;

    private static bool IsSpare(ClientRuneData rune) => !rune.wear && !rune.is_lock;

    private void UpdateIdleRuneBadges()
    {
        // Room means a slot that is both open and empty. Every rune is set either way, so badges
        // also go out when the last slot fills.
        bool hasRoom = GetEmptyRunePosition() is not null;
        foreach (var rune in m_allRuneDataList)
            SetBadge(RedPointType.CityFightRuneIdleRuneItem, rune.uid, hasRoom && !rune.wear);
    }
}
