/*
 * Pairs each row record with a table class that serves it. A record's parameters are its columns,
 * the key first, and the class below it inherits static lookups from StaticTable, which holds a
 * separate Table for each row type. None of the pairs is listed in StaticTables.Preload or read by
 * TableSet. Until Parse is called on one, its Find returns null, GetData returns null after a
 * warning, and Require throws. No record here overrides Reset, so nothing is derived from the
 * cells after a row is read.
 */
namespace Holtane.Data.Tables;

// These tables have a shape but no file: nothing loads them, so they stay empty.

public sealed record TDAudio(int audioID, string audioName) : TableRow;
/// <summary>
/// An empty body is enough, since Parse, Find and dataList are inherited static members. Start-up
/// would reach this table only through an entry for its metaData in StaticTables.Preload.
/// </summary>
public sealed class TDAudioTable : StaticTable<TDAudio>;

public sealed record TDAttrConfig(int attrId, string attrName, int attrScore) : TableRow;
public sealed class TDAttrConfigTable : StaticTable<TDAttrConfig>;

/// <summary>
/// With this flag a short line ends the parse. Table.Parse still publishes the rows read before it,
/// so a short third row leaves two rows in the table, and ReadTable logs the failure.
/// </summary>
[TableFile(ShortLineIsFatal = true)]
public sealed record TDCardsConfig(
    string id, string cardName, int quality, int maxLevel, string iconRes, int cardType, int attrType, float attrValue,
    int skillID) : TableRow;
/// <summary>
/// The key type is spelled out because id is a string. The one-argument StaticTable fixes the key
/// to int, and the cast to TKey in Table.ReadRows would then fail.
/// </summary>
public sealed class TDCardsConfigTable : StaticTable<string, TDCardsConfig>;

public sealed record TDChargeConfig(
    int chargeId, int chargeType, int relatedId, int price, string payId, int dailyMax, int totalMax, int cScore) : TableRow;
public sealed class TDChargeConfigTable : StaticTable<TDChargeConfig>;

public sealed record TDDailyCheckBoxConfig(int iD, int checkCount, string reward) : TableRow;
public sealed class TDDailyCheckBoxConfigTable : StaticTable<TDDailyCheckBoxConfig>;

/// <summary>
/// The reward stays plain text; TDTowerConfig, by contrast, turns its floorReward into a list in
/// Reset.
/// </summary>
public sealed record TDDailyMailConfig(int mailId, string mailTitle, string mailContent, string mailReward) : TableRow;
public sealed class TDDailyMailConfigTable : StaticTable<TDDailyMailConfig>;

public sealed record TDEnergySupplyConfig(int iD, int supplyType, int dailyCount, int energyCount, int cost) : TableRow;
public sealed class TDEnergySupplyConfigTable : StaticTable<TDEnergySupplyConfig>;

public sealed record TDForgeRuneConfig(int iD, string runeList, int qGuaranteedCount, string qGuaranteedRuneList) : TableRow;
public sealed class TDForgeRuneConfigTable : StaticTable<TDForgeRuneConfig>;

public sealed record TDFundConfig(int iD, int taskType, string requirements, string rewards, int price) : TableRow;
public sealed class TDFundConfigTable : StaticTable<TDFundConfig>;

public sealed record TDFundGroupConfig(
    int fundGroupID, string fundDsc, string titleRes, string fundList, string npcRes) : TableRow;
public sealed class TDFundGroupConfigTable : StaticTable<TDFundGroupConfig>;

/// <summary>
/// Here valueTag is a float, while TDPackageLevelChargeConfig and TDPackageSelectConfig declare it
/// as an int.
/// </summary>
public sealed record TDPackageChargeConfig(
    int iD, int triggerType, int duration, int triggerParam, string imgRes, string titleRes, string bgRes, string title,
    string dsc, string content, int price, float valueTag) : TableRow;
public sealed class TDPackageChargeConfigTable : StaticTable<TDPackageChargeConfig>;

