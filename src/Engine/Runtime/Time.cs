namespace Holtane.Engine;

/// <summary>Time as the host tells it.</summary>
public static class Time
{
    /// <summary>The length of this frame in seconds.</summary>
    public static float Delta => Stage.Current.DeltaTime;

    /// <summary>Seconds of frames since the start.</summary>
    public static float Elapsed => (float)Stage.Current.Elapsed;

    /// <summary>The device's calendar clock and time zone.</summary>
    public static TimeProvider Clock => Stage.Current.Options.Clock;
}
