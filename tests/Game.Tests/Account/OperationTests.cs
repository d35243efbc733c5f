/*
 * Drives the client's operations against an embedded server and compares the mirror that results
 * with one built by a fresh sign-in. The errands at the end are groups of operations that run one
 * after another on the same account, so later ones rely on what earlier ones gave or unlocked. Two
 * further tests look closely at mail paging and at how rewards are shown.
 */
using Holtane.Server;

namespace Holtane.Game.Tests.Account;

/// <summary>Every operation against the real server. What the replies leave in the mirror must be what a new sign-in finds.</summary>
public sealed class OperationTests
{
    private const int Sword = 10101;
    private const string Hard = "2";
    private const string RewardFight = "5";

    [Fact]
    public void AfterEveryOperationTheMirrorIsWhatTheServerHolds()
    {
        // The variable is replaced after each errand, so it cannot be a using declaration. The
        // finally block disposes whichever player is current.
        var player = Player.SignedIn(passedLevels: 20);
        HashSet<string> visited = [];
        try
        {
            // Stock has to come first, as it hands out the goods that the others spend. A new
            // operation belongs in one of these errands.
            foreach (var errand in (Action<Player>[])[Stock, Fight, Challenge, Rest, Equip, Reforge, Climb, Trade])
            {
                errand(player);
                // The snapshot is taken once nothing is pending and before the restart, which
                // replaces the mirror. The toasts must be empty too, since a refused operation
                // changes nothing and would pass the comparison unnoticed.
                string mirrored = player.Settle().MirroredAccount();
                Assert.Empty(player.Toasts);
                visited.UnionWith(player.Wire.Requests.Select(request => request.Path));
                player = player.Restart().SignIn();
                Assert.Equal(player.MirroredAccount(), mirrored);
            }
        }
        finally
        {
            player.Dispose();
        }

        // The tutorial's own tests claim its gifts.
        Assert.DoesNotContain(Endpoints.All.Except([Endpoints.ClaimGuideGift]), endpoint => !visited.Contains(endpoint.Path));
    }

    [Fact]
    public void MailIsFetchedPageByPageAndAStaleClaimFetchesItAgain()
    {
        WelcomeMail[] mails = [.. Enumerable.Repeat(new WelcomeMail("信", "", new Dictionary<int, int> { [3001] = 5, [9001] = 7 }), 25)];
        using var player = Player.SignedIn(backend: new() { Server = settings => settings with { WelcomeMail = mails } });
        // The sign-in fetches the 25 letters with three page requests, and the badge counts them
        // all.
        Assert.Equal(["1", "2", "3"], player.Wire.To(Endpoints.GetMail).Select(request => request["page"]));
        Assert.Equal(25, App.redPointManager.GetRedPointNode(RedPointType.CityFightMail)!.count);
        string[] two = [.. player.Mirror.GetMailDic().Keys.Take(2)];

        player.Do(client => client.GetMailRewardData(two));
        // Two letters bring twice 5 energy on top of 60 and twice 7 coins, and leave 23 of the 25.
        Assert.Equal((70, 14, 23), (player.Mirror.GetStrength(), player.Count(EItemName.Coin), player.Mirror.GetMailDic().Count));

        // The letters are already gone. The client answers the refusal by fetching the three pages
        // again, which makes six requests, and nothing more is lost.
        player.Await(() => player.Client.GetMailRewardData(two));
        Assert.Equal((6, 23), (player.Settle().Wire.To(Endpoints.GetMail).Count, player.Mirror.GetMailDic().Count));
    }

