/*
 * Turns the client's mirror of the account into named lines of text, so that two mirrors can be
 * compared record by record, and tabulates which requests bring news of which records.
 * MirroredAccount joins what MirroredRecords yields, which comes from LastingRecords and, if
 * asked, TodaysRecords. Both label their values with the constants of MirrorRecords, and its
 * tables use the same names, so a line that differs can be looked up in them. Those tables are
 * written with endpoints as keys but kept under each endpoint's path, so two endpoints with one
 * path in the same table would make its set-up throw.
 */
namespace Holtane.Headless;

// Comparing the mirror with the one that a new sign-in fills.
public sealed partial class Player
{
    /// <summary>The part of the mirror that the server decides, one record to a line, each line headed by its name.</summary>
    /// <param name="withToday">False leaves out what the server renews at midnight, which the game hears of only when it asks.</param>
    public string MirroredAccount(bool withToday = true) =>
        string.Join('\n', MirroredRecords(withToday).Select(record => $"{record.Name}: {record.Line}"));

    /// <inheritdoc cref="MirroredAccount"/>
    public IEnumerable<(string Name, string Line)> MirroredRecords(bool withToday = true) =>
        (withToday ? [.. LastingRecords(), .. TodaysRecords()] : LastingRecords()).Select(record => (record.Name, WireJson.Write(record.Record)));

    /// <summary>
    /// Gathers values without writing them out. MirroredRecords calls this at once, but turns each
    /// record into JSON only as its result is enumerated. Numbers picked into anonymous objects are
    /// therefore taken at the call, while sequences and objects handed over from the mirror are
    /// read later. A caller who wants one moment's picture should enumerate straight away, as
    /// MirroredAccount does.
    /// </summary>
    private (string Name, object? Record)[] LastingRecords()
    {
        // Read once for the energy, campaign and wave reward records. Its members are used without
        // a null check, so the mirror must have its level data before this is called.
        var levels = Mirror.GetFightLevelData();
        // The order matters, because the chest record carries no names or level IDs: it is one
        // list per type, each in the order of the level table. The third entry of the second list
        // is thus the master fight's state for the table's third level.
        EFightType[] challenges = [EFightType.HardFight, EFightType.MasterFight];
        // Equipment and runes are sorted by uid, so that the order in which they reached the bag
        // makes no difference to the text. Items go through the config table instead of the bag,
        // which gives two mirrors the same keys in the same order whatever each holds. Equipment
        // is cut down to three fields, so a difference in another field of a piece stays unseen,
        // whereas runes are handed over whole. Talents may be null here and then give a null
        // record.
        return
        [
            (MirrorRecords.AccountLevel, new { Mirror.User.level, Mirror.User.exp }),
            (MirrorRecords.Energy, new { levels.strength }),
            (MirrorRecords.Campaign, new { levels.passFightLevelID, levels.currentFightLevelMaxWaveCount }),
            (MirrorRecords.WaveRewards, new { levels.waitReceiveLevelID, levels.currentLevelReceiveIDList }),
            (MirrorRecords.ChallengeChests, challenges.Select(type => TDMainLevelConfigTable.dataList.Select(level =>
                Mirror.GetOtherFightLevelRewardState(type, level.id)))),
            (MirrorRecords.Items, TDItemConfigTable.dataList.ToDictionary(item => item.iD.AsKey(), item => Mirror.GetItemCount(item.iD))),
            (MirrorRecords.Equipment, Equipment.OrderBy(piece => piece.uid).Select(piece => new { piece.uid, piece.equipmentID, piece.equipmentQuality })),
            (MirrorRecords.EquipmentSlots, Mirror.m_equipmentPositionDataList),
            (MirrorRecords.Runes, Runes.OrderBy(rune => rune.uid)),
            (MirrorRecords.RuneSlots, Mirror.m_runePositionDataList),
            (MirrorRecords.ForgeCounters, Mirror.m_drawCardData),
            (MirrorRecords.Talents, Mirror.m_allGiftData?.value),
            (MirrorRecords.Mail, Mirror.GetMailDic()),
            (MirrorRecords.RewardFight, Mirror.GetRewardFightLevelTick()),
            (MirrorRecords.ClientData, Mirror.GetClientData()),
            (MirrorRecords.CheckIn, Mirror.m_signInData),
            (MirrorRecords.Achievements, Mirror.m_achievementData),
        ];
    }

