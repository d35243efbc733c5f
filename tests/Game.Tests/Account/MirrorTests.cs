/*
 * Checks that the mirror, the client's copy of the account, follows the server and derives the
 * right badges, ranks and unlocks from it. A test signs a player in, acts through the client and
 * then reads the mirror, often beside the server's stored account. Several tests lose or spoil a
 * reply through Wire.Weather, or edit the stored account, so that the two sides disagree before
 * the next operation has to bring them together. Badges are read through Badge, by their path in
 * the red point tree.
 */
namespace Holtane.Game.Tests.Account;

public sealed class MirrorTests
{
    [Fact]
    public void ReforgingIsSuggestedOnlyWithFullSlotsAndThreeSparesBelowTheBest()
    {
        using var player = Player.SignedIn(passedLevels: 20);
        string[] best = [.. player.GiveRunes(101, quality: 103, count: 8).Select(rune => rune.uid)];
        string[] low = [.. player.GiveRunes(102, count: 3).Select(rune => rune.uid)];
        // The slot number also picks the rune, so best[0] stays loose. With four of the five slots
        // filled, a spare rune is offered for wearing and not yet for merging.
        for (int slot = 1; slot <= 4; slot++)
            player.Do(client => client.WearRuneInfoData(slot, best[slot], wear: true));
        Assert.Equal((1, 0, false), (Idle(low[0]), Merge(low[0]), player.Mirror.CanReforgeLowRune()));

        player.Do(client => client.WearRuneInfoData(5, best[5], wear: true));
        // Now best[0], best[6] and best[7] are loose as well, yet only the low three are
        // suggested, because the best runes do not count as material.
        Assert.Equal((0, 1, 0, true), (Idle(low[0]), Merge(low[0]), Merge(best[0]), player.Mirror.CanReforgeLowRune()));

        // A locked rune is no material, and the two that are left are too few.
        player.Do(client => client.LockRuneInfoData(low[0], is_lock: true));
        Assert.Equal((0, false), (Merge(low[0]), player.Mirror.CanReforgeLowRune()));

        static int Idle(string uid) => Badge($"City.Fight.Rune.IdleRune.Item_{uid}");
        static int Merge(string uid) => Badge($"City.Fight.Rune.Merge.Item_{uid}");
    }

    [Fact]
    public void WhatAMergeUsesUpLeavesItsSlotThoughTheReplyThatTookItOffWasLost()
    {
        using var player = Player.SignedIn(passedLevels: 20);
        var fodder = player.GiveEquipment(10101, count: 3)[^1];
        string[] runes = [.. player.GiveRunes(101, count: 3).Select(rune => rune.uid)];
        player.Do(client => client.WearEquipment(fodder));
        player.Do(client => client.WearRuneInfoData(1, runes[0], wear: true));
        // The server carries out the request, but only the first character of its reply arrives.
        // The client cannot read that, so the mirror still shows both things worn while the server
        // has taken them off.
        player.Wire.Weather = _ => async askServer => (await askServer())?[..1];
        player.Await(() => player.Client.RemoveEquipment(fodder));
        player.Await(() => player.Client.WearRuneInfoData(1, runes[0], wear: false));
        player.Wire.Weather = null;

        // The merges use up things that the mirror believes are worn. Their slots must be emptied
        // along with them, or they would point at things that no longer exist.
        player.Do(client => client.OneKeyHeChengEquipment());
        player.Do(client => client.MergeRuneInfoData(runes));

        Assert.False(player.Mirror.IsWearEquipment(fodder.uid));
        Assert.False(player.Mirror.IsWearRune(runes[0]));
    }

