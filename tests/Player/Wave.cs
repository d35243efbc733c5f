using System.Text.Json;

namespace Holtane.Headless;

/// <summary>A wave made up for one test. In a fight's first wave the enemies stand in exactly the rows given.</summary>
public sealed record Wave(IReadOnlyList<(int Enemy, int Row, int Col)> Enemies)
{
    /// <summary>One cell, 200 hit points at level 1, no skill.</summary>
    public const int Boar = 1101;

    /// <summary>Two cells wide, no skill.</summary>
    public const int Caterpillar = 1107;

    /// <summary>Two cells wide, with a shield of half its hit points.</summary>
    public const int Camel = 3107;

    /// <summary>A boss of two by two cells, whose only skill is a thick hide.</summary>
    public const int Yeti = 4901;

    /// <summary>A level at which nothing breaks within a few rounds: a boar has 200,000 hit points.</summary>
    public const int Unbreakable = 9991;

    public int Level { get; init; } = 1;

    /// <summary>The enemies advance in every round that is a multiple of this; 0 is never.</summary>
    public int AdvanceEvery { get; init; } = 1;

    public int AdvanceRows { get; init; } = 1;

    public static Wave Of(params (int Enemy, int Row, int Col)[] enemies) => new(enemies);

    /// <summary>Whole rows of an enemy that covers one cell.</summary>
    public static Wave Rows(int enemy, params int[] rows) =>
        new([.. from row in rows from col in Enumerable.Range(0, EnemyData.BoardColumns) select (enemy, row, col)]);

    /// <summary>The same enemies as practice targets: they neither advance nor break.</summary>
    public Wave AsTargets() => this with { Level = Unbreakable, AdvanceEvery = 0 };

    public string ToJson() => JsonSerializer.Serialize(new EnemyData
    {
        totalRowCount = 30,
        roundCount = AdvanceEvery,
        moveCount = AdvanceRows,
        enemyItemDataList = [.. Enemies.Select(enemy => new EnemyItemData(enemy.Enemy, enemy.Row, enemy.Col))],
    });
}
