/*
 * Draws random equipment, skills and waves and hands them to a Player. LearnSkills reads the
 * player's runes, so Equip has to come first if its runes are to steer the skills. Enter builds
 * its waves through DrawWave, which uses Cells to keep two enemies off the same cell. The draws
 * come from the Random passed in, so the order of calls decides what each one gets.
 */
namespace Holtane.Headless;

/// <summary>Draws what a <see cref="ChaosFight"/> is fought with and against.</summary>
internal static class ChaosSetUp
{
    public const int Levels = 29;

    private const int MostSkills = 14, MostWaves = 3, MostEnemies = 40, WaveRows = 14, HighestEnemyLevel = 400, RevivalPills = 9;

    public static void Equip(Player player, Random dice)
    {
        player.Give(EItemName.FuHuoDan, RevivalPills);
        player.WearRunes([.. Some(dice, Enum.GetValues<ERuneSkillName>(), TDRuneSlotConfigTable.dataList.Count)]);
        GameSetting.isEffectOpen = dice.Next(4) > 0;
    }

    /// <summary>Mostly made-up waves, which mix enemies that no shipped wave does.</summary>
    public static void Enter(Player player, Random dice, EFightType type)
    {
        // The query is lazy: AddWave runs only when the list below is built, so in the one case of
        // five that passes null no wave is added.
        var waves = Enumerable.Range(0, dice.Next(MostWaves) + 1).Select(_ => DrawWave(dice))
            .Select(wave => player.AddWave(wave.ToJson(), wave.Level));
        player.EnterFight(type, dice.Next(Levels) + 1, dice.Next(5) > 0 ? [.. waves] : null);
    }

    /// <summary>Those that the runes work with, and others.</summary>
    public static void LearnSkills(Player player, Random dice)
    {
        var forRunes = player.Runes.SelectMany(rune => TDRuneConfigTable.Require(rune.runeID).RelatedSkillIds)
            .Select(TDSkillConfigTable.Require);
        foreach (var skill in forRunes.Union(Some(dice, TDSkillConfigTable.dataList, MostSkills)))
            player.Learn((ESkillName)skill.id, dice.Next(skill.maxLevel) + 1);
    }

    public static IEnumerable<(int Row, int Col)> Cells(TDEnemyConfig kind, int startRow, int startCol) =>
        from row in Enumerable.Range(startRow, kind.row) from col in Enumerable.Range(startCol, kind.col) select (row, col);

    private static Wave DrawWave(Random dice)
    {
        HashSet<(int, int)> taken = [];
        List<(int, int, int)> enemies = [];
        // Makes one try more than the number drawn, so 1 to 40; the first finds no cell taken,
        // which gives a wave at least one enemy.
        for (int tries = dice.Next(MostEnemies); tries >= 0; tries--)
        {
            var kind = Pick(dice, TDEnemyConfigTable.dataList);
            var (row, col) = (dice.Next(WaveRows), dice.Next(EnemyData.BoardColumns - kind.col + 1));
            if (taken.Overlaps(Cells(kind, row, col)))
                continue;
            taken.UnionWith(Cells(kind, row, col));
            enemies.Add((kind.id, row, col));
        }
        // The power spreads levels evenly by ratio, from 1 to 399: a draw of 0.5 gives 20.
        return new Wave(enemies)
        {
            Level = (int)Math.Pow(HighestEnemyLevel, dice.NextDouble()), AdvanceEvery = dice.Next(1, 4), AdvanceRows = dice.Next(1, 3),
        };
    }

    private static T Pick<T>(Random dice, IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

    private static IEnumerable<T> Some<T>(Random dice, IEnumerable<T> choices, int most) =>
        choices.OrderBy(_ => dice.Next()).Take(dice.Next(most + 1));
}
