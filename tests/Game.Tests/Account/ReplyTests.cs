/*
 * Checks how the client reads replies, reports failures and words its own reports. Most tests
 * plant a reply or a fault on the player's Wire, call the client and then look at the toasts and
 * the mirror. The others cover the wait mask, the order of overlapping requests and the decoding
 * of escapes.
 */
using System.Text.Json;

namespace Holtane.Game.Tests.Account;

public sealed class ReplyTests
{
    private const string NoReply = "网络连接错误";

    /// <summary>
    /// A refusal keeps its code and has a text of its own; for code 9 the text depends on the extra
    /// item id. A success without a usable value is treated like no reply at all: the result is
    /// null and the network message shows.
    /// </summary>
    [Theory]
    [InlineData("""{"code":9,"extra":9002}""", 9, "金条不足")]
    [InlineData("""{"code":9,"extra":5,"value":null}""", 9, "物品不足")]
    [InlineData("""{"code":7}""", 7, "关卡尚未解锁")]
    [InlineData("""{"code":0}""", null, NoReply)]
    [InlineData("""{"code":0,"value":null}""", null, NoReply)]
    [InlineData("""{"code":0,"value":{"9001":"many"}}""", null, NoReply)]
    [InlineData("<html>", null, NoReply)]
    [InlineData("null", null, NoReply)]
    public void AFailureShowsOneToastAndChangesNothing(string body, int? code, string toast)
    {
        using var player = Player.SignedIn().Give(EItemName.Coin, 5);
        player.Wire.Answer(Endpoints.GetItems.Path, body);

        Assert.Equal(code, player.Await(player.Client.GetAllItem)?.code);

        Assert.Equal([toast], player.Toasts);
        Assert.Equal(5, player.Count(EItemName.Coin));
    }

    /// <summary>
    /// Code 3, the forced sign-out, is shown even with both switches off. Other codes need
    /// isShowOtherCodeTips, and a missing reply needs isShowTips.
    /// </summary>
    [Theory]
    [InlineData("""{"code":3}""", false, false, "您的账号在其他地方登陆,请重新登录！！")]
    [InlineData("""{"code":9,"extra":9002}""", false, true, null)]
    [InlineData("""{"code":7}""", false, true, null)]
    [InlineData("""{"code":7}""", true, false, "关卡尚未解锁")]
    [InlineData("", true, false, null)]
    public void TheSwitchesSilenceAllButAForcedSignOutAndAFailureBringsNoProgress(
        string body, bool isShowOtherCodeTips, bool isShowTips, string? toast)
    {
        using var player = Player.SignedIn();
        var type = TDAchievementConfigTable.Require(3).aTaskType.AsKey();
        // The closing brace is cut off and a trigger added, so the failed reply carries a count of
        // 100. If it were applied, achievement 3 would become claimable.
        player.Wire.Answer(Endpoints.GetItems.Path, body == "" ? "" : body[..^1] + ",\"trigger\":{\"acv\":{\"" + type + "\":100}}}");
        var form = Endpoints.GetItems.Form(player.Mirror.User);

        player.Await(() => player.Client.PostAsync<S2C_GetAllItemData>(URL.Of(Endpoints.GetItems), form, isShowOtherCodeTips, isShowTips));

        Assert.Equal(toast is null ? [] : [toast], player.Toasts);
        Assert.NotEqual(AchievementDetailsData.Claimable, player.Mirror.GetAchievementDataDic().GetValueOrDefault("3")?.state);
    }

    [Fact]
    public void SomeOperationsChooseTheirOwnToastsAndAnUnknownCodeIsAnError()
    {
        using var player = Player.SignedIn();
        player.Do(client => client.EnterFightLevelData(1));
        // Reviving without the item is refused and has its own wording. The lost reply after it
        // adds no toast, so only two are expected at the end.
        player.Await(player.Client.RelifeFightLevel);
        player.Wire.Drop(Endpoints.LeaveFight);
        Assert.Null(player.Await(() => player.Client.LeaveFightLevelData(1, 0, null, 0, false, 0, 0, 0)));
        player.Wire.Refuse(Endpoints.GetShop, (EReplyCode)123);
        // A code the client does not know is logged as an error besides being shown, and the log
        // entry has to be expected or the test fails.
        player.ExpectError("其他错误：123", () => player.Await(player.Client.GetShopData));

        Assert.Equal(["没有复活丹了", "其他错误：123"], player.Toasts);
    }

