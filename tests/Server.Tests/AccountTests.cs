/*
 * Checks what a sign-in gives and what the server withholds without one. The tests act through Me,
 * a player already signed in, and compare reply codes, since a refusal arrives as a code in the
 * reply body. Some tests stop or restart the server first, to look at what it left on disk or how
 * it runs with the shipped settings.
 */
using System.Text;

namespace Holtane.Server.Tests;

public class AccountTests : ServerTest
{
    [Fact]
    public async Task ANewSignInFindsTheAccountAndEndsTheOldToken()
    {
        const string progress = """{"text":"少侠 \"quoted\" \\u0041 & + %"}""";
        await Me.Do(SetClientData, progress);

        var again = await Join("me");

        Assert.Equal(Me.User.account, again.User.account);
        Assert.Equal(progress, (await again.Do(GetClientData)).value);
        await Refused(SignedOut, GetClientData);
        Assert.Equal("", (await (await Join("other")).Do(GetClientData)).value);
    }

    [Fact]
    public async Task ASignInNeedsANameAndItsChannelsCodeAndToken()
    {
        var (type, code, token) = Shipped.Channels[0];
        Assert.True(code is not null && token is not null);

        // Each call spoils one value and keeps the others valid, so the code returned can only be
        // due to that value.
        await Refused(ChannelRefused, Login, "me", "wrong", token, type, "1");
        await Refused(ChannelRefused, Login, "me", code, "wrong", type, "1");
        await Refused(ChannelRefused, Login, "me", code, token, "99", "1");
        await Refused(BadRequest, Login, " ", code, token, type, "1");
        await Me.Do(GetItems);
    }

    [Fact]
    public async Task EveryPathWantsTheAccountsOwnToken()
    {
        var other = await Join("other");
        S2C_UserInfo?[] impostors = [null, Me.User with { token = "" }, Me.User with { token = other.User.token }];

        foreach (var endpoint in All.Where(endpoint => endpoint != Login))
        foreach (var impostor in impostors)
        {
            // The fields hold junk as well, so SignedOut shows that the token is judged before
            // them.
            var form = endpoint.Form(impostor, [.. endpoint.Fields.Select(_ => "junk")]);
            Assert.Equal((endpoint, SignedOut), (endpoint, (await Me.Post<S2C_DataBase>(endpoint, form)).Result));
        }

        Assert.Equal(63, All.DistinctBy(endpoint => endpoint.Path).Count());
    }

    [Fact]
    public void TokensAreNotStored()
    {
        Server.Dispose();

        var stored = Encoding.Latin1.GetString(File.ReadAllBytes(Path.Combine(Folder.Path, "accounts.db")));

        // Finding the account proves that the search can find stored text; without it, an empty
        // file would pass the next check.
        Assert.Contains(Me.User.account, stored);
        Assert.DoesNotContain(Me.User.token, stored);
    }

    [Fact]
    public async Task CheatsAreOffAsShipped()
    {
        await Restart(Shipped);

        var cheats = All.Where(endpoint => endpoint.IsCheat).ToList();
        // The count keeps the loop from passing on an empty list.
        Assert.Equal(8, cheats.Count);
        foreach (var cheat in cheats)
            Assert.Equal(CheatsOff, (await Me.Post<S2C_DataBase>(cheat, cheat.Form(Me.User, [.. cheat.Fields.Select(_ => "1")]))).Result);
    }

    [Theory]
    [InlineData("/version/version_dev.json")]
    [InlineData("/version/version_taptap.json")]
    public async Task NoticeFilesAreServed(string path)
    {
        var notice = WireJson.Read<S2C_NoticeData>(await Me.Http.GetStringAsync(Server.NoticeAddress + path))!;

        Assert.True(notice.service_switch);
        Assert.Equal(Shipped.Notice.notice, notice.notice);
    }

    [Fact]
    public void EveryCodeHasATip() =>
        Assert.All(Enum.GetValues<EReplyCode>().Except([Success]), code => Assert.NotEmpty(Tables.ErrorCodes.Require((int)code).tipsStr));
}
