using System.Text.Json;
using System.Text.Json.Nodes;
using Holtane.Server;

namespace Holtane.Headless;

/// <summary>
/// The server's books in the mirror's own form: for each record, the line that <see cref="Player.MirroredRecords"/> gives
/// once a game has read that record afresh, rendered from the account's stored document without asking the server.
/// </summary>
/// <remarks>
/// The document is rendered as it stands. The server brings an account up to its clock only when it next answers for it,
/// so between requests the document may lag what a new sign-in would show: energy that has come back since
/// <c>EnergySince</c>, mail past its life, and, after midnight, the day's counters (today's energy and sweeps, quick
/// patrols, both shops and the tower's floor rewards), which the server renews only then. A caller that compares with the
/// mirror while the clock has moved on since the account's last request has to allow for those, or make a request first.
/// The tables are the game's, as the mirror's are, so a server given content of its own is not rendered faithfully.
/// </remarks>
public static class StoredRecords
{
    private const int MaxTotal = 2_000_000_000;
    private const string NoUid = "0";
    private const string ItemAttachment = "1";

    private static readonly EFightType[] m_challenges = [EFightType.HardFight, EFightType.MasterFight];

    /// <summary>
    /// The records that the document alone cannot render. The tower team is the day's ranking, which the server keeps in its
    /// table of climbs, among other accounts' climbs, and not in the account's document. The limited shop is left out too
    /// while the day has no offers yet, as the server draws them at random when the shop is first looked at.
    /// </summary>
    public static IReadOnlyList<string> Unrendered { get; } = [MirrorRecords.TowerTeam];

    /// <summary>The line of every record that can be rendered, by record.</summary>
    /// <param name="stored">The account's document, as <see cref="Player.StoredAccount"/> reads it.</param>
    /// <param name="account">The account's id, which its mail names.</param>
    /// <param name="settings">The server's settings, for the refills and shop refreshes that a day allows.</param>
    public static IReadOnlyDictionary<string, string> Lines(JsonNode stored, string account, ServerSettings settings)
    {
        var books = stored.Deserialize<Books>() ?? throw new PlayException("The stored account is empty.");
        return Records(books, account, settings)
            .Where(record => record.Record is not null)
            .ToDictionary(record => record.Name, record => WireJson.Write(record.Record));
    }

    private static (string Name, object? Record)[] Records(Books books, string account, ServerSettings settings)
    {
        var today = books.Today;
        int passed = PassedLevel(books.Frontier);
        return
        [
            (MirrorRecords.AccountLevel, new { level = books.Level, exp = books.Exp }),
            (MirrorRecords.Energy, new { strength = books.Energy }),
            (MirrorRecords.Campaign, new
            {
                passFightLevelID = passed,
                currentFightLevelMaxWaveCount = books.Frontier == 0 ? 0 : books.BestWave,
            }),
            (MirrorRecords.WaveRewards, new
            {
                waitReceiveLevelID = books.RewardLevel,
                currentLevelReceiveIDList = WaveRewardFlags(books),
            }),
            (MirrorRecords.ChallengeChests, m_challenges.Select(type => TDMainLevelConfigTable.dataList.Select(level =>
                books.Challenges.GetValueOrDefault(level.id)?.GetValueOrDefault((int)type) ?? 0))),
            (MirrorRecords.Items, TDItemConfigTable.dataList.ToDictionary(
                item => item.iD.AsKey(), item => ItemCount(books, item.iD))),
            (MirrorRecords.Equipment, books.Equipment.Select(piece => (uid: piece.Key.AsKey(), piece.Value))
                .OrderBy(piece => piece.uid)
                .Select(piece => new { piece.uid, equipmentID = piece.Value.Id, equipmentQuality = piece.Value.Quality })),
            (MirrorRecords.EquipmentSlots, EquipmentSlots(books)),
            (MirrorRecords.Runes, Runes(books).OrderBy(rune => rune.uid)),
            (MirrorRecords.RuneSlots, RuneSlots(books, passed)),
            (MirrorRecords.ForgeCounters, ForgeCounters(books)),
            (MirrorRecords.Talents, books.Talents.ToDictionary(talent => talent.AsKey(), _ => 1)),
            (MirrorRecords.Mail, books.Mail.ToDictionary(letter => letter.Id.AsKey(), letter => Mail(letter, account))),
            (MirrorRecords.RewardFight, (int)books.NextRewardFight),
            (MirrorRecords.ClientData, ClientData(books.ClientData)),
            (MirrorRecords.CheckIn, new SignInData { signInCount = books.CheckIns, lastSignInTick = (int)books.LastCheckIn }),
            (MirrorRecords.Achievements, Achievements(books)),
            (MirrorRecords.TodaysEnergy, new
            {
                recoverStrengthRemainADCount = Capped((long)settings.Energy.RefillsPerDay - today.FreeRefills),
                recoverStrengthRemainBuyCount = Capped((long)settings.Energy.RefillsPerDay - today.BoughtRefills),
                today_sweet_info = today.SweptLevels.ToDictionary(level => level.AsKey(), _ => 1),
            }),
            (MirrorRecords.QuickPatrols, today.QuickPatrols),
            (MirrorRecords.LimitedShop, today.Offers is { } offers
                ? new LimitTimeShopData
                {
                    remainRefreshCount = settings.Shop.RefreshesPerDay - today.ShopRefreshes,
                    dataList = offers,
                }
                : null),
            (MirrorRecords.CoinShop, TDShopBuyCoinTable.dataList.ToDictionary(
                pack => pack.iD.AsKey(), pack => pack.countLimit - today.CoinPacks.GetValueOrDefault(pack.iD))),
            (MirrorRecords.FloorRewards, today.FloorRewardsTaken.ToDictionary(floor => floor.AsKey(), _ => 0)),
        ];
    }

