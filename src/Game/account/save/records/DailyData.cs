namespace Holtane.Game.Account;

/// <summary>What the idle patrol has gathered.</summary>
public sealed class PatrolData
{
    /// <summary>Quick patrols used today.</summary>
    public int quickPatrolCount { get; set; }

    public int coinCount { get; set; }
    public int expCount { get; set; }
    public double itemCount { get; set; }

    /// <summary>The timer that lights the patrol badge.</summary>
    public int countDownIndex { get; set; } = TimerManager.None;
}

/// <summary>The daily check-ins made so far.</summary>
public sealed class SignInData
{
    public int signInCount { get; set; }
    public int lastSignInTick { get; set; }
}

/// <summary>When the reward fight opens, and how hard it is.</summary>
public sealed class RewardLevelData
{
    public int rewardLevelTick { get; set; }
    public bool autoShow { get; set; } = true;
    public float difficulty { get; set; }
}