public sealed record TDPackageLevelChargeConfig(
    int iD, int triggerParam, string title, string dsc, string bgRes, string content, int price, int valueTag) : TableRow;
public sealed class TDPackageLevelChargeConfigTable : StaticTable<TDPackageLevelChargeConfig>;

public sealed record TDPackageSelectConfig(
    int iD, int triggerType, int triggerParam, string imgRes, string title, string dsc, string content, string selectedReward1,
    string selectedReward2, int price, int valueTag) : TableRow;
public sealed class TDPackageSelectConfigTable : StaticTable<TDPackageSelectConfig>;

public sealed record TDRandomRewardConfig(int iD, string rewardList) : TableRow;
public sealed class TDRandomRewardConfigTable : StaticTable<TDRandomRewardConfig>;

public sealed record TDRndItemConfig(
    int iD, string name, string iconRes, int quality, string dsc, int rndType, string poolList) : TableRow;
public sealed class TDRndItemConfigTable : StaticTable<TDRndItemConfig>;

public sealed record TDRookieActivityConfig(int activityId, string taskList) : TableRow;
public sealed class TDRookieActivityConfigTable : StaticTable<TDRookieActivityConfig>;

public sealed record TDRookieTaskConfig(int taskId, int unlockDay, int isBegining, int nextId, string reward) : TableRow;
public sealed class TDRookieTaskConfigTable : StaticTable<TDRookieTaskConfig>;

/// <summary>
/// The key is a rune quality, as in TDRuneQualityConfig. That table has its own qUpProbability
/// column, and it is the one that start-up loads.
/// </summary>
public sealed record TDRuneRemakeConfig(int runeQualityId, string runeList, int qUpProbability) : TableRow;
public sealed class TDRuneRemakeConfigTable : StaticTable<TDRuneRemakeConfig>;

public sealed record TDShopCharge(int iD, int goldAmount, int costId, int price, int countLimit, int isFirstDouble) : TableRow;
public sealed class TDShopChargeTable : StaticTable<TDShopCharge>;

public sealed record TDShopMonthCard(
    int cardID, string cardName, string dsc, string unlockReward, string dailyReward, int patrolExtra, int extraPatrolCount,
    int extraEnergyLimit, int noAds, int price) : TableRow;
public sealed class TDShopMonthCardTable : StaticTable<TDShopMonthCard>;

/// <summary>
/// TableSet.TowerWaveFiles does not look here: it builds wave file names straight from the
/// enemyType of a floor.
/// </summary>
public sealed record TDTowerEnemyConfig(int enemyType, string enemyList) : TableRow;
public sealed class TDTowerEnemyConfigTable : StaticTable<TDTowerEnemyConfig>;

[TableFile(ShortLineIsFatal = true)]
public sealed record TDUpgradeBranchConfig(string id) : TableRow;
/// <summary>
/// A row without a key ends the parse, because a string has no default to fall back on; an int key
/// would become 0.
/// </summary>
public sealed class TDUpgradeBranchConfigTable : StaticTable<string, TDUpgradeBranchConfig>;

[TableFile(ShortLineIsFatal = true)]
public sealed record TDUpgradeMainConfig(string id) : TableRow;
public sealed class TDUpgradeMainConfigTable : StaticTable<string, TDUpgradeMainConfig>;

/// <summary>
/// The name replaces the one derived from the record, so AssetPath becomes
/// "Assets/Game/Configs/Language_en.txt".
/// </summary>
[TableFile("Language_en")]
public sealed record TDLanguageEn(string id, string key1) : TableRow;
public sealed class TDLanguageEnTable : StaticTable<string, TDLanguageEn>;

[TableFile("Language_zh")]
public sealed record TDLanguageZh(string id, string key1) : TableRow;
/// <summary>
/// The columns match TDLanguageEn, but the separate row type is what keeps the two languages apart:
/// with one shared record, parsing either file would replace the rows of the other.
/// </summary>
public sealed class TDLanguageZhTable : StaticTable<string, TDLanguageZh>;
