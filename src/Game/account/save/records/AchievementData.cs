namespace Holtane.Game.Account;

/// <summary>Every achievement, by id.</summary>
public sealed class AchievementData
{
    /// <summary>How many have a stage to claim.</summary>
    public int rewardCount { get; set; }

    public Dictionary<string, AchievementDetailsData> achievementDic { get; } = [];
}

/// <summary>Progress towards one achievement.</summary>
public sealed class AchievementDetailsData
{
    public const int Finished = 0;
    public const int InProgress = 1;
    public const int Claimable = 2;

    public int id { get; set; }

    /// <summary>An <see cref="AchievementType"/> value.</summary>
    public int type { get; set; }

    public AchievementItemData data { get; set; } = new();
    public bool getReward => state == Claimable;
    public bool isFinish => state == Finished;
    public int state { get; set; } = InProgress;
}
