namespace Holtane.Engine;

/// <summary>The touch, or the mouse that stands for it, as of this frame.</summary>
public static class Pointer
{
    /// <summary>In screen pixels.</summary>
    public static Vector2 Position => Stage.Current.Input.Position;

    public static bool IsDown => Stage.Current.Input.IsDown;

    public static bool WentDown => Stage.Current.Input.WentDown;

    /// <summary>Never true in the same frame as <see cref="WentDown"/>, however quick the click.</summary>
    public static bool WentUp => Stage.Current.Input.WentUp;

    public static bool IsOverInterface => Hit(Position) is not null;

    /// <summary>The topmost widget that blocks the pointer at a screen point.</summary>
    public static Widget? Hit(Vector2 point) => Stage.Current.Input.Query(point) is [.., var top] ? top.Widget : null;

    /// <summary>Whether any widget that blocks the pointer at a screen point matches; it makes no list, so it suits a check every frame.</summary>
    public static bool AnyHit(Vector2 point, Func<Widget, bool> match)
    {
        foreach (var item in Stage.Current.Input.Query(point))
            if (match(item.Widget))
                return true;
        return false;
    }

    /// <summary>Every widget that blocks the pointer at a screen point, topmost first.</summary>
    public static List<Widget> HitAll(Vector2 point) =>
        [.. Enumerable.Reverse(Stage.Current.Input.Query(point).ToArray()).Select(item => item.Widget)];
}
