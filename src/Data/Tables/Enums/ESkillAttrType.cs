namespace Holtane.Data.Tables;

/// <summary>Which number of a skill a bonus changes.</summary>
public enum ESkillAttrType
{
    baoJiDamageRatio = -1, // critical damage
    baoJiRatio = 0, // critical chance
    attackRatio = 1,
    attackCount = 2,
    spawnCount = 3,
    triggerSkillHitEnemyCount = 4,
    maxCount = 5,
    triggerRadio = 6, // trigger chance
    damageRange = 7,
    perHitAddLayerCount = 8,
    tanSheRang = 9, // bounce range
    reboundCount = 10,
    splitRatio = 11,
    firstTrigger = 12,
    showSkillMaxCount = 13,
    dieJiaRadio = 14, // gain per stack
    dieJiaMaxCount = 15, // most stacks
    perHitSpawnCount = 16,
}