    /// <summary>
    /// Uses the same six names as MirrorRecords.Daily. Nothing in the code ties the two lists
    /// together, so a record added to one has to be added to the other by hand.
    /// </summary>
    private (string Name, object? Record)[] TodaysRecords()
    {
        // The same source as the lasting energy record, which takes only the strength itself. The
        // refills left and the sweep information are split off here, so a comparison without
        // today's records still covers the energy.
        var levels = Mirror.GetFightLevelData();
        // The patrol and tower data are read through their members without a null check, so both
        // must be in the mirror first. Leaving out today's records avoids that need.
        return
        [
            (MirrorRecords.TodaysEnergy, new { levels.recoverStrengthRemainADCount, levels.recoverStrengthRemainBuyCount, levels.today_sweet_info }),
            (MirrorRecords.QuickPatrols, Mirror.m_patrolData.quickPatrolCount),
            (MirrorRecords.LimitedShop, Mirror.GetLimitTimesShopData()),
            (MirrorRecords.CoinShop, Mirror.GetBuyCoinShopDataDic()),
            (MirrorRecords.TowerTeam, Mirror.GetClimbTowerTeamData()),
            (MirrorRecords.FloorRewards, Mirror.m_climbTowerData.recv_reward),
        ];
    }
}

/// <summary>The names of the mirror's records, and which requests tell the game of them.</summary>
public static class MirrorRecords
{
    /// <summary>
    /// Each name heads its line of text and also counts as a record in All, which finds the public
    /// constants by reflection. Another public constant added to this class would join that list
    /// even if it named no record, and one that is not a string would fail the cast there.
    /// </summary>
    public const string AccountLevel = "account level", Energy = "energy", Campaign = "campaign", WaveRewards = "wave rewards",
        ChallengeChests = "challenge chests", Items = "item totals", Equipment = "equipment", EquipmentSlots = "equipment slots",
        Runes = "runes", RuneSlots = "rune slots", ForgeCounters = "forge counters", Talents = "talents", Mail = "mail",
        RewardFight = "reward fight's next time", ClientData = "client data", CheckIn = "check-in", Achievements = "achievements",
        TodaysEnergy = "today's energy and sweeps", QuickPatrols = "quick patrols", LimitedShop = "limited shop",
        CoinShop = "coin shop", TowerTeam = "tower team", FloorRewards = "tower floor rewards";

    /// <summary>
    /// What a payout can touch, spread into the entries of requests that may grant rewards. Static
    /// initialisers run from top to bottom, so this must stay above ChangedBy, which would
    /// otherwise spread a null array and fail.
    /// </summary>
    private static readonly string[] m_gains = [Items, AccountLevel, Energy];

    /// <summary>The records that the server renews at midnight.</summary>
    public static IReadOnlyList<string> Daily { get; } = [TodaysEnergy, QuickPatrols, LimitedShop, CoinShop, TowerTeam, FloorRewards];

    /// <summary>The records that a reply of each reading request puts into the mirror whole.</summary>
    public static IReadOnlyDictionary<string, string[]> ReadBy { get; } = new Dictionary<Endpoint, string[]>
    {
        [Endpoints.Login] = [AccountLevel],
        [Endpoints.GetClientData] = [ClientData],
        [Endpoints.GetLevels] = [Energy, Campaign, WaveRewards, ChallengeChests, TodaysEnergy],
        [Endpoints.CheckEnergy] = [Energy],
        [Endpoints.GetItems] = [Items],
        [Endpoints.GetEquipment] = [Equipment],
        [Endpoints.GetEquipmentSlots] = [EquipmentSlots],
        [Endpoints.GetRunes] = [Runes, RuneSlots],
        [Endpoints.GetDrawHistory] = [ForgeCounters],
        [Endpoints.GetTalents] = [Talents],
        [Endpoints.GetMail] = [Mail],
        [Endpoints.GetRewardFightTick] = [RewardFight],
        [Endpoints.GetCheckIn] = [CheckIn],
        [Endpoints.GetPatrol] = [QuickPatrols],
        [Endpoints.GetAchievements] = [Achievements],
        [Endpoints.GetShop] = [LimitedShop, CoinShop],
        [Endpoints.GetTower] = [TowerTeam, FloorRewards],
    }.ToDictionary(entry => entry.Key.Path, entry => entry.Value);

    /// <summary>The records that a success of each changing request states whole, so that the mirror is then up to date on them.</summary>
    public static IReadOnlyDictionary<string, string[]> StatedBy { get; } = new Dictionary<Endpoint, string[]>
    {
        [Endpoints.LeaveFight] = [Campaign, AccountLevel],
        [Endpoints.Sweep] = [AccountLevel, Energy],
        [Endpoints.EnterFight] = [Energy],
        [Endpoints.RefillEnergy] = [Energy],
        [Endpoints.CheatAddEnergy] = [Energy],
        [Endpoints.ClaimMail] = [Energy],
        [Endpoints.QuickPatrol] = [Energy],
        [Endpoints.SetClientData] = [ClientData],
    }.ToDictionary(entry => entry.Key.Path, entry => entry.Value);

