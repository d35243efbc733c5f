/*
 * Maps the share of time passed to the share of movement done, one curve for each Ease value. The
 * input isn't clamped, so callers keep it between 0 and 1.
 */
namespace Holtane.Engine;

public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    OutCubic,
    InBack,
    OutBack,
}

public static class Easing
{
    /// <summary>
    /// Sets how far the Back curves leave the range: InBack at 0.5 gives about -0.09.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>How far along a movement is when the share <paramref name="t"/> of its time has passed.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.OutCubic => 1 - (1 - t) * (1 - t) * (1 - t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        _ => t,
    };
}
