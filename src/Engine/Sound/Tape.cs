using NLayer;

namespace Holtane.Engine;

/// <summary>
/// Plays a long recording's file by decoding a little of it at a time, and starts again from the top after the end. It gives the
/// same samples as the recording decoded whole, lead-in and all.
/// </summary>
internal sealed class Tape(byte[] file) : IDisposable
{
    /// <summary>Two frames of the codec's, so that the mixer's lock is held only briefly for each piece.</summary>
    private const int BlockLength = 2304;

    private readonly float[] m_block = new float[BlockLength];
    private readonly short[] m_samples = new short[BlockLength + 1];
    private MpegFile? m_mp3;
    private int m_start;
    private int m_count;
    private short m_first;

    /// <summary>How many samples there are after the lead-in; unknown, and so as many as can be, until the end has been decoded.</summary>
    public int Length { get; private set; } = int.MaxValue;

    /// <summary>
    /// Reads the sample at <paramref name="index"/> and the next one, which after the last is the first again. Each index must be at
    /// least the last one read, or less than the one before it, which starts the file over. False for one past the end.
    /// </summary>
    public bool TryRead(int index, out short sample, out short next)
    {
        (sample, next) = (0, 0);
        if (m_mp3 is null || index + Recording.LeadIn < m_start)
            Rewind();
        int at = index + Recording.LeadIn;
        while (at + 1 >= m_start + m_count && Decode(keepFrom: at))
        {
        }
        if (at >= m_start + m_count)
            return false;
        sample = m_samples[at - m_start];
        if (index == 0)
            m_first = sample;
        next = at + 1 < m_start + m_count ? m_samples[at + 1 - m_start] : m_first;
        return true;
    }

    public void Dispose()
    {
        m_mp3?.Dispose();
        m_mp3 = null;
    }

    private void Rewind()
    {
        m_mp3?.Dispose();
        m_mp3 = new MpegFile(new ForwardStream(file));
        (m_start, m_count) = (0, 0);
    }

    /// <summary>Drops the samples before <paramref name="keepFrom"/> and decodes the next piece; false at the end of the file.</summary>
    private bool Decode(int keepFrom)
    {
        int dropped = Math.Clamp(keepFrom - m_start, 0, m_count);
        Array.Copy(m_samples, dropped, m_samples, 0, m_count - dropped);
        (m_start, m_count) = (m_start + dropped, m_count - dropped);
        int read = m_mp3!.ReadSamples(m_block, 0, m_block.Length);
        if (read == 0)
        {
            Length = Math.Max(m_start + m_count - Recording.LeadIn, 0);
            return false;
        }
        m_count += Recording.MixDown(m_block, read, m_mp3.Channels, m_samples.AsSpan(m_count));
        return true;
    }
}
