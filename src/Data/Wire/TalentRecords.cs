/*
 * Carries talent replies: a text-keyed map of numbers, and what an unlock cost with the count
 * remaining.
 */
namespace Holtane.Data.Wire;

public sealed record S2C_AllGiftData : S2C_Reply<Dictionary<string, int>>;
public sealed record S2C_UnlockGiftData : S2C_Reply<S2C_GiftCostData>;

/// <summary>What a talent cost.</summary>
public sealed record S2C_GiftCostData
{
    public int cost_id { get; set; }
    public int rest_count { get; set; }
}
