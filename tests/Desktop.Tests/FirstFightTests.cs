/*
 * Plays the game through its real window until the victory or the failure panel shows. Each round
 * waits until TryMove finds something to do, then checks again for defeat and for the time limit.
 * The display and its data folder belong to one test, so the player starts without saved files.
 */
using System.Diagnostics;

namespace Holtane.Desktop.Tests;

/// <summary>A newcomer's first minutes, in real time, with nothing but the mouse and the keyboard.</summary>
public sealed class FirstFightTests : IDisposable
{
    /// <summary>Several times what it takes on an idle machine.</summary>
    private static readonly TimeSpan m_longestPlay = TimeSpan.FromMinutes(4);

    private static readonly string[] m_waysOn = ["NextBtn", "TeachBtn", "FightBtn", "Cards/SkillItem"];

    private readonly VirtualDisplay m_display = new();

    public void Dispose() => m_display.Dispose();

    [Fact]
    public void A_newcomer_signs_in_follows_the_tutorial_and_wins_the_first_level()
    {
        using var game = RunningWindow.Game(m_display, []);
        game.SignIn();
        for (var played = Stopwatch.StartNew(); !game.Shows("VectoryPanel");)
        {
            Assert.False(game.Shows("FailPanel"), "The fight was lost.");
            Assert.True(played.Elapsed < m_longestPlay, "The fight does not end.");
            // Also stops waiting when a panel appears, since no move may be possible by then.
            game.WaitUntil(() => game.Shows("VectoryPanel") || game.Shows("FailPanel") || TryMove(game));
        }

        game.WaitForText("获得奖励");
        Assert.Equal(new Outcome(0, "", ""), game.Quit());
        Assert.DoesNotContain("[ERR]", m_display.GameLog);
    }

    private static bool TryMove(RunningWindow game)
    {
        // The names are tried in order and the first one within reach wins; the tutorial's hand
        // comes next, and aiming last.
        if ((m_waysOn.Select(game.Reach).FirstOrDefault(point => point is not null) ?? game.Hand) is { } control)
            game.Tap(control);
        else if (game.Aim is { } target)
            game.Drag(Screen.Center, target);
        else
            return false;
        return true;
    }
}