    [Fact]
    public void RewardsShowWhatWasGainedAndADrawArrivesAfterTheHammering()
    {
        using var player = Player.SignedIn(passedLevels: 3).Give(EItemName.Coin, 1000).Give(EItemName.DuanZaoShi, 10);
        // The values are new totals, not gains. Against the 1000 coins held, 1050 shows as 50, and
        // entries that gain nothing get no row.
        var gains = player.Client.DicToRewardDataList(new() { ["9001"] = 1050, ["2001"] = 10, ["9002"] = -1 });
        Assert.Equal([(9001, 50)], gains.Cast<RewardItemData>().Select(row => (row.itemID, row.itemCount)));

        player.Do(client => client.DrawCard((int)EDrawCard.Normal, 1));
        // The pieces are withheld from the mirror for about two seconds. They must be missing at
        // 1.9 and be there, together with the popup, within the next 0.3.
        Assert.Empty(player.Wait(1.9f).Equipment);
        var popup = player.WaitFor<GetRewardPanel>(seconds: 0.3f);

        Assert.Equal((10, 10), (player.Equipment.Count, popup.Node.All<CommonItem>().Count()));
    }

    private static void Stock(Player player)
    {
        foreach (int item in (int[])[1001, 2001, 7001, 9001, 9002])
            player.Give(item, 5000);
        player.Run(() => player.Mirror.SaveGuidedID(900));
        player.Do(client => client.UseExchange("QUORREL"));
        // The sign-in day is set first, so that the claim after it is for a day the test has
        // chosen.
        player.Do(client => client.GM_ModifySignInDay(6));
        player.Do(client => client.ReceiveSignInReward());
        player.Do(client => client.GetMailRewardData([.. player.Mirror.GetMailDic().Keys]));
        player.Do(client => client.UnlockGift(1, EGiftLine.MainLine, default));
    }

    private static void Fight(Player player)
    {
        // Passing 21 levels makes 22 the frontier. Winning it moves the chosen level on to 23,
        // which is checked below.
        player.PassLevels(21).Do(client => client.EnterFightLevelData(22));
        player.Do(client => client.RefreshSkill());
        player.Do(client => client.RefreshSkill());
        player.Do(client => client.RelifeFightLevel());
        var loot = player.Await(() => player.Client.LeaveFightLevelData(22, 40, null, 1, true, 120, 1, 1));
        Assert.Equal(40, Assert.IsType<RewardItemData>(Assert.Single(loot!)).itemCount);
        Assert.Equal(23, player.Mirror.GetChooseFightLevelID());
        player.Do(client => client.ReceiveFightLevelReward(1, player.Mirror.GetCanReceiveFightLevelRewardIndex()));
        player.Do(client => client.GetAchievementRewrad("3"));
    }

    private static void Challenge(Player player)
    {
        // The hard level has to be won before its chest can be claimed and before it is swept.
        // Level 3 is then entered and lost, so that a defeat is compared as well.
        player.Do(client => client.EnterOtherFightLevelData(Hard, 2));
        player.Await(() => player.Client.LeaveOtherFightLevelData(Hard, 2, 0, null, 1, true, 5, 0, 0));
        player.Do(client => client.ReceiveOtherFightLevelReward(Hard, 2));
        player.Do(client => client.SweepFightLevelData(2));
        player.Do(client => client.EnterOtherFightLevelData(Hard, 3));
        player.Await(() => player.Client.LeaveOtherFightLevelData(Hard, 3, 0, null, 0, false, 5, 0, 0));
        player.Do(client => client.EnterOtherFightLevelData(RewardFight, 0));
        player.Await(() => player.Client.LeaveOtherFightLevelData(RewardFight, -1, 20, null, 1, true, 5, 0, 0));
        // The one reward fight has used up the entry.
        Assert.False(player.Mirror.CanEnterRewardFightLevel());
    }

    private static void Rest(Player player)
    {
        // Energy is set low first, so that both ways of recovering it have room to add some.
        player.SetEnergy(5).GiveEnergy(20).Do(client => client.RecoverStrengthByType(0));
        player.Do(client => client.RecoverStrengthByType(1));
        // Time away is what a patrol is paid for, so it is set before the reward is looked up and
        // collected.
        player.Do(client => client.GM_SetOfflineTime(300));
        player.Do(client => client.GetPatrolReward());
        player.Do(client => client.ReceivePatrolReward());
        player.Do(client => client.QuickPatrol());
        player.Do(client => client.GM_ResetQuickPatrolCount());
        player.Do(client => client.QuickPatrol());
    }

