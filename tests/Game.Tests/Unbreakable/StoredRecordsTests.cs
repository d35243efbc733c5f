/*
 * Compares the account that the server has stored with the client's mirror of it, record by
 * record. Books renders the stored account as lines by record name, and Differences sets them
 * against the mirror's lines and returns a text for each that disagrees. The theory wants no
 * difference for several kinds of account, first in the sitting that produced them and then after
 * a restart and sign-in. The other test changes the stored document alone and wants just the named
 * record to disagree, which shows that the comparison can notice each of those changes.
 */
using System.Numerics;
using System.Text.Json.Nodes;

namespace Holtane.Game.Tests.Unbreakable;

/// <summary>The server's books, rendered in the mirror's form, against the mirror of a sitting and of the next sign-in.</summary>
public sealed class StoredRecordsTests(ITestOutputHelper output)
{
    /// <summary>
    /// Only the names are handed to the theory; the test looks the factory up again by name.
    /// </summary>
    public static TheoryData<string> Accounts => [.. m_accounts.Keys];

    /// <summary>
    /// The values are factories, so a player starts only when its case runs. The last one signs in
    /// with all levels but one passed and then reports the win of the final level, so that this win
    /// goes through the game.
    /// </summary>
    private static readonly Dictionary<string, Func<Player>> m_accounts = new()
    {
        ["a newcomer in the tutorial"] = () => Player.Newcomer(),
        ["a veteran who has done a bit of everything"] = () => Busy(Player.SignedIn(passedLevels: TDMainLevelConfigTable.count * 2 / 3)),
        ["one who has won every level"] = () => Player.SignedIn(passedLevels: TDMainLevelConfigTable.count - 1)
            .ReportWin(TDMainLevelConfigTable.dataList[^1].id),
    };

    // Each edit of the stored document, and the one record that it has to show in.
    private static readonly (string Edit, Action<JsonNode> Change, string Record)[] m_edits =
    [
        ("more coins", state => state["Items"]![((int)EItemName.Coin).AsKey()] = 12_345, MirrorRecords.Items),
        ("a level up", state => state["Level"] = 7, MirrorRecords.AccountLevel),
        ("less energy", state => state["Energy"] = 3, MirrorRecords.Energy),
        ("a further frontier", state => state["Frontier"] = TDMainLevelConfigTable.dataList[3].id, MirrorRecords.Campaign),
        ("a wave reward taken", state => state["WaveRewardsTaken"] = new JsonArray(1), MirrorRecords.WaveRewards),
        ("a hard level won", state => state["Challenges"] = new JsonObject
        {
            [TDMainLevelConfigTable.dataList[0].id.AsKey()] = new JsonObject { [EFightType.HardFight.ToString("D")] = 1 },
        }, MirrorRecords.ChallengeChests),
        ("a piece in the bag", state => state["Equipment"]!["99"] = new JsonObject
        {
            ["Id"] = TDEquipmentConfigTable.dataList[0].iD, ["Quality"] = TDEquipmentQualityConfigTable.dataList[0].qID,
        }, MirrorRecords.Equipment),
        ("a rune in the bag", state => state["Runes"]!["98"] = new JsonObject
        {
            ["Id"] = TDRuneConfigTable.dataList[0].runeId,
            ["Quality"] = TDRuneQualityConfigTable.dataList[0].runeQualityId,
            ["Locked"] = true,
        }, MirrorRecords.Runes),
        ("a higher slot", state => state["Slots"]!["2"]!["Level"] = 5, MirrorRecords.EquipmentSlots),
        ("another check-in", state => state["CheckIns"] = 4, MirrorRecords.CheckIn),
        ("a forge's draws", state => state["Draws"] = new JsonObject { [((int)EDrawCard.Normal).AsKey()] = 3 },
            MirrorRecords.ForgeCounters),
        ("a talent", state => state["Talents"] = new JsonArray(1), MirrorRecords.Talents),
        ("a retitled mail", state => state["Mail"]![0]!["Title"] = "?", MirrorRecords.Mail),
        ("a reward fight fought", state => state["NextRewardFight"] = 1_800_000_000, MirrorRecords.RewardFight),
        ("a tutorial forgotten", state => state["ClientData"] = "", MirrorRecords.ClientData),
        ("an achievement's progress", state => state["Progress"]![((int)AchievementType.PassLevelCount).AsKey()] = 999,
            MirrorRecords.Achievements),
        ("a sweep", state => state["Today"]!["SweptLevels"] = new JsonArray(TDMainLevelConfigTable.dataList[0].id),
            MirrorRecords.TodaysEnergy),
        ("a quick patrol", state => state["Today"]!["QuickPatrols"] = 2, MirrorRecords.QuickPatrols),
        ("a coin pack bought", state => state["Today"]!["CoinPacks"] = new JsonObject
        {
            [TDShopBuyCoinTable.dataList[0].iD.AsKey()] = 1,
        }, MirrorRecords.CoinShop),
        ("an offer bought", state => state["Today"]!["Offers"]![0]!["buy_times"] = 0, MirrorRecords.LimitedShop),
        ("a floor reward taken", state => state["Today"]!["FloorRewardsTaken"] = new JsonArray(1), MirrorRecords.FloorRewards),
    ];

