/*
 * Checks the patrol, quick patrol, energy refill and check-in forms by playing them and comparing
 * what they print with what the player really gains or pays. Expected values come from the config
 * tables, the client's mirror or the change in an item count. One test opens no form: it compares
 * the client's constants with the server's settings, so that the printed numbers are the ones the
 * server applies.
 */
namespace Holtane.Game.Tests.Screens;

public sealed class DailyFormTests
{
    [Fact]
    public void ThePatrolGathersWhileOpenAndAClaimEmptiesIt()
    {
        // With three levels passed the patrol earns at the rates of level 4.
        using var player = Player.SignedIn(passedLevels: 3).Tap("PatrolBtn").Settle();
        var level = TDMainLevelConfigTable.Require(4);
        // The table holds amounts per minute and the form prints them per hour, hence the factor
        // 60.
        Assert.Equal($"{level.offlineCoin * 60}/每小时", player.TextOf("CoinRate"));
        Assert.Equal($"{level.offlineExp * 60}/每小时", player.TextOf("ExpRate"));
        Assert.Single(player.FindAll("Well/Empty"));

        player.FrameTime = 0.25f;
        // 61 seconds pass just one full minute, so exactly one minute's coins and experience are
        // expected. At 0.25 seconds a frame that takes 244 frames.
        player.Wait(61).Settle();
        Assert.Equal([level.offlineCoin.AsKey(), level.offlineExp.AsKey()], Amounts(player, "PatrolPanel"));
        Assert.Equal(1, player.Badge("City.Fight.Patrol"));

        player.Tap("RecieveBtn").TakeRewards();
        Assert.Equal((level.offlineCoin, 0), (player.Count(EItemName.Coin), player.Badge("City.Fight.Patrol")));
        Assert.Empty(Amounts(player, "PatrolPanel"));
        Assert.Single(player.FindAll("Well/Empty"));

        // With the form closed and the log emptied, another 61 seconds must pass without a patrol
        // request: the form asks only while it is open.
        player.Tap("PatrolPanel/Sheet/CloseBtn").Wire.Requests.Clear();
        Assert.Empty(player.Wait(61).Wire.To(Endpoints.GetPatrol));
    }

    [Fact]
    public void AQuickPatrolKeepsItsPromiseThreeTimesADay()
    {
        // Nine energy is too little, so this tap brings up the energy form that the next line
        // closes.
        using var player = Player.SignedIn(passedLevels: 3).SetEnergy(9).Tap("PatrolBtn").Tap("QuickPatrolBtn");
        player.Tap("EnergyPanel/Sheet/CloseBtn").SetEnergy(40).Tap("QuickPatrolBtn").TakeRewards();
        // The price is worked out from the energy really spent, and below it the hours from the
        // coins really received, so the printed promise is held against the outcome.
        Assert.Equal($"x{40 - player.Mirror.GetStrength()}", player.TextOf("QuickPatrolBtn/Column/Price/Text"));
        int hours = player.Count(EItemName.Coin) / (TDMainLevelConfigTable.Require(4).offlineCoin * 60);
        Assert.Contains($"快速巡逻可立即获得{hours}小时的收益", player.Texts);

        // These are the second and third patrols of the day. The log is emptied after them, so the
        // fourth press must be turned away by the client without a request.
        player.Tap("QuickPatrolBtn").TakeRewards().Tap("QuickPatrolBtn").TakeRewards().Wire.Requests.Clear();
        player.Tap("QuickPatrolBtn").Settle();
        Assert.Equal(("巡逻次数已达上限", "今日剩余次数:0"), (player.Toasts[^1], player.TextOf("QuickLeft")));
        Assert.Empty(player.Wire.To(Endpoints.QuickPatrol));
    }

