namespace Holtane.Game.Skills;

/// <summary>One line of the damage statistics.</summary>
public readonly record struct SkillDamageData(ESkillName skillName, float damage);

/// <summary>Sums the damage of a fight by source, in the order of each source's first hit.</summary>
public sealed class SkillDamageDataManager
{
    private readonly OrderedDictionary<ESkillName, float> m_skillDamageDic = [];
    private float m_totalSkillDamage;

    public void AddSkillDamage(ESkillName skillName, float value)
    {
        m_totalSkillDamage += value;
        m_skillDamageDic[skillName] = GetSkillDamage(skillName) + value;
    }

    public float GetSkillDamage(ESkillName skillName) => m_skillDamageDic.GetValueOrDefault(skillName);

    public float GetTotalSkillDamage() => m_totalSkillDamage;

    public List<SkillDamageData> GetAllSkillDamageList() => [.. m_skillDamageDic.Select(sum => new SkillDamageData(sum.Key, sum.Value))];

    public IReadOnlyDictionary<ESkillName, float> GetAlllSkilDamageDic() => m_skillDamageDic;
}
