/*
 * Plays the heaviest fight in a window and judges it by the cost of its frames. Game events set
 * m_wasHit, and the FrameEnded handlers read the state and fill the lists. Note handles the first
 * two rounds and Replay handles a third, then Play turns the lists into readings.
 */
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
    private int m_framesOffered;

    private WindowFigures(WindowedGame game) => m_game = game;

    private bool AreBallsOut => m_game.Player.Fight.State == EFightGameState.BallMove;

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
        // The count is subtracted at the end, so the last reading covers all three rounds, the
        // replay round included.
        int collections = GC.CollectionCount(GC.MaxGeneration);
        for (int round = 0; round < Rounds; round++)
            PlayRound(player, round);

        // A replay slows the frame that follows it, so the replays have a round of their own.
        m_game.FrameEnded -= Note;
        m_game.FrameEnded += Replay;
        PlayRound(player, Rounds);
        // Dividing the sums lets long frames weigh more: pairs (10, 5) and (2, 2) give 12 / 7,
        // about 1.7, where the mean of their ratios would be 1.5.
        double againstReplay = m_replays.Sum(pair => pair.Frame) / m_replays.Sum(pair => pair.Replay);
        return
        [
            Reading.AtMost($"median of {m_volleyFrames.Count} frames with balls in the air", Reading.Percentile(m_volleyFrames, 50),
                8.3, "ms"),
            Reading.AtMost("p99 of them", Reading.Percentile(m_volleyFrames, 99), 16.7, "ms"),
            Reading.AtMost("whole frame against its bare replay", againstReplay, 1.5, "x"),
            Reading.AtMost($"frames that allocate, of {m_quietFrames.Count} without a hit", m_quietFrames.Count(bytes => bytes > 0), 0, ""),
            Reading.AtMost("full collections", GC.CollectionCount(GC.MaxGeneration) - collections, 0, ""),
        ];
    }

    private static void PlayRound(Player player, int round) =>
        player.WaitForTurn().Aim(HeaviestFight.AngleOf(round)).Wait(AimingSeconds).PlayRound(HeaviestFight.AngleOf(round));

    private void Note(FrameCost cost)
    {
        // A hit excuses only the frame it falls in, since the flag is cleared each time. Quiet
        // frames count whether or not balls are out.
        if (!m_wasHit)
            m_quietFrames.Add(cost.Bytes);
        m_wasHit = false;
        if (AreBallsOut)
            m_volleyFrames.Add(cost.Milliseconds);
    }

    private void Replay(FrameCost cost)
    {
        // The counter rises only while balls are out, so the 8th, 16th and 24th of those frames
        // are replayed.
        if (AreBallsOut && ++m_framesOffered % FramesPerReplay == 0)
            m_replays.Add((cost.Milliseconds, m_game.Replay()));
    }
}
