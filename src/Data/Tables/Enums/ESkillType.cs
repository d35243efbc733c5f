namespace Holtane.Data.Tables;

/// <summary>The family of a skill, which decides the offers that it appears in.</summary>
public enum ESkillType
{
    Attr = 0,
    AddBall = 1,
    NormalSkill = 2,
    Repair = 3,
    GodSkill = 10,
}
