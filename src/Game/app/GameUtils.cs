using System.Diagnostics.CodeAnalysis;

namespace Holtane.Game.Shell;

/// <summary>The small tests, formulas and formats that every area of the game shares.</summary>
public static partial class GameUtils
{
    public static bool IsRequestSuccess([NotNullWhen(true)] S2C_DataBase? reply) => reply is { code: 0 };

    /// <summary>Whether the pointer is where a drag aims the balls; the border counts as inside.</summary>
    public static bool IsInLaunchArea()
    {
        var (leftTop, rightBottom) = (GameSetting.launchAreaLeftTopPos, GameSetting.launchAreaRightBottomPos);
        var area = new Rect(Vector2.Min(leftTop, rightBottom), Vector2.Max(leftTop, rightBottom));
        return App.GetCurrentScene3DCam() is { } camera && area.Contains(camera.ScreenToWorld(Pointer.Position));
    }

    public static bool IsPointerOverGameobject() => Pointer.IsOverInterface;

    public static bool IsMousePositionOnTheRecttransform(Widget widget) => widget.WorldRect.Contains(Pointer.Position);

    public static void SetGray(Node? t, bool isGray) => t?.Gray = isGray;

    /// <summary>Starts the effect on a node, or else the first one below it.</summary>
    public static void PlayParticalSystem(Node? obj) => obj?.All<Particles>().FirstOrDefault()?.Play();

    public static T GetOrAddComponent<T>(this Node node) where T : Component, new() => node.Get<T>() ?? node.Attach(new T());

    /// <summary><paramref name="count"/> points of a quadratic curve, its start left out.</summary>
    public static Vector2[] Bezier2DParallelY(Vector2 start, Vector2 control, Vector2 end, int count) =>
    [
        .. Enumerable.Range(1, count)
            .Select(i => (float)i / count)
            .Select(t => Vector2.Lerp(Vector2.Lerp(start, control, t), Vector2.Lerp(control, end, t), t)),
    ];
}
