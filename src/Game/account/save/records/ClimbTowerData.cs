namespace Holtane.Game.Account;

/// <summary>Today's tower and its ranking.</summary>
public sealed class ClimbTowerData
{
    public List<string> levelCfgList { get; set; } = [];
    public Dictionary<string, S2C_ClimbTowerCfgData> cfgDataDic { get; set; } = [];

    /// <summary>The ranking, grouped by the floor reached.</summary>
    public Dictionary<int, List<ClimbTowerPlayerData>> playerDicList { get; set; } = [];

    /// <summary>The ranking before, for showing how places changed.</summary>
    public Dictionary<int, List<ClimbTowerPlayerData>> playerOldDicList { get; set; } = [];

    /// <summary>Has a key for each floor index whose reward was taken today.</summary>
    public Dictionary<string, int> recv_reward { get; set; } = [];

    public int selfFloor { get; set; }
    public int selfRank { get; set; }
    public int todayClimbTowerCount { get; set; }

    /// <summary>A climb was started and the fight tab has not noticed yet.</summary>
    public bool isTowerFight { get; set; }
}

/// <summary>One row of the tower ranking.</summary>
public sealed record ClimbTowerPlayerData(string account, int rank, int update_time, int floor_index, string name, string avatar);