    [Theory]
    [InlineData("Free", "FreeStrengthBtn", "免费")]
    [InlineData("Bought", "BuyStrengthBtn", "30")]
    public void ARefillGivesWhatItSaysThreeTimesADay(string offer, string button, string price)
    {
        // 500 gold covers three refills at 30, so in the paid case only the daily limit can stop
        // the fourth press.
        using var player = Player.SignedIn().SetCount(EItemName.Gold, 500).SetEnergy(0).Tap("StrengthBtn").Tap(button).TakeRewards();
        int paid = 500 - player.Count(EItemName.Gold);
        // A refill that took no gold must be the one labelled as free; otherwise the label must
        // equal the gold that left the account.
        Assert.Equal(price, paid == 0 ? "免费" : paid.AsKey());
        Assert.Equal(price, player.FindAll(button).Single().All<Label>().Single().Text);
        Assert.Equal($"+{player.Mirror.GetStrength()}", player.TextOf($"{offer}/Price/Gain"));
        Assert.Equal("今日次数（2/3）", player.TextOf($"{offer}/Left"));

        player.Tap(button).TakeRewards().Tap(button).TakeRewards().Tap(button).Settle();
        Assert.Equal(("今天次数用完啦", 3), (player.Toasts[^1], player.Wire.To(Endpoints.RefillEnergy).Count));
    }

    [Fact]
    public void TheNumbersThatFormsPrintAreThoseOfTheShippedServer()
    {
        var server = Server.ServerSettings.Load(AppContext.BaseDirectory);
        Assert.Equal(
            new Server.EnergySettings(
                GameSetting.maxStrength, (int)GameSetting.recoverStrengthTimeSec, ServerTerms.RefillsPerDay,
                ServerTerms.FreeRefillEnergy, ServerTerms.BoughtRefillEnergy, ServerTerms.RefillGold),
            server.Energy);
        // The client counts a quick patrol in hours and the server in minutes.
        Assert.Equal(
            (GameSetting.maxQuickPatrolCount, ServerTerms.QuickPatrolHours * 60, ServerTerms.QuickPatrolEnergy),
            (server.Patrol.QuickPerDay, server.Patrol.QuickMinutes, server.Patrol.QuickEnergyCost));
        Assert.Equal(
            (ServerTerms.FightEnergy, GameSetting.limitTimeShopRefreshMaxCount, GameSetting.limitTimeShopRefreshCostCount),
            (server.Fights.EnergyCost, server.Shop.RefreshesPerDay, server.Shop.RefreshPrice));
    }

    [Fact]
    public void AWeekOfCheckInsIsTickedOffDayByDayAndThenStartsAgain()
    {
        using var player = Player.SignedIn().Tap("DailyCheckBtn").Settle();
        for (int day = 1; day <= 7; day++)
        {
            Assert.Equal(($"Day{day}", day - 1, 1), (ReadyDay(), DaysClaimed(), player.Badge("City.Fight.SignInBtn")));
            // The second press on the same day claims nothing and only raises a toast; seven of
            // these are counted after the loop.
            player.Tap("SignInBtn").TakeRewards().Tap("SignInBtn");
            Assert.Equal(("已签到", day, 0), (player.TextOf("SignInBtn/Text"), DaysClaimed(), player.Badge("City.Fight.SignInBtn")));
            // After the seventh claim no day is ready, so the lookup gives null.
            Assert.Equal(day < 7 ? $"Day{day + 1}" : null, ReadyDay());
            player.Tap("DailyCheckinPanel/Sheet/CloseBtn").PassTime(days: 1).Tap("DailyCheckBtn").Settle();
        }
        Assert.Equal(("Day1", 0, "签到"), (ReadyDay(), DaysClaimed(), player.TextOf("SignInBtn/Text")));
        Assert.Equal(Enumerable.Repeat("今天已经签到过了", 7), player.Toasts);
        Assert.Equal(["1.00K", "5", "60", "50", "3", "2", "5", "100"], Amounts(player, "DailyCheckinPanel"));

        string? ReadyDay() => player.FindAll("Ready").SingleOrDefault()?.Parent!.Name;
        int DaysClaimed() => player.FindAll("Claimed").Count();
    }

    /// <summary>
    /// Filters by path because other open forms may hold item cells of the same name.
    /// </summary>
    private static IEnumerable<string> Amounts(Player player, string form) =>
        player.FindAll("CommonItem/Count").OfType<Label>().Where(label => label.FullPath.Contains(form)).Select(label => label.Text);
}
