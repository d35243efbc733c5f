/*
 * Plays the fight modes from start to settlement and checks what each pays, records and shows.
 * Most tests begin with StartLevel for a real level or StartFight for a chosen wave, bring the
 * fight to a win or a loss, and then read the player's data in Mirror or the open panels. The
 * tower tests also look at the request that reports a finished climb, including an answer that
 * arrives late. Overpower makes a win certain enough for tests that are about the reward and not
 * the play.
 */
namespace Holtane.Game.Tests.Fight;

public sealed class ModeTests
{
    private static readonly Wave m_boar = Wave.Of((Wave.Boar, 6, 0));

    [Fact]
    public void TheFirstLevelIsWonByPlayingAndPaidAsItDropped()
    {
        using var player = Player.SignedIn(withStories: true);
        int coins = player.Count(EItemName.Coin);

        var result = player.StartLevel().PlayToEnd().Fight.resultData;
        // The closing story stands before the victory panel, so it is tapped through page by page
        // until the panel appears.
        while (player.Form<VectoryPanel>() is null)
            player.Tap("StoryPanel/NextBtn").Wait(0.6f);
        // The checks below use a restarted and newly signed-in player, so they prove that
        // progress, coins and seen stories were saved and not just held in memory.
        using var later = player.Settle().Restart().SignIn();

        Assert.True(result is { isWin: true, killBoss: 1, dropCoinCount: > 150 });
        Assert.Equal((2, coins + result.dropCoinCount), (later.Mirror.GetFightLevelID(), later.Count(EItemName.Coin)));
        Assert.True(later.Mirror.IsPlayedOpeningStory(1) && later.Mirror.IsPlayedEndingStory(1));
    }

    [Theory]
    [InlineData(EFightType.HardFight)]
    [InlineData(EFightType.MasterFight)]
    public void AHarderFightDropsNothingAndOpensItsChest(EFightType type)
    {
        using var player = Player.SignedIn().StartLevel(1, type);
        // The state must start at 0; otherwise the check after the fight could pass without any
        // chest having been opened.
        Assert.Equal(0, player.Mirror.GetOtherFightLevelRewardState(type, 1));

        Overpower(player).PlayToEnd().WaitFor<VectoryPanel>();

        Assert.Equal(0, player.Settle().Fight.resultData.dropCoinCount);
        Assert.NotEqual(0, player.Mirror.GetOtherFightLevelRewardState(type, 1));
    }

    [Fact]
    public void TheRewardFightPaysItsLootAndCloses()
    {
        using var player = Player.SignedIn().StartLevel(type: EFightType.RewardFight);
        // Counted after the fight has begun and before anything is paid, so the difference at the
        // end is the loot alone.
        int coins = player.Count(EItemName.Coin);

        var result = Overpower(player).PlayToEnd().Settle().Fight.resultData;

        Assert.True(result is { isWin: true, dropCoinCount: > 0 });
        Assert.Equal(coins + result.dropCoinCount, player.Count(EItemName.Coin));
        // Winning uses up the entry, so the fight cannot be entered again straight away.
        Assert.False(player.Mirror.CanEnterRewardFightLevel());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(12)]
    public void AClimbIsRankedByTheFloorsCleared(int floors)
    {
        using var player = Player.SignedIn().StartLevel(type: EFightType.ClimbTower);
        for (int i = 0; i < floors; i++)
            player.ClearWave().WaitForTurn();
        // A climb that is not yet won is ended by hand: the home loses its 10 points, with dodging
        // ruled out so that chance cannot save it, and the revival is declined.
        if (!player.Fight.resultData.isWin)
        {
            player.Run(() => player.Fight.AddHomeHP(-10, isApplyDodge: false));
            player.Tap("GiveUpRelifeBtn");
        }

        Assert.Equal(floors, player.Settle().Mirror.GetClimbTowerSelfFloor());
        Assert.Empty(player.Toasts);
    }

