/*
 * Keeps the mirror's mailbox in step with the server's. A differing count empties the mirrored
 * mail, pages are then fetched one after another until the mirror reports that it is complete, and
 * a claim stores its gains before removing the claimed mail.
 */
namespace Holtane.Game.Account;

// Counting, fetching and claiming mail.
public sealed partial class NetworkUtils
{
    public Task<S2C_MailCountData?> GetMailCount() => Request(Endpoints.CountMail, [], reply =>
    {
        if (reply.value.count != Mirror.GetMailDic().Count)
            Mirror.CleanAllMail();
        Mirror.RequestMailCount();
    });

    /// <summary>Fetches this page and all after it, and completes with this page's reply.</summary>
    public async Task<S2C_MailListData?> GetMailListData(int page, bool isForceRefresh)
    {
        if (await Request(Endpoints.GetMail, [page]) is not { } reply)
            return null;
        if (reply.Result != EReplyCode.Success)
            return reply;
        // False means more pages are due, so the method calls itself for the next. Only the last
        // page fires the event; a later page that fails ends the walk silently here, and this
        // page's reply is still returned.
        if (!Mirror.UpdateMailData(reply))
            await GetMailListData(Mirror.GetNextMailPage(), isForceRefresh);
        else if (isForceRefresh)
            Fire(OnUpdateMailListArgs.Create(true));
        return reply;
    }

    public async Task<S2C_MailReadData?> GetMailRewardData(IReadOnlyCollection<string> mailids)
    {
        // An empty claim is never sent and gives null, just as a lost reply does.
        if (mailids.Count == 0)
            return null;
        var result = await Request(Endpoints.ClaimMail, [mailids], reply => ApplyMailClaim(reply.value));
        if (result?.Result == EReplyCode.StaleMail)
            Mirror.CleanAllMail();
        return result;
    }

    private void ApplyMailClaim(S2C_MailReadResultData claim)
    {
        // Rows are differences against the mirror, so both kinds are counted before anything is
        // stored: energy of 20 with a new total of 30 gives a row of 10.
        var rows = DicToRewardDataList(claim.add_item);
        if (EnergyGain(claim.strength) is { itemCount: > 0 } energy)
            rows.Add(energy);
        // Totals that grew nothing are stored as well: the mirror may have shown more than the server held.
        Mirror.UpdateItemDic(claim.add_item);
        ShowAnyRewards(rows);
        // A count of 0 leaves the mirror's energy as it was.
        if (claim.strength.count > 0)
            Mirror.UpdateStrength(claim.strength);
        Mirror.RemoveMail(claim.mailids);
        Fire(OnStrengthChangeArgs.Create(), OnItemChangeArgs.Create(), OnDeleteMailListArgs.Create(claim.mailids));
    }
}
