/*
 * Numbers the kinds of progress that an achievement can count, from 1 to 12; 0 is left without a
 * name.
 */
namespace Holtane.Data.Tables;

/// <summary>What an achievement counts.</summary>
public enum AchievementType
{
    PassLevel = 1,
    PassLevelCount = 2,
    KillEnemiesCount = 3,
    KillBossCount = 4,
    FinishMaxSkill = 5,
    LoginDaysCount = 6,
    ForgeCount = 7,
    UpgradEquipmentLevel = 8,
    UpgradEquipmentQuality = 9,
    PatrolCount = 10,
    ClimbTowerCount = 11,
    SweepingCount = 12,
}
