namespace Holtane.Engine;

/// <summary>The tweens that a node can start. All ease out unless told otherwise.</summary>
public static class Tweens
{
    public static Tween MoveTo(this Node node, Vector2 position, float seconds) =>
        node.Change(() => node.Position, position, seconds, Vector2.Lerp, value => node.Position = value);

    public static Tween MoveToWorld(this Node node, Vector2 position, float seconds) =>
        node.Change(() => node.WorldPosition, position, seconds, Vector2.Lerp, value => node.WorldPosition = value);

    public static Tween ScaleTo(this Node node, float scale, float seconds) => node.ScaleTo(new Vector2(scale), seconds);

    public static Tween ScaleTo(this Node node, Vector2 scale, float seconds) =>
        node.Change(() => node.Scale, scale, seconds, Vector2.Lerp, value => node.Scale = value);

    public static Tween RotateTo(this Node node, float degrees, float seconds) =>
        node.Change(() => node.Rotation, degrees, seconds, float.Lerp, value => node.Rotation = value);

    public static Tween FadeTo(this Node node, float alpha, float seconds) =>
        node.Change(() => node.Alpha, alpha, seconds, float.Lerp, value => node.Alpha = value);

    public static Tween TintTo(this Graphic graphic, Color color, float seconds) =>
        graphic.Change(() => graphic.Color, color, seconds, Color.Lerp, value => graphic.Color = value);

    /// <summary>Runs a number from one value to another, for as long as <paramref name="node"/> exists.</summary>
    public static Tween Animate(this Node node, float from, float to, float seconds, Action<float> apply) =>
        node.Change(() => from, to, seconds, float.Lerp, apply);

    /// <summary>Moves from where the node is along straight lines through the points, each taking the same time.</summary>
    public static Tween MoveAlong(this Node node, IReadOnlyList<Vector2> points, float seconds) => new PathTween(node, seconds, points);

    /// <summary>Calls back later, unless the node is destroyed or its tweens are killed first.</summary>
    public static Tween After(this Node node, float seconds, Action? action) =>
        new ProgressTween(node, seconds, static () => static _ => { }).Then(action);

    public static Sequence Sequence(this Node node) => new(node);

    public static void KillTweens(this Node node) => Stage.Current.Tweens.Kill(node);

    private static ChangeTween<T> Change<T>(this Node node, Func<T> read, T to, float seconds, Func<T, T, float, T> mix, Action<T> write) =>
        new(node, seconds, read, to, mix, write);
}
