/*
 * Checks the daily tower through requests to a test server: its floors, entry, ranking, floor
 * rewards and final rank payment. The players share one clock, which the tests move to give a
 * climb its duration or to begin another day. Climb plays a whole run; tests about refused steps
 * send the requests one by one.
 */
namespace Holtane.Server.Tests;

public class TowerTests : ServerTest
{
    [Fact]
    public async Task TheFloorsAreTheSameForEveryoneAndChangeWithTheDay()
    {
        var today = (await Me.Do(GetTower)).value;
        // The restart between the two players' requests shows that the floors hang neither on the
        // account nor on what the server kept in memory.
        await Restart(Shipped);

        Assert.Equal(today.cfg, (await (await Join("other")).Do(GetTower)).value.cfg);
        Assert.Equal(12, today.cfg!.Distinct().Count());
        Assert.Equal(Tables.TowerFloors.Require(112).floorDifficulty * 100, today.tower_cfg!["112"].FloorDifficulty, 0.5);
        Clock.Move(days: 1);
        Assert.NotEqual(today.cfg, (await Me.Do(GetTower)).value.cfg);
    }

    [Fact]
    public async Task EntryNeedsTheUnlockAndTodaysFloors()
    {
        await Me.Do(GetTower);
        await Refused(TowerClosed, EnterTower);
        await Refused(NoOpenFight, ChangeTowerSpeed);
        await UnlockAll();

        Assert.Equal(1, (await Me.Do(EnterTower)).value.enter_count);
        await Me.Do(ChangeTowerSpeed);
        // GetTower is not sent again after this, so the player still holds yesterday's floors and
        // entry is refused.
        Clock.Move(days: 1);
        await Refused(TowerOutdated, EnterTower);
    }

    [Fact]
    public async Task TheRankingKeepsEachPlayersBestClimbAndHidesWhatTheyTyped()
    {
        var rival = await Join("secret-name");
        await Climb(rival, floor: 5, seconds: 300);
        // A higher floor counts first, a shorter time second: floor 4 in 10 s loses to floor 5 in
        // 400 s, 200 s then replaces 400 s, and 250 s changes nothing.
        await Climb(Me, floor: 4, seconds: 10);
        await Climb(Me, floor: 5, seconds: 400);
        await Climb(Me, floor: 5, seconds: 200);
        await Climb(Me, floor: 5, seconds: 250);

        var last = await Climb(Me, floor: 0, seconds: 1);

        var ranking = last.value.team_list!;
        Assert.Equal(
            [(Me.User.account, 5, 200), (rival.User.account, 5, 300)],
            ranking.Select(row => (row.Key, row.Value.floor_index, row.Value.update_time)));
        Assert.DoesNotContain("secret", WireJson.Write(ranking));
        // The climb that reached no floor counts too, which makes five for this player.
        Assert.Equal(5, Pushed(last, AchievementType.ClimbTowerCount));
    }

    [Fact]
    public async Task ImpossibleAndLateClimbsAreNotRanked()
    {
        await UnlockAll();
        var top = Report(won: false, floor: (await Me.Do(GetTower)).value.cfg![^1]);
        await Refused(NoOpenFight, LeaveTower, top);
        await Me.Do(EnterTower);

        await Refused(TowerResultRejected, LeaveTower, Report(won: false, floor: "fl01"));
        Clock.Move(minutes: -1);
        await Refused(TowerResultRejected, LeaveTower, top);
        Clock.Move(days: 1);

        // The refusals left the fight open, so the late report is accepted without a new entry,
        // yet it is ranked on neither day.
        Assert.Empty((await Me.Do(LeaveTower, top)).value.team_list!);
        Assert.Null((await Me.Do(GetTower)).value.old_team);
    }

    [Fact]
    public async Task FloorRewardsNeedTheFloorAndComeOnceADay()
    {
        await Climb(Me, floor: 2, seconds: 60);

        await Refused(NotEarned, ClaimFloorReward, 3);
        await Pays(Tables.TowerFloors.Require(102).rewardItemList, async () => (await Me.Do(ClaimFloorReward, 2)).value.reward);
        await Refused(AlreadyClaimed, ClaimFloorReward, 2);
        Assert.Equal(["2"], (await Me.Do(GetTower)).value.recv_reward!.Keys);

        Clock.Move(days: 1);
        // Yesterday's climb has lapsed together with its claim, hence NotEarned and not
        // AlreadyClaimed.
        await Refused(NotEarned, ClaimFloorReward, 2);
        await Climb(Me, floor: 2, seconds: 60);
        await Me.Do(ClaimFloorReward, 2);
    }

    [Fact]
    public async Task TheFinalRankIsPaidExactlyOnce()
    {
        await Restart(Shipped with { Cheats = true, RankingSize = 1 });
        await Climb(await Join("higher"), floor: 6, seconds: 900);
        await Climb(await Join("quicker"), floor: 5, seconds: 100);
        await Climb(await Join("slower"), floor: 5, seconds: 300);
        await Climb(Me, floor: 5, seconds: 200);
        Clock.Move(days: 1);

        // Floor 6 leads, then floor 5 in 100, 200 and 300 s, so this player is third. With a
        // RankingSize of 1 the old ranking holds the leader's 900 s and the player's own 200 s.
        await Pays(Tables.TowerRankRewards.Require(3).rewardItemList, async () =>
        {
            var settled = (await Me.Do(GetTower)).value;
            Assert.Equal([900, 200], settled.old_team!.Values.Select(climb => climb.update_time));
            return settled.reward;
        });

        await Pays([], async () => (await Me.Do(GetTower)).value.reward);
        await Climb(Me, floor: 1, seconds: 1);
        await Me.Do(CheatTowerYesterday);
        Assert.NotEmpty((await Me.Do(GetTower)).value.reward);
    }

    /// <summary>
    /// Floors count from 1, so floor 5 reports floors[4], and 0 reports a climb that cleared
    /// nothing. GetTower comes before each entry because entry needs the floors of the current day.
    /// </summary>
    private async Task<S2C_LeaveTowerData> Climb(WireClient climber, int floor, int seconds)
    {
        await climber.Do(CheatSetLevel, Last.id);
        var floors = (await climber.Do(GetTower)).value.cfg!;
        await climber.Do(EnterTower);
        Clock.Move(seconds: seconds);
        return await climber.Do(LeaveTower, Report(won: false, floor: floor == 0 ? "0" : floors[floor - 1]));
    }
}
