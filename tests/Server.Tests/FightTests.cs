/*
 * Checks what the server accepts and pays for fights: normal levels, hard and master challenges,
 * sweeps and the timed reward fight, and also which features open with which level. A fight is
 * entered and then left with a report from the client, so the tests send defeats, wins, repeats
 * and absurd loot, and hold the answers against the game tables. Waiting times and daily limits
 * are passed by moving Clock, not by waiting.
 */
using static Holtane.Data.Tables.EFightType;

namespace Holtane.Server.Tests;

public class FightTests : ServerTest
{
    /// <summary>
    /// Claims int.MaxValue of each item in the table, so that the amount paid reveals the server's
    /// cap and not the report.
    /// </summary>
    private static readonly Dictionary<string, int> Greedy = Tables.Items.dataList.ToDictionary(item => item.iD.AsKey(), _ => int.MaxValue);

    [Fact]
    public async Task OnlyAWinOpensTheNextLevel()
    {
        await Refused(LevelLocked, EnterFight, First.nextId);

        var defeat = (await Play(First.id, Report(won: false, wave: 2))).value;
        var worse = (await Play(First.id, Report(won: false, wave: 1))).value;
        var win = await Play(First.id, Report(won: true, First.Waves.Count));
        var replay = await Play(First.id, Report(won: true, First.Waves.Count));

        // A defeat earns the share of the waves reached, multiplied before the integer division:
        // 100 experience over 15 waves would give 13 for wave 2.
        Assert.Equal((First.id, 2, First.fightExp * 2 / First.Waves.Count), (defeat.max_level, defeat.wave, defeat.add_exp));
        // The best wave stands, so a later defeat at wave 1 does not lower it.
        Assert.Equal(2, worse.wave);
        // A win moves the frontier on and starts its wave at 0. Winning the old level again raises
        // the count of passes but leaves the frontier where it is.
        Assert.Equal((First.nextId, 0, First.id), (win.value.max_level, win.value.wave, Pushed(win, AchievementType.PassLevel)));
        Assert.Equal((First.nextId, 2), (replay.value.max_level, Pushed(replay, AchievementType.PassLevelCount)));
    }

    [Fact]
    public async Task ALeaveNeedsTheFightEnteredLast()
    {
        await UnlockAll();
        await Refused(NoOpenFight, LeaveFight, First.id, Report(won: true));
        await Me.Do(EnterFight, First.id);
        // Entering a second fight replaces the first. The refusals below try the wrong level, the
        // wrong mode and one wave too many, and none of them may close the open fight, or the
        // leave after them would fail.
        await Me.Do(EnterFight, Last.id);

        await Refused(NoOpenFight, LeaveFight, First.id, Report(won: true));
        await Refused(NoOpenFight, LeaveOtherFight, HardFight, Last.id, Report(won: true));
        await Refused(BadRequest, LeaveFight, Last.id, Report(won: false, Last.Waves.Count + 1));

        Assert.Equal(Last.nextId, (await Me.Do(LeaveFight, Last.id, Report(won: true))).value.max_level);
        // Patrol pays by the minute at the rate of the level just won, so one minute yields its
        // offlineCoin exactly.
        Clock.Move(minutes: 1);
        Assert.Equal(Last.offlineCoin, (await Me.Do(GetPatrol)).value.add_coin);
    }

    [Fact]
    public async Task ARepeatedLeaveGetsTheSameAnswerAndPaysNothing()
    {
        var report = WireJson.Write(new C2S_LeaveFightLevelData
        {
            info = new() { pass = 1 }, reward = { ["9001"] = 40 }, kill_count = 30, kill_boss = 1, skill_max_count = 2,
        });
        var first = await Play(First.id, report);
        // Taken between the two leaves, so that a change made by the repeat shows up as a
        // difference.
        var settled = await Snapshot();

        var second = await Me.Do(LeaveFight, First.id, report);

        Assert.Equal(40, first.value.reward["9001"]);
        Assert.Equal(WireJson.Write(first.value), WireJson.Write(second.value));
        Assert.Equal(settled, await Snapshot());
        AchievementType[] counted = [AchievementType.KillEnemiesCount, AchievementType.KillBossCount, AchievementType.FinishMaxSkill];
        // The pushed counts must be repeated too, not added again: counted twice, the kills would
        // read 60.
        Assert.All([first, second], reply => Assert.Equal([30, 1, 2], counted.Select(type => Pushed(reply, type))));
    }

