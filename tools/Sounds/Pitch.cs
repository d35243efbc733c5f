namespace Holtane.Sounds;

/// <summary>The pentatonic scale on G that music and effects share, so that they never clash.</summary>
internal static class Pitch
{
    public const int Octave = 12;

    private const double TonicHertz = 392;
    private static readonly Dictionary<char, int> Degrees = new() { ['1'] = 0, ['2'] = 2, ['3'] = 4, ['5'] = 7, ['6'] = 9 };

    /// <summary>Reads numbered notation into semitones above the tonic: each ' is an octave up, each , an octave down.</summary>
    public static int Parse(string note) => Degrees[note[0]] + Octave * (note.Count('\'') - note.Count(','));

    public static double Hertz(int semitones) => TonicHertz * Math.Pow(2, (double)semitones / Octave);

    public static double Hertz(string note) => Hertz(Parse(note));

    /// <summary>The nearest note of the scale at or above the given one.</summary>
    public static int IntoScale(int semitones) =>
        Degrees.ContainsValue((semitones % Octave + Octave) % Octave) ? semitones : IntoScale(semitones + 1);
}
