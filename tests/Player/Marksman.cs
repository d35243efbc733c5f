namespace Holtane.Headless;

/// <summary>Aims as a sensible player would: where one ball would hit most, and above all what stands near home.</summary>
public static class Marksman
{
    private const float AngleStep = 4;
    private const int BouncesForeseen = 14;
    private const float Reach = 100;

    /// <summary>In degrees from straight up, positive to the left.</summary>
    public static float BestAngle(ProcedureFightGame fight) => Enumerable
        .Range(0, (int)(2 * ProcedureFightGame.limitShotAngle / AngleStep) + 1)
        .Select(step => step * AngleStep - ProcedureFightGame.limitShotAngle)
        .MaxBy(angle => Worth(fight, angle));

    /// <summary>What a ball launched at this angle would achieve within so many bounces.</summary>
    public static float Worth(ProcedureFightGame fight, float angle, int bounces = BouncesForeseen)
    {
        var ball = new Bounce(fight.playerBallStartPos, Vector2.UnitY.Rotated(angle));
        float worth = 0;
        for (int i = 0; i < bounces; i++)
        {
            if (!Physics.Raycast(ball.Position, ball.Direction, Reach, fight.GetHitLayerIndex(), out var hit)
                || hit.Collider.Tag == Tags.BottomWall)
                break;
            if (fight.GetDataBricks(hit.Collider) is { } brick)
                worth += (brick.isBoss ? 2 : 1) * (1 + 24f / ((1 + brick.StartRow) * (1 + brick.StartRow)));
            ball = Bounce.Off(hit, ball.Direction);
        }
        return worth;
    }
}