    [Fact]
    public void OnlyASlowReplyRaisesTheWaitMask()
    {
        using var player = Player.SignedIn();
        var release = player.Wire.Hold(Endpoints.GetItems);
        player.Run(() => player.Client.GetAllItem().Forget());

        // The mask must still be hidden at 0.4 seconds and be up by 0.6.
        player.Wait(0.4f);
        Assert.False(App.waitMaskManager.IsShow);
        player.Wait(0.2f);
        Assert.True(App.waitMaskManager.IsShow);
        release();
        player.Settle();
        Assert.False(App.waitMaskManager.IsShow);
    }

    [Fact]
    public void OverlappingRequestsReachTheServerInTheOrderThatTheirRepliesAreApplied()
    {
        var player = Player.SignedIn(passedLevels: 20).GiveEnergy(20);
        try
        {
            // The first patrol's reply is held up on its way back. Were the second sent meanwhile, the server would pay it
            // last, and the first reply, applied last, would leave the mirror with the totals from before the second.
            var release = player.Wire.Hold(Endpoints.QuickPatrol);
            Task first = null!, second = null!;
            player.Run(() => first = player.Client.QuickPatrol());
            player.Wait(0.2f).Run(() => second = player.Client.QuickPatrol());
            player.Wait(0.2f);
            release();
            player.WaitUntil(() => first.IsCompleted && second.IsCompleted);

            string mirrored = player.Settle().MirroredAccount();
            // Shows that both patrols were really paid. If the second had been refused, the
            // comparison below could pass without testing the order.
            Assert.Equal(2, player.Mirror.m_patrolData.quickPatrolCount);
            player = player.Restart().SignIn();
            Assert.Equal(player.MirroredAccount(), mirrored);
        }
        finally
        {
            player.Dispose();
        }
    }

    /// <summary>
    /// Letters are decoded, but quotes, backslashes and line breaks must stay escaped or the JSON
    /// would break. An escaped backslash before u0041 is plain text and stays as it is. With three
    /// backslashes, the first two form one backslash and the third begins the escape.
    /// </summary>
    [Theory]
    [InlineData(@"\u0041\U4e2d", "A中")]
    [InlineData(@"\u0022\u005c\u000a", "\"\\\n")]
    [InlineData(@"\\u0041", @"\u0041")]
    [InlineData(@"\\\u0041", @"\A")]
    [InlineData(@"\ud83d\ude00", "😀")]
    public void DecodingEscapesKeepsTheJsonSound(string escaped, string text) =>
        Assert.Equal(text, JsonSerializer.Deserialize<string>(HTTPUtil.UnicodeToUTF8($"\"{escaped}\"")));

    [Fact]
    public void FightReportsHaveTheirExactKeysAndBossCoinsJoinTheCoinEntry()
    {
        using var player = Player.SignedIn();
        var bossDrops = new Dictionary<int, int> { [1001] = 2, [9001] = 5 };

        // The 30 coins earned and the 5 dropped by bosses are both item 9001 and are sent as one
        // entry of 35.
        player.Await(() => player.Client.LeaveFightLevelData(1, 30, bossDrops, 4, true, 7, 1, 2));
        player.Await(() => player.Client.LeaveTowerData("f3", 7, 1, 2));

        const string counts = ""","kill_count":7,"kill_boss":1,"skill_max_count":2}""";
        // The texts are compared whole, so the order of the keys counts too. A tower report uses
        // the same shape with a floor id, no rewards, and zeros for wave and pass.
        Assert.Equal(
            """{"floor_id":null,"reward":{"9001":35,"1001":2},"info":{"wave":4,"pass":1}""" + counts,
            player.Wire.To(Endpoints.LeaveFight).Single()["data"]);
        Assert.Equal(
            """{"floor_id":"f3","reward":{},"info":{"wave":0,"pass":0}""" + counts,
            player.Wire.To(Endpoints.LeaveTower).Single()["data"]);
    }

    [Fact]
    public void ATowerThatNeverStopsSettlingIsAskedOnlyTwice()
    {
        using var player = Player.SignedIn();
        var settlement = new S2C_ClimbTowerValueData { old_team = new() { ["x"] = new() { floor_index = 1 } }, reward = { ["9001"] = 9 } };
        // Each reply claims that an old climb was just settled, which makes the client ask again.
        // It must stop after the second, and the coins stand at 9, not 18.
        player.Wire.Answer(Endpoints.GetTower, new() { value = settlement }, Wiretap.Always);
        player.Wire.Requests.Clear();

        player.Do(client => client.GetClimbTowerData());

        Assert.Equal((2, 9), (player.Wire.To(Endpoints.GetTower).Count, player.Count(EItemName.Coin)));
    }
}
