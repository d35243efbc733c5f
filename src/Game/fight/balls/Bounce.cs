namespace Holtane.Game.Fight;

/// <summary>Where a ball stands and heads after a hit. The balls and the aim line share it, so they cannot disagree.</summary>
public readonly record struct Bounce(Vector2 Position, Vector2 Direction)
{
    public static Bounce Off(in RaycastHit hit, Vector2 direction) =>
        new(hit.Point + hit.Normal * DataBall.Radius, Vector2.Reflect(direction, hit.Normal).Normalized());
}
