/*
 * Checks the panel that pays out a level's three wave rewards and then turns to the next level.
 * Claims go through ReceiveBtn and a GetRewardPanel popup, and the turn waits for the popup of the
 * last claim to close. The other tests cover claiming while a guide is running and a player who
 * has passed the final level.
 */
using Holtane.Game.Tests.Tutorial;

namespace Holtane.Game.Tests.Screens;

public sealed class WaveRewardTests
{
    private const string Name = "NameFrame/LevelName";

    [Fact]
    public void TheLastClaimTurnsToTheNextLevelOnceItsPopupCloses()
    {
        using var player = Player.SignedIn(passedLevels: 1);
        var first = TDMainLevelConfigTable.Require(1);
        // Claimed out of order on purpose; the badge must still count the one reward left.
        player.Tap("FightLevelRewardBtn").Tap("1/ReceiveBtn").TakeRewards().Tap("0/ReceiveBtn").TakeRewards();
        Assert.Equal(1, player.Badge(RedPointType.CityFightLevelReward));

        player.Tap("2/ReceiveBtn").WaitFor<GetRewardPanel>();
        // While the popup is open, the panel stays on the finished level with all three rewards
        // marked.
        Assert.Equal((first.levelName, 3), (player.TextOf(Name), player.FindAll("Received").Count()));
        player.TakeRewards();

        Assert.Equal(TDMainLevelConfigTable.Require(2).levelName, player.TextOf(Name));
        Assert.All(first.WaveRewards, reward => Assert.Equal(reward.itemCount, player.Mirror.GetItemCount(reward.itemID)));
        Assert.Contains(player.Analytics, line => line.Contains($"1-1-{first.WaveRewards[1].itemID}-{first.WaveRewards[1].itemCount}"));
        Assert.False(player.CanTap("ReceiveBtn"));

        var cell = player.FindAll("Rewards/0").Single();
        // Caught in mid-animation, below full size. Closing the panel must restore the scale to 1,
        // or the cell would stay shrunken.
        Assert.InRange(cell.Scale.X, 0.5f, 0.99f);
        player.Run(() => player.Form<FightLevelRewardPanel>()!.CloseSelf());
        Assert.Equal(Vector2.One, cell.Scale);
    }

    [Fact]
    public void WhileAGuideShowsAClaimOpensNoPopup()
    {
        using var player = GuideFixture.Newcomer().PassLevels(1);
        player.Open<FightLevelRewardPanel>(Path.UIForm_FightLevelRewardPanel);
        player.Run(() => App.guideMgr.StartGuide(501));

        // ToList takes a snapshot, because claiming changes the widgets being searched. Click is
        // called directly, so the guide's hold on input does not matter.
        foreach (var button in player.FindAll("ReceiveBtn").OfType<Button>().ToList())
        {
            player.Run(button.Click);
            Assert.Null(player.Settle().Form<GetRewardPanel>());
        }

        Assert.Equal(TDMainLevelConfigTable.Require(2).levelName, player.TextOf(Name));
    }

    [Fact]
    public void PastTheLastLevelEverythingIsClaimed()
    {
        using var player = Player.SignedIn();
        var last = TDMainLevelConfigTable.dataList[^1];
        // Places the player on the id after the last level with no claims recorded. The panel must
        // fall back to the last level and show it as fully received.
        player.Mirror.ModifyFightLevelID(last.nextId, wave: 0);
        player.Mirror.UpdateReceiveFightLevelProgress(last.nextId, []);

        player.Tap("FightLevelRewardBtn").Settle();

        Assert.Equal((last.levelName, 3), (player.TextOf(Name), player.FindAll("Received").Count()));
        Assert.Empty(player.FindAll("NotYet"));
    }
}
