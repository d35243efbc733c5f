/*
 * Checks the stored accounts against the claims that successful replies made about them. Watch
 * hooks Serve in at the server's door; Serve first runs Hold over the account's standing claims,
 * then lets the server answer, and gives a success to an Entry, whose Note turns it into new
 * claims. An Entry also works out some totals from the account as stored before the request, and
 * reports a reply that disagrees. Faults gather in m_faults without stopping the request, so they
 * come to light only when Audit or ThrowIfBroken is called.
 */
using System.Text.Json.Nodes;
using Holtane.Server;

namespace Holtane.Headless;

/// <summary>
/// Notes what every success of the server said that its books now hold, whether or not the game heard it, and holds the
/// server to it: before each later request, and after the sitting. The last word on a record wins, as replies carry totals;
/// a request that changes what its reply does not state takes those records off the ledger. What only the server keeps,
/// such as the patrol's start or the used exchange codes, is held to what the replies imply.
/// </summary>
public sealed class Ledger
{
    /// <summary>
    /// Prices and daily limits in the claims are worked out from these settings, so they must be
    /// the same as those the server runs with.
    /// </summary>
    private static readonly ServerSettings m_settings = ServerSettings.Load(AppContext.BaseDirectory);
    private static readonly EnergySettings m_energy = m_settings.Energy;
    private const string AfterSitting = "after the sitting";

    /// <summary>
    /// Items that replies may list but that get no claim under Items: Item and Changed skip them,
    /// and the reading of the whole bag leaves them out of the stored side.
    /// </summary>
    private static readonly int[] m_notInBag = [(int)EItemName.Strength, (int)EItemName.Exp];

    // By account, then by the record's path in the stored document.
    private readonly Dictionary<string, SortedDictionary<string, Claim>> m_books = [];
    /// <summary>
    /// Grows for as long as the ledger lives and is not emptied by a throw, so ThrowIfBroken throws
    /// again on a second call.
    /// </summary>
    private readonly List<string> m_faults = [];

    // By request, the records in the stored document that its success made claims on.
    private readonly System.Runtime.CompilerServices.ConditionalWeakTable<Call, List<string>> m_claimed = [];
    private readonly Tally m_tally;
    /// <summary>
    /// Null until Watch has run; Audit, Serve and the clock readings all need it.
    /// </summary>
    private Player m_player = null!;

    public Ledger(Tally tally) => m_tally = tally;

    /// <summary>Claims held to the stored account so far.</summary>
    public int Checked { get; private set; }

    /// <summary>
    /// Counts claims as they are made, including those that were later replaced or forgotten, so it
    /// is not the number still standing.
    /// </summary>
    public int Claims { get; private set; }

    /// <summary>Keeps the ledger of the game that now plays, after a restart too.</summary>
    public void Watch(Player player)
    {
        // Hooking the same player twice would run Serve twice for each request, and so check and
        // count its claims twice. A new player after a restart keeps the old books, as the
        // server's promises outlive the game.
        if (ReferenceEquals(player, m_player))
            return;
        m_player = player;
        player.Wire.AtServer.Add(Serve);
    }

    /// <summary>Notes a fault that another check found at the server's door, to be told with the ledger's own.</summary>
    public void Report(string fault) => m_faults.Add($"{fault} At action {m_tally.Actions}.");

    /// <summary>Holds the server's books to every claim that still stands, and fails on any that the server broke.</summary>
    public void Audit()
    {
        // Hold may remove claims from an account's book, but adds no account here, so the outer
        // dictionary can be walked without a copy.
        foreach (string account in m_books.Keys)
            Hold(account, m_player.StoredAccount(account), AfterSitting);
        ThrowIfBroken();
    }

    /// <summary>The records of the stored document, by their paths, that the success of a request made claims on.</summary>
    public IReadOnlyList<string> ClaimedBy(Call call) => m_claimed.TryGetValue(call, out var keys) ? keys : [];

    /// <summary>Holds the server's books to the account's claims now, and says whether it kept every one.</summary>
    public bool Holds(string account, JsonNode stored)
    {
        // The answer is whether the list of faults grew. A broken claim is taken off the books
        // when it is reported, so a second call with the same document may say true; an account
        // without claims gives true as well.
        int faults = m_faults.Count;
        Hold(account, stored, "once the game applied a reply");
        return m_faults.Count == faults;
    }

    /// <summary>
    /// Puts all faults into one exception, a line for each, so that one run shows every claim that
    /// broke and not just the first.
    /// </summary>
    public void ThrowIfBroken()
    {
        if (m_faults.Count > 0)
            throw new PlayException(string.Join('\n', m_faults));
    }

    /// <summary>
    /// The order matters: the old claims are held before the server is asked, because the request
    /// may rightly change what they speak of. The same snapshot then serves the new Entry as the
    /// state from which prices and gains are counted.
    /// </summary>
    private async Task<byte[]?> Serve(Call call, Func<Task<byte[]?>> askServer)
    {
        string? account = call.Request[Endpoint.AccountField];
        // Null when the request names no account or none is stored under that name. Nothing is
        // held then, and the Entry takes totals from the reply without working them out.
        var before = account is null ? null : Stored(account);
        if (before is not null)
            Hold(account!, before, $"before {call}");
        // The clock is read on both sides of the call, because a time that the server stamps lies
        // somewhere between the two. If the local day differs, the Entry gets no day and makes no
        // claim under Today.
        var (from, fromDay) = Now();
        byte[]? reply = await askServer();
        var (to, toDay) = Now();
        // Without a success no claim is made or dropped, so the standing ones go on to check that
        // a refused request changed nothing they cover.
        if (LostNews.IsSuccess(reply) && JsonNode.Parse(reply!) is { } answer)
        {
            m_tally.Count("Successes", call.Path);
            // A request that carries no account, such as one that signs in, can still learn it
            // from the reply.
            account ??= (string?)answer["value"]?["account"];
            if (account is not null)
                new Entry(this, Books(account), call, before, answer, from, to, fromDay == toDay ? toDay : null).Note();
        }
        return reply;
    }

    private JsonNode? Stored(string account) => m_player.FindStoredAccount(account);

    /// <summary>
    /// Gives Unix seconds for comparing with stored times, and a running day number in the player's
    /// local time for comparing with Today/Day.
    /// </summary>
    private (long Seconds, int Day) Now()
    {
        var now = m_player.Clock.GetLocalNow();
        return (now.ToUnixTimeSeconds(), DateOnly.FromDateTime(now.DateTime).DayNumber);
    }

