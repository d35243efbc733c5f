namespace Holtane.Gallery;

/// <summary>The teaching slides and the guides, as a new account meets them.</summary>
internal sealed class TutorialAlbum : Album
{
    protected override IEnumerable<Shot> Shots =>
    [
        new("tutorial-offer", _ => { }) { From = Newcomer },
        new("tutorial-slide", player => player.Tap("TeachBtn")) { From = Newcomer, Pause = 2.4f },
        new("tutorial-greeting", player => player.DeclineSlides()) { From = Newcomer },
        new("tutorial-hand", player => player.DeclineSlides().FollowGuideStep()) { From = Newcomer },
        new("tutorial-story", player => player.DeclineSlides().EnterNextLevel().WaitFor<StoryPanel>()) { From = Newcomer, Pause = 4 },
        new("tutorial-aim", player => player.DeclineSlides().EnterNextLevel().FightOn(until: 10001)) { From = Newcomer },
        new("tutorial-prizes", player => AfterLevelOne(player).ReportWin(2).FollowGuides(until: 7001)) { From = Newcomer, Pause = 1.5f },
        new("tutorial-wear", player => AfterLevelOne(player).ReportWin(2).FollowGuides(until: 7003)) { From = Newcomer },
        new("tutorial-done", player => player.DeclineSlides().PlayThrough(LastLessonLevel)) { From = Newcomer, Moments = EveryStep },
    ];

    /// <summary>The level that opens the runes, whose lessons are the last.</summary>
    private static int LastLessonLevel => TDSystemUnlockConfigTable.Require(RunesFeature).unlockLevelID;

    private const int RunesFeature = 109;

    /// <summary>Longer than a step takes to offer its way out.</summary>
    private const float SkipPause = 3.2f;

    private static Player Newcomer() => Player.Newcomer();

    /// <summary>Longer than the speaker takes to settle beside what the line speaks of.</summary>
    private const float ReadingPause = 1.6f;

    /// <summary>Longer than the balls of a volley take to come home.</summary>
    private const float LongestVolley = 20;

    // Each step as the player sees it once it has waited long enough to be offered the skip button. A line is read for a while:
    // in a fight, which goes on beneath it, until the next turn has brought back what the field shows, such as its prompt.
    private static void EveryStep(Player player, Action<string> snap) =>
        player.GuideStepShown += step =>
        {
            player.Wait(step.IsStory ? ReadingPause : SkipPause);
            if (step.IsStory && App.Procedure.CurrentProcedure is ProcedureFightGame)
            {
                for (float waited = 0; waited < LongestVolley && player.GuideStep == step && player.Fight.State != EFightGameState.StartDrag; waited += 0.1f)
                    player.Wait(0.1f);
                player.Wait(SkipPause);
            }
            snap($"{step.guideSmallStepID}");
        };

    private static Player AfterLevelOne(Player player) => player.DeclineSlides().PlayThrough(1);
}
