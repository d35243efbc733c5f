/*
 * Checks when the notice panel appears and how its pages turn. A stopped service is set up through
 * the server settings and shows its notice during sign-in, while a running one shows nothing until
 * LoginPanel.RequestNoticeData asks for it.
 */
namespace Holtane.Game.Tests.Account;

public sealed class NoticeTests
{
    [Fact]
    public void AStoppedServiceShowsItsPagesAndTheSignInGoesOn()
    {
        List<NoticeItem> pages = [.. "一二三".Select(number => new NoticeItem { title = $"公告{number}", content = "正文" })];
        using var player = Player.SignedIn(backend: new() { Server = settings => settings with { Notice = new() { notice = pages } } });

        // Page gives the title on show and whether the back and forward buttons are there. The
        // first page has no way back and the last no way on.
        Assert.Equal(("公告一", false, true), Page());
        player.Tap("NextPageBtn").Tap("NextPageBtn");
        Assert.Equal(("公告三", true, false), Page());
        player.Tap("LastPageBtn");
        Assert.Equal(("公告二", true, true), Page());
        player.Tap(player.Form<NoticePanel>()!.Node.All<Button>().Single(button => button.Name == "CloseBtn"));
        player.WaitUntilClosed<NoticePanel>();

        (string, bool, bool) Page() => (
            player.Texts.Single(text => pages.Exists(page => page.title == text)),
            player.FindAll("LastPageBtn").Any(),
            player.FindAll("NextPageBtn").Any());
    }

    [Fact]
    public void ARunningServiceShowsEachVersionOnceAndOnlyOnRequest()
    {
        using var player = Player.SignedIn();
        Assert.Null(player.Form<NoticePanel>());

        Assert.True(player.Await(() => LoginPanel.RequestNoticeData(isForceShowNotice: true)));
        var notice = player.WaitFor<NoticePanel>();
        player.Run(() => notice.CloseSelf());
        // The same version is asked for again after its panel was closed. The stage settles before
        // the check, so that a panel opening late would be noticed.
        player.Await(() => LoginPanel.RequestNoticeData(isForceShowNotice: true));

        Assert.Null(player.Settle().Form<NoticePanel>());
    }
}
