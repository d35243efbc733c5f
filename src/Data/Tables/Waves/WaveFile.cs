using System.Text.Json;

namespace Holtane.Data.Tables;

/// <summary>Reads wave files, refusing those that could not be played.</summary>
public static class WaveFile
{
    private static readonly JsonSerializerOptions Options = new() { RespectNullableAnnotations = true };

    public static string AssetPath(string fileName) => $"Assets/Game/LevelConfig/{fileName}.json";

    /// <summary>A fresh record, its placeholders not yet drawn.</summary>
    /// <exception cref="InvalidDataException">The file is malformed; the message names it and says why.</exception>
    public static EnemyData Read(string fileName, string json, Table<int, TDEnemyConfig> enemies)
    {
        var wave = Deserialize(fileName, json);
        var fault = FindFaults(wave, enemies).FirstOrDefault();
        return fault is null ? wave : throw Refusal(fileName, fault);
    }

    private static EnemyData Deserialize(string fileName, string json)
    {
        try
        {
            return JsonSerializer.Deserialize<EnemyData>(json, Options) ?? throw Refusal(fileName, "holds no wave");
        }
        catch (JsonException failure)
        {
            throw Refusal(fileName, $"line {failure.LineNumber + 1}: {failure.Message}");
        }
    }

    private static IEnumerable<string> FindFaults(EnemyData wave, Table<int, TDEnemyConfig> enemies)
    {
        // The wrong width keeps the engine error's own words, which the level designers know; the other faults are ours
        // and have none but these.
        if (wave.totalColCount != EnemyData.BoardColumns)
            yield return "列数不同";

        if (wave.enemyItemDataList.Contains(null!) || wave.randomEnemyPoolDataList.Contains(null!))
            yield return "a list has an empty entry";

        foreach (var entry in wave.randomEnemyPoolDataList.Where(entry => enemies.Find(entry.id) is not { IsPlaceholder: false }))
            yield return $"pool enemy {entry.id} is not a real enemy";

        foreach (var item in wave.enemyItemDataList)
        {
            var where = $"enemy {item.id} at row {item.startGridRow}, column {item.startGridCol}";
            if (enemies.Find(item.id) is not { } kind)
                yield return where + " is not in the enemy table";
            else if (item.startGridCol < 0 || item.startGridCol + Width(kind, wave, enemies) > EnemyData.BoardColumns)
                yield return where + " does not fit the board";
        }

        // A wave would be won before it began. Placeholders count: that their draws leave none is up to chance.
        if (wave.enemyItemDataList.Count == 0)
            yield return "has no enemies";
    }

    // A placeholder must leave room for the widest enemy that it can become.
    private static int Width(TDEnemyConfig kind, EnemyData wave, Table<int, TDEnemyConfig> enemies) => kind.IsPlaceholder
        ? wave.randomEnemyPoolDataList.Max(entry => enemies.Find(entry.id)?.col) ?? 0
        : kind.col;

    private static InvalidDataException Refusal(string fileName, string fault) => new($"{AssetPath(fileName)}: {fault}");
}
