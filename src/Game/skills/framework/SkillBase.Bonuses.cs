namespace Holtane.Game.Skills;

// A skill's numbers grow through entries from two sources: its table row and the worn equipment.
public abstract partial class SkillBase
{
    private readonly Dictionary<ESkillAttrType, List<EquipmentAttrData>> m_equipmentAttrDic = [];

    /// <summary>A kind's entries of all levels, or null for none.</summary>
    public List<EquipmentAttrData>? GetSkillAttrTypeData(ESkillAttrType type) => m_equipmentAttrDic.GetValueOrDefault(type);

    /// <summary>The sum of a kind's entries that are in force; the default only for a skill with no such entry at all.</summary>
    public float GetSkillAttrTypeValue(ESkillAttrType type, float defaultValue = 0)
    {
        if (GetSkillAttrTypeData(type) is not { } entries)
            return defaultValue;
        float sum = 0;
        foreach (var entry in entries)
            sum += entry.limitLevel <= m_Level ? entry.value : 0;
        return sum;
    }

    /// <summary>What the table adds at exactly the current level.</summary>
    public float GetUpgradValue(ESkillAttrType type) => TDSkillConfigTable.GetUpgradGrowValue(GetSkillName(), m_Level, type);

    /// <summary>What the equipment adds at exactly the current level.</summary>
    public float GetEquipmentAttrValueByType(ESkillAttrType type) =>
        Fight.equipmentManager.GetEquipmentAttrDataByLevel(GetSkillName(), m_Level, type).Sum(entry => entry.value);

    protected float Bonus(ESkillAttrType kind) => GetSkillAttrTypeValue(kind);

    protected int WholeBonus(ESkillAttrType kind) => (int)Bonus(kind);

    /// <summary>The share of a ball's attack that this skill deals.</summary>
    protected float GetDamageRadio(DataBallAttr attr) => GetValue() * (1 + Bonus(ESkillAttrType.attackRatio) + attr.skillDamageRadio);

    /// <summary>This skill's damage, made from the present attack of one kind of ball.</summary>
    protected Blow BlowOf(DataBallAttr attr) => new(GetSkillName(), attr.attack.Value * GetDamageRadio(attr), attr);

    private void ParseSkillUpgradAttr() => AddEntries(TDSkillConfigTable.GetUpgradGrowDataList(GetSkillName()) ?? []);

    private void ParseEquipmentAttr() => AddEntries(Fight.equipmentManager.GetEquipmentAttrDataBySkillName(GetSkillName()));

    private void AddEntries(IEnumerable<EquipmentAttrData> entries)
    {
        foreach (var entry in entries)
        {
            m_equipmentAttrDic.TryAdd(entry.skillAttrType, []);
            m_equipmentAttrDic[entry.skillAttrType].Add(entry);
        }
    }
}
