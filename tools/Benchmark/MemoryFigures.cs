namespace Holtane.Benchmark;

/// <summary>
/// Whole fights in the real window, with the server in the same process. They go round five levels, one of each look, so the
/// first laps fill the caches and the later ones have nothing new to keep.
/// </summary>
internal static class MemoryFigures
{
    private const int SettlingFights = 10;
    private const int MeasuredFights = 100;
    private const int FramesPerPicture = 120;
    private const double Megabyte = 1 << 20;

    private static readonly int[] m_levels = [1, 7, 18, 23, 30];

    /// <summary>
    /// The resident memory moves by a megabyte or two from one fight to the next, with what the C heap and the collector happen
    /// to keep, so no two readings tell a leak from that. A line fitted to a hundred of them does: the noise comes and goes
    /// about its slope, but a leak of a tenth of a megabyte a fight lifts it twice over its limit. Beside it, the managed heap
    /// after a full collection holds nothing but what lives, and is the same at the end of the fights as at their start.
    /// </summary>
    public static IEnumerable<Reading> Measure()
    {
        using var game = new WindowedGame();
        int frame = 0;
        // The fights are drawn now and then, to be quick, but the loading forms in every frame, as a player's window draws
        // them. The memory settles behind a loading form and keeps what the last frame drawn showed: without them, that
        // would be a moment of the fight at random, and each reading up to 10 MB off.
        game.Draws = () => frame++ % FramesPerPicture == 0 || game.Player.Form<LoadingPanel>() is not null;
        var player = game.Player.Boot().SignInAsVeteran(m_levels.Max() - 1);
        // A skill's sounds are decoded, and kept, the first time it is offered, which a hundred fights may not do for all: a
        // few, first heard in the middle of them, would lift the managed heap by a megabyte. Decoded now, they are in the
        // first reading as in the last.
        game.DecodeEverySound();
        for (int fight = 0; fight < SettlingFights; fight++)
            ResidentAfterFight(player, fight);
        double heapBefore = LiveManagedHeap();
        double[] resident = [.. Enumerable.Range(SettlingFights, MeasuredFights).Select(fight => ResidentAfterFight(player, fight))];
        double heapAfter = LiveManagedHeap();
        using var process = System.Diagnostics.Process.GetCurrentProcess();
        const int last = SettlingFights + MeasuredFights;
        return
        [
            Reading.AtMost("resident at the peak", process.PeakWorkingSet64 / Megabyte, 350, "MB"),
            Reading.AtMost($"resident's fitted growth a fight over fights {SettlingFights + 1}-{last}", Slope(resident) * 1024, 50, "KB"),
            Reading.Within($"live managed heap's change from fight {SettlingFights} to fight {last}", heapAfter - heapBefore, 1, "MB"),
        ];
    }

    private static double ResidentAfterFight(Player player, int fight)
    {
        player.SetEnergy(GameSetting.maxStrength).StartLevel(m_levels[fight % m_levels.Length]).PlayToEnd().Wait(2).ReturnToMainScreen();
        // The player's notes are none of the game's memory.
        player.Log.Clear();
        player.Wire.Requests.Clear();
        return Environment.WorkingSet / Megabyte;
    }

    /// <summary>What the managed objects that are still reachable take, once the garbage and what its finalizers freed are gone.</summary>
    private static double LiveManagedHeap()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        return GC.GetTotalMemory(forceFullCollection: false) / Megabyte;
    }

    /// <summary>The slope of the least-squares line through the readings, one step apart, in their unit a step.</summary>
    private static double Slope(double[] readings)
    {
        double middle = (readings.Length - 1) / 2.0, mean = readings.Average();
        double covariance = readings.Select((reading, step) => (step - middle) * (reading - mean)).Sum();
        double spread = readings.Select((_, step) => (step - middle) * (step - middle)).Sum();
        return covariance / spread;
    }
}
