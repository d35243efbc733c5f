using System.Diagnostics;

namespace Holtane.Sounds;

/// <summary>Encodes sounds as mono mp3 files with lame.</summary>
internal static class Mp3
{
    /// <summary>
    /// The game's decoder delivers a file 529 samples late and drops as many from its end; its player skips this many at
    /// the start of a loop. Every file is therefore this much longer than its sound.
    /// </summary>
    private const int LeadIn = 550;

    private const string Options = "--quiet -m m --resample 44.1 -b 80 -q 2";

    public static void Write(string folder, string name, Signal sound) =>
        Encode(folder, name, [.. sound.Samples, .. new double[LeadIn]]);

    /// <summary>Runs on into the next lap, so that what the player keeps is exactly one lap.</summary>
    public static void WriteLoop(string folder, string name, Signal loop) =>
        Encode(folder, name, [.. loop.Samples, .. loop.Samples[..LeadIn]]);

    private static void Encode(string folder, string name, double[] samples)
    {
        var path = Path.Combine(folder, name + ".mp3");
        var wave = Path.GetTempFileName();
        try
        {
            WriteWave(wave, samples);
            using var lame = Process.Start("lame", [.. Options.Split(' '), wave, path]);
            lame.WaitForExit();
            if (lame.ExitCode != 0)
                throw new IOException($"lame failed on {path}.");
            Console.WriteLine(path);
        }
        finally
        {
            File.Delete(wave);
        }
    }

    private static void WriteWave(string path, double[] samples)
    {
        using var writer = new BinaryWriter(File.Create(path));
        var bytes = samples.Length * sizeof(short);
        writer.Write("RIFF"u8);
        writer.Write(36 + bytes);
        writer.Write("WAVEfmt "u8);

        // Sixteen bytes of format: plain samples in one channel, the rate, bytes a second, two bytes of sixteen bits.
        foreach (var field in (int[])[16, 1 | 1 << 16, Signal.Rate, Signal.Rate * sizeof(short), 2 | 16 << 16])
            writer.Write(field);
        writer.Write("data"u8);
        writer.Write(bytes);
        foreach (var sample in samples)
            writer.Write((short)Math.Round(sample * short.MaxValue));
    }
}
