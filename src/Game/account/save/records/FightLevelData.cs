namespace Holtane.Game.Account;

/// <summary>Energy, progress through the main levels, and what the player chose to fight next.</summary>
public sealed class FightLevelData
{
    public int strength { get; set; }
    public int lastRecoverStrengthTime { get; set; }
    public int recoverStrengthRemainADCount { get; set; }
    public int recoverStrengthRemainBuyCount { get; set; }

    /// <summary>The last level passed; 0 before the first.</summary>
    public int passFightLevelID { get; set; }

    /// <summary>The frontier: the level after the last one passed.</summary>
    public int currentFightLevelID { get; set; }

    public int currentFightLevelMaxWaveCount { get; set; }

    /// <summary>The last normal fight moved the frontier.</summary>
    public bool unlockNewLevel { get; set; }

    public int chooseFightLevelID { get; set; }

    /// <summary>The level whose wave rewards are being collected.</summary>
    public int waitReceiveLevelID { get; set; }

    /// <summary>One flag per wave reward of that level: 1 taken, 0 not.</summary>
    public List<int> currentLevelReceiveIDList { get; set; } = [];

    /// <summary>By level, then fight type: 1 played, 2 reward taken.</summary>
    public Dictionary<string, Dictionary<string, int>> challenge_info { get; set; } = [];

    public EFightType chooseFightType { get; set; } = EFightType.NormalFight;

    /// <summary>Sweeps made today, by level.</summary>
    public Dictionary<string, int> today_sweet_info { get; set; } = [];
}
