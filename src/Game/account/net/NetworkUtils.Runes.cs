/*
 * Sends rune changes to the server and repeats them in the mirror once they succeed. Wearing and
 * locking ignore the reply's contents and apply the request's own arguments, while both ways of
 * reforging take the runes made and used up from the reply and meet in ApplyReforge. Events are
 * fired after the mirror has changed.
 */
namespace Holtane.Game.Account;

// Wearing, locking and reforging runes.
public sealed partial class NetworkUtils
{
    public Task<S2C_GetRuneInfoData?> GetRuneInfoData() => Request(Endpoints.GetRunes, [], Mirror.UpdateAllRuneData);

    public Task<S2C_WearRuneData?> WearRuneInfoData(int slot, string uid, bool wear) => Request(Endpoints.WearRune, [slot, uid, wear], _ =>
    {
        if (wear)
            Mirror.WearRune((ERuneSlotType)slot, uid);
        else
            Mirror.RemoveRune((ERuneSlotType)slot, uid);
        Fire(OnUpdateWareRuneArgs.Create((wear, slot)));
    });

    public Task<S2C_LockRuneData?> LockRuneInfoData(string uid, bool is_lock) => Request(Endpoints.LockRune, [uid, is_lock], _ =>
    {
        Mirror.LockRune(uid, is_lock);
        Fire(OnUpdateRuneArgs.Create());
    });

    public Task<S2C_MergeRuneData?> MergeRuneInfoData(IEnumerable<string> idList) =>
        Request(Endpoints.MergeRunes, [idList], reply => ApplyReforge(reply.value.add, reply.value.remove));

    /// <param name="qids">The qualities to reforge, joined with ";".</param>
    public Task<S2C_AutoMergeRuneData?> AutoMergeRuneInfoData(string qids) =>
        Request(Endpoints.AutoMergeRunes, [qids], reply => ApplyReforge(reply.value.merge, reply.value.cost));

    /// <summary>
    /// Both reforge replies carry the same two parts under different field names. The used runes
    /// are removed before the new ones are added, and no panel opens when nothing was made.
    /// </summary>
    private void ApplyReforge(Dictionary<string, S2C_RuneData> made, List<int> usedUp)
    {
        ShowAnyRewards([.. made.Values.Select(rune => new RewardRuneData(rune.tid, rune.qid))], ERewardTitle.Forge);
        Mirror.RemoveRuneData(usedUp);
        Mirror.AddRuneData(made);
        Fire(OnUpdateRuneChangeArgs.Create());
    }
}
