namespace Holtane.Data.Wire;

public sealed record S2C_GetFightLevelData : S2C_Reply<S2C_FightLevelResultData>;
public sealed record S2C_EnterFightLevelData : S2C_Reply<S2C_StrengthResultData>;
public sealed record S2C_LeaveFightLevelData : S2C_Reply<S2C_LeaveFightLevelResultData>;
public sealed record S2C_ReceiveFightLevelRewardData : S2C_Reply<S2C_GetFightLevelRewardResult>;
public sealed record S2C_RelifeData : S2C_Reply<S2C_RelifeResultData>;
public sealed record S2C_RefreshSkillData : S2C_Reply<S2C_RefreshSkillValueData>;
public sealed record S2C_EnterOtherFightLevelData : S2C_Reply<S2C_EnterOtherFightLevelResultData>;
public sealed record S2C_LeaveOtherFightLevelData : S2C_Reply<S2C_LeaveOtherFightLevelResultData>;
public sealed record S2C_ReceiveOtherFightLevelRewardData : S2C_Reply<S2C_ReceiveOtherFightLevelRewardResultData>;
public sealed record S2C_SweepFightLevelData : S2C_Reply<S2C_SweetFightLevelResultData>;
public sealed record S2C_GetRewardFightLevelTickData : S2C_Reply<S2C_GetRewardFightLevelTickValueData>;
public sealed record S2C_ModifyFightLevelIDData : S2C_Reply<S2C_ModifyFightLevelResult>;

/// <summary>Progress through the main levels.</summary>
public sealed record S2C_FightLevelResultData
{
    /// <summary>The furthest level that may be entered.</summary>
    public int max_level { get; set; }

    public int wave { get; set; }
    public S2C_StrengthResultData strength { get; set; } = new();
    public int reward_level_id { get; set; }

    /// <summary>One flag per wave reward of <c>reward_level_id</c>: 1 taken, 0 not.</summary>
    public List<int> receive_list { get; set; } = [];

    /// <summary>Sweeps made today, by level.</summary>
    public Dictionary<string, int> today_sweet_info { get; set; } = [];

    /// <summary>By level, then fight type: 1 passed, 2 reward taken.</summary>
    public Dictionary<string, Dictionary<string, int>> challenge_info { get; set; } = [];
}

/// <summary>The outcome of a normal fight.</summary>
public sealed record S2C_LeaveFightLevelResultData
{
    public Dictionary<string, int> reward { get; set; } = [];
    public S2C_LevelInfo info { get; set; } = new();
    public int cur_level { get; set; }
    public int max_level { get; set; }
    public int wave { get; set; }
    public int add_exp { get; set; }
    public int account_level { get; set; }
    public int account_exp { get; set; }
}

/// <summary>How far a fight got.</summary>
public sealed record S2C_LevelInfo
{
    public int wave { get; set; }
    public int pass { get; set; }
}

/// <summary>A claimed wave reward.</summary>
public sealed record S2C_GetFightLevelRewardResult
{
    public Dictionary<string, int> reward { get; set; } = [];
    public S2C_GetFightLevelRewardLevelData info { get; set; } = new();
}

/// <summary>The level whose wave rewards are being collected, with one 0/1 flag for each.</summary>
public sealed record S2C_GetFightLevelRewardLevelData
{
    public int level_id { get; set; }
    public List<int> list { get; set; } = [];
}

/// <summary>What a revive cost.</summary>
public sealed record S2C_RelifeResultData
{
    public int rest_count { get; set; }
    public int cost_item { get; set; }
}

/// <summary>What a new skill offer cost.</summary>
public sealed record S2C_RefreshSkillValueData
{
    public int rest_gold_count { get; set; }
    public int rest_refresh_count { get; set; }
    public int is_free { get; set; }
}

/// <summary>The start of a hard, master or reward fight.</summary>
public sealed record S2C_EnterOtherFightLevelResultData
{
    public int battle_type { get; set; }

    /// <summary>Difficulty of the reward fight, in hundredths.</summary>
    public int difficuty { get; set; }
}

/// <summary>The outcome of a hard, master or reward fight.</summary>
public sealed record S2C_LeaveOtherFightLevelResultData
{
    public int battle_type { get; set; }

    /// <summary>The level just passed; 0 after a defeat.</summary>
    public int pass_level { get; set; }

    public Dictionary<string, int> reward { get; set; } = [];
    public int next_refresh_tick { get; set; }
}

/// <summary>The claimed chest of a hard or master level.</summary>
public sealed record S2C_ReceiveOtherFightLevelRewardResultData
{
    public Dictionary<string, int> reward { get; set; } = [];
    public int level_id { get; set; }
    public int battle_type { get; set; }
}

/// <summary>The outcome of a sweep.</summary>
public sealed record S2C_SweetFightLevelResultData
{
    public int level_id { get; set; }
    public int sweet_count { get; set; }
    public Dictionary<string, int> reward { get; set; } = [];
    public int add_exp { get; set; }
    public int account_level { get; set; }
    public int account_exp { get; set; }
    public S2C_StrengthResultData strength { get; set; } = new();
}

/// <summary>When the reward fight opens again, in unix seconds.</summary>
public sealed record S2C_GetRewardFightLevelTickValueData
{
    public int next_tick { get; set; }
}

/// <summary>The level a cheat made current.</summary>
public sealed record S2C_ModifyFightLevelResult
{
    public int level_id { get; set; }
    public int wave { get; set; }
}