    [Fact]
    public void ARejectedClimbShowsTheNoticeAndIsNotAskedAgain()
    {
        using var player = Player.SignedIn().StartFight(EFightType.ClimbTower, m_boar);

        player.ClearWave().WaitFor<ConfirmPanel>();

        // The notice is still open after three more seconds, and in that time no second request
        // has gone out.
        Assert.Contains("作弊检测通知", player.Wait(3).Texts);
        Assert.Single(player.Wire.To(Endpoints.LeaveTower));
    }

    [Fact]
    public void ARejectionThatComesAfterLeavingMustBeDismissedOnTheMainScreen()
    {
        using var player = Player.SignedIn().StartFight(EFightType.ClimbTower, m_boar, m_boar).ClearWave().WaitForTurn();
        // The answer has to be held back before the fight is lost, because the loss and the exit
        // send the request. Calling the returned delegate lets the answer through, here only once
        // the main screen is up and the loading panel has closed.
        var answer = player.Wire.Hold(Endpoints.LeaveTower);
        player.Run(() => player.Fight.AddHomeHP(-10, isApplyDodge: false));
        player.WaitFor<FailPanel>();
        player.Tap("GiveUpRelifeBtn").Tap("ExitGameBtn").WaitUntilIn<ProcedureMainGame>().WaitUntilClosed<LoadingPanel>();

        answer();
        player.WaitFor<ConfirmPanel>();

        // The late notice blocks the fight button until it is confirmed.
        Assert.False(player.Wait(1).CanTap("FightBtn"));
        Assert.True(player.Tap("ConfirmBtn").Wait(1).CanTap("FightBtn"));
    }

    [Theory]
    [InlineData(EFightType.NormalFight, 15, 1, "第1波")]
    [InlineData(EFightType.HardFight, 15, 4, "<color=#C47DD6>精英</color> 第1波")]
    [InlineData(EFightType.MasterFight, 15, 7, "<color=#F46465>大师</color> 第1波")]
    [InlineData(EFightType.RewardFight, 0, 1, "妖怪宝箱")]
    [InlineData(EFightType.RewardFight, 15, 3, "妖怪宝箱")]
    [InlineData(EFightType.ClimbTower, 15, 5, "第1层")]
    public void EachModeSetsItsEnemyLevelAndTitle(EFightType type, float extraAttack, int level, string title)
    {
        using var player = Player.SignedIn().StartFight(type, m_boar);
        var mode = player.Fight.fightManagerBase;

        // The attack is raised after the fight has begun and before the level is read. The two
        // reward rows differ only in this value and give levels 1 and 3, so that level follows the
        // captain's attack and is not settled at the start.
        player.Fight.AddAttrValue(EAttrName.PlayerBallAttack, extraAttack);

        Assert.Equal((level, title), (mode.GetEnemyLevel(), mode.GetFightPanelWaveTextDes()));
    }

    /// <summary>
    /// One change of speed takes the first fight to 1.5. A second fight of the same type starts at
    /// 1.5, one of another type at 1, and the tower starts at 1 even after a tower fight.
    /// </summary>
    [Theory]
    [InlineData(EFightType.NormalFight, EFightType.NormalFight, 1.5f)]
    [InlineData(EFightType.NormalFight, EFightType.HardFight, 1)]
    [InlineData(EFightType.ClimbTower, EFightType.ClimbTower, 1)]
    public void TheSpeedIsRememberedForEachFightTypeButTheTower(EFightType first, EFightType second, float speed)
    {
        using var player = Player.SignedIn().StartFight(first, m_boar);
        player.Run(player.Fight.ChangeGameSpeed);
        player.Run(player.Fight.ReturnToMainGame);

        player.WaitUntilIn<ProcedureMainGame>().WaitUntilClosed<LoadingPanel>().StartFight(second, m_boar);

        Assert.Equal(speed, player.Fight.gameSpeed);
    }

    /// <summary>
    /// Works on the running fight, so it has to be called after the fight has started. It returns
    /// the player to keep the call chain going.
    /// </summary>
    private static Player Overpower(Player player)
    {
        player.Fight.AddAttrValue(EAttrName.MinionBallAttack, 10_000);
        return player;
    }
}
