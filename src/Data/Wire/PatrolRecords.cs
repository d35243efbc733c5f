/*
 * Carries the replies of the patrol paths under /level: what has gathered, what a claim gave, and
 * acknowledgements for two cheats. The quick patrol's record derives from the collected one, so
 * code that applies a collected patrol can take either.
 */
namespace Holtane.Data.Wire;

public sealed record S2C_GetPatrolRewardData : S2C_Reply<S2C_GetPatrolRewardValueData>;
public sealed record S2C_ReceivePatrolRewardData : S2C_Reply<S2C_ReceivePatrolRewardValueData>;
public sealed record S2C_QuickPatrolData : S2C_Reply<S2C_QuickPatrolValueData>;
public sealed record S2C_SetOfflineTimeData : S2C_Acknowledgement;
public sealed record S2C_ResetQuickPatrolData : S2C_Acknowledgement;

/// <summary>What the patrol has gathered so far.</summary>
public sealed record S2C_GetPatrolRewardValueData
{
    public int add_exp { get; set; }
    public int add_coin { get; set; }
    public int start_time { get; set; }
    /// <summary>
    /// Can hold part of an item, unlike the whole counts in the reward of a collected patrol.
    /// </summary>
    public double item_count { get; set; }

    /// <summary>Quick patrols used today.</summary>
    public int patrol_count { get; set; }
}

/// <summary>A collected patrol.</summary>
public record S2C_ReceivePatrolRewardValueData
{
    public Dictionary<string, int> reward { get; set; } = [];
    public int add_exp { get; set; }
    public int account_level { get; set; }
    public int account_exp { get; set; }
    public int patrol_count { get; set; }
}

/// <summary>A quick patrol, and the energy left after it.</summary>
public sealed record S2C_QuickPatrolValueData : S2C_ReceivePatrolRewardValueData
{
    /// <summary>
    /// Energy comes as two plain numbers, not as an S2C_StrengthResultData, so this reply says
    /// nothing of the refills left.
    /// </summary>
    public int strength_count { get; set; }
    public int strength_time { get; set; }
}