    /// <summary>
    /// Creates an empty book on first use, so callers need no null check. Keys are sorted and
    /// compared by their characters, which keeps checks and messages in the same order whatever the
    /// culture.
    /// </summary>
    private SortedDictionary<string, Claim> Books(string account) =>
        m_books.GetValueOrDefault(account) ?? (m_books[account] = new(StringComparer.Ordinal));

    /// <summary>
    /// Runs every claim of the account against the stored document. Claims that hold stay on the
    /// books and are checked again before the next request, until a later reply replaces them.
    /// </summary>
    private void Hold(string account, JsonNode stored, string when)
    {
        var books = Books(account);
        // Walks a copy, since the loop removes claims from the book.
        foreach (var claim in books.Values.ToList())
        {
            // What the server renews at midnight was said for one day only.
            if (claim.Day is { } day && (int?)stored["Today"]?["Day"] != day)
            {
                // A claim for day 100 is dropped once the store has reached day 101. If the store
                // is still at day 99, or has no day, the claim is skipped now but stays for later.
                if ((int?)stored["Today"]?["Day"] > day)
                    books.Remove(claim.Key);
                continue;
            }

            // Counted before the test, so Checked includes claims that turn out broken but not
            // those skipped for their day.
            Checked++;
            m_tally.Count(Tally.Checks, when == AfterSitting ? "ledger claims held after a sitting" : "ledger claims held before a request");
            if (claim.Holds(stored))
                continue;
            // Removed so that one broken promise is told once, and not again before each later
            // request.
            books.Remove(claim.Key);
            m_faults.Add($"The server's {claim.Key} is not what its reply to {claim.By} said ({claim.Says}), {when} at action "
                + $"{m_tally.Actions}: it holds {claim.Show(stored)}.");
        }
    }

    /// <summary>What one reply said of one record, and how to find it in the stored account.</summary>
    private sealed record Claim(string Key, string Says, Func<JsonNode, bool> Holds, Func<JsonNode, string> Show, Call By, int? Day);

