/*
 * Loads its tables in the constructor, one Read call each, and stops with an exception at the
 * first table that reports an error, so a caller never receives a half-filled set. The tables are
 * instances of its own, apart from those behind StaticTable, so several sets can exist side by
 * side. Wave files are not loaded up front: ReadWave and TowerWaveFiles go to the disk under the
 * same root whenever they are called, and ReadWave also needs the Enemies table.
 */
namespace Holtane.Data.Tables;

/// <summary>A private copy of the shipped tables and wave files, for the server and the tools.</summary>
public sealed class TableSet
{
    /// <summary>
    /// Kept after loading because the wave methods build their paths from it.
    /// </summary>
    private readonly string m_root;
    /// <summary>
    /// Receives information and warnings only; errors end up in the exception that Read throws.
    /// Null discards the messages.
    /// </summary>
    private readonly TableLog? m_log;

    private TableSet(string root, TableLog? log)
    {
        // Both fields must be set before the first Read, which takes its path from the root and
        // passes messages to the log.
        m_root = root;
        m_log = log;
        Enemies = Read<int, TDEnemyConfig>();
        Skills = Read<int, TDSkillConfig>();
        Levels = Read<int, TDMainLevelConfig>();
        Talents = Read<int, TDGiftUpgradeConfig>();
        Equipment = Read<int, TDEquipmentConfig>();
        EquipmentQualities = Read<int, TDEquipmentQualityConfig>();
        EquipmentTypes = Read<int, TDEquipmentTypeConfig>();
        Effects = Read<int, TDEffectsConfig>();
        ErrorCodes = Read<int, TDErrorCodeConfig>();
        Forges = Read<int, TDForgeConfig>();
        Items = Read<int, TDItemConfig>();
        EquipmentUpgrades = Read<int, TDEquipmentUpgradeConfig>();
        AccountLevels = Read<int, TDAccountConfig>();
        SystemUnlocks = Read<int, TDSystemUnlockConfig>();
        GuideSteps = Read<int, TDGuideConfig>();
        // The only table here with a string key, to match the id column of TDTestLanguage.
        Texts = Read<string, TDTestLanguage>();
        SkillTips = Read<int, TDSkillUpgradeTipsConfig>();
        CheckInDays = Read<int, TDDailyCheckConfig>();
        Stories = Read<int, TDStoryConfig>();
        LimitedShop = Read<int, TDShopLimited>();
        CoinShop = Read<int, TDShopBuyCoin>();
        TowerFloors = Read<int, TDTowerConfig>();
        TowerRankRewards = Read<int, TDTowerRankRewardConfig>();
        SkillRefreshes = Read<int, TDSkillRefreshConfig>();
        Achievements = Read<int, TDAchievementConfig>();
        BonusDrops = Read<int, TDBonusLevelConfig>();
        RuneQualities = Read<int, TDRuneQualityConfig>();
        Runes = Read<int, TDRuneConfig>();
        RuneSlots = Read<int, TDRuneSlotConfig>();
        TeachingSlides = Read<int, TDGreenHandTeachConfig>();
    }

