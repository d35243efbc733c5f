/*
 * Checks the story form in two ways: as the opening of a level, with stories switched on for the
 * player, and opened directly during a fight with a hand-written list of line ids. Either way the
 * list is ids separated by semicolons, each looked up in the story table and advanced with
 * NextBtn.
 */
namespace Holtane.Game.Tests.FightForms;

public class StoryTests
{
    [Fact]
    public void TheOpeningStoryIsToldLineByLineAndOnlyOnce()
    {
        using var player = Player.SignedIn(withStories: true);
        var speaker = player.EnterFight().WaitFor<StoryPanel>().Node.All<Figure>().Single();

        foreach (var line in TDMainLevelConfigTable.Require(1).opening.Split(';').Select(id => TDStoryConfigTable.Require(int.Parse(id))))
        {
            player.Wait(0.1f);
            Assert.Contains(line.dialogueTxt, player.Texts);
            Assert.Same(Content.Figure(Path.Figure_RootPath.ToFullPath(line.spinePath)), speaker.Data);
            player.Tap("NextBtn");
        }

        // The tap on the last line has closed the story and given the player the turn.
        Assert.Equal(EFightGameState.StartDrag, player.Fight.State);
        Assert.True(player.Mirror.IsPlayedOpeningStory(1));
    }

    [Fact]
    public void UnknownLinesAreSkippedAndAMalformedCellTellsNothing()
    {
        using var player = Player.InFight(Wave.Of((Wave.Boar, 8, 3)));

        Tell("999;101;998");
        // Of the three ids only 101 is told, so a single tap on NextBtn ends the story.
        Assert.Contains(TDStoryConfigTable.Require(101).dialogueTxt, player.Texts);
        Assert.Null(player.Tap("NextBtn").Form<StoryPanel>());

        // The trailing semicolon leaves an empty piece that is no number. The whole cell is then
        // rejected, including the valid 101 and 102.
        player.ExpectError("剧情解析错误:", () => Tell("101;102;"));
        Assert.Null(player.Form<StoryPanel>());

        void Tell(string lines)
        {
            player.Run(() => App.OpenUIForm(Path.UIForm_NPCStoryPanel, UIGroup.FightGame, new StoryPanelData(EStoryPosition.Start, lines)));
            player.Settle();
        }
    }
}
