/*
 * Exercises the fight tab: the level carousel, the three modes, the chests, the sweep, the energy
 * checks, the locked entries and the monster chest. Players are set up with a number of passed
 * levels, and the carousel then opens on the next one, so many tests first step back to a level
 * already won. Toasts and the request log show whether a press was turned away by the client or
 * went to the server.
 */
namespace Holtane.Game.Tests.Screens;

public sealed class FightTabTests
{
    [Fact]
    public void AWonLevelLeadsBackToTheFightTabOnTheNextLevel()
    {
        using var player = Player.SignedIn();
        player.Tap("FightBtn").WaitUntilIn<ProcedureFightGame>();
        var level = TDMainLevelConfigTable.Require(1);
        Assert.Equal(new FightGameData(EFightType.NormalFight, 1, level.Waves, "region1"), player.Fight.changeSceneData.fightGameData);
        player.WaitForTurn().ReturnToMainScreen();
        // Entering took 5 of the 60 energy. Leaving without a win gives none back and keeps level
        // 1 selected.
        Assert.Equal(("第1关", "55/60"), (LevelShown(player), player.TextOf("StrengthBtn/Pill/Text")));

        player.ReportWin(1).TakeRewards().ReturnToMainScreen();
        Assert.Equal("第2关", LevelShown(player));
        Assert.Single(player.FindAll("Island/Unlocking"));
        // The unlocking effect must end by itself within 1.6 seconds and leave the picture in
        // plain white.
        Assert.Empty(player.Wait(1.6f).FindAll("Island/Unlocking"));
        Assert.Equal(Color.White, player.FindAll("LevelIcon").OfType<Figure>().Single().Color);
        Assert.Equal(3, player.Badge("City.Fight.LevelReward"));
    }

    [Fact]
    public void TheLevelAndModeOfTheLastFightAreChosenAgainAfterIt()
    {
        using var player = Player.SignedIn(passedLevels: 3);
        // With three levels passed the tab opens on level 4, so two steps back lead to level 2.
        player.Tap("LastLevelBtn").Tap("LastLevelBtn").Tap("HardToggle").Tap("FightBtn").WaitUntilIn<ProcedureFightGame>();
        var fight = player.Fight.changeSceneData.fightGameData;
        Assert.Equal((EFightType.HardFight, 2), (fight.fightType, fight.levelOrFloorID));
        player.WaitForTurn().ReturnToMainScreen();
        // The price of zero belongs to the hard mode, so it shows that the mode was chosen again
        // along with the level.
        Assert.Equal(("第2关", "x0"), (LevelShown(player), player.TextOf("FightBtn/Column/Price/Text")));
    }

    [Fact]
    public void TheCarouselEndsOneLockedLevelAheadAndRunsWhileHeld()
    {
        using var player = Player.SignedIn(passedLevels: 4);
        // With four levels passed, level 5 is current and 6 is the locked one ahead. Three presses
        // on the fight button meet three different reasons for refusal.
        player.Tap("NextLevelBtn").Tap("FightBtn").Tap("HardToggle").Tap("FightBtn").Tap("MasterToggle").Tap("FightBtn");
        Assert.Equal(["关卡尚未解锁", "通过普通模式后解锁", "通过精英模式后解锁"], player.Toasts);
        Assert.Equal(("第6关", false), (LevelShown(player), player.CanTap("NextLevelBtn")));
        Assert.Single(player.FindAll("Island/Lock"));

        // Press holds the button without letting go. In 0.55 seconds the carousel runs from level
        // 6 to 3, and then on to level 1, where it stops.
        player.Wait(0.2f).Stage.Input.Press(player.FindAll("LastLevelBtn").Single().WorldRect.Center);
        Assert.Equal("第3关", LevelShown(player.Wait(0.55f)));
        Assert.Equal(("第1关", false), (LevelShown(player.Wait(2)), player.CanTap("LastLevelBtn")));
    }

    [Fact]
    public void BeyondTheLastLevelThereIsOnlyThePlaceholder()
    {
        // Winning the last level opens no further one, so the tab stays on level 30 and the
        // placeholder is one step beyond.
        using var player = Player.SignedIn(passedLevels: 29).ReportWin(30).TakeRewards().ReturnToMainScreen();
        Assert.Equal("第30关", LevelShown(player));
        player.Tap("HardToggle").Tap("NextLevelBtn").Tap("FightBtn").Tap("FightLevelRewardBtn").Settle();
        Assert.Equal(["敬请期待"], player.Toasts);
        Assert.Single(player.FindAll("StayTuned"));
        Assert.Empty(((string[])["Modes", "LevelName", "LevelIcon", "Island/Lock", "SweepBtn", "NextLevelBtn"]).SelectMany(player.FindAll));
    }

