/*
 * Admits a sign-in, brings an account up to the present and keeps its level and client data. Admit
 * is static because it runs before there is a Player; the rest works on the State of the player it
 * was built for. CatchUp sets up a new account, so it has to run before rules that rely on slots,
 * energy or the frontier.
 */
using System.Security.Cryptography;
using System.Text;
using Holtane.Server.Storage;

namespace Holtane.Server.Rules;

/// <summary>Signing in, the passing of time, the account level and the data that the game keeps here.</summary>
internal sealed class AccountRules(Player player) : PlayerRules(player)
{
    private const int MaxUidLength = 128;
    private const int MaxClientDataLength = 32 * 1024;

    /// <summary>Checks a sign-in against its channel, then finds or creates the account.</summary>
    public static Account Admit(World world, Accounts accounts, string uid, string code, string token, string type)
    {
        Refusal.Unless(!string.IsNullOrWhiteSpace(uid) && uid.Length <= MaxUidLength, EReplyCode.BadRequest);
        // The single & compares both code and token even when the first is wrong, so the time
        // taken does not tell which one failed.
        Refusal.Unless(
            world.Settings.Channels.Any(channel =>
                channel.ChannelType == type && Same(channel.ChannelCode, code) & Same(channel.ChannelToken, token)),
            EReplyCode.ChannelRefused);
        return accounts.SignIn(type, uid);
    }

    /// <summary>Applies whatever happened since the last request.</summary>
    public void CatchUp()
    {
        // Zero marks an account that has never been set up. Begin sets CreatedAt, so it runs once,
        // and first, as the steps below need its values.
        if (State.CreatedAt == 0)
            Begin();
        var day = Player.World.DayOf(Now);
        // Only a later day starts a new DayState and counts a login day; a clock set back changes
        // nothing.
        if (day > Today.Day)
        {
            State.Today = new DayState { Day = day };
            Player.Achievements.Add(AchievementType.LoginDaysCount, 1);
        }

        Player.Energy.Recover();
        Player.Mail.DropExpired();
    }

    public S2C_UserInfo SignIn() => new()
    {
        account = Player.Identity.Id,
        tag = Player.Identity.Tag,
        uid = Player.Identity.SignIn.Uid,
        token = Player.Identity.SignIn.Token,
        create_time = ((int)State.CreatedAt).AsKey(),
        level = State.Level,
        exp = State.Exp,
    };

    public string ServerTime() => ((int)Now).AsKey();

    public void KeepClientData(string data)
    {
        Refusal.Unless(data.Length <= MaxClientDataLength, EReplyCode.BadRequest);
        State.ClientData = data;
    }

    /// <summary>Raises the level as far as the experience goes; at the last level the bar stays full.</summary>
    public void AddExp(int amount)
    {
        State.Exp = Capped((long)State.Exp + amount);
        // ExpNeeded follows the level, so it must be subtracted before the level rises. If two
        // levels need 100 and 150, then 80 held plus 200 gives 280, then 180, then 30, two levels
        // up.
        while (State.Exp >= ExpNeeded && Tables.AccountLevels.Find(State.Level + 1) is not null)
        {
            State.Exp -= ExpNeeded;
            State.Level++;
        }

        State.Exp = Math.Min(State.Exp, ExpNeeded);
    }

    private int ExpNeeded => Tables.AccountLevels.Require(State.Level).expLevel;

    private void Begin()
    {
        State.CreatedAt = State.EnergySince = State.PatrolSince = Now;
        State.Frontier = State.RewardLevel = Tables.Levels.dataList[0].id;
        State.Energy = Settings.Energy.Max;
        // Every equipment type gets an empty slot at level 1, with Uid 0 for nothing worn.
        State.Slots = Tables.EquipmentTypes.dataList.ToDictionary(type => type.eTypeId, _ => new Slot(Uid: 0, Level: 1));
        Player.Mail.Welcome();
    }

    /// <summary>
    /// A channel whose code or token is not set matches nothing, not even an empty one.
    /// </summary>
    private static bool Same(string? expected, string given) => expected is not null
        && CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(expected), Encoding.UTF8.GetBytes(given));
}
