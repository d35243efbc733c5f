using System.Text.Json.Serialization;

namespace Holtane.Data.Wire;

/// <summary>What a fight reports when it ends.</summary>
public sealed record C2S_LeaveFightLevelData
{
    /// <summary>The floor left; only the tower sets it.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.Never)]
    public string? floor_id { get; set; }

    /// <summary>Items gathered, coins first.</summary>
    public Dictionary<string, int> reward { get; set; } = [];

    public C2S_LeaveFightLevelInfo info { get; set; } = new();
    public int kill_count { get; set; }
    public int kill_boss { get; set; }
    public int skill_max_count { get; set; }
}

/// <summary>Waves passed, and 1 for a victory.</summary>
public sealed record C2S_LeaveFightLevelInfo
{
    public int wave { get; set; }
    public int pass { get; set; }
}
