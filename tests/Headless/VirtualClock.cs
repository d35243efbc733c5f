namespace Holtane.Headless;

/// <summary>A calendar clock that moves only when told to. Timers and stopwatches stay real.</summary>
public sealed class VirtualClock(DateTimeOffset start) : TimeProvider
{
    private static readonly TimeZoneInfo m_zone = TimeZoneInfo.CreateCustomTimeZone("UTC+8", TimeSpan.FromHours(8), "UTC+8", "UTC+8");

    private long m_ticks = start.UtcTicks;

    /// <summary>Starts on a weekday morning, far from midnight.</summary>
    public VirtualClock() : this(new DateTimeOffset(2026, 3, 10, 9, 0, 0, m_zone.BaseUtcOffset))
    {
    }

    public override TimeZoneInfo LocalTimeZone => m_zone;

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref m_ticks), TimeSpan.Zero);

    public void Advance(TimeSpan time) => Interlocked.Add(ref m_ticks, time.Ticks);
}
