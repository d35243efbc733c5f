namespace Holtane.Sounds;

/// <summary>A loop in four-four time, written bar by bar.</summary>
internal sealed class Score(int bars, double beatsPerMinute)
{
    private const int EighthsPerBar = 8;
    private const double MusicDecibels = -22;
    private const double LevelWindowSeconds = 3;

    private readonly double m_barSeconds = 240 / beatsPerMinute;
    private readonly Signal m_mix = new(bars * 240 / beatsPerMinute);

    private double Eighth => m_barSeconds / EighthsPerBar;

    /// <summary>Plays numbered notation, an eighth to a word: "-" holds the note before it, "." rests, "|" is a bar line.</summary>
    public void Melody(int bar, string notation, Voice voice, double gain, int octave = 0)
    {
        var words = Words(notation);
        foreach (var (at, word) in words.Index().Where(entry => entry.Item is not ("-" or ".")))
        {
            var eighths = 1 + words.Skip(at + 1).TakeWhile(next => next == "-").Count();
            var note = voice(Pitch.Hertz(Pitch.Parse(word) + octave * Pitch.Octave), eighths * Eighth);
            m_mix.Add(bar * m_barSeconds + at * Eighth, note, gain * Accent(at));
        }
    }

    /// <summary>Repeats a figure (semitones above the root, null to rest) over one root a bar, bent into the scale.</summary>
    public void Accompany(int bar, string roots, int?[] figure, Voice voice, double gain)
    {
        var step = m_barSeconds / figure.Length;
        foreach (var (offset, root) in Words(roots).Index())
        {
            foreach (var (at, interval) in figure.Index())
            {
                if (Pitch.Parse(root) + interval is not { } pitch)
                    continue;
                var note = voice(Pitch.Hertz(Pitch.IntoScale(pitch)), step);
                m_mix.Add((bar + offset) * m_barSeconds + at * step, note, gain * Accent(at));
            }
        }
    }

    /// <summary>Repeats a one-bar rhythm: "X" is a strong stroke, "x" a light one, "." a rest.</summary>
    public void Beat(int bar, int count, string rhythm, Signal stroke, double gain)
    {
        for (var at = 0; at < count * rhythm.Length; at++)
        {
            var mark = rhythm[at % rhythm.Length];
            if (mark != '.')
                m_mix.Add((bar + (double)at / rhythm.Length) * m_barSeconds, stroke, mark == 'X' ? gain : gain / 2);
        }
    }

    /// <summary>Sweeps up the zither's strings, arriving on the first beat of the bar.</summary>
    public void SweepInto(int bar, double gain)
    {
        const double Gap = 0.05;
        var strings = Words("5, 6, 1 2 3 5 6 1' 2'");
        foreach (var (at, note) in strings.Index())
            m_mix.Add(bar * m_barSeconds - (strings.Length - at) * Gap, Instruments.Zither(Pitch.Hertz(note), 0), gain);
    }

    public Signal Finish(double reverb)
    {
        Reverb.AddToLoop(m_mix, reverb);
        return m_mix.Level(MusicDecibels, LevelWindowSeconds);
    }

    private static string[] Words(string notation) => notation.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries);

    private static double Accent(int step) => step % 4 == 0 ? 1 : step % 2 == 0 ? 0.88 : 0.76;
}
