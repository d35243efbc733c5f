/*
 * Fetches the tower's state, reports climbs and claims floor rewards. FetchTower applies a whole
 * reply in order: configuration, ranking, claimed floors, then rewards. GetClimbTowerData may run
 * it twice, and fires the tower event once, after the last reply is in the mirror.
 */
namespace Holtane.Game.Account;

// The climbing tower.
public sealed partial class NetworkUtils
{
    /// <summary>A reply that settles the previous ranking lacks today's, so the tower is then asked for once more.</summary>
    public async Task<S2C_GetClimbTowerData?> GetClimbTowerData()
    {
        var result = await FetchTower();
        // Matches a success with a null or empty team_list but with old teams and rewards. The
        // first reply is already applied by then, rewards included. The second result replaces it
        // even when null, and is not checked for another repeat.
        if (result is { Result: EReplyCode.Success, value: { team_list: not { Count: > 0 }, old_team.Count: > 0, reward.Count: > 0 } })
            result = await FetchTower();
        if (GameUtils.IsRequestSuccess(result))
            Fire(OnUpdateClimbTowerInfoArgs.Create());
        return result;
    }

    public Task<S2C_EnterTowerData?> EnterTowerData() =>
        Request(Endpoints.EnterTower, [], reply => Mirror.UpdateClimbTowerCount(reply.value.enter_count));

    public Task<S2C_LeaveTowerData?> LeaveTowerData(string floorID, int kill_count, int kill_boss, int skill_max_count)
    {
        // The report type is shared with ordinary fights; its reward and info fields are left
        // unset here.
        var report = new C2S_LeaveFightLevelData
        {
            floor_id = floorID,
            kill_count = kill_count,
            kill_boss = kill_boss,
            skill_max_count = skill_max_count,
        };
        return Request(Endpoints.LeaveTower, [WireJson.Write(report)], reply =>
            Mirror.UpdateClimbTowerTeamData(reply.value.team_list, updateOld: false, cleanOld: false));
    }

    public Task<S2C_TowerRewardData?> GetTowerDayRewardData(string floor_index) =>
        Request(Endpoints.ClaimFloorReward, [floor_index], reply =>
        {
            // The item event depends on a changed total, up or down, but the floor is marked as
            // claimed either way.
            if (TakeGains(reply.value.reward))
                Fire(OnItemChangeArgs.Create());
            Mirror.AddClimbTowerRecvReward(reply.value.floor_index.AsKey());
            Fire(OnUpdateClimbTowerRewardInfoArgs.Create(reply.value.floor_index));
        });

    public Task<S2C_ChangeGameSpeedData?> ChangeGameSpeed() => Request(Endpoints.ChangeTowerSpeed, []);

    public Task<S2C_DataBase?> GM_UpdateTowerYesterday() => Request(Endpoints.CheatTowerYesterday, []);

    private static void ApplyRanking(S2C_ClimbTowerValueData tower)
    {
        // Old teams take precedence: when there are any, team_list is not read and the player's
        // own tower data is reset. Null and empty both count as none.
        if (tower.old_team is { Count: > 0 })
        {
            Mirror.UpdateClimbTowerTeamData(tower.old_team, updateOld: false, cleanOld: true);
            Mirror.ResetClimbTowerSelfData();
        }
        else
            Mirror.UpdateClimbTowerTeamData(tower.team_list, updateOld: true, cleanOld: false);
    }

    private Task<S2C_GetClimbTowerData?> FetchTower() => Request(Endpoints.GetTower, [], reply =>
    {
        var tower = reply.value;
        Mirror.UpdateClimbTowerLevelCfgData(tower.cfg, tower.tower_cfg);
        ApplyRanking(tower);
        Mirror.UpdateClimbTowerRecvReward(tower.recv_reward);
        if (TakeGains(tower.reward, ERewardFrom.ClimbTower))
            Fire(OnItemChangeArgs.Create());
    });
}
