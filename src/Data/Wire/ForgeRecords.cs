namespace Holtane.Data.Wire;

public sealed record S2C_DrawCardData : S2C_Reply<S2C_DrawCardResult>;
public sealed record S2C_GetHistoryDrawCardData : S2C_Reply<Dictionary<string, S2C_HistoryDrawCardResult>>;

/// <summary>What a forge draw gave and cost.</summary>
public sealed record S2C_DrawCardResult
{
    public const int EquipmentDraw = 1;
    public const int RuneDraw = 2;

    public List<S2C_DrawCardEquipmentData> add { get; set; } = [];
    public int cost_item { get; set; }
    public int rest_count { get; set; }
    public int cur_count { get; set; }

    /// <summary><see cref="EquipmentDraw"/> or <see cref="RuneDraw"/>.</summary>
    public int draw_type { get; set; }
}

/// <summary>One drawn piece or rune.</summary>
public sealed record S2C_DrawCardEquipmentData
{
    public int tid { get; set; }
    public int qid { get; set; }
    public int uid { get; set; }
    public int is_lock { get; set; }
}

/// <summary>Draws made at one forge: since its last guaranteed prize, and in all.</summary>
public sealed record S2C_HistoryDrawCardResult
{
    public int cur_count { get; set; }
    public int total_count { get; set; }
}
