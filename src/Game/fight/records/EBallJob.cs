namespace Holtane.Game.Fight;

/// <summary>The kinds of ball: the captain, a guard, and a guard's short-lived split copy.</summary>
public enum EBallJob
{
    PlayerBall,
    MinionBall,
    EnemyChange,
}
