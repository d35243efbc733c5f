namespace Holtane.Game.Fight;

/// <summary>What a fight has earned so far, and how it ended.</summary>
public sealed class ResultData
{
    public int dropCoinCount { get; set; }

    /// <summary>Dropped items other than coins: the count by item id.</summary>
    public Dictionary<int, int> bossDropItemDic { get; } = [];

    public int killCount { get; set; }

    public int killBoss { get; set; }

    public bool isWin { get; set; }
}