    [Fact]
    public async Task LootIsCappedAtWhatTheLevelCanYield() => await Pays(
        [new(Coin, First.totalCoinCheck), .. First.BossDrops!.Select(d => new RewardItemData(d.rewardID, d.rewardCount * First.bossCount))],
        async () => (await Play(First.id, Report(won: true, loot: Greedy))).value.reward);

    [Fact]
    public async Task RevivesAndRefreshesFollowTheirLimitsAndPrices()
    {
        const int pill = (int)EItemName.FuHuoDan;
        var rule = Tables.SkillRefreshes.Require((int)NormalFight);
        await Refused(NoOpenFight, Revive);
        await Refused(NoOpenFight, RefreshSkill);
        await Me.Do(EnterFight, First.id);
        Assert.Equal(pill, (await Refused(ItemShort, Revive)).extra);
        await Hold(pill, 3);
        await Hold(Gold, 1000);

        Assert.Equal(2, (await Me.Do(Revive)).value.rest_count);
        // isFirstFree is subtracted from the number of refreshes to pay for. If it is 1, the first
        // refresh leaves 1000 gold and the second 1000 less one price; if it is 0, the first one
        // already costs.
        for (var refresh = 1; refresh <= rule.refreshCount; refresh++)
            Assert.Equal(1000 - (refresh - rule.isFirstFree) * rule.cost, (await Me.Do(RefreshSkill)).value.rest_gold_count);

        // Two pills are left, so it is the limit of one revive a fight that refuses here. Entering
        // again starts a new count.
        await Refused(LimitReached, Revive);
        await Refused(LimitReached, RefreshSkill);
        await Me.Do(EnterFight, First.id);
        await Me.Do(Revive);
    }

    [Fact]
    public async Task WaveRewardsNeedTheirWaveAndTheLastMovesOn()
    {
        await Refused(NotEarned, ClaimWaveReward, First.id, 0);
        await Play(First.id, Report(won: false, First.WaveRewards[1].wave));
        await Refused(NotEarned, ClaimWaveReward, First.id, 2);
        // A reward depends on its own wave and not on the ones before it: index 1 can be claimed
        // while index 0 is still waiting.
        await Pays(
            [new(First.WaveRewards[1].itemID, First.WaveRewards[1].itemCount)],
            async () => (await Me.Do(ClaimWaveReward, First.id, 1)).value.reward);
        await Refused(AlreadyClaimed, ClaimWaveReward, First.id, 1);
        Assert.Equal([0, 1, 0], (await Me.Do(GetLevels)).value.receive_list);

        await Play(First.id, Report(won: true));
        await Me.Do(ClaimWaveReward, First.id, 2);
        // The claims come in the order 1, 2, 0. The one that completes the list moves the info on
        // to the next level with nothing claimed, whatever its index.
        var next = (await Me.Do(ClaimWaveReward, First.id, 0)).value.info;

        Assert.Equal(First.nextId, next.level_id);
        Assert.Equal([0, 0, 0], next.list);
        // Claims on the old level are remembered after the list has moved on.
        await Refused(AlreadyClaimed, ClaimWaveReward, First.id, 0);
    }

    [Fact]
    public async Task HardOpensAfterNormalAndMasterAfterHard()
    {
        await Refused(LevelLocked, EnterOtherFight, HardFight, First.id);
        await Play(First.id, Report(won: true));

        // A lost hard fight leaves pass_level at 0, so master stays locked and no reward can be
        // claimed.
        Assert.Equal(0, (await Challenge(HardFight, won: false)).pass_level);
        await Refused(LevelLocked, EnterOtherFight, MasterFight, First.id);
        await Refused(NotEarned, ClaimChallengeReward, HardFight, First.id);
        Assert.Equal(First.id, (await Challenge(HardFight, won: true)).pass_level);
        await Pays(First.HardRewards, async () => (await Me.Do(ClaimChallengeReward, HardFight, First.id)).value.reward);
        // Winning a second time must not make the reward claimable again.
        await Challenge(HardFight, won: true);
        await Refused(AlreadyClaimed, ClaimChallengeReward, HardFight, First.id);
        Assert.Empty((await Challenge(MasterFight, won: true)).reward);

        // The keys are the modes. The value 2 marks a level passed and claimed, 1 one passed with
        // its reward still waiting.
        Assert.Equal(new() { ["2"] = 2, ["3"] = 1 }, (await Me.Do(GetLevels)).value.challenge_info[First.id.AsKey()]);
        await Pays(First.MasterRewards, async () => (await Me.Do(ClaimChallengeReward, MasterFight, First.id)).value.reward);
        // One normal fight and four challenges leave the same 55 as one challenge and a sweep do
        // in the sweep test, so a price on each challenge would show here.
        Assert.Equal(55, await Energy());
    }

