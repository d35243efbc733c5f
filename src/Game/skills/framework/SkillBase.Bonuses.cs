namespace Holtane.Game.Skills;

// A skill's numbers grow through entries from two sources: its table row and the worn equipment.
public abstract partial class SkillBase
{
    private EquipmentAttrData[] m_bonuses = [];

    /// <summary>The sum of a kind's entries that are in force; the default only for a skill with no such entry at all.</summary>
    public float GetSkillAttrTypeValue(ESkillAttrType type, float defaultValue = 0)
    {
        float? sum = null;
        foreach (var entry in m_bonuses)
        {
            if (entry.skillAttrType == type)
                sum = (sum ?? 0) + (entry.limitLevel <= m_level ? entry.value : 0);
        }
        return sum ?? defaultValue;
    }

    /// <summary>What the table adds at exactly the current level.</summary>
    public float GetUpgradValue(ESkillAttrType type) => TDSkillConfigTable.GetUpgradGrowValue(GetSkillName(), m_level, type);

    /// <summary>What the equipment adds at exactly the current level.</summary>
    public float GetEquipmentAttrValueByType(ESkillAttrType type) =>
        Fight.equipmentManager.GetEquipmentAttrDataByLevel(GetSkillName(), m_level, type).Sum(entry => entry.value);

    protected float Bonus(ESkillAttrType kind) => GetSkillAttrTypeValue(kind);

    protected int WholeBonus(ESkillAttrType kind) => (int)Bonus(kind);

    /// <summary>The share of a ball's attack that this skill deals.</summary>
    protected float DamageRatio(DataBallAttr attr) => GetValue() * (1 + Bonus(ESkillAttrType.attackRatio) + attr.skillDamageRadio);

    private void CollectBonuses() =>
        m_bonuses = [.. skillConfig.Growth ?? [], .. Fight.equipmentManager.GetEquipmentAttrDataBySkillName(GetSkillName())];
}
