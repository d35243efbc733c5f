/*
 * Reads and claims patrol income, with two cheat requests beside it. Both claims share
 * TakePatrolIncome, which shows the gains and stores items, level, experience and quick patrol
 * count. Each claim then makes its own mirror changes and fires its events last, so the level
 * event can compare the level noted before sending with the new one.
 */
namespace Holtane.Game.Account;

// The idle patrol and the quick one.
public sealed partial class NetworkUtils
{
    public Task<S2C_GetPatrolRewardData?> GetPatrolReward() => Request(Endpoints.GetPatrol, [], reply =>
    {
        Mirror.RequestServerPatrolRewardData(reply);
        Fire(OnPatrolCountChangeArgs.Create());
    });

    public Task<S2C_ReceivePatrolRewardData?> ReceivePatrolReward()
    {
        int oldLevel = Mirror.GetPlayerLevel();
        return Request(Endpoints.ClaimPatrol, [], reply =>
        {
            TakePatrolIncome(reply.value);
            Mirror.ResetPatrolRewardData();
            Fire(OnItemChangeArgs.Create(), LevelChangeFrom(oldLevel), OnPatrolCountChangeArgs.Create());
        });
    }

    public Task<S2C_QuickPatrolData?> QuickPatrol()
    {
        int oldLevel = Mirror.GetPlayerLevel();
        return Request(Endpoints.QuickPatrol, [], reply =>
        {
            TakePatrolIncome(reply.value);
            Mirror.UpdateStrength(reply.value.strength_count, reply.value.strength_time);
            Fire(OnItemChangeArgs.Create(), LevelChangeFrom(oldLevel), OnStrengthChangeArgs.Create(), OnPatrolCountChangeArgs.Create());
        });
    }

    public Task<S2C_SetOfflineTimeData?> GM_SetOfflineTime(int offlineMins) => Request(Endpoints.CheatSetPatrolTime, [offlineMins]);

    public Task<S2C_ResetQuickPatrolData?> GM_ResetQuickPatrolCount() => Request(Endpoints.CheatResetQuickPatrols, [], _ =>
    {
        Mirror.UpdateQuickPatrolCount(0);
        Fire(OnPatrolCountChangeArgs.Create());
    });

    /// <summary>
    /// Fires nothing itself, so callers must fire the events once their own updates are done.
    /// </summary>
    private void TakePatrolIncome(S2C_ReceivePatrolRewardValueData income)
    {
        var rows = DicToRewardDataList(income.reward);
        // Experience comes as an amount gained, not a total, so it needs no subtraction. With 100
        // of an item mirrored, a total of 130 and add_exp of 50 give rows of 30 and 50.
        if (income.add_exp > 0)
            rows.Add(new RewardItemData((int)EItemName.Exp, income.add_exp));
        ShowAnyRewards(rows);
        Mirror.UpdateItemDic(income.reward);
        Mirror.UpdateLevelAndExp(income.account_level, income.account_exp);
        Mirror.UpdateQuickPatrolCount(income.patrol_count);
    }
}