    [Fact]
    public async Task ASweepNeedsTheHardPassAndComesOnceADay()
    {
        await UnlockAll();
        // Having the level open is not enough; the hard win below is what allows the sweep.
        await Refused(LevelLocked, Sweep, First.id);
        await Challenge(HardFight, won: true);

        var sweep = (await Me.Do(Sweep, First.id)).value;

        Assert.Equal((55, First.fightExp), (sweep.strength.count, sweep.add_exp));
        Assert.InRange(sweep.reward["9001"], 1, First.totalCoinCheck);
        Assert.Equal(1, (await Me.Do(GetLevels)).value.today_sweet_info[First.id.AsKey()]);
        await Refused(LimitReached, Sweep, First.id);
        Clock.Move(days: 1);
        // The daily limit is lifted the next day, while the achievement goes on counting to 2.
        Assert.Equal(2, Pushed(await Me.Do(Sweep, First.id), AchievementType.SweepingCount));
    }

    [Fact]
    public async Task TheRewardFightPaysWithinItsYieldAndThenRests()
    {
        await UnlockAll();
        await Me.Do(EnterOtherFight, RewardFight, 0);

        // The fight is entered with 0 and left with -1 in place of a level, and the server still
        // has to match the two.
        var left = (await Me.Do(LeaveOtherFight, RewardFight, -1, Report(won: true, loot: Greedy))).value;

        var board = Tables.ReadWave("fl01").enemyItemDataList;
        var drops = board.Select(enemy => Tables.BonusDrops.Find(enemy.id)?.Drops?.FirstOrDefault(drop => drop.rewardID == Coin));
        // Adds up the coin drops of the enemies on the wave sheet, counting 0 for one without a
        // drop row or without coins. A drop is a multiple of the level's offlineCoin, and the
        // payment may reach four times the sum at most, however much the report claims.
        var honest = drops.Sum(drop => drop?.rewardCount ?? 0) * Last.offlineCoin;
        Assert.InRange(left.reward["9001"], honest, honest * 4);
        Assert.Equal(60, await Energy());
        Assert.Equal(left.next_refresh_tick, (await Me.Do(GetRewardFightTick)).value.next_tick);
        await Refused(NotOpenYet, EnterOtherFight, RewardFight, 0);
        Clock.Move(hours: Shipped.Fights.RewardFightHours);
        await Me.Do(EnterOtherFight, RewardFight, 0);
    }

    [Fact]
    public async Task FeaturesAreLockedUntilTheirLevelIsPassed()
    {
        (int System, Endpoint Endpoint, object[] Values)[] features =
        [
            (102, ClaimPatrol, []), (102, QuickPatrol, []), (103, UnlockTalent, [1]), (104, UpgradeSlotFully, [1]),
            (104, WearEquipment, [1, 1]), (104, AutoMergeEquipment, []), (105, Draw, [101, 0]), (106, RefreshShop, []),
            (106, Buy, [1, 2]), (109, Draw, [201, 0]), (109, MergeRunes, ["1;2;3"]), (110, EnterOtherFight, [RewardFight, 0]),
        ];

        foreach (var (system, endpoint, values) in features)
        {
            // Each feature is tried on both sides of its gate: with the gate level reached but not
            // yet passed it is locked, and with the next level reached it is open.
            var gate = Tables.Levels.Require(Tables.SystemUnlocks.Require(system).unlockLevelID);
            foreach (var frontier in (int[])[gate.id, gate.nextId])
            {
                await Me.Do(CheatSetLevel, frontier);
                var reply = await Me.Post<S2C_DataBase>(endpoint, endpoint.Form(Me.User, values));
                // Beyond the gate another refusal, such as a lack of coins, is fine, because the
                // values merely fill the form. The endpoint stands on both sides so that a failure
                // names it.
                Assert.Equal((endpoint, frontier == gate.id), (endpoint, reply.Result == FeatureLocked));
            }
        }
    }

    private async Task<S2C_LeaveOtherFightLevelResultData> Challenge(EFightType type, bool won)
    {
        await Me.Do(EnterOtherFight, type, First.id);
        return (await Me.Do(LeaveOtherFight, type, First.id, Report(won, loot: Greedy))).value;
    }
}
