/*
 * Stores the tower's floors, its ranking and the floor rewards taken, all in one ClimbTowerData
 * record. UpdateClimbTowerTeamData turns the server's climbers into ranked rows grouped by floor,
 * and can first set the present ranking aside so that the two can be compared. Handing out the
 * floors raises a flag that GetClimbTowerFightTag reads and lowers. For several updates a null
 * argument means that the stored value stays.
 */
namespace Holtane.Game.Account;

// The climbing tower: today's floors, the ranking and the floor rewards taken.
public sealed partial class SaveSystem
{
    public ClimbTowerData m_climbTowerData { get; private set; } = new();

    private ClimbTowerData Tower => m_climbTowerData;

    public void UpdateClimbTowerLevelCfgData(List<string>? cfgList, Dictionary<string, S2C_ClimbTowerCfgData>? dic) =>
        (Tower.levelCfgList, Tower.cfgDataDic) = (cfgList ?? Tower.levelCfgList, dic ?? Tower.cfgDataDic);

    /// <summary>Hands out today's floors, and notes that a climb has started if there are any.</summary>
    public List<string> GetClimbTowerLevelCfgData()
    {
        // Set afresh on each call, so an empty floor list also lowers a flag raised earlier.
        Tower.isTowerFight = Tower.levelCfgList.Count > 0;
        return Tower.levelCfgList;
    }

    /// <summary>True once after each climb.</summary>
    public bool GetClimbTowerFightTag()
    {
        bool hasClimbed = Tower.isTowerFight;
        Tower.isTowerFight = false;
        return hasClimbed;
    }

    public void UpdateClimbTowerCount(int climbTowerCount) => Tower.todayClimbTowerCount = climbTowerCount;

    public int GetClimbTowerCount() => Tower.todayClimbTowerCount;

    /// <summary>
    /// The server's whole number is divided by 100, so 150 becomes 1.5. An unknown floor stays null
    /// through the division and ends as -1.
    /// </summary>
    public float GetClimbTowerFloorDifficulty(string floorID) =>
        Tower.cfgDataDic.GetValueOrDefault(floorID)?.FloorDifficulty / Hundredths ?? -1;

    public int GetClimbTowerChoiceSkillCount(string floorID) => Tower.cfgDataDic.GetValueOrDefault(floorID)?.SkillCount ?? -1;

    /// <param name="teamDic">The climbers by account; null changes nothing.</param>
    /// <param name="updateOld">Keeps the ranking so far as the previous one.</param>
    /// <param name="cleanOld">Takes only the player's own place from it, and leaves both rankings empty.</param>
    public void UpdateClimbTowerTeamData(Dictionary<string, S2C_ClimbTowerTeamData>? teamDic, bool updateOld, bool cleanOld)
    {
        if (teamDic is null)
            return;
        // Has to run before playerDicList is replaced, or the previous ranking would be the new
        // one.
        if (updateOld)
            SyncClimbTowerOldTeamData();
        var ranking = Rank(teamDic);
        Tower.playerDicList = ranking.GroupBy(row => row.floor_index).ToDictionary(floor => floor.Key, floor => floor.ToList());
        // A player who is not in the ranking keeps the earlier floor and rank. The rank counts
        // across all floors, not within one.
        if (ranking.Find(row => row.account == User.account) is { } own)
            (Tower.selfFloor, Tower.selfRank) = (own.floor_index, own.rank);
        // Comes last, so the player's own place has already been read from the ranking.
        if (cleanOld)
            (Tower.playerDicList, Tower.playerOldDicList) = ([], []);
    }

    /// <summary>
    /// The copy shares its row lists with the current ranking. That holds because an update builds
    /// a new dictionary rather than changing those lists.
    /// </summary>
    public void SyncClimbTowerOldTeamData() => Tower.playerOldDicList = new(Tower.playerDicList);

    public Dictionary<int, List<ClimbTowerPlayerData>> GetClimbTowerTeamData() => Tower.playerDicList;

    public Dictionary<int, List<ClimbTowerPlayerData>> GetClimbTowerTeamOldData() => Tower.playerOldDicList;

    public int GetClimbTowerSelfFloor() => Tower.selfFloor;

    public int GetClimbTowerSelfRank() => Tower.selfRank;

    public void ResetClimbTowerSelfData() => Tower.selfFloor = 0;

    public void UpdateClimbTowerRecvReward(Dictionary<string, int>? recv_reward) =>
        Tower.recv_reward = recv_reward ?? Tower.recv_reward;

    /// <summary>
    /// Just the key matters: lookups ask whether it exists, and adding it again changes nothing.
    /// </summary>
    public void AddClimbTowerRecvReward(string floor_index) => Tower.recv_reward.TryAdd(floor_index, 0);

    /// <summary>
    /// Takes a floor's id, while the stored keys are floor indexes: FloorIdBase + 3 looks up the
    /// key for 3.
    /// </summary>
    public bool GetClimbTowerRecvRewardGetInfo(int floorID) =>
        Tower.recv_reward.ContainsKey((floorID - TDTowerConfig.FloorIdBase).AsKey());

    /// <summary>
    /// Higher floors come first, and on the same floor the earlier update_time wins; floor 0 is
    /// dropped. If A reached floor 5 at time 200, B floor 5 at 100 and C floor 7, then C is 1, B is
    /// 2 and A is 3. Grouping keeps this order within each floor.
    /// </summary>
    private static List<ClimbTowerPlayerData> Rank(Dictionary<string, S2C_ClimbTowerTeamData> climbers) =>
    [
        .. climbers.Select(entry => (account: entry.Key, climb: entry.Value))
            .Where(row => row.climb.floor_index != 0)
            .OrderByDescending(row => row.climb.floor_index)
            .ThenBy(row => row.climb.update_time)
            .Select((row, index) => new ClimbTowerPlayerData(
                row.account, index + 1, row.climb.update_time, row.climb.floor_index, row.climb.name, row.climb.avatar)),
    ];
}
