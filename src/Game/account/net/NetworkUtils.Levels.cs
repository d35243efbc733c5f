/*
 * Fetches level progress and claims what levels pay out, writing each reply to the mirror before
 * firing the events that announce it. Rewards come as new totals: a sweep and a challenge reward
 * pass them to TakeGains, which counts the growth, stores the totals and shows the rows, while a
 * wave reward hands its whole reply to the mirror. The only value carried across a request is the
 * player's level before a sweep.
 */
namespace Holtane.Game.Account;

// Level progress, sweeps and the rewards that levels hold.
public sealed partial class NetworkUtils
{
    public Task<S2C_GetFightLevelData?> GetFightLevelData() => Request(Endpoints.GetLevels, [], Mirror.InitFightLevelData);

    public Task<S2C_SweepFightLevelData?> SweepFightLevelData(int levelID)
    {
        // Must be noted before sending, since the callback overwrites the level. The event then
        // carries a pair such as (4, 5), or (4, 4) when no level was gained.
        int oldLevel = Mirror.GetPlayerLevel();
        return Request(Endpoints.Sweep, [levelID], isShowTips: false, onSuccess: reply =>
        {
            var sweep = reply.value;
            TakeGains(sweep.reward);
            Mirror.UpdateStrength(sweep.strength);
            Mirror.SetFightLevelSweepInfo(sweep.level_id, sweep.sweet_count);
            Mirror.UpdateLevelAndExp(sweep.account_level, sweep.account_exp);
            Fire(OnItemChangeArgs.Create(), LevelChangeFrom(oldLevel), OnFightLevelIDChangeArgs.Create());
        });
    }

    public Task<S2C_ReceiveFightLevelRewardData?> ReceiveFightLevelReward(int level_id, int index) =>
        Request(Endpoints.ClaimWaveReward, [level_id, index], reply =>
        {
            Mirror.UpdateReceiveFightLevelReward(reply);
            Fire(OnItemChangeArgs.Create(), OnReceiveFightLevelRewardProgressChangeArgs.Create());
        });

    public Task<S2C_ReceiveOtherFightLevelRewardData?> ReceiveOtherFightLevelReward(string battle_type, int level_id) =>
        Request(Endpoints.ClaimChallengeReward, [battle_type, level_id], reply =>
        {
            TakeGains(reply.value.reward);
            Mirror.UpdateOtherFightLevelInfo(reply.value.battle_type.AsKey(), reply.value.level_id, isGetReward: true);
            Fire(OnItemChangeArgs.Create(), OnReceiveFightLevelRewardProgressChangeArgs.Create());
        });

    /// <summary>
    /// A missing reply is only logged, with no toast; a refusal still shows one.
    /// </summary>
    public Task<S2C_GetRewardFightLevelTickData?> GetRewardFightLevelTick() =>
        Request(Endpoints.GetRewardFightTick, [], reply => Mirror.SetRewardFightLevelData(reply.value.next_tick), isShowTips: false);

    public Task<S2C_ModifyFightLevelIDData?> GM_ModifyFightLevelID(int level_id) =>
        Request(Endpoints.CheatSetLevel, [level_id], reply =>
        {
            Mirror.ModifyFightLevelID(reply.value.level_id, reply.value.wave);
            Fire(OnFightLevelIDChangeArgs.Create());
        });
}
