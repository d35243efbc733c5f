namespace Holtane.Server.Rules;

/// <summary>The tower's floors, which depend on nothing but the day.</summary>
internal sealed class Tower(TableSet tables)
{
    private readonly IReadOnlyList<string>[] m_layouts =
    [
        .. tables.TowerFloors.dataList.Select(floor => tables.TowerWaveFiles(floor) is { Count: > 0 } files
            ? files
            : throw new InvalidDataException($"tower floor {floor.floorId} has no wave file.")),
    ];

    /// <summary>The wave file of each floor. No two floors share one, so a climb can report its last floor by name.</summary>
    public List<string> Floors(int day) => [.. m_layouts.Select(new Random(day).Pick)];

    public Dictionary<string, S2C_ClimbTowerCfgData> FloorSettings() => tables.TowerFloors.dataList.ToDictionary(
        floor => floor.floorId.AsKey(),
        floor => new S2C_ClimbTowerCfgData
        {
            FloorDifficulty = (int)MathF.Round(floor.floorDifficulty * 100),
            SkillCount = floor.skillCount,
        });
}
