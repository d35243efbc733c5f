namespace Holtane.Data.Wire;

public sealed record S2C_GetAchievementData : S2C_Reply<Dictionary<string, AchievementItemData>>;
public sealed record S2C_GetAchievementRewardData : S2C_Reply<S2C_GetAchievementRewardResultData>;

/// <summary>Progress towards one achievement.</summary>
public sealed record AchievementItemData
{
    public int count { get; set; }

    /// <summary>The last stage claimed; -1 before the first.</summary>
    public int recv_index { get; set; }
}

/// <summary>A claimed achievement stage.</summary>
public sealed record S2C_GetAchievementRewardResultData
{
    public int acv_id { get; set; }
    public int recv_index { get; set; }
    public int add_item_id { get; set; }
    public int item_count { get; set; }
}
