/*
 * Pays out broken bricks during a normal level and settles through the main level request.
 * DropCoin picks the amounts from the level's row, and Loot adds them to the result that
 * RequestLeaveFightRewarData later sends.
 */
namespace Holtane.Game.Fight;

/// <summary>A main level at normal difficulty, where enemies drop coins and bosses drop items.</summary>
public sealed class NormalFightManager(FightGameData data) : MainLevelFightManager(data, "")
{
    public override string GetFailPanelDes() => $"第{Level.levelCount}关 - 第{Wave + 1}波次";

    public override string GetFightPanelWaveTextDes() => $"第{WaveNumber}波";

    public override Task<List<RewardDataBase>?> RequestLeaveFightRewarData(bool isWin) => App.networkUtils.LeaveFightLevelData(
        Level.id, Result.dropCoinCount, Result.bossDropItemDic, Wave, isWin,
        Result.killCount, Result.killBoss, Fight.skillManager.GetMaxSkillCount());

    public override void DropCoin(DataBricks dataBricks)
    {
        if (dataBricks.isBoss)
        {
            App.soundMgr.PlayDropCoinSound();
            // The chances may add up to less than 1, so a draw can give no item; the boss's coins
            // are paid either way.
            if (Loot.Draw(Level.BossDrops) is { } item)
                Loot.DropItem(dataBricks, item);
            Pay(dataBricks, Level.bossCoinAmount);
        }
        else if (Chance.Rules.Value() <= Level.rndCoinRate)
        {
            // Other bricks pay only when the draw is within rndCoinRate: at 0.3, a draw of 0.25
            // pays and 0.4 doesn't.
            Pay(dataBricks, Level.rndCoinAmount);
        }
    }

    private static void Pay(DataBricks brick, int coins)
    {
        // An amount of zero stays silent, matching DropCoins, which then adds and shows nothing.
        if (coins > 0)
            App.soundMgr.PlayDropCoinSound();
        Loot.DropCoins(brick, coins);
    }
}
