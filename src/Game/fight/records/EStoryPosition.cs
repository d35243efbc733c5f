namespace Holtane.Game.Fight;

/// <summary>Whether a story opens or closes its fight.</summary>
public enum EStoryPosition
{
    Start,
    End,
}

/// <summary>The argument of the story form.</summary>
public sealed record StoryPanelData(EStoryPosition position, string storyStr);
