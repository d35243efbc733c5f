namespace Holtane.Game.Tests.Projectiles;

/// <summary>A fight against practice targets in which the balls rest, so that a test decides what they hit and when.</summary>
public abstract class ProjectileTest : Skills.SkillTest
{
    protected DataBall Captain => Fight.PlayerBall;

    protected List<DataBall> Minions => Fight.GetDataBallByJob(EBallJob.MinionBall);

    protected static List<T> Flying<T>() where T : Projectile => [.. App.Entity.Shown.OfType<T>()];

    protected static float Lost(DataBricks brick) => brick.startHP - brick.hp;

    /// <summary>How many blows of this damage a brick has taken.</summary>
    protected static int Blows(DataBricks brick, Blow blow) => (int)MathF.Round(Lost(brick) / blow.damage);

    protected void Begin(params (int Row, int Col)[] boars) =>
        Player.StartFight(Wave.Of([.. boars.Select(cell => (Wave.Boar, cell.Row, cell.Col))]).AsTargets()).WithoutCriticalHits();

    protected T Learn<T>(int level = 1) where T : SkillBase => (T)Player.Learn(Enum.Parse<ESkillName>(typeof(T).Name), level);

    /// <summary>Announces a hit on a brick without dealing its damage; from below unless a direction is given.</summary>
    protected void Hit(DataBall ball, DataBricks brick, Vector2? direction = null)
    {
        var heading = direction ?? Vector2.UnitY;
        ball.position = brick.posWS - heading * 0.75f;
        Fire(OnBeforeHitBricksArgs.Create(new BrickHit(ball, brick, brick.StartRow, brick.StartCol, EGridEdge.Bottom, heading,
            ball.position)));
    }

    protected void Break(DataBricks brick) => Player.Run(() => brick.SetDead(ESkillName.HitHome));

    /// <summary>Waits until a skill lets the round go on, and returns the seconds that it took.</summary>
    protected float Finish(SkillBase skill)
    {
        double start = Time.Elapsed;
        Player.WaitUntil(skill.IsAttackFinished);
        return (float)(Time.Elapsed - start);
    }
}