    [Theory]
    [MemberData(nameof(Accounts))]
    public void EveryRecordOfTheBooksIsTheLineOfTheMirrorInTheSittingAndAfterTheNextSignIn(string account)
    {
        // The sitting is compared before the restart, because its mirror grew step by step from
        // replies, while the next one is filled by a sign-in. A record can be right in one and
        // wrong in the other.
        var sitting = m_accounts[account]().Settle();
        var differences = Differences(sitting).Select(difference => $"In the sitting, {difference}").ToList();

        using var again = sitting.Restart().SignIn();
        differences.AddRange(Differences(again).Select(difference => $"After a new sign-in, {difference}"));

        // Written before the assertion, so that the books are in the output of a failed run too.
        output.WriteLine(string.Join('\n', Books(again).Select(record => $"{record.Key}: {record.Value}")));
        Assert.True(differences.Count == 0, string.Join('\n', differences));
    }

    [Fact]
    public void AnEditOfTheStoredDocumentShowsInItsRecordAlone()
    {
        using var player = Player.SignedIn();
        var before = player.StoredAccount();
        // The account has to agree at the start, or a later difference could not be put down to
        // the edit.
        Assert.Empty(Differences(player));

        foreach (var (edit, change, record) in m_edits)
        {
            player.EditStoredAccount(change);
            // Takes the record's name from the front of each difference, up to the first colon:
            // "X: the mirror has 5" gives "X". This relies on the format that Differences writes
            // and on names without a colon.
            var named = Differences(player).Select(difference => difference[..difference.IndexOf(':', StringComparison.Ordinal)]);
            // Fails when the edit shows nowhere, in another record, or in a second one besides its
            // own.
            Assert.True(named.SequenceEqual([record]), $"{edit}: {string.Join('\n', Differences(player))}");
            // Undoes the edit, which would otherwise still differ in the next round and be
            // reported beside the next record.
            player.PutStoredAccount(player.Mirror.User.account, before);
        }
    }

    private static IReadOnlyDictionary<string, string> Books(Player player) =>
        StoredRecords.Lines(player.StoredAccount(), player.Mirror.User.account, player.ServerSettings);

    /// <summary>
    /// Goes through the mirror's records, leaving out those listed in StoredRecords.Unrendered. A
    /// record that the books lack reads as null, so it differs from any line and is reported as
    /// "nothing".
    /// </summary>
    private static List<string> Differences(Player player)
    {
        var books = Books(player);
        return
        [
            .. player.MirroredRecords().Where(record => !StoredRecords.Unrendered.Contains(record.Name))
                .Where(record => books.GetValueOrDefault(record.Name) != record.Line)
                .Select(record =>
                    $"{record.Name}: the mirror has {record.Line}\n  and the books {books.GetValueOrDefault(record.Name) ?? "nothing"}"),
        ];
    }

