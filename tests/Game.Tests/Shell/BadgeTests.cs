/*
 * Covers the red-point tree, where counts are set on dotted paths and add up towards the root. A
 * badge is attached to a node by path, and tests read the label it displays through Shown.
 */
namespace Holtane.Game.Tests.Shell;

public class BadgeTests : ShellTest
{
    private static RedPointManager Badges => App.redPointManager;

    [Fact]
    public void CountsAddUpTheTreeAndShowOnOneBadge()
    {
        var (first, second) = (Show(Group("First")), Show(Group("Second")));
        Badges.CreateRedPoint(RedPointType.CityFight, first);
        // The same path is registered again, so the badge moves: the second holder shows it and
        // the first shows nothing.
        Badges.CreateRedPoint(RedPointType.CityFight, second);
        Assert.Null(Shown(second));

        Badges.UpdateRedPoint("City.Fight.Mail.7", 1);
        Badges.UpdateRedPoint("City.Fight.Unheard.Of", 2);
        Assert.Equal((null, "3"), (Shown(first), Shown(second)));

        // An update replaces the path's count: 150 + 2 is 152, shown as 99+. Removing the path
        // leaves the other 2.
        Badges.UpdateRedPoint("City.Fight.Mail.7", 150);
        Assert.Equal("99+", Shown(second));

        Badges.RemoveRedPointType("City.Fight.Mail.7");
        Assert.Equal("2", Shown(second));
    }

    [Fact]
    public void ARecycledCellsBadgeFollowsOnlyItsNewPath()
    {
        var cell = Show(Group("Cell"));
        Badges.CreateRedPoint("City.Gift.1", cell);
        Badges.CatchRedPointItem(cell);
        Badges.CreateRedPoint("City.Gift.2", cell);

        Badges.UpdateRedPoint("City.Gift.1", 5);
        Assert.Null(Shown(cell));
        Badges.UpdateRedPoint("City.Gift.2", 1);
        Assert.Equal("1", Shown(cell));

        cell.Destroy();
        // The count belongs to the path, so a new cell shows it at once, without another update.
        Badges.CreateRedPoint("City.Gift.2", cell = Show(Group("Next")));
        Assert.Equal("1", Shown(cell));
    }

    /// <summary>
    /// Null means that no label is live; two live labels would throw.
    /// </summary>
    private static string? Shown(Node holder) => holder.All<Label>().SingleOrDefault(label => label.IsLive)?.Text;
}
