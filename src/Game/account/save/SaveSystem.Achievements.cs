/*
 * Keeps achievement progress by id and derives from it whether the next stage can be claimed. The
 * update methods change a row's progress, then call UpdateAchievementDetailsDataState on it, and
 * recount the badge last. That order matters, because the badge counts rows by what the state step
 * has just worked out.
 */
namespace Holtane.Game.Account;

// Achievements and whether their next stage can be claimed.
public sealed partial class SaveSystem
{
    public AchievementData m_achievementData { get; private set; } = new();

    public Dictionary<string, AchievementDetailsData> GetAchievementDataDic() => m_achievementData.achievementDic;

    /// <summary>An achievement that this version's table does not know is passed over.</summary>
    public void UpdateAchievementData(S2C_GetAchievementData achievementData)
    {
        foreach (var (key, progress) in achievementData.value)
        {
            if (TDAchievementConfigTable.GetData(Cell.ToInt(key)) is not { } config)
                continue;
            // An existing row is kept and only its progress is replaced, so whoever holds the row
            // sees the new values.
            GetAchievementDataDic().TryAdd(key, new() { id = config.iD });
            var row = GetAchievementDataDic()[key];
            row.data = progress;
            UpdateAchievementDetailsDataState(row);
        }

        UpdateAchievementRedpoint();
    }

    /// <summary>
    /// Claiming moves the index on, which may leave the row claimable again if the count already
    /// meets the following stage. An unknown id changes nothing.
    /// </summary>
    public void UpdateAchievementDetailsRecvData(string acv_id, int recv_index)
    {
        if (!GetAchievementDataDic().TryGetValue(acv_id, out var row))
            return;
        row.data.recv_index = recv_index;
        UpdateAchievementDetailsDataState(row);
        UpdateAchievementRedpoint();
    }

    public void UpdateAchievementDetailsCountData(int type, int count)
    {
        // The count replaces the old one and is not added to it. Rows are matched by the type that
        // the state step copied from the table.
        foreach (var row in GetAchievementDataDic().Values.Where(row => row.type == type))
        {
            row.data.count = count;
            UpdateAchievementDetailsDataState(row);
        }

        UpdateAchievementRedpoint();
    }

    public void UpdateAchievementDetailsDataState(AchievementDetailsData row)
    {
        var config = TDAchievementConfigTable.Require(row.id);
        row.type = config.aTaskType;
        // The index names the last claimed stage, so the one after it is tested. For a plainly
        // counted type with needs 10, 20, 30 and index 0, a count of 19 is in progress and 20 is
        // claimable; at index 2 no stage is left and the row is finished.
        row.state = config.taskRequirementList.ElementAtOrDefault(row.data.recv_index + 1) switch
        {
            null => AchievementDetailsData.Finished,
            var need when Meets((AchievementType)row.type, row.data.count, Cell.ToInt(need)) => AchievementDetailsData.Claimable,
            _ => AchievementDetailsData.InProgress,
        };
    }

    public void UpdateAchievementRedpoint()
    {
        m_achievementData.rewardCount = GetAchievementDataDic().Values.Count(row => row.getReward);
        SetBadge(RedPointType.CityFightAchievement, m_achievementData.rewardCount);
    }

    // Levels and qualities are counted by row id; a comparison with a missing row is false.
    private static bool Meets(AchievementType type, int have, int need) => type switch
    {
        AchievementType.UpgradEquipmentQuality =>
            TDEquipmentQualityConfigTable.Find(have)?.qID >= TDEquipmentQualityConfigTable.Find(need)?.qID,
        AchievementType.PassLevel =>
            TDMainLevelConfigTable.Find(have)?.levelCount >= TDMainLevelConfigTable.Find(need)?.levelCount,
        _ => have >= need,
    };
}
