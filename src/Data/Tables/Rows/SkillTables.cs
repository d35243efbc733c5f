namespace Holtane.Data.Tables;

/// <summary>A player skill, with its growth and the tips of its offer cards.</summary>
public sealed record TDSkillConfig(
    int id, string skillName, int unlockLevel, string skillIcon, int skillType, string skillInfo, string skillDsc,
    string skillUpDsc, int maxLevel, float baseValue, float growValue, string skillSoundName, string growValueStr) : TableRow
{
    private const int FirstGrowthLevel = 2;

    /// <summary>What each level from the second on adds; null for a skill that does not grow.</summary>
    public IReadOnlyList<EquipmentAttrData>? Growth { get; private set; }

    /// <summary>Entry i is the tip shown while the skill stands at level i.</summary>
    public IReadOnlyList<int> TipIds { get; private set; } = [];

    protected internal override void Reset(RowContext context)
    {
        var growth = growValueStr == "" ? [] : context.ParseEach(growValueStr, $"parse attr data error:{id}\n", ParseGrowth);
        Growth = growth.Count > 0 ? growth : null;
        TipIds = context.ParseEach(skillDsc, $"解析技能描述错误:{id} \n", piece => piece.AsInt());
    }

    private static EquipmentAttrData ParseGrowth(Piece piece) =>
        new((ESkillAttrType)piece.Int(0), piece.Index + FirstGrowthLevel, piece.Float(1));
}

public sealed class TDSkillConfigTable : StaticTable<TDSkillConfig>
{
    public static IReadOnlyList<EquipmentAttrData>? GetUpgradGrowDataList(ESkillName skillName) => Find((int)skillName)?.Growth;

    /// <summary>What exactly this level adds to this attribute.</summary>
    public static float GetUpgradGrowValue(ESkillName skillName, int level, ESkillAttrType skillType)
    {
        var entry = GetUpgradGrowDataList(skillName)?.FirstOrDefault(growth => growth.limitLevel == level);
        return entry?.skillAttrType == skillType ? entry.value : 0;
    }

    /// <summary>The tip for a skill that stands at this level, or -1.</summary>
    public static int GetSkillTipsID(int skillID, int level) =>
        Find(skillID)?.TipIds is { } tips && level < tips.Count ? tips[level] : -1;
}

/// <summary>The text of an offer card.</summary>
public sealed record TDSkillUpgradeTipsConfig(int id, string skillTipDsc) : TableRow;

public sealed class TDSkillUpgradeTipsConfigTable : StaticTable<TDSkillUpgradeTipsConfig>;

/// <summary>How often, and at what price, a fight type lets the player redraw a skill offer.</summary>
public sealed record TDSkillRefreshConfig(int battleType, int refreshCount, int isFirstFree, int cost) : TableRow;

public sealed class TDSkillRefreshConfigTable : StaticTable<TDSkillRefreshConfig>;
