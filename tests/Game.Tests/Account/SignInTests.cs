/*
 * Drives sign-in through the title screen's own buttons against a test backend, then reads the
 * requests on the wire, the toasts and the mirror that the replies fill. The tests break the
 * sequence at chosen points: a dropped or refused request, an unreachable server, a sign-in
 * elsewhere, a cancelled store dialog. After a failure they sign in again or look for a usable
 * button, so a broken attempt must leave neither stale data nor a dead screen. The expected
 * request order is shared in one array, which the tests also index and slice.
 */
namespace Holtane.Game.Tests.Account;

public sealed class SignInTests
{
    private const string Failed = "登录失败，请重新登录";
    private const string SignedOut = "您的账号在其他地方登陆,请重新登录！！";

    /// <summary>
    /// The order is part of the contract: one test compares it with the wire, another takes the
    /// entry after a failed one as the request that must not be sent, and the last three entries
    /// are those allowed to fail.
    /// </summary>
    private static readonly Endpoint[] m_bootstrap =
    [
        Endpoints.Login, Endpoints.GetClientData, Endpoints.GetServerTime, Endpoints.GetItems, Endpoints.GetEquipment,
        Endpoints.GetEquipmentSlots, Endpoints.GetLevels, Endpoints.GetTalents, Endpoints.GetPatrol, Endpoints.GetCheckIn,
        Endpoints.GetDrawHistory, Endpoints.CountMail, Endpoints.GetAchievements, Endpoints.GetRunes, Endpoints.GetTower,
        Endpoints.GetRewardFightTick, Endpoints.GetShop,
    ];

    [Fact]
    public void ANewPlayerTypesANameAndSeventeenRequestsFillTheMirror()
    {
        using var player = Player.Booted();
        player.Tap("LoginBtn");
        Assert.Equal(["账号不能为空"], player.Toasts);

        player.Type("AccountInput", "阿宝 & co");
        player.Tap("LoginBtn").WaitUntilIn<ProcedureMainGame>().Settle();

        // The mail count sets off a fetch of the list beside the sequence.
        var paths = player.Wire.Requests.Select(request => request.Path).Where(path => path != Endpoints.GetMail.Path);
        // Eighteen is the version file plus the seventeen bootstrap requests; whatever the main
        // screen sends afterwards is cut off.
        Assert.Equal(["/version/version_dev.json", .. m_bootstrap.Select(endpoint => endpoint.Path)], paths.Take(18));
        var login = player.Wire.To(Endpoints.Login).Single();
        Assert.EndsWith("&channel_code=plainMark&channel_token=quarryLamp&channel_type=-1&version=1.0.0", login.Body);
        Assert.Equal((5, 2), (player.Wire.Requests[0].Timeout.TotalSeconds, login.Timeout.TotalSeconds));
        var mirror = player.Mirror;
        Assert.Equal(("阿宝 & co", 60, 1), (mirror.User.uid, mirror.GetStrength(), mirror.GetFightLevelID()));
        Assert.Single(mirror.GetMailDic());
        Assert.NotEmpty(mirror.GetAchievementDataDic());
        Assert.NotEmpty(mirror.GetLimitTimesShopData().dataList);
        // Both the token handed out at sign-in and the channel token sent with it must stay out of
        // the log.
        string[] secrets = [mirror.User.token, "quarryLamp"];
        Assert.DoesNotContain(player.Log, line => secrets.Any(line.Message.Contains));

        // The typed name has to survive the restart, with its non-ASCII letters, spaces and
        // ampersand intact.
        using var again = player.Restart();
        Assert.Equal("阿宝 & co", again.FindAll("AccountInput").OfType<TextField>().Single().Text);
    }

