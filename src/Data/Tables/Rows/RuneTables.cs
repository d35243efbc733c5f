namespace Holtane.Data.Tables;

/// <summary>A rune: its attribute bonuses and the skills that it combines with.</summary>
public sealed record TDRuneConfig(
    int runeId, string name, int runeQuality, string attrType, string relatedSkills, string positionBias, int runeEffectId,
    string iconRes, string dsc) : TableRow
{
    private readonly List<int> m_relatedSkillIds = [];

    /// <summary>Bonus by <see cref="EAttrName"/> value.</summary>
    public IReadOnlyDictionary<int, int> attrDic { get; private set; } = new Dictionary<int, int>();

    public float offsetX { get; private set; }

    public float offsetY { get; private set; }

    public IReadOnlyList<int> RelatedSkillIds => m_relatedSkillIds;

    protected internal override void Reset(RowContext context)
    {
        attrDic = Cell.Pairs(attrType).ToDictionary(pair => pair.Int(0), pair => pair.Int(1));
        var offset = Cell.ParseOffset(positionBias);
        (offsetX, offsetY) = (offset.X, offset.Y);
        context.Attempt("解析组合技关联技能错误:", () => ClaimSkills(context.Rows.OfType<TDRuneConfig>()));
    }

    private void ClaimSkills(IEnumerable<TDRuneConfig> runes)
    {
        foreach (var skill in Cell.Pieces(relatedSkills).Select(piece => piece.AsInt()))
        {
            if (runes.Any(rune => rune.RelatedSkillIds.Contains(skill)))
                throw new FormatException($"Skill {skill} already has a rune.");
            m_relatedSkillIds.Add(skill);
        }
    }
}

public sealed class TDRuneConfigTable : StaticTable<TDRuneConfig>
{
    /// <summary>The rune that combines with a skill, if any does.</summary>
    public static TDRuneConfig? GetRuneConfig(int skillID)
    {
        // A loop, not a query: each card of an offer asks, in the middle of a fight.
        var runes = dataList;
        for (int i = 0; i < runes.Count; i++)
        {
            if (runes[i].RelatedSkillIds.Contains(skillID))
                return runes[i];
        }
        return null;
    }

    public static TDRuneConfig? GetRuneConfig(ESkillName skillName) => GetRuneConfig((int)skillName);
}

/// <summary>A quality of runes; the first row is the lowest.</summary>
public sealed record TDRuneQualityConfig(
    int runeQualityId, int qStage, int qUpProbability, float attrRate, string boardRes, string runeRes, float iconScale,
    float stoneScale, string position, string qName, string txtColor) : TableRow
{
    public const int RunesPerReforge = 3;

    public float offsetX { get; private set; }

    public float offsetY { get; private set; }

    protected internal override void Reset(RowContext context)
    {
        var offset = Cell.ParseOffset(position);
        (offsetX, offsetY) = (offset.X, offset.Y);
    }
}

public sealed class TDRuneQualityConfigTable : StaticTable<TDRuneQualityConfig>;

/// <summary>A rune slot and the main level that opens it.</summary>
public sealed record TDRuneSlotConfig(int slotId, int unlockRequirement) : TableRow;

public sealed class TDRuneSlotConfigTable : StaticTable<TDRuneSlotConfig>;
