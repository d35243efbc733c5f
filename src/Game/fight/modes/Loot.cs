namespace Holtane.Game.Fight;

/// <summary>Draws what a broken brick drops, adds it to the fight's result and has the display show it.</summary>
public static class Loot
{
    private const int BossCoinPieces = 7;
    private const int SmallCoinPieces = 2;

    private static ResultData Result => FightGameUtils.fightGame.resultData;

    /// <summary>One entry by its chance; what the chances leave of 1 is the chance of nothing.</summary>
    public static MainLevelBossRewardData? Draw(IReadOnlyList<MainLevelBossRewardData>? entries)
    {
        float draw = Chance.Rules.Value();
        float sum = 0;
        return entries?.FirstOrDefault(entry => (sum += entry.percent) >= draw);
    }

    public static void DropItem(DataBricks brick, MainLevelBossRewardData drop)
    {
        Result.bossDropItemDic[drop.rewardID] = Result.bossDropItemDic.GetValueOrDefault(drop.rewardID) + drop.rewardCount;
        Show(brick, drop.rewardID, drop.rewardCount);
    }

    /// <summary>The display gets a handful of pieces to throw, whatever the amount.</summary>
    public static void DropCoins(DataBricks brick, int amount)
    {
        if (amount <= 0)
            return;
        Result.dropCoinCount += amount;
        Show(brick, (int)EItemName.Coin, (brick.isBoss ? BossCoinPieces : SmallCoinPieces) + Chance.Looks.Range(0, 2));
    }

    private static void Show(DataBricks brick, int itemID, int count) =>
        App.Event.FireNow(FightGameUtils.fightGame.fightManagerBase, OnDropCoinArgs.Create((brick.posWS, itemID, count, brick.isBoss)));
}
