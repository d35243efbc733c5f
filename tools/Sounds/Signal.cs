namespace Holtane.Sounds;

/// <summary>A stretch of mono sound that others can be mixed into.</summary>
internal sealed class Signal(double seconds)
{
    public const int Rate = 44100;

    private const double FadeSeconds = 0.02;
    private const double PeakCeiling = 0.89;

    public double[] Samples { get; } = new double[ToSamples(seconds)];

    public static int ToSamples(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Samples a function of time, in order, and fades the end so that it stops without a click.</summary>
    public static Signal From(double seconds, Func<double, double> wave)
    {
        var signal = new Signal(seconds);
        for (var i = 0; i < signal.Samples.Length; i++)
        {
            var time = (double)i / Rate;
            signal.Samples[i] = wave(time) * Math.Min(1, (seconds - time) / FadeSeconds);
        }
        return signal;
    }

    /// <summary>Mixes a sound in. What rings past the end wraps round to the start, which is what makes a loop seamless.</summary>
    public void Add(double start, Signal sound, double gain)
    {
        var offset = ToSamples(start) + Samples.Length;
        for (var i = 0; i < sound.Samples.Length; i++)
            Samples[(offset + i) % Samples.Length] += sound.Samples[i] * gain;
    }

    /// <summary>Sets the level of the loudest window, in dB below full scale, as far as it can without clipping.</summary>
    public Signal Level(double decibels, double windowSeconds)
    {
        var wanted = Math.Pow(10, decibels / 20) / LoudestRms(ToSamples(windowSeconds));
        var gain = Math.Min(wanted, PeakCeiling / Samples.Max(Math.Abs));
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] *= gain;
        return this;
    }

    private double LoudestRms(int window)
    {
        double energy = 0, most = 0;
        for (var i = 0; i < Samples.Length; i++)
        {
            var leaving = i < window ? 0 : Samples[i - window];
            energy += Samples[i] * Samples[i] - leaving * leaving;
            most = Math.Max(most, energy);
        }
        return Math.Sqrt(most / window);
    }
}
