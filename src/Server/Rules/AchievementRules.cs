namespace Holtane.Server.Rules;

/// <summary>Counts progress by achievement type, tells the game what a request changed, and pays the stages.</summary>
internal sealed class AchievementRules(Player player) : PlayerRules(player)
{
    private readonly HashSet<int> m_changed = [];

    public Dictionary<string, AchievementItemData> All() => Tables.Achievements.dataList.ToDictionary(
        row => row.iD.AsKey(),
        row => new AchievementItemData { count = Progress(row.aTaskType), recv_index = State.Stages.GetValueOrDefault(row.iD) - 1 });

    public void Add(AchievementType type, int amount) => Reach(type, Capped((long)Progress((int)type) + amount));

    /// <summary>Progress never falls: a count, a level id or a quality id only replaces a lower one.</summary>
    public void Reach(AchievementType type, int value)
    {
        if (value <= Progress((int)type))
            return;

        State.Progress[(int)type] = value;
        m_changed.Add((int)type);
    }

    /// <summary>Sends all progress with this reply, for a game that missed an earlier one.</summary>
    public void PushAll() => m_changed.UnionWith(State.Progress.Keys);

    public Dictionary<string, Dictionary<string, int>?>? Trigger() => m_changed.Count == 0
        ? null
        : new() { [S2C_DataBase.AchievementTrigger] = m_changed.ToDictionary(type => type.AsKey(), Progress) };

    public S2C_GetAchievementRewardResultData Claim(int id)
    {
        var row = Refusal.UnlessListed(Tables.Achievements, id);
        var stage = State.Stages.GetValueOrDefault(id);
        Refusal.Unless(stage < row.taskRequirementList.Count, EReplyCode.AlreadyClaimed);
        Refusal.Unless(Progress(row.aTaskType) >= Cell.ParseInt(row.taskRequirementList[stage]), EReplyCode.NotEarned);
        State.Stages[id] = stage + 1;
        var reward = row.rewardItemList[stage];
        return new S2C_GetAchievementRewardResultData
        {
            acv_id = id,
            recv_index = stage,
            add_item_id = reward.itemID,
            item_count = Bag.Give(reward.itemID, reward.itemCount),
        };
    }

    private int Progress(int type) => State.Progress.GetValueOrDefault(type);
}
