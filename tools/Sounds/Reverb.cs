namespace Holtane.Sounds;

/// <summary>A small hall for the music: parallel damped echoes, smeared by all-pass filters.</summary>
internal static class Reverb
{
    private const double Feedback = 0.8;
    private const double Brightness = 0.6;
    private const double Diffusion = 0.6;
    private static readonly int[] EchoDelays = [1427, 1621, 1867, 2053, 2251, 2399];
    private static readonly int[] SmearDelays = [241, 557, 113];

    /// <summary>Runs the loop through twice and keeps the second lap, so that its start holds the tail of its end.</summary>
    public static void AddToLoop(Signal loop, double amount)
    {
        double[] twice = [.. loop.Samples, .. loop.Samples];
        var wet = new double[twice.Length];
        foreach (var delay in EchoDelays)
            AddEcho(twice, wet, delay);
        foreach (var delay in SmearDelays)
            Smear(wet, delay);
        for (var i = 0; i < loop.Samples.Length; i++)
            loop.Samples[i] += wet[loop.Samples.Length + i] * amount / EchoDelays.Length;
    }

    private static void AddEcho(double[] dry, double[] wet, int delay)
    {
        var line = new double[delay];
        var dulled = 0.0;
        for (var i = 0; i < dry.Length; i++)
        {
            dulled = double.Lerp(dulled, line[i % delay], Brightness);
            wet[i] += dulled;
            line[i % delay] = dry[i] + dulled * Feedback;
        }
    }

    private static void Smear(double[] samples, int delay)
    {
        var line = new double[delay];
        for (var i = 0; i < samples.Length; i++)
        {
            var delayed = line[i % delay];
            line[i % delay] = samples[i] + delayed * Diffusion;
            samples[i] = delayed - line[i % delay] * Diffusion;
        }
    }
}
