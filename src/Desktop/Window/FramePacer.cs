using System.Diagnostics;

namespace Holtane.Desktop;

/// <summary>Measures frames, and holds them to the display's rate where showing a picture does not wait for the display.</summary>
internal sealed class FramePacer
{
    /// <summary>Aiming a little fast leaves the last word to a display that does make the frame wait.</summary>
    private const double Haste = 1.01;

    private readonly Stopwatch m_watch = Stopwatch.StartNew();
    private TimeSpan m_frameStart;
    private TimeSpan m_due;

    /// <summary>Returns the seconds since the last frame began.</summary>
    public float BeginFrame()
    {
        var previous = m_frameStart;
        m_frameStart = m_watch.Elapsed;
        return (float)(m_frameStart - previous).TotalSeconds;
    }

    public void AwaitNextFrame(float framesPerSecond)
    {
        m_due += TimeSpan.FromSeconds(1 / (framesPerSecond * Haste));
        var now = m_watch.Elapsed;
        if (m_due > now)
            SDL_DelayNS((ulong)(m_due - now).TotalNanoseconds);
        else
            m_due = now;
    }
}