    [Theory]
    [InlineData("nobody listens")]
    [InlineData("another certificate is pinned")]
    [InlineData("the system does not trust it")]
    public void AServerThatCannotBeReachedOrTrustedGivesTheToastAndTheButtonBack(string trouble)
    {
        using var host = new ForeignServer();
        // Each case spoils one thing only: the first keeps a real fingerprint but has no listener
        // at the address, while the other two reach the running host and differ in the fingerprint
        // they expect.
        var (address, fingerprint) = trouble switch
        {
            "nobody listens" => ("https://127.0.0.1:1", host.Fingerprint),
            "another certificate is pinned" => (host.Address, new string('0', 64)),
            _ => (host.Address, ""),
        };
        using var player = new Player(backend: new() { Account = settings => settings.WithServer(address, fingerprint) }).Boot();

        // With no server to answer, the notice data is missing too, and that logged error is
        // declared as expected around the press that causes it.
        player.ExpectError("RequestNoticeData data is null", () => player.PressStart().Settle());

        Assert.Equal(["网络连接错误", Failed], player.Toasts);
        Assert.True(player.CanTap("LoginBtn"));
    }

    [Fact]
    public void ANamedServerWithItsFingerprintIsUsedInPlaceOfTheEmbeddedOne()
    {
        using var host = new ForeignServer();
        using var player = new Player(backend: new() { Account = settings => settings.WithServer(host.Address, host.Fingerprint) });

        player.Boot().SignIn();

        Assert.Equal(host.Address + "/game", URL.m_serverURL);
        // A plain http address is rejected when the setting is made, before any request could use
        // it.
        Assert.Throws<ArgumentException>(() => OutsideServices.Current.Settings.WithServer("http://example.org"));
    }

    [Fact]
    public void OnlyTheLastThreeRequestsMayFail()
    {
        using var player = Player.Booted();
        // A drop spends itself on one request, as the final sign-in shows, so each pass gets one
        // endpoint further than the pass before. Slicing off the last three also keeps index + 1
        // inside the array.
        foreach (var (index, endpoint) in m_bootstrap[..^3].Index())
        {
            player.Wire.Drop(endpoint);
            player.PressStart().Settle();
            // Toasts pile up over the passes: at index 2 the server time fails, the third failure
            // is shown, and the items, next in order, have not been requested yet.
            Assert.Equal(index + 1, player.Toasts.Count(toast => toast == Failed));
            Assert.Empty(player.Wire.To(m_bootstrap[index + 1]));
        }

        // The tower, the reward fight tick and the shop are dropped together, and the sign-in
        // still has to reach the game.
        Array.ForEach(m_bootstrap[^3..], endpoint => player.Wire.Drop(endpoint));
        player.SignIn();
    }

    [Fact]
    public void ASignInThatFailsHalfWayLeavesNothingOfItsAccountToTheNextOne()
    {
        using var player = Player.Booted();
        // Achievements are requested right after the mail count, so the first account's letters
        // can already be in the mirror when its sign-in breaks off.
        player.Wire.Drop(Endpoints.GetAchievements);
        player.PressStart("first").Settle();
        Assert.Contains(Failed, player.Toasts);

        // The second name's account has its own welcome mail, as many letters as the first one's.
        player.SignIn("second");

        string account = player.Mirror.User.account;
        Assert.All(player.Mirror.GetMailDic().Values, letter => Assert.Equal(account, letter.account));
    }

    [Fact]
    public void ASignInElsewhereRestartsTheSignInOnceAndLateRepliesAreDropped()
    {
        using var player = Player.SignedIn().Give(EItemName.Coin, 50);
        int restarts = 0;
        App.Event.Subscribe<OnRestartLoginArgs>(_ => restarts++);
        // Holding the reply makes the race repeatable: the two steps let the request go out, the
        // restart event comes next, and only then is the reply let through.
        var release = player.Wire.Hold(Endpoints.GetItems);
        player.Run(() => player.Client.GetAllItem().Forget());
        player.Step(2);
        player.Run(() => App.Event.FireNow(this, OnRestartLoginArgs.Create()));
        release();
        player.WaitUntilIn<ProcedureLogin>().Settle();
        // The held reply belongs to an account with 50 coins; a count of zero shows that it was
        // not written into the mirror after the restart.
        Assert.Equal(0, player.Count(EItemName.Coin));

        // The second sign-in to the same account ends this session on the server, so the next
        // posts are refused; its player is not needed beyond that and is disposed at once.
        player.SignIn().SignInElsewhere().Dispose();
        // Posts go one at a time: the first refusal restarts the sign-in, and the others come back to a mirror not theirs.
        player.Await(() => Task.WhenAll(player.Client.GetShopData(), player.Client.RelifeFightLevel(), player.Client.GetServerTime()));
        player.WaitUntilIn<ProcedureLogin>().Settle();

        // One restart was fired by hand above and one comes from the three refused posts together.
        // Only the refusal shows a toast.
        Assert.Equal((2, 0), (restarts, player.Count(EItemName.Coin)));
        Assert.Equal([SignedOut], player.Toasts);
        int sent = player.Wire.Requests.Count;
        // Seventy seconds on the title screen must add no request, so nothing periodic from the
        // ended session may keep running.
        Assert.Equal(sent, player.Wait(70).Wire.Requests.Count);
        Assert.Equal(50, player.SignIn().Count(EItemName.Coin));
    }