    // The game names the last level passed, the server the frontier after it; beyond the table's end, all are passed.
    private static int PassedLevel(int frontier) => frontier == 0
        ? 0
        : TDMainLevelConfigTable.Find(frontier)?.preId ?? TDMainLevelConfigTable.dataList[^1].id;

    private static List<int> WaveRewardFlags(Books books) => TDMainLevelConfigTable.Find(books.RewardLevel) is { } level
        ? [.. level.WaveRewards.Select((_, index) => books.WaveRewardsTaken.Contains(index) ? 1 : 0)]
        : [.. TDMainLevelConfigTable.dataList[^1].WaveRewards.Select(_ => 1)];

    // Energy and experience have records of their own, and no total in the bag.
    private static int ItemCount(Books books, int item) =>
        (EItemName)item is EItemName.Strength or EItemName.Exp ? 0 : books.Items.GetValueOrDefault(item);

    // Slots are kept by type, and the game finds each by its type's place in the list.
    private static List<EquipmentPositionData> EquipmentSlots(Books books)
    {
        var types = Enum.GetValues<EEquipmentType>().Except([EEquipmentType.All]);
        List<EquipmentPositionData> slots = [.. types.Select(type => new EquipmentPositionData { equipmentType = type })];
        foreach (var (type, stored) in books.Slots)
        {
            if (slots.ElementAtOrDefault(type - 1) is { } slot)
                (slot.equipmentUID, slot.level) = (stored.Uid.AsKey() == NoUid ? "" : stored.Uid.AsKey(), stored.Level);
        }
        return slots;
    }

    private static IEnumerable<ClientRuneData> Runes(Books books) => books.Runes.Select(rune => new ClientRuneData
    {
        uid = rune.Key.AsKey(),
        runeID = rune.Value.Id,
        runeQuality = rune.Value.Quality,
        wear = books.WornRunes.ContainsValue(rune.Key),
        is_lock = rune.Value.Locked,
    });

    // The game shows a worn rune only in a slot that the levels it knows to be passed have opened.
    private static List<RunePositonData> RuneSlots(Books books, int passed)
    {
        List<RunePositonData> slots =
            [.. Enum.GetValues<ERuneSlotType>().Select(position => new RunePositonData { position = position })];
        foreach (var (position, uid) in books.WornRunes)
        {
            if (slots.Find(slot => (int)slot.position == position) is { } slot
                && passed >= TDRuneSlotConfigTable.Require(position).unlockRequirement)
                slot.runeUID = uid == 0 ? "" : uid.AsKey();
        }
        return slots;
    }