    [Fact]
    public void TheTabsBadgeIsTheSumOfThoseThatCanBeSeenOnIt()
    {
        using var player = Player.SignedIn();
        // Badges on hidden widgets are left out, since the tab's own badge may count only what the
        // player can find there.
        var badges = player.Form<MainPanel_BattlePanel>()!.Node.All<RedPointItem>().Where(badge => badge.Node.IsLive);
        Assert.Equal(player.Badge("City.Fight"), badges.Sum(badge => Cell.ToInt(badge.Node.All<Label>().Single().Text)));
    }

    [Fact]
    public void LockedEntriesSayWhatOpensThem()
    {
        using var player = Player.SignedIn().Tap("PatrolBtn").Tap("ClimbTowerBtn").Tap("RuneBtn").Settle();
        // The three presses on a new account open nothing and give one explanation each, in the
        // order of the taps.
        Assert.Equal(["通过第3关后解锁巡逻。", "通过第4关后解锁爬塔大赛。", "通过第8关后，解锁符石系统。"], player.Toasts);
        Assert.IsType<MainPanel_BattlePanel>(player.TopForm);
        Assert.Empty(player.FindAll("RewardBtn"));
        player.PassLevels(8).Tap("RuneBtn").WaitFor<RunePanel>();
    }

    [Theory]
    [InlineData("FightBtn")]
    [InlineData("PatrolBtn")]
    public void ASecondPressSendsNothingUntilTheReplyHasComeEvenOnAnotherTab(string button)
    {
        // The elite win allows the sweep of level 4, and the step back returns from level 5 to
        // that level.
        using var player = Player.SignedIn(passedLevels: 4).ReportWin(4, EFightType.HardFight).Tap("LastLevelBtn");
        Endpoint endpoint = button == "FightBtn" ? Endpoints.EnterFight : Endpoints.GetPatrol;
        player.Wire.Requests.Clear();
        // The first reply stays pending for as long as the test likes, so the second press and the
        // change of tab both fall within the wait.
        var lost = new TaskCompletionSource<byte[]?>();
        player.Wire.Intercept(endpoint.Path, _ => lost.Task);
        player.Tap(button).Tap(button).Tap("GiftToggle").WaitFor<GiftPanel>();
        Assert.Single(player.Wire.To(endpoint));

        player.Wire.Drop(endpoint);
        // A lost reply is logged as a problem, so lines that name this endpoint are let through.
        player.Tolerates = line => line.Message.Contains(endpoint.Path);
        // A null result stands for a reply that never came. Afterwards the button must work again,
        // so a second request is expected.
        player.Run(() => lost.SetResult(null));
        player.Settle().Tap("FightToggle").Settle().Tap("LastLevelBtn").Tap(button).Settle();
        Assert.Equal(2, player.Wire.To(endpoint).Count);
    }

    [Theory]
    [InlineData("SweepBtn", "次数已用完")]
    [InlineData("ClimbTowerBtn", null)]
    public void ASweepOrALookAtTheTowerIsAskedForAgainAtASecondPress(string button, string? refusal)
    {
        using var player = Player.SignedIn(passedLevels: 4).ReportWin(4, EFightType.HardFight).Tap("LastLevelBtn");
        Endpoint endpoint = button == "SweepBtn" ? Endpoints.Sweep : Endpoints.GetTower;
        player.Wire.Requests.Clear();
        var release = player.Wire.Hold(endpoint);

        // Unlike the fight and patrol buttons, these send a request for each press, even while the
        // first is unanswered.
        player.Tap(button).Tap(button).Run(release);
        player.Settle();

        Assert.Equal(2, player.Wire.To(endpoint).Count);
        // The second sweep is refused by the server's reply, because the first used up the day's
        // only one. Looking at the tower twice brings no toast, hence null.
        Assert.Equal(refusal, player.Toasts.LastOrDefault());
    }

    [Fact]
    public void WantOfEnergyOffersRefillsWhileAnyAreLeft()
    {
        // Four energy is one short of a fight's price, and the elite win makes sure that the sweep
        // is held up by energy alone.
        using var player = Player.SignedIn(passedLevels: 1).ReportWin(1, EFightType.HardFight).SetEnergy(4).Tap("LastLevelBtn");
        foreach (string button in (string[])["FightBtn", "SweepBtn"])
            player.Tap(button).Tap("EnergyPanel/Sheet/CloseBtn");

        player.Mirror.UpdateRecoverStrengthRemainADCount(0);
        player.Mirror.UpdateRecoverStrengthRemainBuyCount(0);
        // With no free and no bought refills left, the energy form would have nothing to offer and
        // the tab stays on top.
        Assert.IsType<MainPanel_BattlePanel>(player.Tap("FightBtn").Settle().TopForm);
    }

