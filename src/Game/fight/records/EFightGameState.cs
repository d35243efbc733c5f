namespace Holtane.Game.Fight;

/// <summary>The phases of a fight.</summary>
public enum EFightGameState
{
    Preload,
    NPCStory,
    StartDrag,
    BallMove,
    BricksMove,
    NextWaveBricks,
    BossEnter,
    ChoiceSkill,
    Result,
    Pause,
    FallBack,
}
