/*
 * Passes calls on to a figure and does nothing when it is null, where the queries answer false or
 * 0.
 */
namespace Holtane.Game.Shell;

// Short forms for figures that may be absent.
public static partial class GameUtils
{
    /// <summary>
    /// With no figure, completed is never called, so nothing essential may wait for it.
    /// </summary>
    public static void PlayAni(Figure? figure, string clip, bool loop, Action? completed = null) => figure?.Play(clip, loop, completed);

    public static void SetTimeScal(Figure? figure, float timeScale) => figure?.TimeScale = timeScale;

    public static bool IsAnimationExist(Figure? figure, string clip) => figure?.HasClip(clip) == true;

    public static float GetAnimationLength(Figure? figure, string clip) => figure?.ClipLength(clip) ?? 0;

    public static void ChangeAlpha(Figure? figure, float alpha) => figure?.Alpha = alpha;
}