    // Everything that a request can change, one way or another, with the welcome mail left unread and a rival in the tower.
    private static Player Busy(Player player)
    {
        // Stocks are set before anything else, since setting a count later would wipe out what the
        // steps below had spent or earned.
        var bag = TDItemConfigTable.dataList.Where(item => (EItemName)item.iD is not (EItemName.Strength or EItemName.Exp));
        foreach (var item in bag)
            player.SetCount(item.iD, 5000);
        foreach (var type in TDEquipmentTypeConfigTable.dataList.Take(4))
        {
            var kind = TDEquipmentConfigTable.dataList.First(piece => piece.equipmentType == type.eTypeId && !piece.IsMaterial);
            // Two of each kind, of which one is worn, so that the account has both worn and spare
            // pieces.
            var pieces = player.GiveEquipment(kind.iD, TDEquipmentQualityConfigTable.dataList[1].qID, count: 2);
            player.Do(client => client.WearEquipment(pieces[0]));
        }
        player.Do(client => client.UpgradEquipmentPosition(player.Mirror.m_equipmentPositionDataList[0], player.Equipment[0]));
        player.WearRunes(ERuneSkillName.SkillQiBaoZhen, ERuneSkillName.SkillXiuCangHuoYao);
        // Only the second of the three is locked, so that the record has to tell locked runes from
        // unlocked ones of the same kind.
        var spare = player.GiveRunes((int)ERuneSkillName.SkillDuoHunZhan, count: 3);
        player.Do(client => client.LockRuneInfoData(spare[1].uid, is_lock: true));
        player.Do(client => client.DrawCard((int)EDrawCard.Normal, 0));

        var levels = TDMainLevelConfigTable.dataList;
        foreach (var level in levels.Take(4))
            player.ReportWin(level.id, EFightType.HardFight);
        player.ReportWin(levels[0].id, EFightType.MasterFight);
        // Claims for the second level, which the loop above has won as a hard fight; the claim has
        // to stay after it.
        player.Do(client => client.ReceiveOtherFightLevelReward(EFightType.HardFight.ToString("D"), levels[1].id));
        // The level to claim is read from the mirror when the call is made, so it depends on the
        // wins reported before.
        player.Do(client => client.ReceiveFightLevelReward(player.Mirror.GetFightLevelData().waitReceiveLevelID, 0));
        player.Do(client => client.SweepFightLevelData(levels[2].id));
        player.Do(client => client.RecoverStrengthByType(0));
        player.Do(client => client.QuickPatrol());
        // Out of the order of their ids, which the record has to keep as the order learnt.
        foreach (int talent in new[] { 1, 2, 101, 3 })
            player.Do(client => client.UnlockGift(talent, EGiftLine.MainLine, Vector2.Zero));

        player.Do(client => client.ReceiveSignInReward());
        player.Do(client => client.GetShopData());
        player.Do(client => client.BuyShopItem_LimitTimeShop(TDShopBuyCoinTable.dataList[0].iD, EShopType.BuyCoinShop));
        // The offer's id comes from the mirror's shop data, so this has to follow GetShopData.
        int offer = player.Mirror.GetLimitTimesShopData().dataList[0].goods_id;
        player.Do(client => client.BuyShopItem_LimitTimeShop(offer, EShopType.LimitTimeShop));
        player.Do(client => client.RefreshShopData());

        player.RivalClimbs("rival", floor: 3).ReportClimb(floor: 2);
        player.Do(client => client.GetTowerDayRewardData("1"));
        // First throws if no achievement is ready to claim, so this step stays near the end, where
        // the play above has made progress.
        var claimable = player.Mirror.GetAchievementDataDic().Values.First(achievement => achievement.getReward);
        player.Do(client => client.GetAchievementRewrad(claimable.id.AsKey()));
        return player;
    }
}
