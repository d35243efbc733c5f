namespace Holtane.Data.Tables;

/// <summary>What opens as levels are passed; each value is its row in the feature-unlock table.</summary>
public enum EFeature
{
    Patrol = 102,
    Talents = 103,
    Equipment = 104,
    Forge = 105,
    Shop = 106,
    Tower = 108,
    Runes = 109,
    RewardFight = 110,
}