    [Theory]
    [InlineData("a take-off")]
    [InlineData("a merge")]
    public void AfterAWearWhoseReplyWasLostTheSlotIsLeftAsTheServerHasIt(string next)
    {
        using var player = Player.SignedIn(passedLevels: 20);
        // The switch only names the list, so that two of its pieces can be taken in one
        // expression.
        var (first, second) = player.GiveEquipment(10101, count: 3) switch { var pieces => (pieces[0], pieces[1]) };
        player.Do(client => client.WearEquipment(first));
        // The request reaches the server and takes effect, and the reply is lost altogether.
        player.Wire.Weather = _ => async askServer =>
        {
            await askServer();
            return null;
        };
        player.Await(() => player.Client.WearEquipment(second));
        player.Wire.Weather = null;

        // The game still shows the first piece worn. The server leaves the second on when the first is taken off, and merges
        // the first into the second, which it merges first as it is worn.
        if (next == "a take-off")
            player.Do(client => client.RemoveEquipment(first));
        else
            player.Do(client => client.OneKeyHeChengEquipment());

        string type = ((int)first.equipmentType).AsKey();
        // The server's slot is checked before the mirror's, so a failure tells which of the two
        // went wrong.
        Assert.Equal(int.Parse(second.uid), (int)player.StoredAccount()["Slots"]![type]!["Uid"]!);
        Assert.True(player.Mirror.IsWearEquipment(second.uid));
    }

    [Theory]
    [InlineData("a chest")]
    [InlineData("the welcome letter")]
    public void TotalsThatGrewNothingAreStoredAll(string claim)
    {
        using var player = Player.SignedIn(passedLevels: 5);
        // The win earns the chest and the forced refresh fetches the letter. Both are prepared in
        // either case, and only the chosen one is claimed.
        player.ReportWin(3, EFightType.HardFight);
        player.Do(client => client.GetMailListData(1, isForceRefresh: true));
        string letter = player.Mirror.GetMailDic().Keys.Single();
        // The expected prizes come from the level table or from the stored letter, so the test
        // does not depend on their amounts.
        var prizes = claim == "a chest"
            ? TDMainLevelConfigTable.Require(3).HardRewards.ToDictionary(prize => prize.itemID, prize => prize.itemCount)
            : player.StoredAccount()["Mail"]![0]!["Items"]!.AsObject().ToDictionary(item => int.Parse(item.Key), item => (int)item.Value!);
        // The mirror is left at 100,000 of each prize while the server is put down to 1. A prize
        // of 5 then brings a total of 6, far below what the mirror shows. It must be stored all
        // the same, and not be skipped because nothing seems to have been gained.
        foreach (int item in prizes.Keys)
            player.SetCount(item, 100_000);
        // As after a purchase whose reply was lost: the server holds less than the mirror shows.
        player.EditStoredAccount(state =>
        {
            foreach (int item in prizes.Keys)
                state["Items"]![item.AsKey()] = 1;
        });

        if (claim == "a chest")
            player.Do(client => client.ReceiveOtherFightLevelReward(((int)EFightType.HardFight).AsKey(), 3));
        else
            player.Do(client => client.GetMailRewardData([letter]));

        Assert.All(prizes, prize => Assert.Equal(1 + prize.Value, player.Mirror.GetItemCount(prize.Key)));
    }

    [Fact]
    public void AMergeDuringTheHammeringLeavesNoGhostsOfThePrizes()
    {
        using var player = Player.SignedIn(passedLevels: 20).Give(EItemName.DuanZaoShi, 10);
        player.Do(client => client.DrawCard((int)EDrawCard.Normal, drawCount: 1));
        // The merge comes before the drawn pieces are shown and may use some of them up. When the
        // delay ends, the held-back prizes must not bring those pieces back, which the count
        // against the server's equipment would reveal.
        player.Do(client => client.OneKeyHeChengEquipment());
        player.Give(EItemName.DuanZaoShi, 50).Wait(NetworkUtils.ForgingSeconds);

        Assert.Equal(player.StoredAccount()["Equipment"]!.AsObject().Count, player.Equipment.Count);
        // The stones given during the delay must still be there after it, not overwritten by an
        // older total from the draw.
        Assert.Equal(50, player.Count(EItemName.DuanZaoShi));
    }

    [Fact]
    public void TheFrontierOpensFeaturesAndSlotsAndMayLieBeyondTheLastLevel()
    {
        using var player = Player.SignedIn(passedLevels: 7);
        var mirror = player.Mirror;
        Assert.False(mirror.IsRuneOpen() || mirror.GetEmptyRunePosition() is not null);

        player.PassLevels(8);
        Assert.True(mirror.IsRuneOpen() && mirror.GetEmptyRunePosition() is not null && mirror.IsUnlock(999));

        // The frontier is the level after the last one passed. At 31, level 30 counts as passed
        // and there is no next locked level, which is reported as -1.
        mirror.ModifyFightLevelID(31, 0);
        Assert.Equal((30, -1), (mirror.GetPassFightLevelID(), mirror.GetNextLockFightLevelID()));
    }

