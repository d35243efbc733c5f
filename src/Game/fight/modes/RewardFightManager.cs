/*
 * Gives each broken brick a draw from its enemy's own reward table and scales the coins by the
 * player's progress. Loot adds the drops to the result, which LeaveOtherFight sends at the end.
 * Enemy levels come from the base class, which also calls OnNewWaveCallBack for the analytics.
 */
namespace Holtane.Game.Fight;

/// <summary>The reward fight: every enemy is a treasure, and coins are worth more the further the player has come.</summary>
public sealed class RewardFightManager(FightGameData data) : ChallengeFightManager(data)
{
    private const string Title = "妖怪宝箱";
    private const int PicksInAnOffer = 5;

    /// <summary>
    /// Read once at construction, so the coin value can't change during the fight.
    /// </summary>
    private readonly int m_offlineCoin = TDMainLevelConfigTable.FindOrLast(App.saveSystem.GetFightLevelID()).offlineCoin;

    public override int GetNumberOfSkillSelectedOnceTime() => PicksInAnOffer;

    public override string GetFailPanelDes() => Title;

    public override string GetFightPanelWaveTextDes() => Title;

    public override Task<List<RewardDataBase>?> RequestLeaveFightRewarData(bool isWin) => LeaveOtherFight(isWin);

    public override void DropCoin(DataBricks dataBricks)
    {
        var drop = Loot.Draw(TDBonusLevelConfigTable.GetEnemyRewardDataList(dataBricks.itemData.id));
        // A draw of nothing is null, fails this comparison and the next, and drops nothing. For
        // coins, rewardCount is a multiplier: 3 with an offlineCoin of 20 drops 60.
        if (drop?.rewardID == (int)EItemName.Coin)
            Loot.DropCoins(dataBricks, drop.rewardCount * m_offlineCoin);
        else if (drop is not null)
            Loot.DropItem(dataBricks, drop);
        // Plays whatever was drawn, even for a brick that drops nothing.
        App.soundMgr.PlayDropCoinSound();
    }

    public override void OnGameStart() => Report("RewardFightFight");

    public override void OnVectory() => Report("RewardFightWin");

    public override void OnFailOrExit(EExitType type) => Report("RewardFightFail");

    protected override void OnNewWaveCallBack(OnNewWaveArgs args) => Report("RewardFightPass");

    /// <summary>
    /// Reports the first entry's level in each event, whatever the wave, so the list must not be
    /// empty.
    /// </summary>
    private void Report(string eventID) => TDDataManager.CustomEvent(eventID, "LevelID", Data.allLevelDataList[0].level);
}
