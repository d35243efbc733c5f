/*
 * Sends the server requests made around a fight and copies each successful reply into the mirror,
 * inside the callback that Request runs before its task completes. Entering either kind of fight
 * clears the leave-fight unlock info. Leaving packs the results into one JSON string through
 * FightReport and turns the returned totals into rows for the result form. Those rows are
 * differences against the mirror, so both leave methods build them before writing the new totals,
 * and fire their events only after that.
 */
namespace Holtane.Game.Account;

// Entering and leaving fights, and the two requests made inside one.
public sealed partial class NetworkUtils
{
    public Task<S2C_EnterFightLevelData?> EnterFightLevelData(int levelID) => Request(Endpoints.EnterFight, [levelID], reply =>
    {
        Mirror.ResetLeaveFightLevelUnlockInfo();
        Mirror.UpdateStrength(reply.value);
    });

    public Task<S2C_EnterOtherFightLevelData?> EnterOtherFightLevelData(string battle_type, int levelID) =>
        Request(Endpoints.EnterOtherFight, [battle_type, levelID], reply =>
        {
            Mirror.ResetLeaveFightLevelUnlockInfo();
            Mirror.SetRewardLevelDifficulty(reply.value.difficuty);
        });

    /// <summary>Completes with the rows for the result form, or with null when the request fails.</summary>
    public async Task<List<RewardDataBase>?> LeaveFightLevelData(
        int levelID, int dropCoinCount, IReadOnlyDictionary<int, int>? bossRewardDic, int passWaveCount, bool isPassLevel,
        int kill_count, int kill_boss, int skill_max_count)
    {
        string report = FightReport(dropCoinCount, bossRewardDic, passWaveCount, isPassLevel, kill_count, kill_boss, skill_max_count);
        // Read before the request, because the reply is applied to the mirror before the await
        // returns; LevelChangeFrom then pairs this value with the level held afterwards.
        int oldLevel = Mirror.GetPlayerLevel();
        List<RewardDataBase>? rows = null;
        // A missing reply shows no toast here. The callback runs on success alone, so rows stays
        // null after a refusal as well.
        await Request(Endpoints.LeaveFight, [levelID, report], isShowTips: false, onSuccess: reply =>
        {
            // Gains is lazy and reads the mirror, so the spread counts the rows now, ahead of the
            // update below. Items that gained nothing keep a row of 0.
            rows = [.. Gains(reply.value.reward, UIGroup.FightGame)];
            Mirror.UpdateLeaveFightLevelData(reply);
            Fire(OnItemChangeArgs.Create(), LevelChangeFrom(oldLevel), OnFightLevelIDChangeArgs.Create());
        });
        return rows;
    }

    /// <inheritdoc cref="LeaveFightLevelData"/>
    public async Task<List<RewardDataBase>?> LeaveOtherFightLevelData(
        string battle_type, int levelID, int dropCoinCount, IReadOnlyDictionary<int, int>? bossRewardDic, int passWaveCount,
        bool isPassLevel, int kill_count, int kill_boss, int skill_max_count)
    {
        string report = FightReport(dropCoinCount, bossRewardDic, passWaveCount, isPassLevel, kill_count, kill_boss, skill_max_count);
        List<RewardDataBase>? rows = null;
        await Request(Endpoints.LeaveOtherFight, [battle_type, levelID, report], isShowTips: false, onSuccess: reply =>
        {
            var outcome = reply.value;
            rows = [.. Gains(outcome.reward, UIGroup.FightGame)];
            Mirror.UpdateItemDic(outcome.reward);
            Mirror.UpdateOtherFightLevelInfo(outcome.battle_type.AsKey(), outcome.pass_level, isGetReward: false);
            Fire(OnItemChangeArgs.Create(), OnFightLevelIDChangeArgs.Create());
            if (outcome.battle_type == (int)EFightType.RewardFight)
                Mirror.SetRewardFightLevelData(outcome.next_refresh_tick);
        });
        return rows;
    }

    /// <summary>Revives the player.</summary>
    public async Task<S2C_RelifeData?> RelifeFightLevel()
    {
        // The shared refusal toast is turned off so that a shortage can show its own words below.
        // Other refusals, save a forced sign-out, show none, while a missing reply still does.
        var result = await Request(Endpoints.Revive, [], isShowOtherCodeTips: false, onSuccess: reply =>
            SetItem(reply.value.cost_item, reply.value.rest_count));
        if (result?.Result == EReplyCode.ItemShort)
            Toast("没有复活丹了");
        return result;
    }

    public Task<S2C_RefreshSkillData?> RefreshSkill() =>
        Request(Endpoints.RefreshSkill, [], reply => Mirror.UpdateItem((int)EItemName.Gold, reply.value.rest_gold_count));

    private static string FightReport(
        int coins, IReadOnlyDictionary<int, int>? bossDrops, int waves, bool hasWon, int kills, int bossKills, int maxedSkills)
    {
        var loot = new Dictionary<string, int> { [((int)EItemName.Coin).AsKey()] = coins };
        // Null drops count as none. Drops are added to what is already entered, so 120 coins and a
        // boss drop of 30 of the Coin item are reported as 150.
        foreach (var (itemID, count) in bossDrops ?? new Dictionary<int, int>())
            loot[itemID.AsKey()] = loot.GetValueOrDefault(itemID.AsKey()) + count;
        return WireJson.Write(new C2S_LeaveFightLevelData
        {
            reward = loot,
            info = new() { wave = waves, pass = hasWon ? 1 : 0 },
            kill_count = kills,
            kill_boss = bossKills,
            skill_max_count = maxedSkills,
        });
    }

    private static OnLevelExpChangeArgs LevelChangeFrom(int oldLevel) =>
        OnLevelExpChangeArgs.Create((oldLevel, Mirror.GetPlayerLevel()));
}
