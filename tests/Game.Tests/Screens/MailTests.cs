/*
 * Tests the mailbox from the server's welcome letters through to badges, claiming, deleting and
 * expiry. WithMail puts letters into the backend before sign-in, and Read opens one by its title
 * and settles, so calls chain on the same player. Tests then compare what is drawn with the
 * mirror's counts and the requests recorded on the wire. The expiry test replaces the server's
 * mail reply with one of its own.
 */
using Holtane.Server;

namespace Holtane.Game.Tests.Screens;

public sealed class MailTests
{
    private const string CloseLetter = "MailDetalsPanel/Sheet/CloseBtn", CloseMailbox = "MailPanel/Sheet/CloseBtn";

    /// <summary>
    /// At most ten cells are drawn for 25 letters, yet the badge shows 25. Reading one brings badge
    /// and mirror to 24. The three page requests are the total for both openings, so reopening the
    /// mailbox fetches nothing again.
    /// </summary>
    [Fact]
    public void TheBadgeCountsEveryUnreadMailNotOnlyThoseOnScreen()
    {
        using var player = WithMail([.. Enumerable.Range(0, 25).Select(i => Letter($"第{i}封"))]);
        player.Tap("MailBtn").Settle();
        Assert.InRange(player.FindAll("MailItem").Count(), 1, 10);
        Assert.Equal(25, player.Badge(RedPointType.CityFightMail));

        Read(player, "第1封").Tap(CloseLetter).Tap(CloseMailbox).Tap("MailBtn").Settle();

        Assert.Equal((24, 24), (player.Badge(RedPointType.CityFightMail), player.Mirror.GetMailNotReadCount()));
        Assert.Equal(["1", "2", "3"], player.Wire.To(Endpoints.GetMail).Select(request => request["page"]));
    }

    [Fact]
    public void EachLetterShowsOnlyItsOwnAttachmentAndLeavesTheListWhenTaken()
    {
        using var player = WithMail(Letter("厚礼", (9001, 70), (9002, 5)), Letter("薄礼", (9001, 30)), Letter("口信"));
        player.Tap("MailBtn");

        Assert.Equal(2, Read(player, "厚礼").FindAll("Items/CommonItem").Count());
        Assert.Single(Read(player.Tap(CloseLetter), "薄礼").FindAll("Items/CommonItem"));
        // A letter whose attachment is still unclaimed offers no delete button. Taking the 30
        // coins removes it, deleting the plain letter removes that, and only the unclaimed one is
        // left.
        Assert.False(player.CanTap("DeleteBtn"));
        player.Tap("GetRewardBtn").TakeRewards();
        Read(player, "口信").Tap("DeleteBtn").Settle();

        Assert.Equal(30, player.Count(EItemName.Coin));
        Assert.Equal("厚礼", player.TextOf("MailItem/Title"));
    }

    [Fact]
    public void ClaimAllSparesPlainLettersAndDeleteReadAlsoClaims()
    {
        using var player = WithMail(Letter("读过", (9001, 70)), Letter("未读", (9001, 30)), Letter("口信"));
        // Nothing has been read yet, so this tap deletes nothing and raises the first of the two
        // toasts checked at the end.
        player.Tap("MailBtn").Tap("DeleteAllBtn");

        Read(player, "读过").Tap(CloseLetter).Tap("DeleteAllBtn").TakeRewards();
        Assert.Equal(70, player.Count(EItemName.Coin));
        // The first tap claims the remaining 30 coins, making 100. The second finds only the plain
        // letter, which has nothing to claim and stays unread, hence the badge of 1.
        player.Tap("GetAllBtn").TakeRewards().Tap("GetAllBtn");

        Assert.Equal((100, 1), (player.Count(EItemName.Coin), player.Badge(RedPointType.CityFightMail)));
        Assert.Equal(["没有邮件可以删除啦", "没有邮件可以领取啦"], player.Toasts);
    }

    [Fact]
    public void OneClaimRunsAtATimeAndClosingTheFormDoesNotLeaveItLocked()
    {
        using var player = WithMail(Letter("厚礼", (9001, 70)), Letter("口信"));
        // Holding the reply keeps the first claim pending while the button is tapped again and the
        // form is closed. The delete after reopening works only if the pending claim no longer
        // blocks the mailbox.
        var release = player.Wire.Hold(Endpoints.ClaimMail);
        player.Tap("MailBtn").Tap("GetAllBtn").Tap("GetAllBtn").Tap(CloseMailbox);
        release();
        Assert.Single(player.TakeRewards().Wire.To(Endpoints.ClaimMail));

        Read(player.Tap("MailBtn"), "口信").Tap(CloseLetter).Tap("DeleteAllBtn").Settle();

        Assert.Single(player.FindAll("Empty"));
    }

    /// <summary>
    /// The expected texts fit a life of 90 days, rounded down: 241 hours old leaves 1919 hours, or
    /// 79 whole days; 2158.5 hours old leaves 1.5, shown as 1; 2285 hours old is past the end and
    /// shows 0, not a negative number.
    /// </summary>
    [Theory]
    [InlineData(10 * 24 + 1, "79天后过期")]
    [InlineData(89 * 24 + 22.5, "1小时后过期")]
    [InlineData(95 * 24 + 5, "0小时后过期")]
    public void ExpiryCountsDownToZeroAndOddAttachmentsAreNotDrawn(double ageInHours, string expiry)
    {
        using var player = WithMail();
        string sent = ((int)player.Clock.GetUtcNow().AddHours(-ageInHours).ToUnixTimeSeconds()).AsKey();
        // Only the second entry is well formed with a drawable item. The others lack a count, name
        // item 404 or hold letters for numbers, so the count of 5 read below belongs to the
        // second.
        var mail = new MailItemData { mailid = "1", title = "旧信", authortime = sent, assessory = "1,9001;1,9002,5;1,404,1;1,x,y" };
        player.Wire.Answer(Endpoints.GetMail, new S2C_MailListData { value = new() { mail = [mail], page = "1", count = "1" } });

        Assert.Equal(expiry, player.Tap("MailBtn").Settle().TextOf("Expiry"));
        Assert.Equal("5", Read(player, "旧信").TextOf("Items/CommonItem/Count"));
    }

    /// <summary>
    /// An item may appear once per letter, because ToDictionary throws on a repeated key.
    /// </summary>
    private static WelcomeMail Letter(string title, params (int Item, int Count)[] items) => new(title, "正文", items.ToDictionary());

    private static Player WithMail(params WelcomeMail[] letters) =>
        Player.SignedIn(backend: new Backend { Server = server => server with { WelcomeMail = letters } });

    /// <summary>
    /// The title must match exactly one drawn cell, so a duplicate title or a letter scrolled out
    /// of view throws.
    /// </summary>
    private static Player Read(Player player, string title) =>
        player.Tap(player.Settle().FindAll("MailItem").Single(cell => cell.Get<MailItem>()!.Data.title == title)).Settle();
}
