using System.Text.Json.Serialization;

namespace Holtane.Data.Tables;

/// <summary>One wave: where its enemies start, how they advance and what its placeholders may become.</summary>
public sealed class EnemyData
{
    public const int BoardColumns = 8;

    /// <summary>Pool weights are percentages; what they leave of this is the chance of an empty cell.</summary>
    public const int FullWeight = 100;

    /// <summary>The rows that the wave needs above the screen.</summary>
    public int totalRowCount { get; set; } = 1;

    public int totalColCount { get; set; } = BoardColumns;

    /// <summary>The enemies advance in every round that is a multiple of this; -1 is every round, 0 is never.</summary>
    public int roundCount { get; set; } = 1;

    public int moveCount { get; set; } = 1;

    public int showRowCount { get; set; } = 6;

    public List<EnemyItemData> enemyItemDataList { get; set; } = [];

    public List<RandomEnemyPoolData> randomEnemyPoolDataList { get; set; } = [];

    [JsonIgnore]
    public bool isHaveBoss { get; private set; }

    /// <summary>Readies a freshly read wave for play.</summary>
    public void InitData(Table<int, TDEnemyConfig> enemies, Random random)
    {
        ChangeRandomItemToNormalItem(enemies, random);
        IsHaveBoss(enemies);
    }

    public void ChangeRandomItemToNormalItem(Table<int, TDEnemyConfig> enemies, Random random)
    {
        for (var i = enemyItemDataList.Count - 1; i >= 0; i--)
        {
            if (enemies.GetData(enemyItemDataList[i].id) is not { IsPlaceholder: true })
                continue;

            var drawn = GetRandomItemID(random);
            if (drawn == -1)
                enemyItemDataList.RemoveAt(i);
            else
                enemyItemDataList[i].id = drawn;
        }
    }

    /// <summary>An enemy id from the pool, or -1 for an empty cell.</summary>
    public int GetRandomItemID(Random random)
    {
        var draw = random.Next(1, FullWeight + 1);
        foreach (var entry in randomEnemyPoolDataList)
        {
            draw -= entry.weight;
            if (draw <= 0)
                return entry.id;
        }

        return -1;
    }

    public bool IsHaveBoss(Table<int, TDEnemyConfig> enemies) =>
        isHaveBoss |= enemyItemDataList.Any(item => enemies.GetData(item.id) is { IsBoss: true });
}

/// <summary>An enemy of a wave and its lowest, leftmost cell, which follows the enemy as it moves.</summary>
public sealed class EnemyItemData(int id = 0, int startGridRow = 0, int startGridCol = 0)
{
    public int id { get; set; } = id;

    public int startGridRow { get; set; } = startGridRow;

    public int startGridCol { get; set; } = startGridCol;
}

/// <summary>An enemy that a placeholder may become, with its chance in percent.</summary>
public sealed record RandomEnemyPoolData(int id, int weight);
