/*
 * Checks how a wave file is read and how its random places are filled, against a small enemy table
 * built from text. WaveFile.Read must refuse a file that cannot be played, naming both the file
 * and the reason. EnemyData.InitData then turns placeholders into enemies drawn from the weighted
 * pool.
 */
using Holtane.Data.Tables;

namespace Holtane.Data.Tests.Tables;

public class WaveFileTests
{
    private const int Small = 1;
    private const int WideBoss = 2;
    private const int Placeholder = 9;

    /// <summary>
    /// The first cells match the constants above. Enemy 2 is two columns wide, and 9 has IsRandom
    /// set, which makes it a placeholder.
    /// </summary>
    private readonly Table<int, TDEnemyConfig> m_enemies =
        new ParsedTable<int, TDEnemyConfig>("Id|Col|EnemyType|IsRandom", "1|1|1|0\n2|2|2|0\n9|1|1|1\n").Table;

    [Theory]
    [InlineData("{\n'roundCount': }", "line 2")]
    [InlineData("null", "no wave")]
    [InlineData("{'enemyItemDataList': null}", "line 1")]
    [InlineData("{'enemyItemDataList': [null]}", "empty entry")]
    [InlineData("{'totalColCount': 7}", "列数不同")]
    [InlineData("{}", "has no enemies")]
    [InlineData("{'enemyItemDataList': [], 'randomEnemyPoolDataList': [{'id': 1, 'weight': 100}]}", "has no enemies")]
    [InlineData("{'enemyItemDataList': [{'id': 5}]}", "not in the enemy table")]
    [InlineData("{'enemyItemDataList': [{'id': 2, 'startGridCol': 7}]}", "does not fit")]
    [InlineData("{'enemyItemDataList': [{'id': 9, 'startGridCol': 7}], 'randomEnemyPoolDataList': [{'id': 2}]}", "does not fit")]
    [InlineData("{'randomEnemyPoolDataList': [{'id': 9, 'weight': 50}]}", "not a real enemy")]
    public void AnUnplayableFileIsRefusedByName(string json, string reason)
    {
        // The cases use single quotes for legibility; JSON needs double ones.
        var refusal = Assert.Throws<InvalidDataException>(() => WaveFile.Read("w1", json.Replace('\'', '"'), m_enemies));

        Assert.Contains("w1.json", refusal.Message);
        Assert.Contains(reason, refusal.Message);
    }

    /// <summary>
    /// The weights add up to 30 and then 80, so draws up to 30 give Small and 31 to 80 give
    /// WideBoss. At 81 nothing is drawn and the placeholder leaves the list.
    /// </summary>
    [Theory]
    [InlineData(30, new[] { Small, Small }, false)]
    [InlineData(31, new[] { WideBoss, Small }, true)]
    [InlineData(80, new[] { WideBoss, Small }, true)]
    [InlineData(81, new[] { Small }, false)]
    public void APlaceholderBecomesWhatThePoolDraws(int draw, int[] expected, bool hasBoss)
    {
        var wave = new EnemyData
        {
            enemyItemDataList = [new(Placeholder), new(Small)],
            randomEnemyPoolDataList = [new(Small, 30), new(WideBoss, 50)],
        };

        wave.InitData(m_enemies, new FixedDraw(draw));

        Assert.Equal(expected, wave.enemyItemDataList.Select(item => item.id));
        Assert.Equal(hasBoss, wave.isHaveBoss);
    }

    private sealed class FixedDraw(int draw) : Random
    {
        /// <summary>
        /// Ignores the bounds, which lets a case go past the total weight.
        /// </summary>
        public override int Next(int minValue, int maxValue) => draw;
    }
}
