/*
 * Carries the replies of the /sign paths; an exchange code yields a plain dictionary of counts,
 * while a check-in has its own record.
 */
namespace Holtane.Data.Wire;

public sealed record S2C_GetSignInData : S2C_Reply<S2C_GetSignInValueData>;
public sealed record S2C_ReceiveSignInRewardData : S2C_Reply<S2C_ReceiveSignInRewardValueData>;
public sealed record S2C_UseExchangeData : S2C_Reply<Dictionary<string, int>>;

/// <summary>Check-ins made so far, and the time of the last.</summary>
public sealed record S2C_GetSignInValueData
{
    public int sign_count { get; set; }
    public int last_sign_tick { get; set; }
}

/// <summary>Today's check-in.</summary>
public sealed record S2C_ReceiveSignInRewardValueData
{
    public Dictionary<string, int> reward { get; set; } = [];
    /// <summary>
    /// The record that GetCheckIn answers with, so the state after a claim can be handled by the
    /// same code.
    /// </summary>
    public S2C_GetSignInValueData sign_info { get; set; } = new();
}
