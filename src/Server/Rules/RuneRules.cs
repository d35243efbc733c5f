/*
 * Keeps the owned runes by uid in State.Runes and the uid worn in each slot in State.WornRunes.
 * Reforge and ReforgeAll use up spare runes, which are neither locked nor worn. Both go through
 * Melt, which removes the materials and calls Add for the result. A refusal may come midway,
 * because it drops what the request has changed.
 */
using Holtane.Server.Storage;

namespace Holtane.Server.Rules;

/// <summary>Owned runes, their five slots, and reforging three of one quality into a new one.</summary>
internal sealed class RuneRules(Player player) : PlayerRules(player)
{
    private const int RunesPerReforge = TDRuneQualityConfig.RunesPerReforge;

    public S2C_GetRuneInfoValueData All() => new()
    {
        info = View(State.Runes.Keys),
        wear = State.WornRunes.ToDictionary(slot => slot.Key.AsKey(), slot => new S2C_RuneWareData { uid = slot.Value }),
    };

    /// <returns>The uid of the new rune.</returns>
    public int Add(int id, int quality)
    {
        Refusal.Unless(State.Runes.Count < Settings.BagSize, EReplyCode.BagFull);
        State.Runes[++State.LastUid] = new Rune(id, quality, Locked: false);
        return State.LastUid;
    }

    public void Wear(int slot, int uid, bool wear)
    {
        RequireOpen(EFeature.Runes);
        Refusal.Unless(Refusal.UnlessListed(Tables.RuneSlots, slot).unlockRequirement < State.Frontier, EReplyCode.SlotLocked);
        Refusal.Unless(State.Runes.ContainsKey(uid), EReplyCode.NotOwned);
        // Taking off must name the slot that holds the rune. For a rune that is not worn it passes
        // and changes nothing.
        Refusal.Unless(wear || !IsWorn(uid) || State.WornRunes.GetValueOrDefault(slot) == uid, EReplyCode.BadRequest);
        // Clears the rune from whatever slot holds it, so wearing it elsewhere moves it.
        // StateCheck treats one uid in two slots as damage.
        State.WornRunes = State.WornRunes.Where(worn => worn.Value != uid).ToDictionary();
        if (wear)
            State.WornRunes[slot] = uid;
    }

    public void Lock(int uid, bool locked)
    {
        RequireOpen(EFeature.Runes);
        State.Runes[uid] = Owned(uid) with { Locked = locked };
    }

    public S2C_MergeRuneValueData Reforge(int[] uids)
    {
        RequireOpen(EFeature.Runes);
        Refusal.Unless(uids.All(IsSpare), EReplyCode.InUse);
        Refusal.Unless(
            uids.Length == RunesPerReforge && uids.All(uid => Owned(uid).Quality == Owned(uids[0]).Quality),
            EReplyCode.WrongMaterials);
        return new S2C_MergeRuneValueData { add = View([Melt(uids)]), remove = [.. uids] };
    }

    /// <summary>Reforges the chosen qualities from the lowest up, but never the best one that the player owns.</summary>
    public S2C_AutoMergeRuneValueData ReforgeAll(int[] qualities)
    {
        RequireOpen(EFeature.Runes);
        int[] before = [.. State.Runes.Keys];
        // Null without runes, which makes the comparison below false. It stays right during the
        // loop, as a result rises at most to the next listed quality.
        var best = State.Runes.Values.Max(rune => (int?)rune.Quality);
        // Ascending order lets runes raised from one quality serve as materials for the next.
        foreach (var quality in qualities.Order().Select(id => Refusal.UnlessListed(Tables.RuneQualities, id).runeQualityId))
        {
            // A result that keeps its quality can be melted again, so five spares may shrink to
            // three and then to one.
            while (quality < best && Spares(quality) is { Length: RunesPerReforge } spares)
                Melt(spares);
        }

        Refusal.Unless(State.Runes.Count < before.Length, EReplyCode.NothingToMerge);
        var after = State.Runes.Keys;
        // Compares only start and end, so a rune made and melted along the way is in neither list.
        return new S2C_AutoMergeRuneValueData { merge = View(after.Except(before)), cost = [.. before.Except(after)] };
    }

    private Rune Owned(int uid) => State.Runes.GetValueOrDefault(uid) ?? throw new Refusal(EReplyCode.NotOwned);

    private bool IsWorn(int uid) => State.WornRunes.ContainsValue(uid);

    private bool IsSpare(int uid) => !Owned(uid).Locked && !IsWorn(uid);

    private int[] Spares(int quality) =>
        [.. State.Runes.Keys.Where(uid => Owned(uid).Quality == quality && IsSpare(uid)).Take(RunesPerReforge)];

    private int Melt(int[] uids)
    {
        var quality = Tables.RuneQualities.Require(Owned(uids[0]).Quality);
        var next = Tables.RuneQualities.dataList.FirstOrDefault(row => row.runeQualityId > quality.runeQualityId) ?? quality;
        // The draw runs from 0 to Certain - 1, so a probability of 0 never raises the quality. At
        // the top quality, next is the same row.
        var result = Random.Next(Chance.Certain) < quality.qUpProbability ? next : quality;
        // Removed before Add checks the bag size, so that a full bag can still reforge.
        foreach (var uid in uids)
            State.Runes.Remove(uid);
        return Add(Random.Pick(Tables.Runes.dataList).runeId, result.runeQualityId);
    }

    private Dictionary<string, S2C_RuneData> View(IEnumerable<int> uids) => uids.ToDictionary(uid => uid.AsKey(), View);

    private S2C_RuneData View(int uid) =>
        new() { tid = Owned(uid).Id, qid = Owned(uid).Quality, wear = Bit(IsWorn(uid)), is_lock = Bit(Owned(uid).Locked) };
}