    [Fact]
    public void AForcedSignOutDuringTheBootstrapOrTheSceneChangeEndsOnTheTitleScreen()
    {
        using var player = Player.Booted();
        // The tower is one of the requests that may fail, yet a signed-out reply to it still ends
        // the sign-in: the kind of failure counts, not just the endpoint.
        player.Wire.Refuse(Endpoints.GetTower, EReplyCode.SignedOut);
        player.PressStart().Settle();
        Assert.Equal([SignedOut, Failed], player.Toasts);

        player.Run(() => App.ChangeScene(ChangeSceneData.ToMainGame(Scenes.GAME_ENTRY)));
        // The event is fired right after the scene change has been started, so the title screen
        // has to win over a load already under way, and the loading panel has to close.
        player.Run(() => App.Event.FireNow(this, OnRestartLoginArgs.Create()));
        player.WaitUntilIn<ProcedureLogin>().WaitUntilClosed<LoadingPanel>();

        Assert.False(App.Scene.SceneIsLoaded(Scenes.MainGameAsset));
        Assert.NotNull(player.SignIn().Mirror.loginData);
    }

    [Fact]
    public void TheStoreChannelSurvivesACancelAndARefusalAndThenNeedsNoButton()
    {
        // Both store dialogs begin as cancelled by the user, and the test lifts one cancellation
        // at a time.
        var store = new LocalStoreSdk { SignInError = StoreCodes.SignInCancelled, AntiAddictionCode = StoreCodes.CheckCancelled };
        var backend = new Backend { Store = store, Account = settings => settings with { Channel = EChannelName.Taptap } };
        using var player = new Player(backend: backend).Boot();
        Assert.Empty(player.FindAll("AccountInput"));
        Assert.Superset(new HashSet<string> { "Tap登录", "测试仅限TapTap登录" }, player.Texts.ToHashSet());

        player.Tap("LoginBtn");
        store.SignInError = null;
        // The first tap on the login button was cancelled in the store. This one succeeds and
        // leads to the age check's button, whose first tap is cancelled in turn, so nothing may
        // have been sent to the server yet.
        player.Tap("LoginBtn").Tap("RenZhengBtn");
        Assert.Empty(player.Wire.Requests);
        store.AntiAddictionCode = StoreCodes.MayPlay;
        player.Tap("RenZhengBtn").WaitUntilIn<ProcedureMainGame>();

        Assert.Empty(player.Toasts);
        Assert.Equal("/version/version_taptap.json", player.Wire.Requests[0].Path);
        var login = player.Wire.To(Endpoints.Login).Single();
        Assert.Equal((App.sdkLogin.GetOpenID(), "1"), (login["uid"], login["channel_type"]));
        string[] secrets = [login["uid"]!, login["channel_code"]!, login["channel_token"]!];
        Assert.DoesNotContain(player.Log, line => secrets.Any(line.Message.Contains));

        string account = player.Mirror.User.account;
        // No button is tapped after this restart: the store session alone must lead back to the
        // same account.
        using var again = player.Restart().WaitUntilIn<ProcedureMainGame>();
        Assert.Equal(account, again.Mirror.User.account);

        // After a forced sign-out the automatic way is closed and the login button is needed
        // again, though the age check is not.
        again.Wire.Refuse(Endpoints.GetItems, EReplyCode.SignedOut);
        again.Await(again.Client.GetAllItem);
        again.WaitUntilIn<ProcedureLogin>().Tap("LoginBtn").WaitUntilIn<ProcedureMainGame>();
    }
}
