/*
 * Writes the fight music as numbered notation and one-bar drum patterns and mixes it into a single
 * 40-bar loop. Compose opens a Score, lets four helpers add tunes, harmony, drums and accents to
 * it, then calls Finish for the reverb and the final level. The helpers only add sound to the
 * shared Score, so their order is free, but Finish has to come last.
 */
using static Holtane.Sounds.Instruments;

namespace Holtane.Sounds;

/// <summary>The driving loop of a fight: drums, the lute's charge twice, a soaring flute, a drum duel, and all together.</summary>
internal static class BattleTheme
{
    /// <summary>
    /// Section starts, counted from bar 0. A bar lasts 240 / 140 = 1.71 seconds, so the loop runs
    /// about 68.6. Notation and roots must fill their section exactly: Charge has 8 bars for 4 to
    /// 12, Duel has 4 for 28 to 32.
    /// </summary>
    private const int ChargeBar = 4, SecondChargeBar = 12, SoarBar = 20, DuelBar = 28, FinaleBar = 32, Bars = 40;

    private const string VampRoots = "6, 6, 6, 5,";

    private const string ChargeRoots = "6, 5, 1 6, 6, 2 5, 6,";
    private const string Charge = """
        6, - 6, 1 2 - 3 - | 5 3 2 1 2 - - -  | 3 - 3 5 6 - 5 3    | 2 3 1 2 3 - - -
        6 - 6 5 3 - 5 -   | 2 - 2 3 1 - 6, - | 5, 6, 1 2 3 2 1 5, | 6, - - - - - . .
        """;
    private const string Descant = """
        6 - - - - - - - | 5 - - - 2' - - . | 1' - - - - - - - | 6 - - - - - . .
        3' - - - - - - - | 2' - - - 6 - - . | 5 - - - 1' - 2' - | 6 - - - - - . .
        """;

    private const string SoarRoots = "1 2 1 5, 6, 1 5, 6,";
    private const string Soar = """
        1' - - - 6 - 1' -  | 2' - - - - - 1' 2' | 3' - - 2' 1' - 6 - | 5 - - - - . 3 5
        6 - - 1' 2' - 1' - | 6 - 5 - 3 - 5 -    | 2 - 3 - 5 - 1' -   | 6 - - - - - . .
        """;
    private const string Duel = "6 6 . 6 5 6 . . | . . . . . . . . | 3 3 . 3 2 3 . . | . . . . 2 3 5 5";

    public static Signal Compose()
    {
        var score = new Score(Bars, beatsPerMinute: 140);
        AddTunes(score);
        AddHarmony(score);
        AddDrums(score);
        AddAccents(score);
        return score.Finish(reverb: 0.3);
    }

    private static void AddTunes(Score score)
    {
        // Tremolo repicks only notes of at least 0.6 seconds. An eighth here is 0.214 seconds, so
        // a note needs three of them; shorter ones get a single pluck.
        foreach (var bar in (int[])[ChargeBar, SecondChargeBar, FinaleBar])
            score.Melody(bar, Charge, Tremolo, 1.15);
        score.Melody(SecondChargeBar, Descant, Flute, 0.32);
        score.Melody(SoarBar, Soar, Flute, 0.62);
        score.Melody(DuelBar, Duel, Lute, 1.1);
        score.Melody(FinaleBar, Charge, Flute, 0.4, octave: 1);
    }

    private static void AddHarmony(Score score)
    {
        const string Opening = $"{VampRoots} {ChargeRoots} {ChargeRoots}";
        int?[] galloping = [-12, null, -12, -12, -5, null, -12, -12, 0, null, -12, -12, -5, null, 0, -5];
        int?[] pounding = [-24, null, null, -24, null, null, -17, -24];
        score.Accompany(0, Opening, galloping, Lute, 0.4);
        score.Accompany(SoarBar, SoarRoots, [-12, -5, 0, 2, 7, 2, 0, -5], Zither, 0.4);
        score.Accompany(FinaleBar, ChargeRoots, galloping, Lute, 0.42);
        // One call carries the bass through all 40 bars: 20 of Opening, then 8, 4 and 8. A root
        // added or dropped would shift every bar after it.
        score.Accompany(0, $"{Opening} {SoarRoots} {VampRoots} {ChargeRoots}", pounding, Bass, 0.6);
    }

    private static void AddDrums(Score score)
    {
        var (low, high) = (Drum(73, 0.45), Drum(165, 0.2));
        score.Beat(0, SoarBar, "X..xX.x.", low, 0.6);
        score.Beat(ChargeBar, SoarBar - ChargeBar, "....X.......X..x", high, 0.42);
        score.Beat(SoarBar, DuelBar - SoarBar, "X....xX.", low, 0.55);
        score.Beat(DuelBar, Bars - DuelBar, "X.xxX.x.", low, 0.65);
        score.Beat(DuelBar + 1, 1, "X.xxX.xxX.X.Xxxx", high, 0.6);
        score.Beat(FinaleBar, Bars - FinaleBar, "....X..x..x.X...", high, 0.45);
        // Each fill takes the bar before the one listed. Bars stands for the restart: its fill
        // lands in bar 39, and the last stroke, 0.107 seconds before the end, rings on into bar 0.
        foreach (var bar in (int[])[ChargeBar, SecondChargeBar, SoarBar, FinaleBar, Bars])
            score.Beat(bar - 1, 1, "........xxxxXxXX", high, 0.45);
    }

    private static void AddAccents(Score score)
    {
        score.Beat(0, Bars, "..X...Xx", WoodBlock(1175), 0.16);
        score.Beat(SecondChargeBar, Bars - SecondChargeBar, "xxXxxxXx", Whoosh(6000, 5000, 0.06, crest: 0.15), 0.07);
        foreach (var bar in (int[])[0, SoarBar, FinaleBar])
            score.Beat(bar, 1, "X", Gong(Pitch.Hertz("6,,"), 3), 0.24);
        score.SweepInto(SoarBar, 0.35);
    }
}
