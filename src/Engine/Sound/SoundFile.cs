using System.Buffers;
using NLayer;

namespace Holtane.Engine;

/// <summary>An mp3 file and how long it lasts, which its headers tell without any decoding.</summary>
public sealed record SoundFile(string Path, double Seconds)
{
    internal static SoundFile Open(string file)
    {
        using var stream = File.OpenRead(file);
        using var mp3 = new MpegFile(stream);
        return new SoundFile(System.IO.Path.GetFullPath(file), mp3.Duration.TotalSeconds);
    }
}

/// <summary>A decoded sound, mixed down to one channel of 16 bits.</summary>
internal sealed record Recording(ReadOnlyMemory<short> Samples, int SampleRate)
{
    public const float FullScale = short.MaxValue;

    /// <summary>The silence that the codec puts before the first sample. Played, it would be a gap in every lap of a loop.</summary>
    private const int LeadIn = 550;

    private const int BlockLength = 1 << 14;

    public static Recording Decode(string file)
    {
        using var stream = File.OpenRead(file);
        using var mp3 = new MpegFile(stream);
        var samples = new ArrayBufferWriter<short>((int)(mp3.Duration.TotalSeconds * mp3.SampleRate) + BlockLength);
        float[] block = new float[BlockLength];
        for (int count; (count = mp3.ReadSamples(block, 0, block.Length)) > 0;)
        {
            for (int i = 0; i < count; i += mp3.Channels)
                samples.Write([short.CreateSaturating((block[i] + block[i + mp3.Channels - 1]) / 2 * FullScale)]);
        }
        return new Recording(samples.WrittenMemory[Math.Min(LeadIn, samples.WrittenCount)..], mp3.SampleRate);
    }
}
