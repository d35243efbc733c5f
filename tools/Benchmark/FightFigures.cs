/*
 * Times volleys of the heaviest fight one after another on a single player, and reports the median
 * speed as a multiple of real time.
 */
using System.Diagnostics;

namespace Holtane.Benchmark;

/// <summary>The heaviest fight, with its display but without drawing.</summary>
internal static class FightFigures
{
    private const int Rounds = 24;

    public static IEnumerable<Reading> Measure()
    {
        using var player = HeaviestFight.Start(new Player());
        double[] speeds = [.. Enumerable.Range(0, Rounds).Select(round => SpeedOfVolley(player, round))];
        return [Reading.AtLeast("volleys without drawing, against real time", Reading.Percentile(speeds, 50), 100, "x")];
    }

    private static double SpeedOfVolley(Player player, int round)
    {
        player.WaitForTurn().Launch(HeaviestFight.AngleOf(round));
        var watch = Stopwatch.StartNew();
        int frames = 0;
        for (; player.Fight.State == EFightGameState.BallMove; frames++)
            player.Step();
        // Game time over clock time: 1200 frames of 1/60 s, stepped in 0.1 s, would give 200.
        return frames * player.FrameTime / watch.Elapsed.TotalSeconds;
    }
}
