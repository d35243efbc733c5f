namespace Holtane.Data.Wire;

public sealed record S2C_UpdateStength : S2C_Reply<S2C_StrengthResultData>;
public sealed record S2C_AddStrengthData : S2C_Reply<S2C_StrengthResultData>;
public sealed record S2C_LookADRecoverStrengthData : S2C_Reply<S2C_LookADRecoverStrengthValue>;

/// <summary>The player's energy and the refills left today.</summary>
public record S2C_StrengthResultData
{
    public int count { get; set; }

    /// <summary>When the last point came back, in unix seconds.</summary>
    public int time { get; set; }

    public int ad_view_time { get; set; }
    public int ad_count { get; set; }
    public int last_buy_time { get; set; }
    public int can_buy_count { get; set; }
}

/// <summary>The energy after a refill, and what the refill cost.</summary>
public sealed record S2C_LookADRecoverStrengthValue : S2C_StrengthResultData
{
    public S2C_LookADRecoverStrengthValue()
    {
    }

    public S2C_LookADRecoverStrengthValue(S2C_StrengthResultData energy) : base(energy)
    {
    }

    public int type { get; set; }
    public int cost_item_id { get; set; }
    public int rest_cost_item { get; set; }
}