    // Each forge counts its draws since its last guaranteed prize, in the field of the game's own choosing.
    private static DrawCardData ForgeCounters(Books books)
    {
        var mirror = new SaveSystem();
        foreach (var forge in TDForgeConfigTable.dataList)
            mirror.UpdateDrawCardData(forge.iD, books.Draws.GetValueOrDefault(forge.iD) % forge.qGuaranteedCount);
        return mirror.m_drawCardData;
    }

    private static MailItemData Mail(Letter letter, string account) => new()
    {
        mailid = letter.Id.AsKey(),
        account = account,
        title = letter.Title,
        content = letter.Content,
        assessory = string.Join(';', letter.Items.Select(item => $"{ItemAttachment},{item.Key.AsKey()},{item.Value.AsKey()}")),
        authortime = ((int)letter.SentAt).AsKey(),
    };

    // Empty or unreadable text is a tutorial not begun, for the game as for this.
    private static ClientData ClientData(string text)
    {
        try
        {
            return (text == "" ? null : WireJson.Read<ClientData>(text)) ?? new();
        }
        catch (JsonException)
        {
            return new();
        }
    }

    // Whether a stage can be claimed is the game's judgement, so the game's own mirror makes it.
    private static AchievementData Achievements(Books books)
    {
        var judge = new SaveSystem();
        var achievements = new AchievementData();
        foreach (var row in TDAchievementConfigTable.dataList)
        {
            var progress = new AchievementItemData
            {
                count = books.Progress.GetValueOrDefault(row.aTaskType),
                recv_index = books.Stages.GetValueOrDefault(row.iD) - 1,
            };
            var achievement = new AchievementDetailsData { id = row.iD, data = progress };
            judge.UpdateAchievementDetailsDataState(achievement);
            achievements.achievementDic[row.iD.AsKey()] = achievement;
        }
        achievements.rewardCount = achievements.achievementDic.Values.Count(achievement => achievement.getReward);
        return achievements;
    }

    private static int Capped(long total) => (int)Math.Clamp(total, 0, MaxTotal);

    // The part of the stored document that the records come from, under its saved names.
    private sealed class Books
    {
        public string ClientData { get; set; } = "";
        public int Level { get; set; }
        public int Exp { get; set; }
        public int Energy { get; set; }
        public Dictionary<int, int> Items { get; set; } = [];
        public List<int> Talents { get; set; } = [];
        public int Frontier { get; set; }
        public int BestWave { get; set; }
        public int RewardLevel { get; set; }
        public List<int> WaveRewardsTaken { get; set; } = [];
        public Dictionary<int, Dictionary<int, int>> Challenges { get; set; } = [];
        public long NextRewardFight { get; set; }
        public Dictionary<int, Piece> Equipment { get; set; } = [];
        public Dictionary<int, Slot> Slots { get; set; } = [];
        public Dictionary<int, Rune> Runes { get; set; } = [];
        public Dictionary<int, int> WornRunes { get; set; } = [];
        public Dictionary<int, int> Draws { get; set; } = [];
        public int CheckIns { get; set; }
        public long LastCheckIn { get; set; }
        public List<Letter> Mail { get; set; } = [];
        public Dictionary<int, int> Progress { get; set; } = [];
        public Dictionary<int, int> Stages { get; set; } = [];
        public Day Today { get; set; } = new();
    }

    private sealed class Day
    {
        public int FreeRefills { get; set; }
        public int BoughtRefills { get; set; }
        public int QuickPatrols { get; set; }
        public List<int> SweptLevels { get; set; } = [];
        public List<Daily_shopItem>? Offers { get; set; }
        public int ShopRefreshes { get; set; }
        public Dictionary<int, int> CoinPacks { get; set; } = [];
        public List<int> FloorRewardsTaken { get; set; } = [];
    }

    private sealed record Piece(int Id, int Quality);

    private sealed record Slot(int Uid, int Level);

    private sealed record Rune(int Id, int Quality, bool Locked);

    private sealed record Letter(int Id, string Title, string Content, Dictionary<int, int> Items, long SentAt);
}
