/*
 * Extends widgets with sprite loading, an overlap test and routines that ease a value frame by
 * frame through Ramp.
 */
using System.Collections;

namespace Holtane.Game.Shell;

/// <summary>Small additions to the widgets.</summary>
public static class UIExtension
{
    /// <inheritdoc cref="ImageAsycComponent"/>
    public static Image LoadSprite(this Image image, string path, bool isSetNative = false)
    {
        // Reusing one component per image lets a newer request override an older one.
        image.GetOrAddComponent<ImageAsycComponent>().LoadSprite(path, isSetNative);
        return image;
    }

    /// <summary>
    /// The starting alpha is read at this call, not when the routine first runs.
    /// </summary>
    public static IEnumerator FadeToAlpha(this Node node, float alpha, float duration) =>
        Ramp(node.Alpha, alpha, duration, value => node.Alpha = value);

    public static IEnumerator SmoothValue(this Slider slider, float value, float duration) =>
        Ramp(slider.Value, value, duration, shown => slider.Value = shown);

    public static bool Overlaps(this Widget a, Widget b) => a.WorldRect.Overlaps(b.WorldRect);

    private static IEnumerator Ramp(float from, float to, float duration, Action<float> apply)
    {
        // With frames of 0.1 and a duration of 0.25, it applies 40%, 80%, then the exact end
        // value.
        for (float time = Time.Delta; time < duration; time += Time.Delta)
        {
            apply(float.Lerp(from, to, time / duration));
            yield return null;
        }
        apply(to);
    }
}
