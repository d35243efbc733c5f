/*
 * Runs one long test as a chain of private steps that share m_player, so their order matters:
 * levels passed, items earned and settings changed in one step are still there in the next. Steps
 * act through the screen and check the outcome in Mirror. Pays wraps deeds that must bring in an
 * item, and Belongings turns the account into text so that it can be compared before and after the
 * restart.
 */
namespace Holtane.Game.Tests.Journey;

/// <summary>One account from its first sign-in through the whole game, by the pointer alone. Only the calendar is moved for it.</summary>
public sealed class JourneyTests : IDisposable
{
    private const int RunesFeature = 109;
    private const int MostTries = 10;

    /// <summary>Straight up and straight back: next to nothing is hit.</summary>
    private const float CarelessAim = 0;

    /// <summary>
    /// Not readonly, because the restart at the end replaces it. Mirror and Dispose go through the
    /// field and so follow the new player.
    /// </summary>
    private Player m_player = Player.Newcomer(seed: 11);

    private static float Attack => GameUtils.GetTotalAttackByJob(EBallJob.PlayerBall) + GameUtils.GetTotalAttackByJob(EBallJob.MinionBall);

    private SaveSystem Mirror => m_player.Mirror;

    public void Dispose() => m_player.Dispose();

    [Fact]
    public void ANewAccountPlaysEverythingAndFindsItAllAgain()
    {
        WatchTheSlides();
        FinishTheTutorial();
        ReadTheMail();
        CheckIn();
        RedeemACodeAndTurnTheMusicOff();
        ClaimAnAchievement();
        SpendWhatWasEarned();
        RaidTheMonsterChest();
        WinAndOpenTheChest(EFightType.HardFight, "HardToggle");
        WinAndOpenTheChest(EFightType.MasterFight, "MasterToggle");
        RefillEnergyAndSweep();
        ClimbTheTowerWithARevival();
        ComeBackTheNextDay();
        GoShopping();
        FindEverythingAfterARestart();
    }

    private void WatchTheSlides()
    {
        m_player.Tap("TeachBtn");
        // Taps on until the form is gone, so the number of slides does not matter.
        while (m_player.Form<GreenHandChoosePanel>() is not null)
            m_player.Tap("Slides/NextBtn");
    }

    // On the way it draws, wears, upgrades, merges and reforges, learns a talent and takes the shop's free coins.
    private void FinishTheTutorial()
    {
        // The target level comes from the unlock table, so the step still reaches the feature if
        // the level is moved there.
        m_player.PlayThrough(TDSystemUnlockConfigTable.Require(RunesFeature).unlockLevelID);
        Assert.All(TDGuideConfigTable.dataList, step => Assert.True(App.guideMgr.IsGuided(step.guideSmallStepID)));
    }

    private void ReadTheMail()
    {
        m_player.GoToTab().Tap("MailBtn").Tap("MailItem");
        Pays(() => m_player.Tap("Attachment/GetRewardBtn"));
    }

    private void CheckIn()
    {
        Pays(() => m_player.GoToTab().Tap("DailyCheckBtn").Tap("SignInBtn"));
        Assert.True(Mirror.IsSignInToday());
    }

    private void RedeemACodeAndTurnTheMusicOff()
    {
        // The music toggle is tapped once here, and its state is checked again after the restart.
        m_player.GoToTab().Tap("HeadBtn").Tap("MusicToggle").Type("CodeInput", "quorrel");
        Pays(() => m_player.Tap("RedeemBtn"));
    }

    private void ClaimAnAchievement() => Pays(() => m_player.GoToTab().Tap("AchievementBtn").Tap("GetRewardBtn"));

    private void SpendWhatWasEarned()
    {
        float before = Attack;
        m_player.GrowStronger();
        Assert.True(Attack > before);
        // An index of -1 means that no level reward is left to collect.
        Assert.Equal(-1, Mirror.GetCanReceiveFightLevelRewardIndex());
    }

    private void RaidTheMonsterChest()
    {
        m_player.GoToTab().Tap("RewardBtn").Tap("FightRewardBtn");
        Pays(() => m_player.FightOn().LeaveResult());
        Assert.False(Mirror.CanEnterRewardFightLevel());
    }

    private void WinAndOpenTheChest(EFightType type, string modeToggle)
    {
        // Repeats until the chest's state leaves 0, which takes a win. The player grows stronger
        // after a failed attempt but not before the first, and an eleventh attempt fails the test
        // instead of looping on.
        for (int tries = 0; Mirror.GetOtherFightLevelRewardState(type, 1) == 0; tries++)
        {
            Assert.True(tries < MostTries, $"The first level cannot be won as a {type}.");
            if (tries > 0)
                m_player.GrowStronger();
            m_player.GoToTab().ChooseLevel(1, modeToggle).Tap("FightBtn").FightOn().LeaveResult();
        }
        Pays(() => m_player.GoToTab().ChooseLevel(1, modeToggle).Tap("FightLevelRewardBtn"));
    }

    private void RefillEnergyAndSweep()
    {
        int before = Mirror.GetStrength();
        m_player.GoToTab().Tap("StrengthBtn").Tap("FreeStrengthBtn").Settle();
        Assert.True(Mirror.GetStrength() > before);
        Pays(() => m_player.GoToTab().ChooseLevel(1, "NormalToggle").Tap("SweepBtn"));
        // The sweep is used up for today; ComeBackTheNextDay checks that it is available again.
        Assert.False(Mirror.GetFightLevelCanSweep(1));
    }

