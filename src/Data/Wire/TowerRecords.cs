namespace Holtane.Data.Wire;

public sealed record S2C_GetClimbTowerData : S2C_Reply<S2C_ClimbTowerValueData>;
public sealed record S2C_EnterTowerData : S2C_Reply<S2C_EnterTowerValueData>;
public sealed record S2C_LeaveTowerData : S2C_Reply<S2C_LeaveTowerValueData>;
public sealed record S2C_TowerRewardData : S2C_Reply<S2C_TowerRewardValueData>;
public sealed record S2C_ChangeGameSpeedData : S2C_Reply<S2C_ChangeGameSpeedValueData>;

/// <summary>Today's tower.</summary>
public sealed record S2C_ClimbTowerValueData
{
    /// <summary>The wave file of each floor, in climbing order.</summary>
    public List<string>? cfg { get; set; }

    public Dictionary<string, int> reward { get; set; } = [];
    public Dictionary<string, S2C_ClimbTowerTeamData>? team_list { get; set; }

    /// <summary>The previous ranking; sent once, with its reward.</summary>
    public Dictionary<string, S2C_ClimbTowerTeamData>? old_team { get; set; }

    public Dictionary<string, int>? recv_reward { get; set; }
    public Dictionary<string, S2C_ClimbTowerCfgData>? tower_cfg { get; set; }
}

/// <summary>The settings of one floor.</summary>
public sealed record S2C_ClimbTowerCfgData
{
    /// <summary>Enemy level factor, in hundredths.</summary>
    public int FloorDifficulty { get; set; }

    public int SkillCount { get; set; }
}

/// <summary>One ranked player.</summary>
public sealed record S2C_ClimbTowerTeamData
{
    /// <summary>Seconds the climb took; on equal floors the quicker ranks first.</summary>
    public int update_time { get; set; }

    public int floor_index { get; set; }
    public string name { get; set; } = "";
    public string avatar { get; set; } = "";
}

/// <summary>Climbs begun today.</summary>
public sealed record S2C_EnterTowerValueData
{
    public int enter_count { get; set; }
}

/// <summary>The ranking after a climb.</summary>
public sealed record S2C_LeaveTowerValueData
{
    public int floor_index { get; set; }
    public Dictionary<string, S2C_ClimbTowerTeamData>? team_list { get; set; }
}

/// <summary>A claimed floor reward.</summary>
public sealed record S2C_TowerRewardValueData
{
    public int floor_index { get; set; }
    public Dictionary<string, int> reward { get; set; } = [];
}

/// <summary>A change of speed during a climb.</summary>
public sealed record S2C_ChangeGameSpeedValueData
{
    public int rest_count { get; set; }
}
