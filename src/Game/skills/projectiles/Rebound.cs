namespace Holtane.Game.Skills;

/// <summary>How a projectile comes off a wall. Unlike a ball, it has no radius.</summary>
public static class Rebound
{
    private const float Clearance = 0.001f;

    public static Bounce Off(in RaycastHit wall, Vector2 direction) =>
        Bounce.Off(wall, direction) with { Position = wall.Point + wall.Normal * Clearance };
}
