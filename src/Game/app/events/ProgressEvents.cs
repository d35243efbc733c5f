namespace Holtane.Game.Shell;

/// <summary>The player's experience changed.</summary>
public sealed class OnLevelExpChangeArgs()
    : DefaultArgs<OnLevelExpChangeArgs, (int oldLevel, int currentLevel)>(EGameEvent.OnLevelExpChange)
{
    public int oldLevel => Data.oldLevel;
    public int currentLevel => Data.currentLevel;
}

/// <summary>Energy changed.</summary>
public sealed class OnStrengthChangeArgs() : DefaultArgs<OnStrengthChangeArgs>(EGameEvent.OnStrengthChange);

/// <summary>The current main level changed.</summary>
public sealed class OnFightLevelIDChangeArgs() : DefaultArgs<OnFightLevelIDChangeArgs>(EGameEvent.OnFightLevelIDChangeArgs);

/// <summary>The level rewards that can be claimed changed.</summary>
public sealed class OnReceiveFightLevelRewardProgressChangeArgs()
    : DefaultArgs<OnReceiveFightLevelRewardProgressChangeArgs>(EGameEvent.OnReceiveFightLevelRewardProgressChangeArgs);

/// <summary>The patrol changed.</summary>
public sealed class OnPatrolCountChangeArgs() : DefaultArgs<OnPatrolCountChangeArgs>(EGameEvent.OnPatrolCountChangeArgs);

/// <summary>The daily check-in changed.</summary>
public sealed class OnSignInDataChangeArgs() : DefaultArgs<OnSignInDataChangeArgs>(EGameEvent.OnSigninDataChangeArgs);

/// <summary>The talent tree's trunk and its side branches.</summary>
public enum EGiftLine { MainLine = 0, ChildLine = 1 }

/// <summary>A talent was unlocked.</summary>
public sealed class OnUnlockGiftArgs()
    : DefaultArgs<OnUnlockGiftArgs, (int giftID, EGiftLine giftLine, Vector2 worldPos)>(EGameEvent.OnUnlockGift)
{
    public int giftID => Data.giftID;
    public EGiftLine giftLine => Data.giftLine;
    public Vector2 worldPos => Data.worldPos;
}

/// <summary>A floor's daily reward was claimed.</summary>
public sealed class OnUpdateClimbTowerRewardInfoArgs()
    : DefaultArgs<OnUpdateClimbTowerRewardInfoArgs, int>(EGameEvent.OnUpdateClimbTowerRewardInfoArgs)
{
    public int floor_index => Data;
}

/// <summary>The tower changed.</summary>
public sealed class OnUpdateClimbTowerInfoArgs() : DefaultArgs<OnUpdateClimbTowerInfoArgs>(EGameEvent.OnUpdateClimbTowerInfoArgs);

/// <summary>An achievement's reward was claimed.</summary>
public sealed class OnUpdateAchievementInfoArgs()
    : DefaultArgs<OnUpdateAchievementInfoArgs>(EGameEvent.OnUpdateAchievementInfoArgs);
