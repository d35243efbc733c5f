namespace Holtane.Data.Tables;

/// <summary>A player level and the experience that it takes to leave it.</summary>
public sealed record TDAccountConfig(int level, int expTotal, int expLevel) : TableRow;

public sealed class TDAccountConfigTable : StaticTable<TDAccountConfig>;

/// <summary>A node of the talent tree; the first row is the root.</summary>
public sealed record TDGiftUpgradeConfig(
    int iD, int preId, string nextId, string iconRes, int hasUnlockLine, int branchPosition, string targetTxt,
    int levelRequirement, int attrType, string desc, float attrGrow, int costType, int costAmount) : TableRow;

public sealed class TDGiftUpgradeConfigTable : StaticTable<TDGiftUpgradeConfig>;

/// <summary>An achievement; requirement i and reward i make up its step i.</summary>
public sealed record TDAchievementConfig(int iD, int aTaskType, string taskDsc, string taskRequirement, string taskReward)
    : TableRow
{
    public IReadOnlyList<string> taskRequirementList { get; private set; } = [];

    public IReadOnlyList<RewardItemData> rewardItemList { get; private set; } = [];

    protected internal override void Reset(RowContext context)
    {
        List<RewardItemData> rewards = [];
        taskRequirementList = taskRequirement.Split(';');
        rewardItemList = rewards;
        rewards.AddRange(Cell.Pairs(taskReward).Select(RewardItemData.Parse));
    }
}

public sealed class TDAchievementConfigTable : StaticTable<TDAchievementConfig>;

/// <summary>A day of the check-in week.</summary>
public sealed record TDDailyCheckConfig(int iD, string rewardList) : TableRow
{
    public const int DaysPerCycle = 7;

    private readonly List<DailyCheckRewardData> m_rewards = [];

    public IReadOnlyList<DailyCheckRewardData> Rewards => m_rewards;

    protected internal override void Reset(RowContext context) => context.Attempt($"解析奖励错误:{iD}\n", () =>
        m_rewards.AddRange(Cell.Pieces(rewardList).Select(piece => new DailyCheckRewardData(piece.Int(0), piece.Int(1)))));
}

/// <summary>One reward of a check-in day.</summary>
public sealed record DailyCheckRewardData(int itemID, int itemCount);

public sealed class TDDailyCheckConfigTable : StaticTable<TDDailyCheckConfig>
{
    public static IReadOnlyList<DailyCheckRewardData> GetDailyRewardDataByDay(int day) => Find(day)?.Rewards ?? [];
}

/// <summary>A feature that is open once the account's current level id is greater than its unlock level id.</summary>
public sealed record TDSystemUnlockConfig(int systemId, string sysName, string sysUnlockTip, int unlockLevelID) : TableRow;

public sealed class TDSystemUnlockConfigTable : StaticTable<TDSystemUnlockConfig>;
