namespace Holtane.Benchmark;

/// <summary>
/// Fifty whole fights in the real window, with the server in the same process. They go round five levels, one of each look, so
/// the first laps fill the caches and the later ones have nothing new to keep.
/// </summary>
internal static class MemoryFigures
{
    private const int Fights = 50;
    private const int SettlingFights = 10;
    private const int FramesPerPicture = 120;
    private const double Megabyte = 1 << 20;

    private static readonly int[] m_levels = [1, 7, 18, 23, 30];

    public static IEnumerable<Reading> Measure()
    {
        using var game = new WindowedGame();
        int frame = 0;
        // The fights are drawn now and then, to be quick, but the loading forms in every frame, as a player's window draws
        // them. The memory settles behind a loading form and keeps what the last frame drawn showed: without them, that
        // would be a moment of the fight at random, and each reading up to 10 MB off.
        game.Draws = () => frame++ % FramesPerPicture == 0 || game.Player.Form<LoadingPanel>() is not null;
        var player = game.Player.Boot().SignInAsVeteran(m_levels.Max() - 1);
        double[] resident = [.. Enumerable.Range(0, Fights).Select(fight => ResidentAfterFight(player, m_levels[fight % m_levels.Length]))];
        double early = resident[SettlingFights..(2 * SettlingFights)].Max();
        using var process = System.Diagnostics.Process.GetCurrentProcess();
        return
        [
            Reading.AtMost("resident at the peak", process.PeakWorkingSet64 / Megabyte, 350, "MB"),
            Reading.AtMost("growth from fights 11-20 to fights 41-50", resident[^SettlingFights..].Max() - early, 0, "MB"),
        ];
    }

    private static double ResidentAfterFight(Player player, int level)
    {
        player.SetEnergy(GameSetting.maxStrength).StartLevel(level).PlayToEnd().Wait(2).ReturnToMainScreen();
        // The player's notes are none of the game's memory.
        player.Log.Clear();
        player.Wire.Requests.Clear();
        return Environment.WorkingSet / Megabyte;
    }
}
