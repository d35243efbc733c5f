/*
 * Checks levels, tower floors and treasure waves down to the enemies placed in their wave files.
 * Some level tests depend on the table's order, since the chain of ids and the first meeting with
 * an enemy skill carry state from one row to the next. EnemiesOf reads a wave file, checks by
 * means of CellsOf that its enemies do not overlap, and returns their table rows for the tests to
 * count.
 */
namespace Holtane.Game.Tests.Shipped;

public class CampaignContentTests : ContentCheck
{
    private static readonly string[] TreasureWaves = ["fl01", "fl02", "fl03", "fl04", "fl05"];

    [Fact]
    public void LevelsFormOneChainAndNameWhatExists()
    {
        TDMainLevelConfig? previous = null;
        foreach (var level in Tables.Levels.dataList)
        {
            // The first level needs preId 0 and may have any id; each later one must name the
            // previous level and be named by it.
            Expect(level, level.preId == (previous?.id ?? 0) && level.id == (previous?.nextId ?? level.id), "breaks the chain");
            // Holds for the last level as well, although its nextId is not looked up.
            Expect(level, level.nextId > level.id, "ids must grow along the chain");
            Expect(level, level.WaveRewards.All(reward => reward.wave <= level.Waves.Count), "rewards a wave that it lacks");
            Refers(level, Tables.Stories, [.. Ids(level.opening), .. Ids(level.ending)]);
            Gives(level, new[] { level.levelReward, level.levelReward2, level.levelReward3 }.SelectMany(Ids));
            Gives(level, [.. Ids(level.bossRewardList), .. Ids(level.offlineItemList)]);
            previous = level;
        }
    }

    [Fact]
    public void EveryLevelEndsInABossAndItsCapsAllowAFullClear()
    {
        foreach (var level in Tables.Levels.dataList)
        {
            var waves = level.Waves.Select(wave => EnemiesOf(level, wave.fileName)).ToList();
            var bosses = waves.Sum(wave => wave.Count(enemy => enemy.IsBoss));
            // One boss at 50 coins and 20 others at 3 make 50 + 60 = 110, the least that
            // totalCoinCheck may then be.
            var coins = bosses * level.bossCoinAmount + (waves.Sum(wave => wave.Count) - bosses) * level.rndCoinAmount;
            Expect(level, waves[^1].Any(enemy => enemy.IsBoss), "the last wave has no boss");
            Expect(level, level.bossCount >= bosses && level.totalCoinCheck >= coins, "caps less than the level can drop");
        }
    }

    [Fact]
    public void TheCampaignIntroducesEveryEnemySkillOneAtATime()
    {
        // Starts with 0 so that enemies without a skill do not count as new.
        HashSet<int> met = [0];
        foreach (var level in Tables.Levels.dataList)
        {
            foreach (var wave in level.Waves)
            {
                // Add is true only on the first meeting, so two enemies with the same new skill
                // count as 1, and later waves and levels treat it as known.
                var unseen = EnemiesOf(level, wave.fileName).Count(enemy => met.Add(enemy.skillID));
                Expect(level, unseen <= 1, $"{wave.fileName} brings {unseen} new enemy skills at once");
            }
        }

        // Fails both for a skill that no level brings and for an id outside the enum.
        Assert.Equal(ValuesOf<EEnemySkillName>().Prepend(0).Order(), met.Order());
    }

    [Fact]
    public void EveryTowerFloorVariesAndPaysRealItems()
    {
        HasRows(Tables.TowerFloors, Enumerable.Range(101, 12));
        foreach (var floor in Tables.TowerFloors.dataList)
        {
            var waves = Tables.TowerWaveFiles(floor).Select(name => EnemiesOf(floor, name)).ToList();
            Expect(floor, waves.Count > 1, "needs several wave files to vary by day");
            Gives(floor, Ids(floor.floorReward));
        }

        foreach (var band in Tables.TowerRankRewards.dataList)
            Gives(band, Ids(band.floorReward));
    }

    [Fact]
    public void EveryTreasureEnemyDropsSomething()
    {
        foreach (var wave in TreasureWaves.Select(Tables.ReadWave))
        {
            // Placeholders are left out, while the ids of the random pool join those placed
            // directly.
            var placed = wave.enemyItemDataList.Select(item => item.id).Where(id => !Tables.Enemies.Require(id).IsPlaceholder);
            HasRows(Tables.BonusDrops, placed.Union(wave.randomEnemyPoolDataList.Select(entry => entry.id)));
        }

        foreach (var drops in Tables.BonusDrops.dataList)
            Gives(drops, Ids(drops.rewardList));
    }

    [Theory]
    [InlineData(2101)]
    [InlineData(3105)]
    public void SummonedEnemiesFillOneCellAndHaveNoSkill(int id)
    {
        var enemy = Tables.Enemies.Require(id);
        Expect(enemy, enemy is { row: 1, col: 1, skillID: 0 }, "is summoned into single cells");
    }

    /// <summary>The enemies of a wave file; a file that cannot be played is a fault of the row that names it.</summary>
    private List<TDEnemyConfig> EnemiesOf(TableRow owner, string fileName)
    {
        try
        {
            var items = Tables.ReadWave(fileName).enemyItemDataList;
            var cells = items.SelectMany(CellsOf).ToList();
            Expect(owner, cells.Distinct().Count() == cells.Count, $"enemies overlap in {fileName}");
            return [.. items.Select(item => Tables.Enemies.Require(item.id))];
        }
        catch (Exception failure) when (failure is InvalidDataException or IOException)
        {
            // A bad file gives an empty list, so it adds nothing to the callers' sums; other kinds
            // of exception pass through.
            Expect(owner, false, failure.Message);
            return [];
        }
    }

    private static IEnumerable<(int Row, int Col)> CellsOf(EnemyItemData item)
    {
        var kind = Tables.Enemies.Require(item.id);
        // An enemy of 2 rows and 1 column placed at (2, 3) fills (2, 3) and (3, 3).
        return from row in Enumerable.Range(item.startGridRow, kind.row)
               from col in Enumerable.Range(item.startGridCol, kind.col)
               select (row, col);
    }
}
