/*
 * Holds the rows of main levels and reward-fight drops, and the tables that look them up by id.
 * Each row's Reset turns its list cells into typed lists through the RowContext, which logs
 * malformed text instead of letting it throw, and the table methods hand out those lists.
 * ParseEach loses only the bad piece, whereas ParseAll gives up the whole list.
 */
namespace Holtane.Data.Tables;

/// <summary>A main level: its waves, drops, rewards, patrol income and stories.</summary>
public sealed record TDMainLevelConfig(
    int id, int levelCount, int preId, int nextId, string levelName, string battleBgRes, string levelIcon, int fightExp,
    int offlineExp, int offlineCoin, float offlineUpItem, string offlineItemList, string enemyWavesList, int attrType,
    int enemyAttack, int waveCount, float rndCoinRate, int rndCoinAmount, int bossCoinAmount, string bossRewardList,
    int bossCount, int totalCoinCheck, string levelRewardWaves, string levelReward, string levelReward2, string levelReward3,
    string opening, string ending) : TableRow
{
    private const string RewardError = "解析错误:";

    public IReadOnlyList<MainLevelData> Waves { get; private set; } = [];

    public IReadOnlyList<MainLevelRewardData> WaveRewards { get; private set; } = [];

    /// <summary>
    /// Null until Reset has run, and afterwards if any piece is malformed, so the drops are
    /// complete or absent. An empty cell is one malformed piece and also gives null.
    /// </summary>
    public IReadOnlyList<MainLevelBossRewardData>? BossDrops { get; private set; }

    public IReadOnlyList<RewardItemData> HardRewards { get; private set; } = [];

    public IReadOnlyList<RewardItemData> MasterRewards { get; private set; } = [];

    protected internal override void Reset(RowContext context)
    {
        // Surviving waves close up: "1,a;x,b;3,c" gives two waves, with the third piece at index
        // 1.
        Waves = context.ParseEach(enemyWavesList, $"解析错误,id:{id}\n", piece => new MainLevelData(piece.Int(0), piece.Text(1)));
        WaveRewards = context.ParseEach(levelReward, RewardError, ParseWaveReward);
        BossDrops = context.ParseAll(bossRewardList, $"解析boss掉落奖励错误:{id}\n", MainLevelBossRewardData.Parse);
        HardRewards = context.ParseEach(levelReward2, RewardError, RewardItemData.Parse);
        MasterRewards = context.ParseEach(levelReward3, RewardError, RewardItemData.Parse);
    }

    private MainLevelRewardData ParseWaveReward(Piece reward)
    {
        // Rewards and waves pair up by position in their cells: with waves "5;10" and rewards
        // "1001,2;9001,50", the second reward is 50 of item 9001 at wave 10. Index is the place in
        // the cell, so a dropped piece shifts no later pair. A reward without a wave throws here,
        // and ParseEach logs it and leaves out that reward alone.
        var wave = Cell.Pieces(levelRewardWaves).ElementAtOrDefault(reward.Index)
            ?? throw new FormatException($"Reward {reward.Index + 1} of level {id} has no wave.");
        return new MainLevelRewardData(wave.AsInt(), reward.Int(0), reward.Int(1));
    }
}

public sealed class TDMainLevelConfigTable : StaticTable<TDMainLevelConfig>
{
    public static IReadOnlyList<MainLevelData> GetLevelDataByID(int levelID) => Require(levelID).Waves;

    /// <summary>Whoever has passed every level goes on earning at the last one's rates.</summary>
    public static TDMainLevelConfig FindOrLast(int levelID) => Find(levelID) ?? dataList[^1];

    /// <summary>The id just past the last level answers with the last level's rewards.</summary>
    public static IReadOnlyList<MainLevelRewardData>? GetLevelRewardDataByID(int levelID) =>
        (Find(levelID) ?? dataList.FirstOrDefault(level => level.nextId == levelID))?.WaveRewards;

    public static IReadOnlyList<RewardItemData>? GetLevelRewardHardDataByID(int levelID) => Find(levelID)?.HardRewards;

    public static IReadOnlyList<RewardItemData>? GetLevelRewardMasterDataByID(int levelID) => Find(levelID)?.MasterRewards;

    /// <summary>
    /// Null has two causes: no level with this id, or a drop cell that failed to parse.
    /// </summary>
    public static IReadOnlyList<MainLevelBossRewardData>? GetBossRewardDataList(int levelID) => Find(levelID)?.BossDrops;
}

/// <summary>What a kind of enemy drops in the reward fight; despite its name, the key is an enemy id.</summary>
public sealed record TDBonusLevelConfig(int floorId, string rewardList) : TableRow
{
    public IReadOnlyList<MainLevelBossRewardData>? Drops { get; private set; }

    /// <summary>
    /// The third part of a piece is divided by 10000, so "9001,5,2500" is 5 of item 9001 at a
    /// chance of 0.25.
    /// </summary>
    protected internal override void Reset(RowContext context) =>
        Drops = context.ParseAll(rewardList, $"解析bounds掉落奖励错误:{floorId}\n", MainLevelBossRewardData.Parse);
}

public sealed class TDBonusLevelConfigTable : StaticTable<TDBonusLevelConfig>
{
    public static IReadOnlyList<MainLevelBossRewardData>? GetEnemyRewardDataList(int enemyID) => Find(enemyID)?.Drops;
}