    private static void Equip(Player player)
    {
        var swords = player.GiveEquipment(Sword, count: 7);
        var slot = player.Mirror.GetEquipmentPositionDataByType(swords[0].equipmentType);
        // The second sword is worn and taken off before the first goes on, so the slot upgrades
        // below work with a worn piece.
        player.Do(client => client.WearEquipment(swords[1]));
        player.Do(client => client.RemoveEquipment(swords[1]));
        player.Do(client => client.WearEquipment(swords[0]));
        player.Do(client => client.UpgradEquipmentPosition(slot, swords[0]));
        player.Do(client => client.OneKeyUpgradEquipmentPosition(slot, swords[0]));
        // The first uid is the piece that remains and the list is what it uses up. An ordinary
        // sword takes two others here, while the elite one below takes a single one and is then
        // reset.
        player.Do(client => client.HeChengEquipment(swords[0].uid, [swords[1].uid, swords[2].uid]));
        player.Do(client => client.OneKeyHeChengEquipment());
        var elite = player.GiveEquipment(Sword, quality: 401, count: 2);
        player.Do(client => client.HeChengEquipment(elite[0].uid, [elite[1].uid]));
        player.Do(client => client.ResetEquipment(elite[0].uid));
        player.Do(client => client.DrawCard((int)EDrawCard.Normal, 0));
        // The drawn pieces enter the mirror only after this delay. Without the wait the snapshot
        // would lack what the server already holds.
        player.Wait(NetworkUtils.ForgingSeconds);
    }

    private static void Reforge(Player player)
    {
        string[] spares = [.. player.GiveRunes(101, count: 9).Select(rune => rune.uid)];
        string best = player.GiveRunes(102, quality: 105)[0].uid;
        player.Do(client => client.WearRuneInfoData(1, spares[0], wear: true));
        // The better rune pushes spares[0] out of slot 1, which leaves it free for slot 2.
        player.Do(client => client.WearRuneInfoData(1, best, wear: true));
        player.Do(client => client.WearRuneInfoData(2, spares[0], wear: true));
        player.Do(client => client.WearRuneInfoData(2, spares[0], wear: false));
        player.Do(client => client.LockRuneInfoData(spares[1], is_lock: true));
        // The range takes spares 2, 3 and 4. One spare is locked beforehand, so the automatic
        // merge after this has a rune it must leave alone.
        player.Do(client => client.MergeRuneInfoData(spares[2..5]));
        player.Do(client => client.AutoMergeRuneInfoData("101;102"));
        player.Do(client => client.DrawCard((int)EDrawCard.Rune, 1));
        player.Wait(NetworkUtils.ForgingSeconds);
    }

    private static void Climb(Player player)
    {
        player.Do(client => client.EnterTowerData());
        player.Do(client => client.ChangeGameSpeed());
        // Index 2 is the third floor, hence the 3 that is checked below.
        player.Do(client => client.LeaveTowerData(player.Mirror.m_climbTowerData.levelCfgList[2], 30, 0, 0));
        player.Do(client => client.GetTowerDayRewardData("2"));
        Assert.Equal((3, true), (player.Mirror.GetClimbTowerSelfFloor(), player.Mirror.GetClimbTowerRecvRewardGetInfo(102)));
        // This makes the climb yesterday's. The data fetched next starts the player at floor 0
        // again.
        player.Do(client => client.GM_UpdateTowerYesterday());
        player.Do(client => client.GetClimbTowerData());
        Assert.Equal((0, 1), (player.Mirror.GetClimbTowerSelfFloor(), player.Mirror.GetClimbTowerSelfRank()));
    }

    private static void Trade(Player player)
    {
        player.Give(EItemName.Coin, 500_000).Do(client => client.RefreshShopData());
        // The offers come from the refresh just made, and the coins given before it pay for buying
        // them one after another.
        foreach (var offer in player.Mirror.GetLimitTimesShopData().dataList)
            player.Do(client => client.BuyShopItem_LimitTimeShop(offer.goods_id, EShopType.LimitTimeShop));
        player.Do(client => client.BuyShopItem_LimitTimeShop(1, EShopType.BuyCoinShop));
    }
}