    /// <summary>
    /// The records whose news a lost reply of each request may keep from the game: what it changes, or what it reads. Every
    /// reply may carry achievements, as the first request of a day counts towards one. A request not listed may touch all.
    /// </summary>
    public static IReadOnlyDictionary<string, string[]> ChangedBy { get; } = new Dictionary<Endpoint, string[]>
    {
        [Endpoints.GetServerTime] = [],
        [Endpoints.CountMail] = [],
        [Endpoints.SetClientData] = [ClientData],
        [Endpoints.GetTower] = [TowerTeam, FloorRewards, .. m_gains],
        [Endpoints.EnterFight] = [Energy],
        [Endpoints.LeaveFight] = [Campaign, .. m_gains],
        [Endpoints.EnterOtherFight] = [],
        [Endpoints.LeaveOtherFight] = [ChallengeChests, RewardFight, .. m_gains],
        [Endpoints.Sweep] = [TodaysEnergy, .. m_gains],
        [Endpoints.ClaimWaveReward] = [WaveRewards, .. m_gains],
        [Endpoints.ClaimChallengeReward] = [ChallengeChests, .. m_gains],
        [Endpoints.Revive] = [Items],
        [Endpoints.RefreshSkill] = [Items],
        [Endpoints.RefillEnergy] = [TodaysEnergy, Energy, Items],
        [Endpoints.ClaimPatrol] = [QuickPatrols, .. m_gains],
        [Endpoints.QuickPatrol] = [QuickPatrols, .. m_gains],
        [Endpoints.CheatAddEnergy] = [Energy],
        [Endpoints.CheatSetLevel] = [Campaign],
        [Endpoints.CheatSetPatrolTime] = [],
        [Endpoints.CheatResetQuickPatrols] = [QuickPatrols],
        [Endpoints.WearEquipment] = [Equipment, EquipmentSlots],
        [Endpoints.UpgradeSlot] = [EquipmentSlots, Items],
        [Endpoints.UpgradeSlotFully] = [EquipmentSlots, Items],
        [Endpoints.MergeEquipment] = [Equipment, EquipmentSlots],
        [Endpoints.AutoMergeEquipment] = [Equipment, EquipmentSlots],
        [Endpoints.ResetEquipment] = [Equipment, EquipmentSlots],
        [Endpoints.Draw] = [Equipment, Runes, ForgeCounters, Items],
        [Endpoints.WearRune] = [Runes, RuneSlots],
        [Endpoints.LockRune] = [Runes],
        [Endpoints.MergeRunes] = [Runes, RuneSlots],
        [Endpoints.AutoMergeRunes] = [Runes, RuneSlots],
        [Endpoints.CheatAddEquipment] = [Equipment],
        [Endpoints.EnterTower] = [TowerTeam],
        [Endpoints.LeaveTower] = [TowerTeam],
        [Endpoints.ClaimFloorReward] = [FloorRewards, .. m_gains],
        [Endpoints.ChangeTowerSpeed] = [],
        [Endpoints.CheatTowerYesterday] = [TowerTeam, FloorRewards],
        [Endpoints.ClaimGuideGift] = [.. m_gains],
        [Endpoints.CheatSetItem] = [Items],
        [Endpoints.UnlockTalent] = [Talents, Items],
        [Endpoints.CheckIn] = [CheckIn, .. m_gains],
        [Endpoints.UseExchangeCode] = [.. m_gains],
        [Endpoints.CheatCheckInDay] = [CheckIn],
        [Endpoints.RefreshShop] = [LimitedShop, Items],
        [Endpoints.Buy] = [LimitedShop, CoinShop, Equipment, .. m_gains],
        [Endpoints.ClaimMail] = [Mail, .. m_gains],
        [Endpoints.ClaimAchievement] = [.. m_gains],
    }.ToDictionary(entry => entry.Key.Path, entry => entry.Value);

    /// <summary>
    /// The fallback of NewsOf for a path in neither ChangedBy nor ReadBy. An empty entry is not a
    /// missing one: GetServerTime is listed with no records, so it yields achievements alone and
    /// not all 23 names. Login is only in ReadBy and yields achievements and the account level.
    /// GetTower is in both tables, so the tower team and floor rewards come twice, eight names of
    /// which six differ; callers should not count on distinct names. The arrays and backing fields
    /// of this class are private, so GetFields passes them over.
    /// </summary>
    public static IEnumerable<string> All => typeof(MirrorRecords).GetFields().Where(constant => constant.IsLiteral)
        .Select(constant => (string)constant.GetValue(null)!);

    /// <summary>What a lost reply of the request may keep from the game.</summary>
    public static IEnumerable<string> NewsOf(string path) => ChangedBy.GetValueOrDefault(path) is { } changed
        ? [Achievements, .. changed, .. ReadBy.GetValueOrDefault(path) ?? []]
        : ReadBy.GetValueOrDefault(path) is { } read ? [Achievements, .. read] : All;
}