    /// <summary>Turns one success into claims.</summary>
    private sealed class Entry(Ledger ledger, SortedDictionary<string, Claim> books, Call call, JsonNode? before, JsonNode reply,
        long from, long to, int? day)
    {
        private JsonNode? Value => reply["value"];

        private string? Field(string name) => call.Request[name];

        /// <summary>
        /// Handles the achievement counts that may come with any reply, then the endpoint's own
        /// part. A path is a property of an Endpoint object and no constant, so each case has to
        /// compare it in a when clause. Within a case order counts: a later claim on the same
        /// record replaces an earlier one, and a Forget drops what was claimed before it.
        /// </summary>
        public void Note()
        {
            // The counts are claimed as a floor, so progress that grows with a later request does
            // not break them.
            foreach (var (type, count) in reply["trigger"]?[S2C_DataBase.AchievementTrigger]?.AsObject() ?? [])
                AtLeast($"Progress/{type}", (int)count!);

            var value = Value;
            switch (call.Path)
            {
                case var path when path == Endpoints.Login.Path:
                    Level(value!["level"], value["exp"]);
                    break;
                case var path when path == Endpoints.GetClientData.Path:
                    Say("ClientData", (string?)value ?? "");
                    break;
                case var path when path == Endpoints.SetClientData.Path:
                    Say("ClientData", Field("data") ?? "");
                    break;
                // These leave the ledger's records as they are. Without a case of their own they
                // would reach the default, which clears the account's whole book.
                case var path when path == Endpoints.GetServerTime.Path || path == Endpoints.ChangeTowerSpeed.Path
                    || path == Endpoints.CountMail.Path:
                    break;
                case var path when path == Endpoints.GetLevels.Path:
                    Say("Frontier", (int)value!["max_level"]!);
                    Say("BestWave", (int)value["wave"]!);
                    WaveRewards((int)value["reward_level_id"]!, value["receive_list"]!.AsArray());
                    Energy(value["strength"]!);
                    // The types within a level are sorted because Whole compares entries as JSON
                    // text, where the same pairs in another order would differ.
                    Whole("Challenges", value["challenge_info"]!, types => types.AsObject().OrderBy(type => type.Key, StringComparer.Ordinal)
                        .ToDictionary(type => type.Key, type => (int)type.Value!));
                    SayToday("SweptLevels", Keys(value["today_sweet_info"]!), doc => Set(doc["Today"]?["SweptLevels"]));
                    break;
                case var path when path == Endpoints.EnterFight.Path:
                    Energy(value!);
                    Opened(EFightType.NormalFight, int.Parse(Field("level_id")!));
                    break;
                case var path when path == Endpoints.CheckEnergy.Path || path == Endpoints.CheatAddEnergy.Path:
                    Energy(value!);
                    break;
                // The fight type comes from the reply, not the request. A reward fight takes its
                // level from RewardFightTerms, and any other from the level_id that was asked for.
                case var path when path == Endpoints.EnterOtherFight.Path:
                    var type = (EFightType)(int)value!["battle_type"]!;
                    Opened(type, type == EFightType.RewardFight ? RewardFightTerms.ExitLevel : int.Parse(Field("level_id")!));
                    break;
                case var path when path == Endpoints.LeaveFight.Path:
                    SettledFight(value!);
                    Say("Frontier", (int)value!["max_level"]!);
                    Say("BestWave", (int)value["wave"]!);
                    break;
                case var path when path == Endpoints.LeaveOtherFight.Path:
                    Settled();
                    Items(value!["reward"]!);
                    Gains();
                    Say("NextRewardFight", (int)value["next_refresh_tick"]!);
                    // Holds for any stored number above 0, because claiming the challenge's reward
                    // later sets the same record to 2.
                    if ((int)value["pass_level"]! is > 0 and var passed)
                        Claim($"Challenges/{passed}/{Field("battle_type")}", "passed", doc => Number(doc["Challenges"]?[passed.AsKey()]?[Field("battle_type")!]) > 0);
                    break;
                case var path when path == Endpoints.Sweep.Path:
                    Swept(value!);
                    Energy(value!["strength"]!);
                    // The level is looked for in a set, so sweeping other levels later the same
                    // day leaves this claim true.
                    SayToday($"SweptLevels/{value["level_id"]}", "swept", doc => Set(doc["Today"]?["SweptLevels"]).Contains((string)Field("level_id")!));
                    break;
                case var path when path == Endpoints.ClaimWaveReward.Path:
                    Items(value!["reward"]!);
                    Gains();
                    WaveRewards((int)value["info"]!["level_id"]!, value["info"]!["list"]!.AsArray());
                    break;
                case var path when path == Endpoints.ClaimChallengeReward.Path:
                    Items(value!["reward"]!);
                    Gains();
                    Say($"Challenges/{value["level_id"]}/{value["battle_type"]}", 2);
                    break;
                case var path when path == Endpoints.GetRewardFightTick.Path:
                    Say("NextRewardFight", (int)value!["next_tick"]!);
                    break;
                case var path when path == Endpoints.Revive.Path:
                    Spent((int)value!["cost_item"]!, 1, (int)value["rest_count"]!);
                    Counted("Fight/Revives");
                    break;
                case var path when path == Endpoints.RefreshSkill.Path:
                    // The price of a refresh goes by the type of the fight that was open before
                    // the request. A type without a row counts as free.
                    var refresh = TDSkillRefreshConfigTable.Find((int)Number(before?["Fight"]?["Type"]));
                    Spent((int)EItemName.Gold, (int)value!["is_free"]! == 1 ? 0 : refresh?.cost ?? 0, (int)value["rest_gold_count"]!);
                    Counted("Fight/SkillRefreshes");
                    break;
                case var path when path == Endpoints.RefillEnergy.Path:
                    Energy(value!);
                    // Only a refill of type 1 is charged; for another type the item's total must
                    // be unchanged.
                    Spent((int)value!["cost_item_id"]!, (int)value["type"]! == 1 ? m_energy.RefillPrice : 0, (int)value["rest_cost_item"]!);
                    break;
                case var path when path == Endpoints.GetPatrol.Path:
                    Say("PatrolSince", (int)value!["start_time"]!);
                    SayToday("QuickPatrols", (int)value["patrol_count"]!);
                    break;
                case var path when path == Endpoints.ClaimPatrol.Path || path == Endpoints.QuickPatrol.Path:
                    Items(value!["reward"]!);
                    Level(value["account_level"], value["account_exp"]);
                    SayToday("QuickPatrols", (int)value["patrol_count"]!);
                    // A quick patrol states its energy under flat names, so it is repacked in the
                    // form that Energy reads. A plain claim restarts the patrol at a start that
                    // the reply does not give, hence the window: with from 1000 and to 1001, a
                    // stored start of 941 to 1001 is accepted.
                    if (path == Endpoints.QuickPatrol.Path)
                        Energy(new JsonObject { ["count"] = (int)value["strength_count"]!, ["time"] = (int)value["strength_time"]! });
                    else
                        Claim("PatrolSince", $"moved to the minute of the claim, between {from - 60} and {to}",
                            doc => Number(doc["PatrolSince"]) is var since && since > from - 60 && since <= to);
                    break;
                case var path when path == Endpoints.CheatSetLevel.Path:
                    Say("Frontier", (int)value!["level_id"]!);
                    Say("BestWave", 0);
                    break;
                // The new start is not claimed, so what was said of the old one is dropped.
                case var path when path == Endpoints.CheatSetPatrolTime.Path:
                    Forget("PatrolSince");
                    break;
                case var path when path == Endpoints.CheatResetQuickPatrols.Path:
                    SayToday("QuickPatrols", 0);
                    break;
                case var path when path == Endpoints.GetEquipment.Path:
                    // Both sides are cut down to Id and Quality, so other fields of a stored piece
                    // cannot cause a difference.
                    Whole("Equipment", value!, piece => new { Id = (int)piece["tid"]!, Quality = (int)piece["qid"]! },
                        doc => doc.AsObject().ToDictionary(piece => piece.Key, piece => new { Id = (int)piece.Value!["Id"]!, Quality = (int)piece.Value["Quality"]! }));
                    break;
                case var path when path == Endpoints.GetEquipmentSlots.Path:
                    // Uid and level are claimed apart, because wearing changes the one and
                    // upgrading the other, and each must be replaceable alone.
                    foreach (var (slot, held) in value!.AsObject())
                    {
                        Say($"Slots/{slot}/Uid", int.Parse((string)held!["uid"]!));
                        Say($"Slots/{slot}/Level", (int)held["level"]!);
                    }
                    break;
                case var path when path == Endpoints.WearEquipment.Path:
                    Worn(int.Parse(Field("uid")!), Field("type") == "1");
                    break;
                case var path when path == Endpoints.UpgradeSlot.Path || path == Endpoints.UpgradeSlotFully.Path:
                    Say($"Slots/{Field("type")}/Level", (int)value!["cur_level"]!);
                    Item((int)value["cost_item_id"]!, (int)value["rest_item"]!);
                    Item((int)EItemName.Coin, (int)value["rest_coin"]!);
                    break;
                case var path when path == Endpoints.MergeEquipment.Path:
                    Piece(value!["target"]!);
                    Gone("Equipment", value["cost"]!);
                    break;
                case var path when path == Endpoints.AutoMergeEquipment.Path:
                    foreach (var target in value!["merge"]!.AsArray())
                        Piece(target!);
                    Gone("Equipment", value["cost"]!);
                    break;
                case var path when path == Endpoints.ResetEquipment.Path:
                    Piece(value!["target"]!);
                    Made("Equipment", value["add"]!);
                    break;
                case var path when path == Endpoints.CheatAddEquipment.Path:
                    Made("Equipment", value!);
                    break;
                case var path when path == Endpoints.Draw.Path:
                    Item((int)value!["cost_item"]!, (int)value["rest_count"]!);
                    // Each prize is wrapped under its uid, since Made expects an object of pieces
                    // by uid.
                    foreach (var prize in value["add"]!.AsArray())
                        Made((int)value["draw_type"]! == S2C_DrawCardResult.RuneDraw ? "Runes" : "Equipment",
                            new JsonObject { [((int)prize!["uid"]!).AsKey()] = prize.DeepClone() });
                    // The reply does not give the count of draws, so it is worked out from the
                    // stored one: after 37 draws, a type 1 draw must leave 47 and any other 38.
                    if (before is not null && Field("rand_id") is { } drawn)
                        Say($"Draws/{drawn}", (int)Number(before["Draws"]?[drawn]) + (Field("type") == "1" ? 10 : 1));
                    break;
                case var path when path == Endpoints.GetDrawHistory.Path:
                    foreach (var (forge, counts) in value!.AsObject())
                        Say($"Draws/{forge}", (int)counts!["total_count"]!);
                    break;
                case var path when path == Endpoints.GetRunes.Path:
                    Whole("Runes", value!["info"]!, rune => new { Id = (int)rune["tid"]!, Quality = (int)rune["qid"]!, Locked = (int)rune["is_lock"]! == 1 },
                        doc => doc.AsObject().ToDictionary(rune => rune.Key, rune => new { Id = (int)rune.Value!["Id"]!, Quality = (int)rune.Value["Quality"]!, Locked = (bool)rune.Value["Locked"]! }));
                    Whole("WornRunes", value["wear"]!, slot => (int)slot["uid"]!,
                        doc => doc.AsObject().ToDictionary(slot => slot.Key, slot => (int)slot.Value!));
                    break;
                // Drops the claims on all slots, then claims just the one that was filled. A
                // request of another type than 1 leaves no claim on worn runes.
                case var path when path == Endpoints.WearRune.Path:
                    Forget("WornRunes");
                    if (Field("type") == "1")
                        Say($"WornRunes/{Field("slot")}", int.Parse(Field("uid")!));
                    break;
                case var path when path == Endpoints.LockRune.Path:
                    Claim($"Runes/{Field("uid")}/Locked", Field("opt")!, doc => (bool?)doc["Runes"]?[Field("uid")!]?["Locked"] == (Field("opt") == "1"));
                    break;
                case var path when path == Endpoints.MergeRunes.Path:
                    Made("Runes", value!["add"]!);
                    Gone("Runes", value["remove"]!);
                    break;
                case var path when path == Endpoints.AutoMergeRunes.Path:
                    Made("Runes", value!["merge"]!);
                    Gone("Runes", value["cost"]!);
                    break;
                case var path when path == Endpoints.GetTower.Path:
                    // A reply without recv_reward claims that no floor's reward has been taken
                    // today.
                    SayToday("FloorRewardsTaken", Keys(value!["recv_reward"] ?? new JsonObject()), doc => Set(doc["Today"]?["FloorRewardsTaken"]));
                    // With old_team the reply also pays for an earlier climb, so the store must no
                    // longer hold a day for an unsettled one.
                    if (value["old_team"] is not null)
                    {
                        Claim("UnsettledClimbDay", "settled", doc => doc["UnsettledClimbDay"] is null);
                        Items(value["reward"]!);
                        Gains();
                    }
                    break;
                case var path when path == Endpoints.EnterTower.Path:
                    SayToday("TowerEntries", (int)value!["enter_count"]!);
                    Opened(EFightType.ClimbTower, 0);
                    break;
                case var path when path == Endpoints.LeaveTower.Path:
                    Settled();
                    // A climb that cleared a floor owes its rank reward, when it ends on the day that it began.
                    if ((int)value!["floor_index"]! > 0 && before?["Fight"] is { } climb && climb["Outcome"] is null
                        && (int?)climb["Day"] == day)
                        Say("UnsettledClimbDay", (int)day!);
                    break;
                case var path when path == Endpoints.ClaimFloorReward.Path:
                    SayToday($"FloorRewardsTaken/{value!["floor_index"]}", "taken", doc => Set(doc["Today"]?["FloorRewardsTaken"]).Contains(Field("floor_index")!));
                    Items(value["reward"]!);
                    Gains();
                    break;
                // Three records are dropped unclaimed; forgetting Today also drops every claim
                // made on a path below it.
                case var path when path == Endpoints.CheatTowerYesterday.Path:
                    Forget("UnsettledClimbDay");
                    Forget("Fight");
                    Forget("Today");
                    break;
                case var path when path == Endpoints.GetItems.Path:
                    Whole("Items", value!, count => (int)count, doc => doc.AsObject()
                        .Where(item => !m_notInBag.Contains(int.Parse(item.Key))).ToDictionary(item => item.Key, item => (int)item.Value!));
                    break;
                case var path when path == Endpoints.ClaimGuideGift.Path:
                    Item((int)value!["item_id"]!, (int)value["item_count"]!);
                    Gains();
                    // The reply has no count of gifts, so the ledger expects one more than was
                    // stored before. Without a snapshot nothing is claimed.
                    if (before is not null && Field("guide_id") is { } step)
                        Say($"GuideGifts/{step}", (int)Number(before["GuideGifts"]?[step]) + 1);
                    break;
                case var path when path == Endpoints.CheatSetItem.Path:
                    Item(int.Parse(Field("item_id")!), int.Parse(Field("count")!));
                    break;
                case var path when path == Endpoints.GetTalents.Path:
                    // Compared as sets, so the order in which the store lists the talents does not
                    // matter.
                    Claim("Talents", string.Join(',', Keys(value!)), doc => Set(doc["Talents"]).SetEquals(Keys(value!)));
                    break;
                case var path when path == Endpoints.UnlockTalent.Path:
                    Claim($"Talents/{Field("index")}", "unlocked", doc => Set(doc["Talents"]).Contains(Field("index")!));
                    Item((int)value!["cost_id"]!, (int)value["rest_count"]!);
                    break;
                case var path when path == Endpoints.GetCheckIn.Path || path == Endpoints.CheatCheckInDay.Path:
                    CheckIns(value!);
                    // The test is for anything but true, so a missing CheckedIn counts as not
                    // checked in.
                    if (path == Endpoints.CheatCheckInDay.Path)
                        SayToday("CheckedIn", "false", doc => (bool?)doc["Today"]?["CheckedIn"] != true);
                    break;
                case var path when path == Endpoints.CheckIn.Path:
                    CheckIns(value!["sign_info"]!);
                    SayToday("CheckedIn", "true", doc => (bool?)doc["Today"]?["CheckedIn"] == true);
                    Items(value["reward"]!);
                    Gains();
                    break;
                case var path when path == Endpoints.UseExchangeCode.Path:
                    // Brings the code to the form in which the store is searched: "ab-12" becomes
                    // "AB12".
                    string code = (Field("code") ?? "").Replace("-", "", StringComparison.Ordinal).ToUpperInvariant();
                    Claim($"UsedCodes/{code}", "used", doc => Set(doc["UsedCodes"]).Contains(code));
                    Items(value!);
                    Gains();
                    break;
                case var path when path == Endpoints.GetShop.Path || path == Endpoints.RefreshShop.Path:
                    var offers = Offers(value!["daily_shop"]!);
                    SayToday("Offers", offers, doc => Offers(doc["Today"]?["Offers"]));
                    Refreshes((int)value["rest_refresh_count"]!);
                    // A refresh costs its fixed price, and only the plain reading goes through the
                    // coin packs.
                    if (path == Endpoints.RefreshShop.Path)
                        Spent((int)value["cost_item_id"]!, m_settings.Shop.RefreshPrice, (int)value["rest_cost_count"]!);
                    else
                        foreach (var (pack, left) in value["coin_shop"]!.AsObject())
                            PacksLeft(int.Parse(pack), (int)left!);
                    break;
                case var path when path == Endpoints.Buy.Path:
                    Bought(value!);
                    Made("Equipment", value!["add_equip"]!);
                    Gains();
                    // Goods of the limited shop are found in the day's list of offers by goods_id,
                    // while other goods are coin packs, counted by what is left of the day's
                    // limit.
                    if ((int)value["shop_type"]! == (int)EShopType.LimitTimeShop)
                    {
                        string goods = ((int)value["goods_id"]!).AsKey();
                        int left = (int)value["buy_times"]!;
                        SayToday($"Offers/{goods}", $"{left} left", doc => doc["Today"]?["Offers"]?.AsArray()
                            .Any(offer => ((int)offer!["goods_id"]!).AsKey() == goods && (int)offer["buy_times"]! == left) == true);
                    }
                    else
                        PacksLeft((int)value["goods_id"]!, (int)value["buy_times"]!);
                    break;
                case var path when path == Endpoints.GetMail.Path:
                    // Each letter gets a claim of its own, so new mail that arrives later breaks
                    // none of them.
                    foreach (var letter in value!["mail"]!.AsArray())
                    {
                        int id = int.Parse((string)letter!["mailid"]!);
                        Claim($"Mail/{id}", "waiting", doc => Letters(doc).Contains(id));
                    }
                    break;
                case var path when path == Endpoints.ClaimMail.Path:
                    // Claims that the letter is gone, under the same key as "waiting", and so
                    // replaces that claim.
                    foreach (int id in (Field("mailids") ?? "").Split(Endpoint.ListSeparator).Select(int.Parse))
                        Claim($"Mail/{id}", "claimed", doc => !Letters(doc).Contains(id));
                    Items(value!["add_item"]!);
                    Gains();
                    Energy(value["strength"]!);
                    break;
                case var path when path == Endpoints.GetAchievements.Path:
                    foreach (var (id, progress) in value!.AsObject())
                    {
                        // The store counts one further than the reply: a recv_index of 2 must be
                        // stored as 3.
                        Say($"Stages/{id}", (int)progress!["recv_index"]! + 1);
                        // Progress is kept by task type and not by achievement, so it takes the
                        // row to find the key. Without a row only the stage is claimed.
                        if (TDAchievementConfigTable.Find(int.Parse(id)) is { } row)
                            AtLeast($"Progress/{row.aTaskType}", (int)progress["count"]!);
                    }
                    break;
                case var path when path == Endpoints.ClaimAchievement.Path:
                    Say($"Stages/{value!["acv_id"]}", (int)value["recv_index"]! + 1);
                    Item((int)value["add_item_id"]!, (int)value["item_count"]!);
                    Gains();
                    break;
                default:
                    // A request that this ledger does not know may have changed anything.
                    books.Clear();
                    break;
            }
        }

        private static HashSet<string> Keys(JsonNode node) => [.. node.AsObject().Select(entry => entry.Key)];

        /// <summary>
        /// Strings lose their quotes and other values become their JSON text, so a stored 5 and a
        /// stored "5" both match the key "5". A missing list is an empty set.
        /// </summary>
        private static HashSet<string> Set(JsonNode? node) => [.. node?.AsArray().Select(entry =>
            entry!.GetValueKind() == System.Text.Json.JsonValueKind.String ? (string)entry! : entry.ToJsonString()) ?? []];

        /// <summary>
        /// A missing number reads as 0, so a claim of 0 also holds for a record that the store has
        /// not written yet.
        /// </summary>
        private static long Number(JsonNode? node) => node is null ? 0 : (long)node;

        private static HashSet<int> Letters(JsonNode doc) => [.. doc["Mail"]?.AsArray().Select(letter => (int)letter!["Id"]!) ?? []];

        /// <summary>
        /// Writes offers as, for example, "101x2,102x0", in the order of the list; the same offers
        /// in another order would not be equal.
        /// </summary>
        private static string Offers(JsonNode? list) => string.Join(',', list?.AsArray()
            .Select(offer => $"{offer!["goods_id"]}x{offer["buy_times"]}") ?? []);

        /// <summary>
        /// Steps through objects only. A key that leads into a list, such as Talents/3, finds
        /// nothing, so claims of that kind bring a test of their own and show "nothing" in a fault.
        /// </summary>
        private static JsonNode? At(JsonNode doc, string key) =>
            key.Split('/').Aggregate((JsonNode?)doc, (node, name) => node is JsonObject map ? map[name] : null);

        /// <summary>
        /// The way by which every claim enters the book. Forget comes first, so that no older claim
        /// on the same record, on a part of it or on a whole that contains it is left to contradict
        /// the new one. The key is also noted by request for ClaimedBy, where it stays even after
        /// the claim is dropped.
        /// </summary>
        private void Claim(string key, string says, Func<JsonNode, bool> holds, int? forDay = null)
        {
            Forget(key);
            books[key] = new Claim(key, says, holds, doc => At(doc, key)?.ToJsonString() ?? "nothing", call, forDay);
            ledger.Claims++;
            ledger.m_claimed.GetOrCreateValue(call).Add(key);
        }

        private void Say(string key, int number) =>
            Claim(key, number.AsKey(), doc => Number(At(doc, key)) == number);

        /// <summary>
        /// The text can be long, so a fault tells what was said by its length only.
        /// </summary>
        private void Say(string key, string text) => Claim(key, $"{text.Length} letters", doc => (string?)At(doc, key) == text);

        private void AtLeast(string key, int number) => Claim(key, $"at least {number}", doc => Number(At(doc, key)) >= number);

        private void SayToday(string key, int number) =>
            SayToday(key, number.AsKey(), doc => Number(At(doc, $"Today/{key}")) == number);

        /// <summary>
        /// For values that are read from the store in the same form as from the reply, and compared
        /// through Same.
        /// </summary>
        private void SayToday<T>(string key, T said, Func<JsonNode, T> read) =>
            SayToday(key, said?.ToString() ?? "", doc => Same(read(doc), said));

        // A reply that came as the clock passed midnight does not say for which day it spoke, but what it changed stands in
        // place of what was said before.
        private void SayToday(string key, string says, Func<JsonNode, bool> holds)
        {
            // Without a certain day a claim could be held against the wrong one, so the old claim
            // is dropped and none is made.
            if (day is null)
                Forget($"Today/{key}");
            else
                Claim($"Today/{key}", says, holds, day);
        }

        /// <summary>
        /// Two HashSets are equal to Equals only when they are the same object, so sets are
        /// compared by their members.
        /// </summary>
        private static bool Same<T>(T read, T said) => read is HashSet<string> set && said is HashSet<string> other
            ? set.SetEquals(other)
            : Equals(read, said);

        // A whole collection, as a reading request gives it, compared entry by entry in a form of both ends' making.
        private void Whole<T>(string key, JsonNode said, Func<JsonNode, T> fromReply, Func<JsonNode, Dictionary<string, T>>? fromStore = null)
        {
            // Makes one text of a collection, such as "12=5;7=1". Sorting by key takes away the
            // order in which either side lists its entries, and writing values as JSON compares
            // objects by their content.
            string Form(IEnumerable<KeyValuePair<string, T>> entries) =>
                string.Join(';', entries.OrderBy(entry => entry.Key, StringComparer.Ordinal).Select(entry => $"{entry.Key}={WireJson.Write(entry.Value)}"));
            string expected = Form(said.AsObject().ToDictionary(entry => entry.Key, entry => fromReply(entry.Value!)));
            // Without a reader of its own the store is read like the reply, which works only where
            // both give an entry the same shape.
            fromStore ??= doc => doc.AsObject().ToDictionary(entry => entry.Key, entry => fromReply(entry.Value!));
            // A collection that the store does not have counts as empty, and so matches an empty
            // reply.
            Claim(key, expected, doc => Form(At(doc, key) is { } stored ? fromStore(stored) : []) == expected);
        }

        /// <summary>
        /// Drops the claim on the key, those on its parts and those on any whole around it. A new
        /// word on Slots/2/Level removes a claim on Slots, which would no longer be true as a
        /// whole, but leaves Slots/2/Uid alone.
        /// </summary>
        private void Forget(string key)
        {
            // The added slash keeps Items/1 from matching Items/10. The matches are copied to a
            // list, as the loop removes them from the book being searched.
            foreach (string other in books.Keys.Where(other => other == key || other.StartsWith(key + "/", StringComparison.Ordinal)
                || key.StartsWith(other + "/", StringComparison.Ordinal)).ToList())
                books.Remove(other);
        }

        // What the books held before this request.
        private long Held(string key) => before is null ? 0 : Number(At(before, key));

        // The reply states what is left of an item; the books must hold what they held before, less the price.
        private void Spent(int item, int price, int left) => Changed(item, -price, left);

        /// <summary>
        /// Checks a total in the reply against the stored amount plus the change. With 100 held and
        /// a change of -30 the reply must say 70; if it says 75, that is reported at once, and the
        /// books are still held to 70.
        /// </summary>
        private void Changed(int item, long change, long total)
        {
            // Without a snapshot there is nothing to count from, so no claim is made, not even on
            // the stated total.
            if (m_notInBag.Contains(item) || before is null)
                return;
            string key = $"Items/{item.AsKey()}";
            // Kept between 0 and the largest int, so a gain that would overflow is expected to
            // stop there.
            long expected = Math.Clamp(Held(key) + change, 0, int.MaxValue);
            if (total != expected)
                ledger.Report($"The reply to {call} says that {total} of item {item} are left, but the books held {Held(key)} before "
                    + $"and it changed them by {change}.");
            Say(key, (int)expected);
        }

        // One more of what the open fight counts.
        private void Counted(string key)
        {
            // Counts only while a fight is stored without an outcome. Otherwise the number cannot
            // be foretold, and the claim on it is dropped.
            if (before?["Fight"] is { } fight && fight["Outcome"] is null)
                Say(key, (int)Held(key) + 1);
            else
                Forget(key);
        }

        /// <summary>
        /// Entering a fight starts its record anew, so each part is claimed apart: later revives,
        /// refreshes and the settlement then replace just their own. The start has to lie between
        /// the clock readings taken around the request, and Outcome must be missing from a fight
        /// that does exist.
        /// </summary>
        private void Opened(EFightType type, int level)
        {
            Say("Fight/Type", (int)type);
            Say("Fight/LevelId", level);
            Say("Fight/Revives", 0);
            Say("Fight/SkillRefreshes", 0);
            Claim("Fight/StartedAt", $"between {from} and {to}", doc => Number(At(doc, "Fight/StartedAt")) is var at && at >= from && at <= to);
            Claim("Fight/Outcome", "open", doc => At(doc, "Fight") is { } fight && fight["Outcome"] is null);
        }

        // The fight stays settled, with the outcome of its first settlement.
        private void Settled(int? cleared = null, bool? won = null, int? exp = null)
        {
            // An outcome stored before the request makes this a repeat, and the store must then
            // keep it exactly. On a first settlement the outcome has to match those arguments that
            // were given; a null argument is not compared.
            var first = before?["Fight"]?["Outcome"];
            Claim("Fight/Outcome", first is null ? "settled" : $"settled as before, {first.ToJsonString()}", doc =>
                At(doc, "Fight/Outcome") is { } outcome
                && (first is null ? (cleared is null || (int)outcome["Cleared"]! == cleared) && (won is null || (bool)outcome["Won"]! == won)
                    && (exp is null || (int)outcome["Exp"]! == exp) : JsonNode.DeepEquals(outcome, first)));
        }

        // A first settlement pays what the report gathered, up to what the level yields, and experience for the waves cleared; a
        // repeated one pays nothing again.
        private void SettledFight(JsonNode value)
        {
            // The expected pay is worked out from the level's row and the player's own report,
            // sent with the request. Level and report must both be readable, as a missing one
            // throws.
            var level = TDMainLevelConfigTable.Require(int.Parse(Field("level_id")!));
            var report = WireJson.Read<C2S_LeaveFightLevelData>(Field("data")!)!;
            bool isRepeat = before?["Fight"]?["Outcome"] is not null;
            // A pass counts all waves of the level, whatever wave the report names; otherwise the
            // reported wave counts.
            int waves = report.info.pass == 1 ? level.Waves.Count : report.info.wave;
            // Multiplied before it is divided, in whole numbers rounded down: 100 experience over
            // 30 waves gives 23 for 7 of them.
            int exp = level.fightExp * waves / level.Waves.Count;
            Settled(waves, report.info.pass == 1, exp);
            // The reply states this figure for a repeat too, where Grown further down is told that
            // 0 was gained.
            if ((int)value["add_exp"]! != exp)
                ledger.Report($"The reply to {call} says {value["add_exp"]} experience for {waves} of {level.Waves.Count} waves of "
                    + $"level {level.id}, which yield {exp}.");

            // The most that the level can yield of each item. For a boss drop it is the largest
            // count among the item's drops times the number of bosses: 2 bosses with drops of 3
            // and 5 give 10. Coins have a cap of their own, and the second grouping adds the two
            // where bosses drop coins as well.
            Dictionary<int, long> caps = (level.BossDrops ?? [])
                .GroupBy(drop => drop.rewardID, (item, drops) => (item, most: (long)level.bossCount * drops.Max(drop => drop.rewardCount)))
                .Append(((int)EItemName.Coin, level.totalCoinCheck))
                .GroupBy(cap => cap.Item1, (item, parts) => (item, most: parts.Sum(part => part.Item2)))
                .ToDictionary(cap => cap.item, cap => cap.most);
            var totals = value["reward"]!.AsObject();
            // Goes through items with a cap and items in the reply, so that both an unstated
            // payment and a total for an item that the level does not yield are looked at.
            foreach (int item in caps.Keys.Union(totals.Select(total => int.Parse(total.Key))))
            {
                // The report is cut to the cap, and an item without one has a cap of 0. A report
                // of 12 against a cap of 10 pays 10.
                long paid = isRepeat ? 0 : Math.Min(report.reward.GetValueOrDefault(item.AsKey()), caps.GetValueOrDefault(item));
                // A stated total must be the old amount plus what was paid. An item that has a cap
                // but was not paid may go unstated.
                if (totals[item.AsKey()] is { } total)
                    Changed(item, paid, (int)total);
                else if (paid > 0 || item is not (int)EItemName.Coin && !caps.ContainsKey(item))
                    ledger.Report($"The reply to {call} does not state the total of item {item}, of which the fight paid {paid}.");
            }
            Grown(isRepeat ? 0 : exp, value["account_level"]!, value["account_exp"]!);
        }

        private void Swept(JsonNode value)
        {
            var level = TDMainLevelConfigTable.Require(int.Parse(Field("level_id")!));
            // Worked out in long and rounded down: 250 coins at 50 percent give 125.
            int coins = (int)Math.Clamp((long)level.totalCoinCheck * m_settings.Fights.SweepCoinPercent / 100, 0, int.MaxValue);
            foreach (var (item, total) in value["reward"]!.AsObject())
            {
                // Only the coins of a sweep can be worked out beforehand; the other totals are
                // claimed as the reply gives them.
                if (int.Parse(item) == (int)EItemName.Coin)
                    Changed((int)EItemName.Coin, coins, (int)total!);
                else
                    Item(int.Parse(item), (int)total!);
            }
            if ((int)value["add_exp"]! != level.fightExp)
                ledger.Report($"The reply to {call} says {value["add_exp"]} experience for a sweep of level {level.id}, which yields {level.fightExp}.");
            Grown(level.fightExp, value["account_level"]!, value["account_exp"]!);
        }

        // Experience fills one account level after another, and stops at the last.
        private void Grown(int gained, JsonNode level, JsonNode exp)
        {
            // Without the earlier level and experience the growth cannot be worked out, so the
            // reply is taken at its word.
            if (before is null)
            {
                Level(level, exp);
                return;
            }
            var (expectedLevel, total) = ((int)Held("Level"), Math.Clamp(Held("Exp") + gained, 0, int.MaxValue));
            // Each full level takes its experience off the total. If level 3 needs 100 and the
            // account has 90 there, a gain of 50 leads to level 4 with 40. The climb ends at the
            // last level that has a row.
            while (TDAccountConfigTable.Find(expectedLevel) is { } row && total >= row.expLevel && TDAccountConfigTable.Find(expectedLevel + 1) is not null)
                (total, expectedLevel) = (total - row.expLevel, expectedLevel + 1);
            // At the last level the rest is cut to what that level holds; below it the loop has
            // already brought the total under that number.
            total = Math.Min(total, TDAccountConfigTable.Find(expectedLevel)?.expLevel ?? total);
            if ((int)level != expectedLevel || (int)exp != total)
                ledger.Report($"The reply to {call} says level {level}, {exp} experience, but the books held level {Held("Level")}, "
                    + $"{Held("Exp")} experience before and it gained {gained}: level {expectedLevel}, {total} experience.");
            // Claims what was worked out, not what the reply said, so a wrong reply does not
            // become the measure for the store.
            Say("Level", expectedLevel);
            Say("Exp", (int)total);
        }

        // A wear fills the piece's slot; a take-off empties it, if the piece was the one in it.
        private void Worn(int uid, bool wear)
        {
            // The slot follows from the type of the piece, which only the earlier snapshot tells.
            // If the piece or its row is not found, any slot may have changed, so all claims on
            // slots go.
            if (before?["Equipment"]?[uid.AsKey()]?["Id"] is not { } id || TDEquipmentConfigTable.Find((int)id) is not { } row)
            {
                Forget("Slots");
                return;
            }
            string slot = $"Slots/{row.equipmentType.AsKey()}/Uid";
            int worn = (int)Held(slot);
            // With piece 12 in the slot, taking off 12 must leave 0, while taking off 15 must
            // leave 12 where it is.
            Say(slot, wear ? uid : worn == uid ? 0 : worn);
        }

        private void Bought(JsonNode value)
        {
            int goods = (int)value["goods_id"]!;
            // A limited offer has its price and count in the table, so payment and goods are both
            // worked out. Offers that do not reward an item have only their payment checked here.
            if ((int)value["shop_type"]! == (int)EShopType.LimitTimeShop && TDShopLimitedTable.Find(goods) is { } offer)
            {
                Spent(offer.costId, offer.cost, (int)value["rest_cost_count"]!);
                if (offer.rewardType == TDShopLimited.ItemReward)
                    Changed((int)value["add_item_id"]!, offer.count, (int)value["rest_add_item"]!);
            }
            else if (TDShopBuyCoinTable.Find(goods) is { } pack)
            {
                // The price of a coin pack comes from its row, but the total of what it brings is
                // claimed as stated.
                Spent((int)EItemName.Gold, pack.price, (int)value["rest_cost_count"]!);
                Item((int)value["add_item_id"]!, (int)value["rest_add_item"]!);
            }
        }

        /// <summary>
        /// The reply says what is left and the store what is used, so one is taken from the limit:
        /// with 5 a day and 2 used, 3 must be left.
        /// </summary>
        private void Refreshes(int left) =>
            SayToday("ShopRefreshes", $"{left} left", doc => m_settings.Shop.RefreshesPerDay - Number(At(doc, "Today/ShopRefreshes")) == left);

        private void PacksLeft(int pack, int left)
        {
            // Turns the stored number of purchases into what is left, by the limit in the pack's
            // row. A pack without a row gets no claim.
            if (TDShopBuyCoinTable.Find(pack) is { } row)
                SayToday($"CoinPacks/{pack.AsKey()}", $"{left} left", doc => row.countLimit - Number(At(doc, $"Today/CoinPacks/{pack.AsKey()}")) == left);
        }

        private void Level(JsonNode? level, JsonNode? exp)
        {
            Say("Level", (int)level!);
            Say("Exp", (int)exp!);
        }

        // Energy comes back by the point while nobody asks, so a later total may have grown by whole points since.
        private void Energy(JsonNode strength)
        {
            // Not every reply that states energy has these two counts; refills are claimed only
            // when both are there.
            if (strength["ad_count"] is { } free && strength["can_buy_count"] is { } bought)
            {
                RefillsLeft("FreeRefills", (int)free);
                RefillsLeft("BoughtRefills", (int)bought);
            }
            int count = (int)strength["count"]!;
            long since = (int)strength["time"]!;
            // Holds for the stated count and for any later state that waiting alone can reach. If
            // a point took 300 seconds, "10 since 1000" would also accept 12 since 1600, but not
            // 12 since 1000.
            Claim("Energy", $"{count} since {since}", doc =>
            {
                long points = Number(doc["Energy"]) - count;
                // Growth may not pass the maximum, but an unchanged count may lie above it.
                return points >= 0 && Number(doc["EnergySince"]) == since + points * m_energy.SecondsPerPoint
                    && (points == 0 || count + points <= m_energy.Max);
            });
        }

        /// <summary>
        /// The store counts refills used and the reply those left; using more than the allowance
        /// reads as 0 left.
        /// </summary>
        private void RefillsLeft(string key, int left) => SayToday(key, $"{left} left",
            doc => Math.Max(0, m_energy.RefillsPerDay - Number(At(doc, $"Today/{key}"))) == left);

        // A gift of energy or experience does not show in the totals of a reply.
        private void Gains()
        {
            // The reply to a mail claim states the energy itself, and Note claims it straight
            // after this call.
            if (call.Path != Endpoints.ClaimMail.Path)
                Forget("Energy");
            if (call.Path is not { } path || (path != Endpoints.LeaveFight.Path && path != Endpoints.Sweep.Path))
            {
                Forget("Level");
                Forget("Exp");
            }
        }

        /// <summary>
        /// Takes a stated total at its word, where the change cannot be worked out or is not
        /// checked; Changed is the stricter way.
        /// </summary>
        private void Item(int item, int total)
        {
            if (!m_notInBag.Contains(item))
                Say($"Items/{item.AsKey()}", total);
        }

        private void Items(JsonNode totals)
        {
            foreach (var (item, total) in totals.AsObject())
                Item(int.Parse(item), (int)total!);
        }

        private void WaveRewards(int level, JsonArray flags)
        {
            Say("RewardLevel", level);
            // For a level without a row only the level itself is claimed, and the flags are not
            // read.
            if (TDMainLevelConfigTable.Find(level) is null)
                return;
            // The reply has a flag for each reward, the store a list of those taken: flags 1, 0, 1
            // become the set of 0 and 2.
            HashSet<string> taken = [.. flags.Index().Where(flag => (int)flag.Item! == 1).Select(flag => flag.Index.AsKey())];
            Claim("WaveRewardsTaken", string.Join(',', taken), doc => Set(doc["WaveRewardsTaken"]).SetEquals(taken));
        }

        private void CheckIns(JsonNode info)
        {
            Say("CheckIns", (int)info["sign_count"]!);
            Say("LastCheckIn", (int)info["last_sign_tick"]!);
        }

        /// <summary>
        /// Claims the quality alone; a claim on the same piece's Id stays, as it is a neighbour and
        /// no part of this key.
        /// </summary>
        private void Piece(JsonNode target) =>
            Say($"Equipment/{target["uid"]}/Quality", (int)target["qid"]!);

        /// <summary>
        /// Id and quality get a claim each, so a later merge or reset that changes the quality
        /// replaces that one and leaves the Id held.
        /// </summary>
        private void Made(string kind, JsonNode pieces)
        {
            foreach (var (uid, piece) in pieces.AsObject())
            {
                Say($"{kind}/{uid}/Id", (int)piece!["tid"]!);
                Say($"{kind}/{uid}/Quality", (int)piece["qid"]!);
            }
        }

        /// <summary>
        /// The claim also drops those on the piece's Id and quality, being parts of its key. Where
        /// a merge both made and used a piece, this has to come after Made, so that "gone" is the
        /// last word.
        /// </summary>
        private void Gone(string kind, JsonNode uids)
        {
            foreach (var uid in uids.AsArray())
                Claim($"{kind}/{uid}", "gone", doc => At(doc, $"{kind}/{uid}") is null);
        }
    }
}
