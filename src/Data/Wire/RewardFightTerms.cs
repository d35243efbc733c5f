namespace Holtane.Data.Wire;

/// <summary>What game and server have to agree on about the reward fight, which belongs to no level.</summary>
public static class RewardFightTerms
{
    /// <summary>The level id that it is entered with.</summary>
    public const int EntryLevel = 0;

    /// <summary>The level id that it is played and left with.</summary>
    public const int ExitLevel = -1;

    /// <summary>The game picks one of these boards, and does not say which.</summary>
    public static IReadOnlyList<string> WaveFiles { get; } = ["fl01", "fl02", "fl03", "fl04", "fl05"];
}