    /// <summary>
    /// A claimed value of -1 means that no stage has been claimed. Achievement 3 reaches its first
    /// stage at 100, and the same 100 is not enough for the second. With stage 5 claimed it is
    /// finished. For achievement 9 a larger number is not always further on: 301 meets the stage
    /// and 999 does not.
    /// </summary>
    [Theory]
    [InlineData(3, 99, -1, AchievementDetailsData.InProgress)]
    [InlineData(3, 100, -1, AchievementDetailsData.Claimable)]
    [InlineData(3, 100, 0, AchievementDetailsData.InProgress)]
    [InlineData(3, 99999, 5, AchievementDetailsData.Finished)]
    [InlineData(9, 301, 0, AchievementDetailsData.Claimable)]
    [InlineData(9, 999, 0, AchievementDetailsData.InProgress)]
    [InlineData(1, 0, -1, AchievementDetailsData.InProgress)]
    public void AnAchievementIsClaimableOnceItsNextStageIsMet(int id, int count, int claimed, int state)
    {
        using var player = Player.SignedIn();
        player.Mirror.UpdateAchievementDetailsRecvData(id.AsKey(), claimed);
        // Progress is not fetched by itself. It rides along as the "acv" trigger of another reply,
        // keyed by task type and not by achievement id.
        var progress = new Dictionary<string, int> { [TDAchievementConfigTable.Require(id).aTaskType.AsKey()] = count };
        player.Wire.Answer(Endpoints.GetItems, new() { value = [], trigger = new() { ["acv"] = progress } });

        player.Do(client => client.GetAllItem());

        Assert.Equal(state, player.Mirror.GetAchievementDataDic()[id.AsKey()].state);
        Assert.Equal(state == AchievementDetailsData.Claimable ? 1 : 0, Badge("City.Fight.Achievement"));
    }

    [Fact]
    public void TheTowerRanksByFloorThenTimeAndLeavesOutWhoHasNoFloor()
    {
        using var player = Player.SignedIn();
        var mirror = player.Mirror;
        // The highest floor wins despite its late time, and on floor 5 the earlier time goes
        // first. That gives high, quick and then the player, who is third.
        Dictionary<string, S2C_ClimbTowerTeamData> climbers = new()
        {
            [mirror.User.account] = new() { floor_index = 5, update_time = 100 },
            ["idle"] = new(),
            ["quick"] = new() { floor_index = 5, update_time = 90 },
            ["high"] = new() { floor_index = 6, update_time = 500 },
        };

        mirror.UpdateClimbTowerTeamData(climbers, updateOld: true, cleanOld: false);

        var ranking = mirror.GetClimbTowerTeamData().Values.SelectMany(floor => floor).OrderBy(row => row.rank);
        Assert.Equal(["high", "quick", mirror.User.account], ranking.Select(row => row.account));
        Assert.Equal((5, 3), (mirror.GetClimbTowerSelfFloor(), mirror.GetClimbTowerSelfRank()));
        Assert.Empty(mirror.GetClimbTowerTeamOldData());
    }

    [Fact]
    public void UnreadableStoredRecordsStartAfresh()
    {
        using var player = Player.SignedIn();
        // Both stores are spoiled in different ways: the server's text is valid JSON with an
        // unusable value, and the local record breaks off after its first brace. Signing in must
        // survive both, and the local record is written anew with its defaults.
        player.Do(client => client.SaveClientData("""{"guideData":7}"""));
        SDK.SDKPlayerPref.SetString(SaveDataToolLocal.dataKey, "{");

        using var again = player.Restart().SignIn();

        Assert.False(again.Mirror.IsGuideStarDrag());
        Assert.Equal("""{"timeTick":0,"newDayTimeTicks":0}""", SDK.SDKPlayerPref.GetString(SaveDataToolLocal.dataKey));
    }

    /// <summary>
    /// A path without a node counts as no badge.
    /// </summary>
    private static int Badge(string path) => App.redPointManager.GetRedPointNode(path)?.count ?? 0;
}
