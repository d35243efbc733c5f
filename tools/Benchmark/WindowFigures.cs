namespace Holtane.Benchmark;

/// <summary>The heaviest fight in the real window, from its very first volley.</summary>
internal sealed class WindowFigures
{
    private const int Rounds = 2;
    private const int FramesPerReplay = 8;
    private const float AimingSeconds = 1;

    private readonly WindowedGame m_game;
    private readonly List<double> m_volleyFrames = [];
    private readonly List<(double Frame, double Replay)> m_replays = [];
    private readonly List<long> m_quietFrames = [];
    private bool m_wasHit;

    private WindowFigures(WindowedGame game) => m_game = game;

    public static IEnumerable<Reading> Measure()
    {
        using var game = new WindowedGame();
        return new WindowFigures(game).Play(HeaviestFight.Start(game.Player));
    }

    private Reading[] Play(Player player)
    {
        App.Event.Subscribe<OnBeforeHitBricksArgs>(_ => m_wasHit = true);
        App.Event.Subscribe<ShowSkillTipsArgs>(_ => m_wasHit = true);
        m_game.FrameEnded += Note;
        int collections = GC.CollectionCount(GC.MaxGeneration);
        for (int round = 0; round < Rounds; round++)
            player.Aim(HeaviestFight.AngleOf(round)).Wait(AimingSeconds).PlayRound(HeaviestFight.AngleOf(round));
        return
        [
            Reading.AtMost($"median of {m_volleyFrames.Count} frames with balls in the air", Reading.Percentile(m_volleyFrames, 50), 8.3, "ms"),
            Reading.AtMost("p99 of them", Reading.Percentile(m_volleyFrames, 99), 16.7, "ms"),
            Reading.AtMost("whole frame against its bare replay", m_replays.Sum(pair => pair.Frame) / m_replays.Sum(pair => pair.Replay), 1.5, "x"),
            Reading.AtMost($"frames that allocate, of {m_quietFrames.Count} without a hit", m_quietFrames.Count(bytes => bytes > 0), 0, ""),
            Reading.AtMost("full collections", GC.CollectionCount(GC.MaxGeneration) - collections, 0, ""),
        ];
    }

    private void Note(FrameCost cost)
    {
        if (!m_wasHit)
            m_quietFrames.Add(cost.Bytes);
        m_wasHit = false;
        if (m_game.Player.Fight.State != EFightGameState.BallMove)
            return;
        m_volleyFrames.Add(cost.Milliseconds);
        if (m_volleyFrames.Count % FramesPerReplay == 0)
            m_replays.Add((cost.Milliseconds, m_game.Replay()));
    }
}
