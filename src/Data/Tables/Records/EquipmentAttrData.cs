namespace Holtane.Data.Tables;

/// <summary>A bonus to one number of a skill, which counts from a skill level on.</summary>
public sealed record EquipmentAttrData(ESkillAttrType skillAttrType, int limitLevel, float value);
