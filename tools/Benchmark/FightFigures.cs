using System.Diagnostics;
using Holtane.Game.Fight;
using Holtane.Headless;

namespace Holtane.Benchmark;

/// <summary>The heaviest fight, with its display but without drawing: a full board, and sixty balls that all stay in the air.</summary>
internal static class FightFigures
{
    private const int Balls = 60;
    private const int Rounds = 12;

    public static IEnumerable<Figure> Measure()
    {
        using var player = Player.InFight(Wave.Rows(Wave.Boar, [.. Enumerable.Range(1, 11)]).AsTargets());
        while (player.Fight.GetAllDataBall().Count < Balls)
            player.Run(() => player.Fight.AddDataBallAndCreateEntity());
        player.Fight.minionBallAttrData.UpdateCantDeadCount(Balls);
        player.Fight.minionBallAttrData.maxHitCount = Balls;

        double[] speeds = [.. Enumerable.Range(0, Rounds).Select(_ => SpeedOfVolley(player))];
        return [Figure.AtLeast($"full board, {Balls} balls: speed against real time", Figure.Percentile(speeds, 50), 100, "x")];
    }

    private static double SpeedOfVolley(Player player)
    {
        player.WaitForTurn().Launch(70);
        var watch = Stopwatch.StartNew();
        int frames = 0;
        for (; player.Fight.State == EFightGameState.BallMove; frames++)
            player.Step();
        return frames * player.FrameTime / watch.Elapsed.TotalSeconds;
    }
}