    private void ClimbTheTowerWithARevival()
    {
        int pills = m_player.Count(EItemName.FuHuoDan);
        m_player.GoToTab().Tap("ClimbTowerBtn").Tap("ClimbTowerPanel/Bar/FightBtn").Settle().TapAny("ConfirmBtn");
        // The careless aim loses the fight on purpose, so that the revival is offered. The next
        // FightOn plays on with its default aim.
        m_player.FightOn(CarelessAim).Tap("RelifeBtn").WaitUntilClosed<FailPanel>();
        m_player.FightOn().LeaveResult().WaitFor<ClimbTowerPanel>();
        Assert.Equal(pills - 1, m_player.Count(EItemName.FuHuoDan));
        Assert.Equal(1, Mirror.GetClimbTowerSelfRank());
        // Y grows upwards, so the smallest Y is the chest at the bottom.
        var lowestChest = m_player.FindAll("OpenBtn").MinBy(chest => chest.WorldPosition.Y)!;
        Pays(() => m_player.Tap(lowestChest));
    }

    private void ComeBackTheNextDay()
    {
        // Read after RefillEnergyAndSweep has used a refill, so a higher number the next day shows
        // that the allowance was renewed.
        int refillsLeft = Mirror.GetRecoverStrengthRemainADCount();

        // The tower's prize for yesterday's rank comes by itself.
        Pays(() => m_player.GoToTab().PassTime(days: 1).WaitFor<GetRewardPanel>());
        m_player.TapAny("GetRewardPanel/Backdrop", "CloseBtn");
        Assert.Equal((false, true), (Mirror.IsSignInToday(), Mirror.GetFightLevelCanSweep(1)));
        Assert.True(Mirror.GetRecoverStrengthRemainADCount() > refillsLeft);
        // Yesterday's check-in no longer counts as today's, so the same step must pay a second
        // time.
        CheckIn();
        Pays(() => m_player.CollectPatrol());
    }

    private void GoShopping()
    {
        var reach = new Vector2(0, 550);
        // Drags upwards by 1100 in all, from 550 below the centre to 550 above it, to bring the
        // coin shop into reach. The later drag goes the opposite way.
        m_player.GoToTab("ShopToggle").Drag(Screen.Center - reach, Screen.Center + reach);
        Pays(() => m_player.Wait(1).Tap("BuyCoinShop/Cells/1/ShopItem/BuyBtn"));

        m_player.Wait(1).Drag(Screen.Center + reach, Screen.Center - reach);
        var offers = Mirror.GetLimitTimesShopData().dataList.Select(offer => TDShopLimitedTable.Require(offer.goods_id));
        // Picks the offer that is cheapest for what the player holds, not the lowest price: a cost
        // of 30 with 9 held gives 3 and beats a cost of 10 with none held, which gives 10. Adding
        // 1 avoids dividing by zero.
        var cheapest = offers.MinBy(offer => offer.cost / (Mirror.GetItemCount(offer.costId) + 1f))!;
        int held = Mirror.GetItemCount(cheapest.costId);
        m_player.Wait(1).Tap($"LimitTimeShop/Cells/{cheapest.iD}/ShopItem/BuyBtn").TakeRewards();
        Assert.Equal(held - cheapest.cost, Mirror.GetItemCount(cheapest.costId));
    }

    private void FindEverythingAfterARestart()
    {
        var before = Belongings();
        // Settle comes first so that requests still running are finished before the restart.
        m_player = m_player.Settle().Restart().SignIn();
        Assert.Equal(before, Belongings());
        Assert.Equal((false, false), (App.soundMgr.isMusicOpen, App.guideMgr.IsGuiding()));
        Assert.Null(m_player.Form<GreenHandChoosePanel>());
    }

    /// <summary>Does something after which the player must hold more of some item.</summary>
    private void Pays(Action deed)
    {
        // Counts are taken for every item in the table because the deeds pay in different ones.
        var before = TDItemConfigTable.dataList.ToDictionary(item => item.iD, item => Mirror.GetItemCount(item.iD));
        deed();
        m_player.TakeRewards();
        // One item that grew is enough, so a deed may spend others at the same time.
        Assert.Contains(before, held => Mirror.GetItemCount(held.Key) > held.Value);
    }

    /// <summary>
    /// Equipment and runes are sorted because their order may differ after signing in again;
    /// without that, equal belongings could compare as different.
    /// </summary>
    private List<string> Belongings() =>
    [
        $"level {Mirror.User.level}, experience {Mirror.User.exp}, passed {Mirror.GetPassFightLevelID()}, check-ins {Mirror.GetSignInCount()}",
        $"chests {Mirror.GetOtherFightLevelRewardState(EFightType.HardFight, 1)}, {Mirror.GetOtherFightLevelRewardState(EFightType.MasterFight, 1)}",
        .. TDItemConfigTable.dataList.Select(item => $"item {item.iD} x{Mirror.GetItemCount(item.iD)}"),
        .. TDGiftUpgradeConfigTable.dataList.Where(talent => Mirror.IsGiftUnlock(talent.iD)).Select(talent => $"talent {talent.iD}"),
        .. m_player.Equipment.Select(piece => $"{piece.uid}: {piece.equipmentID}, {piece.equipmentQuality}").Order(),
        .. Mirror.GetAllEquipmentPositionData().Select(slot => $"wears {slot.equipmentUID} at level {slot.level}"),
        .. m_player.Runes.Select(rune => $"{rune.uid}: {rune.runeID}, {rune.runeQuality}, {rune.wear}").Order(),
    ];
}
