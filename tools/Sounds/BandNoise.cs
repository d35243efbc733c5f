namespace Holtane.Sounds;

/// <summary>White noise through a band-pass filter whose centre may move.</summary>
internal sealed class BandNoise
{
    private const double Damping = 0.6;

    // Seeded, so that every run writes the same files.
    private static readonly Random Chance = new(1);

    private double m_low;
    private double m_band;

    public double Next(double centreHertz)
    {
        var step = 2 * Math.Sin(Math.PI * centreHertz / Signal.Rate);
        m_low += step * m_band;
        m_band += step * (Chance.NextDouble() * 2 - 1 - m_low - Damping * m_band);

        // A lower band is narrower and lets less through; make up for it.
        return m_band / Math.Sqrt(step);
    }
}