    public Table<int, TDEnemyConfig> Enemies { get; }
    public Table<int, TDSkillConfig> Skills { get; }
    public Table<int, TDMainLevelConfig> Levels { get; }
    public Table<int, TDGiftUpgradeConfig> Talents { get; }
    public Table<int, TDEquipmentConfig> Equipment { get; }
    public Table<int, TDEquipmentQualityConfig> EquipmentQualities { get; }
    public Table<int, TDEquipmentTypeConfig> EquipmentTypes { get; }
    public Table<int, TDEffectsConfig> Effects { get; }
    public Table<int, TDErrorCodeConfig> ErrorCodes { get; }
    public Table<int, TDForgeConfig> Forges { get; }
    public Table<int, TDItemConfig> Items { get; }
    public Table<int, TDEquipmentUpgradeConfig> EquipmentUpgrades { get; }
    public Table<int, TDAccountConfig> AccountLevels { get; }
    public Table<int, TDSystemUnlockConfig> SystemUnlocks { get; }
    public Table<int, TDGuideConfig> GuideSteps { get; }
    public Table<string, TDTestLanguage> Texts { get; }
    public Table<int, TDSkillUpgradeTipsConfig> SkillTips { get; }
    public Table<int, TDDailyCheckConfig> CheckInDays { get; }
    public Table<int, TDStoryConfig> Stories { get; }
    public Table<int, TDShopLimited> LimitedShop { get; }
    public Table<int, TDShopBuyCoin> CoinShop { get; }
    /// <summary>
    /// Keys are TDTowerConfig.FloorIdBase plus the floor number, so floor 5 is found under 105.
    /// </summary>
    public Table<int, TDTowerConfig> TowerFloors { get; }
    public Table<int, TDTowerRankRewardConfig> TowerRankRewards { get; }
    public Table<int, TDSkillRefreshConfig> SkillRefreshes { get; }
    public Table<int, TDAchievementConfig> Achievements { get; }
    public Table<int, TDBonusLevelConfig> BonusDrops { get; }
    public Table<int, TDRuneQualityConfig> RuneQualities { get; }
    public Table<int, TDRuneConfig> Runes { get; }
    public Table<int, TDRuneSlotConfig> RuneSlots { get; }
    public Table<int, TDGreenHandTeachConfig> TeachingSlides { get; }

    /// <summary>Reads every table under <paramref name="root"/>, the folder that holds "Assets".</summary>
    /// <exception cref="InvalidDataException">A table has an error; the message names its file.</exception>
    public static TableSet Load(string root, TableLog? log = null) => new(root, log);

    /// <inheritdoc cref="WaveFile.Read"/>
    public EnemyData ReadWave(string fileName) =>
        WaveFile.Read(fileName, File.ReadAllText(Path.Combine(m_root, WaveFile.AssetPath(fileName))), Enemies);

    /// <summary>The wave files that a tower floor may play: "tower{EnemyType}_1", "tower{EnemyType}_2" and on.</summary>
    public IReadOnlyList<string> TowerWaveFiles(TDTowerConfig floor) =>
    [
        .. Enumerable.InfiniteSequence(1, 1)
            .Select(number => $"tower{floor.enemyType}_{number}")
            .TakeWhile(name => File.Exists(Path.Combine(m_root, WaveFile.AssetPath(name)))),
    ];

    /// <summary>
    /// Turns logged errors into a thrown one. Parsing reports its failures to the log and returns,
    /// so Read collects them and throws once, with all the messages for that file. A file that
    /// cannot be opened throws directly from File.ReadAllBytes instead.
    /// </summary>
    private Table<TKey, TRow> Read<TKey, TRow>() where TKey : notnull where TRow : TableRow
    {
        List<string> errors = [];
        // The table gets the same Report as CheckAndRead below, so errors that parsing survives
        // count too. When two rows share a key, the table keeps the first and goes on, but the
        // logged error makes this load fail.
        var table = new Table<TKey, TRow>(Report);
        var path = table.metaData.AssetPath;
        // Damage is reported before the parse and does not prevent it, so one file can yield both
        // kinds of message. A parse that throws adds two more: the table's name, then the failure
        // with its stack trace.
        table.metaData.CheckAndRead(File.ReadAllBytes(Path.Combine(m_root, path)), Report);
        return errors.Count == 0 ? table : throw new InvalidDataException($"{path}: {string.Join('\n', errors)}");

        // The table keeps this delegate for life, so a later GetData call that misses still sends
        // its warning to m_log.
        void Report(TableLogLevel level, string message)
        {
            if (level == TableLogLevel.Error)
                errors.Add(message);
            else
                m_log?.Invoke(level, message);
        }
    }
}
