/*
 * Gives the static tables one common log and start-up one list to walk. Each entry of the list
 * carries a file name and the Parse method of its table, so a loader can fill the tables without
 * knowing their row types.
 */
namespace Holtane.Data.Tables;

/// <summary>What the game's static tables share: their log, and the list of those that start-up loads.</summary>
public static class StaticTables
{
    /// <summary>
    /// Tables look this up at each message, not when they are created, so it may be set or changed
    /// later. While it is null, their messages are dropped.
    /// </summary>
    public static TableLog? Log { get; set; }

    /// <summary>
    /// TableSet's constructor reads the same tables in the same order; a table added to one list
    /// does not appear in the other.
    /// </summary>
    public static IReadOnlyList<TDTableMetaData> Preload { get; } =
    [
        TDEnemyConfigTable.metaData,
        TDSkillConfigTable.metaData,
        TDMainLevelConfigTable.metaData,
        TDGiftUpgradeConfigTable.metaData,
        TDEquipmentConfigTable.metaData,
        TDEquipmentQualityConfigTable.metaData,
        TDEquipmentTypeConfigTable.metaData,
        TDEffectsConfigTable.metaData,
        TDErrorCodeConfigTable.metaData,
        TDForgeConfigTable.metaData,
        TDItemConfigTable.metaData,
        TDEquipmentUpgradeConfigTable.metaData,
        TDAccountConfigTable.metaData,
        TDSystemUnlockConfigTable.metaData,
        TDGuideConfigTable.metaData,
        TDTestLanguageTable.metaData,
        TDSkillUpgradeTipsConfigTable.metaData,
        TDDailyCheckConfigTable.metaData,
        TDStoryConfigTable.metaData,
        TDShopLimitedTable.metaData,
        TDShopBuyCoinTable.metaData,
        TDTowerConfigTable.metaData,
        TDTowerRankRewardConfigTable.metaData,
        TDSkillRefreshConfigTable.metaData,
        TDAchievementConfigTable.metaData,
        TDBonusLevelConfigTable.metaData,
        TDRuneQualityConfigTable.metaData,
        TDRuneConfigTable.metaData,
        TDRuneSlotConfigTable.metaData,
        TDGreenHandTeachConfigTable.metaData,
    ];
}
