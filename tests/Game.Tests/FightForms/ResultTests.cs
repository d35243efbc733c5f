/*
 * Covers how a fight ends and how its result reaches the server. The victory form sends LeaveFight
 * and repeats it when it is lost, holding a wait mask up meanwhile; the defeat form first offers a
 * revival and settles without repeating. The tests lose, hold or cut off requests through
 * Player.Wire, then compare the number of settlements with the mask, the toasts and the buttons on
 * screen.
 */
namespace Holtane.Game.Tests.FightForms;

public class ResultTests : FightFormTest
{
    private const string GaveUpToast = "网络出小差了,结算失败";

    /// <summary>
    /// Lost requests count as well: two dropped and one answered make 3.
    /// </summary>
    private int Settlements => Player.Wire.To(Endpoints.LeaveFight).Count;

    [Fact]
    public void AWinIsPaidShownAndLeadsBackToTheMainScreen()
    {
        Player.StartLevel(1).PlayToEnd().WaitFor<VectoryPanel>();
        Player.Settle().Wait(1);

        Assert.Contains($"{Player.Count(EItemName.Coin)}", Shown<CommonItem>().SelectMany(cell => TextsOf(cell.Node)));
        Assert.Equal(1, Reported("MainLevelWin"));

        // Both open forms have a CloseBtn, so this one is looked up inside the level-up form and
        // the next by its path under VectoryPanel.
        Player.Tap(Player.WaitFor<LevelUpPanel>().Node.All<Button>().First(button => button.Name == "CloseBtn"));
        Player.Tap("VectoryPanel/Column/CloseBtn").WaitUntilIn<ProcedureMainGame>();
        Assert.Equal(1, Settlements);
    }

    [Fact]
    public void EachOpeningOfTheVictoryFormAsksTenTimesBeforeItGivesUp()
    {
        Player.StartFight(Targets).Wire.IsDown = true;

        for (int opening = 1; opening <= 2; opening++)
        {
            var form = OpenVictory();
            // After 17 seconds the form is still trying behind the mask; 6 seconds later it has
            // given up and can be closed.
            Player.Wait(17);
            Assert.Equal((true, false), (App.waitMaskManager.IsShow, IsShown("CloseBtn")));

            Player.Wait(6);
            Assert.Equal((false, true), (App.waitMaskManager.IsShow, IsShown("CloseBtn")));
            // The second opening must bring the totals to 20 requests and 2 toasts, so the
            // attempts are counted afresh for each opening.
            Assert.Equal((10 * opening, opening), (Settlements, Player.Toasts.Count(toast => toast == GaveUpToast)));
            Player.Run(() => form.CloseSelf());
        }
    }

    [Fact]
    public void ARetryThatSucceedsLiftsTheMask()
    {
        Player.Wire.Drop(Endpoints.LeaveFight, times: 2);

        Player.StartLevel(1).PlayToEnd().Wait(9);

        Assert.Equal((3, false), (Settlements, App.waitMaskManager.IsShow));
        Assert.NotEmpty(Shown<CommonItem>());
    }

    [Fact]
    public void AForcedSignOutBetweenRetriesLiftsTheMask()
    {
        // Losing the first settlement leaves the form waiting for its retry, and the other sign-in
        // takes effect during that wait.
        Player.StartFight(Targets).Wire.Drop(Endpoints.LeaveFight);
        using var elsewhere = Player.SignInElsewhere();
        OpenVictory();

        Player.WaitUntilIn<ProcedureLogin>().Settle();

        Assert.False(App.waitMaskManager.IsShow);
    }

    [Fact]
    public void OneRevivalIsOfferedAndTheSecondDefeatIsSettledAtOnce()
    {
        Player.SetCount(EItemName.FuHuoDan, 2).StartFight(Targets);
        Lose();
        // The pill text reads as held over needed: 2 held, 1 needed.
        Assert.Equal(("第1关 - 第1波次", "2/1"), (TextOf("FailPanel/Column/Progress"), TextOf("PillCount")));

        Player.Tap("RelifeBtn").WaitUntilClosed<FailPanel>();
        // Revival hands the turn back with 10 health and costs one pill. The fight goes on, so
        // nothing has been settled yet.
        Assert.Equal((EFightGameState.StartDrag, "10", 1), (Fight.State, TextOf("HomeHPText"), Player.Count(EItemName.FuHuoDan)));
        Assert.Equal(0, Settlements);

        Lose();
        Assert.False(IsShown("RelifeBtn"));
        Assert.Equal((1, 1), (Settlements, Reported("MainLevelFail")));
        Player.Tap("ExitGameBtn").WaitUntilIn<ProcedureMainGame>();
    }

    [Fact]
    public void WithoutAPillNothingIsAskedAndALostSettlementIsNotRetried()
    {
        Player.SetCount(EItemName.FuHuoDan, 0).StartFight(Targets).Wire.Drop(Endpoints.LeaveFight);
        Lose();
        Assert.Equal("<color=red>0/1</color>", TextOf("PillCount"));

        // The five seconds leave room for a retry, which the victory form would have made by then.
        Player.Tap("RelifeBtn").Tap("GiveUpRelifeBtn").Wait(5);

        Assert.Contains("复活丹不足", Player.Toasts);
        Assert.Empty(Player.Wire.To(Endpoints.Revive));
        Assert.Equal((1, 0), (Settlements, Reported("MainLevelFail")));
        Assert.True(Player.CanTap("ExitGameBtn"));
    }

    [Fact]
    public void ARevivalThatArrivesAfterGivingUpIsIgnored()
    {
        Player.SetCount(EItemName.FuHuoDan, 2).StartFight(Targets);
        Lose();
        var answer = Player.Wire.Hold(Endpoints.Revive);

        // The second tap must not send another request while the first is open, and giving up ends
        // the fight before the answer arrives.
        Player.Tap("RelifeBtn").Tap("RelifeBtn").Tap("GiveUpRelifeBtn");
        answer();
        Player.Settle();

        Assert.Single(Player.Wire.To(Endpoints.Revive));
        Assert.Equal(EFightGameState.Result, Fight.State);
    }

    /// <summary>
    /// Opens the form directly, so the settlement can be tested without winning the fight first.
    /// </summary>
    private VectoryPanel OpenVictory() => Player.Open<VectoryPanel>(Path.UIForm_VectoryPanel, group: UIGroup.FightGame);

    private void Lose()
    {
        // Takes exactly the health that is left, so it is fatal before and after a revival alike.
        Player.Run(() => Fight.AddHomeHP(-Fight.homeData.hp, isApplyDodge: false));
        Player.WaitFor<FailPanel>();
        Player.Settle();
    }
}
