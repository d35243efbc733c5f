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

/// <summary>
/// A decoded sound, mixed down to one channel of 16 bits. A long one, such as music, keeps its file instead and is decoded as it
/// plays (<see cref="Tape"/>): decoded whole, each minute of it would take 5 MB for as long as the game runs.
/// </summary>
internal sealed record Recording(ReadOnlyMemory<short> Samples, int SampleRate, byte[]? File = null)
{
    public const float FullScale = short.MaxValue;

    /// <summary>The silence that the codec puts before the first sample. Played, it would be a gap in every lap of a loop.</summary>
    public const int LeadIn = 550;

    private const int BlockLength = 1 << 14;

    private const double LongestDecodedSeconds = 10;

    public static Recording Decode(string file, double longestDecodedSeconds = LongestDecodedSeconds)
    {
        using var stream = System.IO.File.OpenRead(file);
        using var mp3 = new MpegFile(stream);
        if (mp3.Duration.TotalSeconds > longestDecodedSeconds)
            return new Recording(default, mp3.SampleRate, System.IO.File.ReadAllBytes(file));
        var samples = new ArrayBufferWriter<short>((int)(mp3.Duration.TotalSeconds * mp3.SampleRate) + BlockLength);
        float[] block = new float[BlockLength];
        for (int count; (count = mp3.ReadSamples(block, 0, block.Length)) > 0;)
            samples.Advance(MixDown(block, count, mp3.Channels, samples.GetSpan(count / mp3.Channels + 1)));
        // Copied out, so that the recording keeps none of the room left for the last block: a sound is kept for as long as the
        // game runs.
        return new Recording(samples.WrittenSpan[Math.Min(LeadIn, samples.WrittenCount)..].ToArray(), mp3.SampleRate);
    }

    /// <summary>Averages the first and last channel of each of the file's samples into one of 16 bits, and says how many it made.</summary>
    public static int MixDown(ReadOnlySpan<float> block, int length, int channels, Span<short> samples)
    {
        int count = 0;
        for (int i = 0; i < length; i += channels)
            samples[count++] = short.CreateSaturating((block[i] + block[i + channels - 1]) / 2 * FullScale);
        return count;
    }
}
