namespace Holtane.Data.Tables;

/// <summary>One wave of a fight: the level of its enemies and the name of its wave file.</summary>
public sealed record MainLevelData(int level, string fileName);

/// <summary>A reward that can be claimed once a wave of a level has been reached.</summary>
public sealed record MainLevelRewardData(int wave, int itemID, int itemCount);

/// <summary>A possible drop, with its chance from 0 to 1.</summary>
public sealed record MainLevelBossRewardData(int rewardID, int rewardCount, float percent)
{
    private const float ChanceScale = 10000;

    internal static MainLevelBossRewardData Parse(Piece piece) => new(piece.Int(0), piece.Int(1), piece.Int(2) / ChanceScale);
}