    [Fact]
    public void AnEliteWinEarnsTheChestOnceAndASweepEachDay()
    {
        // The elite mode is not won yet, so the sweep is refused; this is the first of the three
        // toasts checked at the end.
        using var player = Player.SignedIn(passedLevels: 1).Tap("LastLevelBtn").Tap("HardToggle").Tap("SweepBtn");
        Assert.Equal(0, player.Badge("City.Fight.LevelReward"));
        // Before the win the chest only previews its contents.
        player.Tap("FightLevelRewardBtn").WaitFor<ClimbTowerRewardPanel>();
        int coins = TDMainLevelConfigTable.Require(1).HardRewards[0].itemCount;
        Assert.Equal(("精英模式奖励", $"+{coins}"), (player.TextOf("Bubble/Title"), player.TextOf("ClimbTowerRewardItem/Count")));

        player.Tap("ClimbTowerRewardPanel/CloseBtn").ReportWin(1, EFightType.HardFight);
        Assert.Equal(1, player.Badge("City.Fight.LevelReward"));
        player.Tap("FightLevelRewardBtn").TakeRewards().Tap("FightLevelRewardBtn");
        Assert.Equal((coins, 0), (player.Count(EItemName.Coin), player.Badge("City.Fight.LevelReward")));
        Assert.Same(Art("MainSceneUI/img_boxOpen2"), PictureOn(player, "FightLevelRewardBtn"));
        // The chests of the normal mode are counted apart from the elite one, so all three are
        // still waiting.
        Assert.Equal(3, player.Tap("NormalToggle").Badge("City.Fight.LevelReward"));

        player.Tap("SweepBtn").TakeRewards().Tap("SweepBtn");
        Assert.Same(Art("MainSceneUI/img_swapped"), PictureOn(player, "SweepBtn"));
        Assert.Equal(["通过精英模式可解锁该关卡的扫荡。", "奖励已领取", "这一关今天已经扫过啦。"], player.Toasts);
    }

    [Fact]
    public void TheMonsterChestAnnouncesItselfOnceEachTimeThatItIsFound()
    {
        using var player = Player.SignedIn(passedLevels: 6);
        Assert.Equal(1, player.Badge("City.Fight.RewardLevel"));
        // The chest was found before this return, so its announcement has been used and must not
        // come again.
        Assert.Null(player.ReturnToMainScreen().Form<RewardLevelPanel>());

        // Coming back while it is still hidden must not use up the next announcement.
        player.ReportWin(0, EFightType.RewardFight).ReturnToMainScreen().Tap("RewardBtn");
        Assert.Equal(("目前还没有发现妖怪宝箱", 0), (player.Toasts[^1], player.Badge("City.Fight.RewardLevel")));
        // Eight hours bring the next chest, and with it one new announcement while the player is
        // already on the tab.
        player.PassTime(hours: 8).Wait(3).WaitFor<RewardLevelPanel>(seconds: 1);
        Assert.Null(player.DeclineRewardFight().ReturnToMainScreen().Form<RewardLevelPanel>());

        player.Tap("RewardBtn").Tap("FightRewardBtn").WaitUntilIn<ProcedureFightGame>();
        var fight = player.WaitForTurn().Fight.changeSceneData.fightGameData;
        Assert.Equal((EFightType.RewardFight, -1), (fight.fightType, fight.levelOrFloorID));
        // Level numbers start at 0 and file names at 1, so level 0 is read from fl01.
        Assert.Equal($"fl0{fight.allLevelDataList[0].level + 1}", Assert.Single(fight.allLevelDataList).fileName);
    }

    [Fact]
    public void OpeningTheTabDoesNotUseUpTheAnnouncementThatFollowsTheLoadingScreen()
    {
        // The win opens the chest before the loading screen, so an announcement spent too early
        // would be missed on the return.
        using var player = Player.SignedIn(passedLevels: 5).ReportWin(6);
        Assert.NotNull(player.ReturnToMainScreen().Form<RewardLevelPanel>());
    }

    [Fact]
    public void TheMonsterChestCountsDownByTheServersClockAndNeverBelowZero()
    {
        using var player = Player.SignedIn(passedLevels: 6).ReportWin(0, EFightType.RewardFight).ReturnToMainScreen();
        int chestTime = player.Mirror.GetRewardFightLevelTick();
        player.Run(() => player.Mirror.UpdateClientServerTimeOffset((chestTime - 3661).AsKey()));
        // 3661 seconds are 01:01:01; the countdown runs 3 seconds longer than the chest's own time
        // and so shows 01:01:04.
        Assert.Equal("01:01:04", player.Wait(0.1f).TextOf("RewardBtn/Countdown"));
        player.Run(() => player.Mirror.UpdateClientServerTimeOffset((chestTime - 1).AsKey()));
        // One second plus those 3 are over well before the 7 have passed, so the text must hold at
        // zero.
        Assert.Equal("00:00:00", player.Wait(7).TextOf("RewardBtn/Countdown"));
    }

    private static string LevelShown(Player player) => player.TextOf("LevelName/Plate/Text");

    private static Sprite? PictureOn(Player player, string button) => player.FindAll($"{button}/Picture").OfType<Image>().Single().Sprite;
}
