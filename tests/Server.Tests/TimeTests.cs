/*
 * Checks the rules that depend on time by moving the test clock to just before and just after a
 * limit. The clock starts at noon local time and stands still between moves, so each amount can be
 * worked out exactly. The rules cover slow recovery, daily limits that end at local midnight, and
 * patrol income by whole minutes. Waiting time must not be lost to rounding, nor gained by setting
 * the clock back.
 */
namespace Holtane.Server.Tests;

/// <summary>What the clock gives: energy, patrol income and the turn of the day.</summary>
public class TimeTests : ServerTest
{
    [Fact]
    public async Task EnergyComesBackEveryTenMinutesUpToSixty()
    {
        // Energy is already full, so these five hours add nothing and are not saved up: entering a
        // fight costs 5 and leaves 55.
        Clock.Move(hours: 5);
        var entered = (await Me.Do(EnterFight, First.id)).value;
        Assert.Equal(55, entered.count);

        Clock.Move(seconds: 599);
        Assert.Equal(55, await Energy());
        // Now 1299 seconds have passed, which is two full steps of 600. The count rises by 2 and
        // the time by 1200, not 1299, so the 99 seconds left over still count towards the next
        // point.
        Clock.Move(seconds: 700);
        Assert.Equal(entered with { count = 57, time = entered.time + 1200 }, (await Me.Do(CheckEnergy)).value);
        Clock.Move(days: 3);
        Assert.Equal(60, await Energy());

        // Twelve fights at 5 each use up the 60, so the thirteenth is refused.
        for (var fight = 0; fight < 12; fight++)
            await Me.Do(EnterFight, First.id);
        await Refused(EnergyShort, EnterFight, First.id);
    }

    [Fact]
    public async Task ThreeRefillsOfEachKindLastUntilLocalMidnight()
    {
        var rules = Shipped.Energy;
        // Kind 1 costs gold and kind 0 does not. The refusal names the missing item in extra.
        Assert.Equal(Gold, (await Refused(ItemShort, RefillEnergy, 1)).extra);
        await Hold(Gold, rules.RefillPrice * 3);

        foreach (var left in (int[])[2, 1, 0])
        {
            Assert.Equal(left, (await Me.Do(RefillEnergy, 0)).value.ad_count);
            var bought = (await Me.Do(RefillEnergy, 1)).value;
            Assert.Equal((left, Gold, left * rules.RefillPrice), (bought.can_buy_count, bought.cost_item_id, bought.rest_cost_item));
        }

        // From noon this reaches 23:59:59. The energy is still 60 plus all six refills: recovery
        // adds nothing above 60, and takes nothing away either.
        Clock.Move(hours: 11, minutes: 59, seconds: 59);
        Assert.Equal(60 + 3 * (rules.FreeRefill + rules.BoughtRefill), await Energy());
        await Refused(LimitReached, RefillEnergy, 0);
        await Refused(LimitReached, RefillEnergy, 1);
        // This second reaches local midnight, where the free refills start again at three, so two
        // are left after one use.
        Clock.Move(seconds: 1);
        Assert.Equal(2, (await Me.Do(RefillEnergy, 0)).value.ad_count);
    }

    [Fact]
    public async Task AClockSetBackGrantsNothing()
    {
        await UnlockAll();
        await Me.Do(CheckIn);
        // The date is now before the last check-in. An earlier day is a different day, but it must
        // not count as a new one.
        Clock.Move(days: -2);

        await Refused(AlreadyClaimed, CheckIn);
        await Me.Do(EnterFight, First.id);
        Assert.Empty((await Me.Do(ClaimPatrol)).value.reward);
        Clock.Move(days: 2);

        await Refused(AlreadyClaimed, CheckIn);
        // Two days lie between the fight and this check by the clock, yet the energy stays at 55,
        // since that stretch had already passed once before the clock was set back.
        Assert.Equal(55, await Energy());
        Assert.Equal(0, (await Me.Do(GetPatrol)).value.add_coin);
    }

    [Fact]
    public async Task PatrolPaysWholeMinutesUpToItsCap()
    {
        await UnlockAll();
        // Ninety seconds pay one minute and leave 30 seconds over; the 30 seconds below complete
        // the second minute, so a claim does not throw away the part left over.
        Clock.Move(seconds: 90);
        Assert.Equal(Last.offlineCoin, (await Me.Do(ClaimPatrol)).value.reward["9001"]);
        Clock.Move(seconds: 30);
        Assert.Equal(Last.offlineCoin, (await Me.Do(GetPatrol)).value.add_coin);

        Clock.Move(days: 9);
        var claim = await Me.Do(ClaimPatrol);

        var minutes = Shipped.Patrol.MaxMinutes;
        var (level, exp) = (Tables.AccountLevels.Require(claim.value.account_level), claim.value.account_exp);
        // The reply gives the total held after the claim, so the capped minutes and the one minute
        // of the first claim are both in it.
        Assert.Equal(Last.offlineCoin * (minutes + 1), claim.value.reward["9001"]);
        Assert.Equal(Last.offlineUpItem * minutes, claim.value.reward["1001"], tolerance: 2);
        // The account's experience is split into level and rest. expTotal of the level plus the
        // rest gives back all that was earned, and the rest must be less than the level still
        // needs.
        Assert.Equal(Last.offlineExp * (minutes + 1), level.expTotal + exp);
        Assert.InRange(exp, 0, level.expLevel - 1);
        Assert.Equal(2, Pushed(claim, AchievementType.PatrolCount));
        Assert.Equal(0, (await Me.Do(GetPatrol)).value.add_coin);
    }

    [Fact]
    public async Task ThreeQuickPatrolsADayCostEnergy()
    {
        await UnlockAll();

        for (var used = 1; used <= 3; used++)
        {
            var patrol = (await Me.Do(QuickPatrol)).value;
            Assert.Equal((used, 60 - used * Shipped.Patrol.QuickEnergyCost), (patrol.patrol_count, patrol.strength_count));
            // The coins in the reply are the total so far, so they grow with each patrol: the
            // third shows three times the income of one.
            Assert.Equal(used * Shipped.Patrol.QuickMinutes * Last.offlineCoin, patrol.reward["9001"]);
        }

        await Refused(LimitReached, QuickPatrol);
        await Me.Do(CheatResetQuickPatrols);
        await Me.Do(QuickPatrol);
    }

    [Fact]
    public async Task CheckInRunsThroughTheWeekAndStartsAgain()
    {
        for (var day = 0; day < 8; day++)
        {
            // Day 0 takes row 1 and day 6 takes row 7; day 7 gives 7 % 7 + 1 = 1 and so begins the
            // week again.
            var rewards = Tables.CheckInDays.Require(day % 7 + 1).Rewards;
            await Pays(rewards.Select(r => new RewardItemData(r.itemID, r.itemCount)), async () => (await Me.Do(CheckIn)).value.reward);
            await Refused(AlreadyClaimed, CheckIn);
            Clock.Move(days: 1);
        }

        var view = await Me.Do(GetCheckIn);
        // The loop ends by moving to a ninth day without a check-in there, so eight check-ins
        // stand beside nine days of login.
        Assert.Equal((8, 9), (view.value.sign_count, Pushed(view, AchievementType.LoginDaysCount)));
    }
}
