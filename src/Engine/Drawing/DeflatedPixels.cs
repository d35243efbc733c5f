using System.IO.Compression;

namespace Holtane.Engine.Drawing;

/// <summary>
/// A bitmap's pixels squeezed without loss, band by band. The large pictures of the game are flat shapes and gradients, which
/// squeeze to a tenth or less, and inflating them again on all cores costs a fraction of painting them anew.
/// </summary>
internal sealed class DeflatedPixels
{
    private readonly byte[][] m_bands;

    /// <param name="pixels">The rows of a whole bitmap.</param>
    /// <param name="bandLength">The bytes of a band; the last one may be shorter.</param>
    public DeflatedPixels(ReadOnlySpan<byte> pixels, int bandLength)
    {
        m_bands = new byte[(pixels.Length + bandLength - 1) / bandLength][];
        for (int band = 0; band < m_bands.Length; band++)
        {
            var bytes = new MemoryStream();
            using (var deflater = new DeflateStream(bytes, CompressionLevel.Fastest, leaveOpen: true))
                deflater.Write(pixels.Slice(band * bandLength, Math.Min(bandLength, pixels.Length - band * bandLength)));
            m_bands[band] = bytes.ToArray();
            Length += m_bands[band].Length;
        }
    }

    /// <summary>The bytes that it takes.</summary>
    public long Length { get; }

    /// <summary>Fills the rows of a band. Safe on any thread, for different bands or the same.</summary>
    public void Inflate(int band, Span<byte> rows)
    {
        using var inflater = new DeflateStream(new MemoryStream(m_bands[band], writable: false), CompressionMode.Decompress);
        inflater.ReadExactly(rows);
    }
}
