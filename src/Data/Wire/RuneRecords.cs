namespace Holtane.Data.Wire;

public sealed record S2C_GetRuneInfoData : S2C_Reply<S2C_GetRuneInfoValueData>;
public sealed record S2C_WearRuneData : S2C_DataBase;
public sealed record S2C_LockRuneData : S2C_DataBase;
public sealed record S2C_MergeRuneData : S2C_Reply<S2C_MergeRuneValueData>;
public sealed record S2C_AutoMergeRuneData : S2C_Reply<S2C_AutoMergeRuneValueData>;

/// <summary>One rune: its table id and quality.</summary>
public sealed record S2C_RuneData
{
    public int tid { get; set; }
    public int qid { get; set; }
    public int wear { get; set; }
    public int is_lock { get; set; }
}

/// <summary>Every rune owned, by uid, and the worn ones, by slot.</summary>
public sealed record S2C_GetRuneInfoValueData
{
    public Dictionary<string, S2C_RuneData> info { get; set; } = [];
    public Dictionary<string, S2C_RuneWareData> wear { get; set; } = [];
}

/// <summary>The rune worn in a slot.</summary>
public sealed record S2C_RuneWareData
{
    public int uid { get; set; }
}

/// <summary>A reforge: the rune made and the runes used up.</summary>
public sealed record S2C_MergeRuneValueData
{
    public Dictionary<string, S2C_RuneData> add { get; set; } = [];
    public List<int> remove { get; set; } = [];
}

/// <summary>Every possible reforge made at once.</summary>
public sealed record S2C_AutoMergeRuneValueData
{
    public Dictionary<string, S2C_RuneData> merge { get; set; } = [];
    public List<int> cost { get; set; } = [];
}
