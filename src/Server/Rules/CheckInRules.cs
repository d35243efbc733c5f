/*
 * Gives out two kinds of gift: a daily one chosen by the running count of check-ins, and one for
 * each exchange code an account has not used yet. Both paths note the claim in State before
 * Bag.Give hands over the items, and its result goes into the reply.
 */
namespace Holtane.Server.Rules;

/// <summary>The check-in week, and exchange codes.</summary>
internal sealed class CheckInRules(Player player) : PlayerRules(player)
{
    public S2C_GetSignInValueData View() => new() { sign_count = State.CheckIns, last_sign_tick = (int)State.LastCheckIn };

    public S2C_ReceiveSignInRewardValueData Claim()
    {
        Refusal.Unless(!Today.CheckedIn, EReplyCode.AlreadyClaimed);
        // The count before this claim picks the row, and rows are numbered from 1: in a cycle of 7
        // days, counts 0 and 7 both lead to row 1.
        var day = Tables.CheckInDays.Require(State.CheckIns % TDDailyCheckConfig.DaysPerCycle + 1);
        Today.CheckedIn = true;
        State.CheckIns++;
        State.LastCheckIn = Now;
        return new S2C_ReceiveSignInRewardValueData
        {
            reward = Bag.Give(day.Rewards.Select(reward => new RewardItemData(reward.itemID, reward.itemCount))),
            sign_info = View(),
        };
    }

    public Dictionary<string, int> Exchange(string channel, string code)
    {
        Refusal.Unless(Settings.Channels.Any(known => known.ChannelType == channel), EReplyCode.ChannelRefused);
        var offer = Settings.ExchangeCodes.FirstOrDefault(known => Normal(known.Code) == Normal(code))
            ?? throw new Refusal(EReplyCode.UnknownExchangeCode);
        // Add returns false for a code already in the set. The normal form is what gets stored, so
        // "ab-12" and "AB12" use up the same code.
        Refusal.Unless(State.UsedCodes.Add(Normal(code)), EReplyCode.ExchangeCodeUsed);
        return Bag.Give(offer.Items);
    }

    // The game sends a code in capitals and without dashes, however the settings spell it.
    private static string Normal(string code) => code.Replace("-", "", StringComparison.Ordinal).ToUpperInvariant();
}
