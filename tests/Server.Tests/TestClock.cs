namespace Holtane.Server.Tests;

/// <summary>A clock that starts at noon, eight hours east of UTC, and moves only when told, in either direction.</summary>
public sealed class TestClock : TimeProvider
{
    private static readonly TimeSpan Offset = TimeSpan.FromHours(8);

    private DateTimeOffset m_now = new(2030, 3, 4, 12, 0, 0, Offset);

    public override TimeZoneInfo LocalTimeZone { get; } = TimeZoneInfo.CreateCustomTimeZone("East", Offset, "East", "East");

    public override DateTimeOffset GetUtcNow() => m_now.ToUniversalTime();

    public void Move(int days = 0, int hours = 0, int minutes = 0, int seconds = 0) => m_now += new TimeSpan(days, hours, minutes, seconds);
}
