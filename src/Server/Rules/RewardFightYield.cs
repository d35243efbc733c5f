namespace Holtane.Server.Rules;

/// <summary>The most that a reward fight can drop of each item, whichever of its boards the game picked.</summary>
internal sealed class RewardFightYield(TableSet tables)
{
    private const string Mend = "Reinstalling the game mends it.";

    private readonly EnemyData[] m_boards = [.. RewardFightTerms.WaveFiles.Select(board => Read(tables, board))];

    /// <param name="coinUnit">What one coin of the drop table is worth at the player's level.</param>
    public IEnumerable<RewardItemData> Caps(int coinUnit) => tables.Items.dataList.Select(item => new RewardItemData(
        item.iD, m_boards.Max(board => Most(item.iD, board)) * (item.iD == BagRules.Coin ? coinUnit : 1)));

    private int Most(int item, EnemyData board) => board.enemyItemDataList.Sum(enemy => Kinds(enemy, board)
        .SelectMany(kind => tables.BonusDrops.Find(kind)?.Drops ?? [])
        .Where(drop => drop.rewardID == item)
        .Max(drop => (int?)drop.rewardCount) ?? 0);

    private IEnumerable<int> Kinds(EnemyItemData enemy, EnemyData board) =>
        tables.Enemies.Require(enemy.id).IsPlaceholder ? board.randomEnemyPoolDataList.Select(entry => entry.id) : [enemy.id];

    // The boards are read at the start, which they stop when one is bad. They come with the game and nobody edits them, so
    // only a new copy mends one, as the game tells the player of a bad wave file in a fight.
    private static EnemyData Read(TableSet tables, string board)
    {
        try
        {
            return tables.ReadWave(board);
        }
        catch (Exception failure) when (failure is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new InvalidDataException($"{WaveFile.AssetPath(board)} is missing. {Mend}", failure);
        }
        catch (InvalidDataException failure)
        {
            throw new InvalidDataException($"{failure.Message.TrimEnd('.')}. {Mend}", failure);
        }
    }
}
