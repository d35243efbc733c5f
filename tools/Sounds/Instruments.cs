namespace Holtane.Sounds;

/// <summary>Plays one note of the given pitch and written length.</summary>
internal delegate Signal Voice(double hertz, double seconds);

/// <summary>The band: strings, flute, percussion and two raw sweeps for effects.</summary>
internal static class Instruments
{
    /// <summary>A long-ringing zither string.</summary>
    public static Signal Zither(double hertz, double seconds) => Pluck(hertz, seconds + 1.3, pluckPoint: 0.16, scratch: 0.2);

    /// <summary>A dry, bright lute string.</summary>
    public static Signal Lute(double hertz, double seconds) => Pluck(hertz, seconds + 0.35, pluckPoint: 0.07, scratch: 0.45);

    public static Signal Bass(double hertz, double seconds) => Pluck(hertz, seconds + 0.5, pluckPoint: 0.3, scratch: 0.03);

    /// <summary>A lute that holds long notes by picking them over and over.</summary>
    public static Signal Tremolo(double hertz, double seconds)
    {
        const double Stroke = 0.072, ShortestHeld = 0.6;
        var note = new Signal(seconds + 0.6);
        note.Add(0, Lute(hertz, Math.Min(seconds, 0.25)), 1);
        for (var i = 1; seconds >= ShortestHeld && (i + 1) * Stroke < seconds; i++)
            note.Add(i * Stroke, Lute(hertz, 0), i % 2 == 0 ? 0.5 : 0.38);
        return note;
    }

    /// <summary>A bamboo flute: it scoops up into the note, and its vibrato blooms as the note is held.</summary>
    public static Signal Flute(double hertz, double seconds)
    {
        const double Attack = 0.045, Release = 0.09;
        var breath = new BandNoise();
        var phase = 0.0;
        return Signal.From(seconds + Release, time =>
        {
            var vibrato = Math.Clamp(time * 2 - 0.4, 0, 1) * Sine(5.3 * time);
            phase += hertz * (1 + 0.006 * vibrato - 0.03 * Decay(time, 0.025)) / Signal.Rate;
            var tone = Sine(phase) + 0.3 * Sine(2 * phase) + 0.16 * Sine(3 * phase) + 0.04 * Sine(5 * phase);
            var air = breath.Next(hertz * 2) * (0.05 + 0.25 * Decay(time, 0.05));
            var envelope = Math.Min(1, Math.Min(time / Attack, (seconds + Release - time) / Release));
            return (tone + air) * envelope * (0.75 + 0.25 * Decay(time, 0.6) + 0.07 * vibrato) * 0.5;
        });
    }

    public static Signal WoodBlock(double hertz) => Struck(hertz, 0.07, [1, 2.57, 4.2]);

    public static Signal Bell(double hertz, double seconds) => Struck(hertz, seconds, [1, 2, 3.01, 4.17]);

    public static Signal Metal(double hertz, double seconds) => Struck(hertz, seconds, [1, 1.51, 2.76, 3.43, 5.4]);

    public static Signal Gong(double hertz, double seconds) =>
        Struck(hertz, seconds, [1, 1.012, 1.5, 2.02, 2.47, 2.98, 3.61, 4.23, 5.13, 6.37, 7.9]);

    /// <summary>A skin drum, whose pitch drops as the skin relaxes.</summary>
    public static Signal Drum(double hertz, double seconds)
    {
        var slap = new BandNoise();
        var phase = 0.0;
        return Signal.From(seconds, time =>
        {
            phase += hertz * (1 + 0.9 * Decay(time, 0.018)) / Signal.Rate;
            var skin = Sine(phase) * Decay(time, seconds / 5) + 0.45 * Sine(2.3 * phase) * Decay(time, seconds / 9);
            return skin + 0.5 * slap.Next(hertz * 9) * Decay(time, 0.012);
        });
    }

    /// <summary>Noise gliding between two pitches; it is loudest at the given fraction of its length.</summary>
    public static Signal Whoosh(double fromHertz, double toHertz, double seconds, double crest = 0.35)
    {
        var noise = new BandNoise();
        return Signal.From(seconds, time =>
            noise.Next(Between(fromHertz, toHertz, time / seconds)) * Swell(time / seconds, crest));
    }

    /// <summary>A pure tone gliding between two pitches; it is loudest at the given fraction of its length.</summary>
    public static Signal Glide(double fromHertz, double toHertz, double seconds, double crest = 0.05)
    {
        var phase = 0.0;
        return Signal.From(seconds, time =>
        {
            phase += Between(fromHertz, toHertz, time / seconds) / Signal.Rate;
            return Sine(phase) * Swell(time / seconds, crest);
        });
    }

    /// <summary>Karplus-Strong: the shape of the pulled string circles a delay line that dulls it on every lap.</summary>
    private static Signal Pluck(double hertz, double seconds, double pluckPoint, double scratch)
    {
        var period = Signal.Rate / hertz;
        var lap = (int)period;
        var blend = period - lap;
        var noise = new BandNoise();
        var line = new List<double>();
        return Signal.From(seconds, time =>
        {
            var i = line.Count;
            var along = i / period % 1;
            var pulled = Math.Min(along / pluckPoint, (1 - along) / (1 - pluckPoint)) * 2 - 1;
            line.Add(i < lap + 2 ? pulled + scratch * noise.Next(3000) : Returning(i - lap));
            return line[i] * Math.Min(1, time / 0.002) * Decay(time, seconds / 4.5);
        });

        double Returning(int at) => double.Lerp(Dulled(at), Dulled(at - 1), blend);

        double Dulled(int at) => 0.8 * line[at] + 0.1 * (line[at - 1] + line[at + 1]);
    }

    /// <summary>A struck body: its higher modes are softer and die sooner.</summary>
    private static Signal Struck(double hertz, double seconds, double[] modes) => Signal.From(seconds, time =>
        Math.Min(1, time / 0.001) * modes.Sum(mode => Sine(hertz * mode * time) / mode * Decay(time, seconds / (4 + mode))));

    private static double Sine(double turns) => Math.Sin(Math.Tau * turns);

    private static double Decay(double time, double lifetime) => Math.Exp(-time / lifetime);

    private static double Between(double from, double to, double progress) => from * Math.Pow(to / from, progress);

    private static double Swell(double progress, double crest) =>
        Math.Pow(Math.Min(progress / crest, (1 - progress) / (1 - crest)), 2);
}
