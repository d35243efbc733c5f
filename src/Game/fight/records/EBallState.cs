namespace Holtane.Game.Fight;

/// <summary>What a ball is doing.</summary>
public enum EBallState
{
    Wait,
    Move,
    BackToStartPosition,
    Pause,
    WaitDestroy,
    FightFinished,
}
