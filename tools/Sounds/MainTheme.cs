/*
 * Writes the town music as numbered notation and chord roots and mixes it into a 28-bar loop.
 * Compose passes one Score to the helpers for tunes, harmony and percussion, in any order, and
 * calls Finish last, because the reverb and the level must take in the whole mix.
 */
using static Holtane.Sounds.Instruments;

namespace Holtane.Sounds;

/// <summary>The calm loop of the town: a zither prelude, the flute's song, a higher answer, the song again on strings.</summary>
internal static class MainTheme
{
    /// <summary>
    /// At 84 beats a minute a bar lasts 2.86 seconds and the loop 80. The prelude has 4 bars and
    /// the other sections 8 each, so their notation and roots must have as many.
    /// </summary>
    private const int SongBar = 4, AnswerBar = 12, RepriseBar = 20, Bars = 28;

    private const string PreludeRoots = "1 6, 2 5,";
    private const string Prelude = "1' - - - 5 - 6 - | 3 - - - - - 5 3 | 2 - - - 6 - 5 3 | 5 - - - - - . .";

    private const string SongRoots = "1 6, 2 5, 1 6, 5, 1";
    private const string Song = """
        3 - 5 6 5 - - -  | 6 1' 6 5 3 - - - | 2 - 3 5 3 2 1 6, | 2 - - - - - . .
        3 - 5 6 1' - - 2' | 1' 6 5 3 6 - - - | 5 - 3 2 3 - 2 6, | 1 - - - - - . .
        """;
    /// <summary>
    /// Answers the flute only where it holds the last note of a phrase, in the fourth and eighth
    /// bars. The rests keep the count, since bar lines are ignored.
    /// </summary>
    private const string Echoes = """
        . . . . . . . . | . . . . . . . . | . . . . . . . . | . . . . 5 6 2' -
        . . . . . . . . | . . . . . . . . | . . . . . . . . | . . . . 3 5 1' -
        """;
    private const string Descant = """
        1' - - - - - - - | 3' - - - 1' - - . | 6 - - - - - - - | 5 - - - 6 - 5 .
        1' - - - 3' - - - | 3' - 2' - 1' - - . | 2' - - - 5 - - - | 3 - - - - - . .
        """;

    private const string AnswerRoots = "6, 2 5, 5, 1 6, 2 5,";
    private const string Answer = """
        6 - 1' 2' 3' - - -  | 2' 3' 2' 1' 6 - - - | 5 - 6 1' 2' - 3' 1' | 2' - - - - - . .
        3' - 5' 3' 2' - 1' - | 6 - 1' 6 5 - 3 -    | 2 - 3 5 6 - 1' 6    | 5 - - - - - . .
        """;

    public static Signal Compose()
    {
        var score = new Score(Bars, beatsPerMinute: 84);
        AddTunes(score);
        AddHarmony(score);
        AddPercussion(score);
        return score.Finish(reverb: 0.55);
    }

    private static void AddTunes(Score score)
    {
        score.Melody(0, Prelude, Zither, 0.9);
        score.Melody(SongBar, Song, Flute, 0.62);
        score.Melody(SongBar, Echoes, Zither, 0.55);
        score.Melody(AnswerBar, Answer, Flute, 0.58);
        score.Melody(RepriseBar, Song, Tremolo, 0.95);
        score.Melody(RepriseBar, Descant, Flute, 0.27);
        score.SweepInto(AnswerBar, 0.3);
        score.SweepInto(RepriseBar, 0.3);
    }

    private static void AddHarmony(Score score)
    {
        int?[] strolling = [-12, -5, 0, null, 2, null, 0, -5];
        // Accompany lifts pitches outside the scale: over the root 6, (-3) the interval 2 gives
        // -1, which becomes 0.
        int?[] flowing = [-12, -5, 0, 2, 7, 2, 0, -5];
        score.Accompany(0, $"{PreludeRoots} {SongRoots}", strolling, Zither, 0.36);
        score.Accompany(AnswerBar, AnswerRoots, flowing, Zither, 0.38);
        score.Accompany(RepriseBar, SongRoots, strolling, Zither, 0.32);
        score.Accompany(0, $"{PreludeRoots} {SongRoots} {AnswerRoots} {SongRoots}", [-24, -17], Bass, 0.45);
    }

    private static void AddPercussion(Score score)
    {
        score.Beat(SongBar, Bars - SongBar, "..x...Xx", WoodBlock(880), 0.16);
        // The drum plays bars 12 to 26 and leaves out the last, so the loop thins before the
        // prelude returns.
        score.Beat(AnswerBar, Bars - AnswerBar - 1, "X..xx...", Drum(82, 0.5), 0.35);
        score.Beat(SongBar, 1, "X", Bell(Pitch.Hertz("1''"), 2.5), 0.1);
        score.Beat(AnswerBar, 1, "X", Gong(Pitch.Hertz("6,,"), 4), 0.13);
    }
}
