/*
 * Keeps the player's place in the main levels as a frontier: the level to beat next and the best
 * wave reached in it. InitFightLevelData builds the record from the server's reply and
 * UpdateLeaveFightLevelData moves the frontier after a fight, both through ModifyFightLevelID.
 * Wave rewards have a marker of their own, waitReceiveLevelID with its list of taken flags, which
 * can stand behind the frontier. Rune slots and feature locks depend on the frontier, so move it
 * before checking them.
 */
namespace Holtane.Game.Account;

// Progress through the main levels and their wave rewards.
public sealed partial class SaveSystem
{
    public FightLevelData m_fightLevelData { get; private set; } = new();

    public void InitFightLevelData(S2C_GetFightLevelData serverData)
    {
        var levels = serverData.value;
        m_fightLevelData = new FightLevelData
        {
            strength = levels.strength.count,
            lastRecoverStrengthTime = levels.strength.time,
            recoverStrengthRemainADCount = levels.strength.ad_count,
            recoverStrengthRemainBuyCount = levels.strength.can_buy_count,
            challenge_info = levels.challenge_info,
            today_sweet_info = levels.today_sweet_info,
            currentFightLevelID = TDMainLevelConfigTable.dataList[0].id,
        };
        // Zero leaves the frontier on the table's first level, as set above.
        if (levels.max_level != 0)
            ModifyFightLevelID(levels.max_level, levels.wave);
        m_fightLevelData.chooseFightLevelID = GetFightLevelID();
        UpdateStrengthCountDown();
        UpdateReceiveFightLevelProgress(levels.reward_level_id, levels.receive_list);
    }

    /// <summary>
    /// A missing reply changes nothing. Somebody must be signed in, because UpdateLevelAndExp goes
    /// through User, which throws otherwise.
    /// </summary>
    public void UpdateLeaveFightLevelData(S2C_LeaveFightLevelData? serverData)
    {
        if (serverData?.value is not { } outcome)
            return;
        UpdateItemDic(outcome.reward);
        // Compared before ModifyFightLevelID overwrites the old frontier; afterwards both sides
        // would be equal. Frontier 5 with max_level 6 gives true, 5 with 5 gives false.
        m_fightLevelData.unlockNewLevel = GetFightLevelID() != outcome.max_level;
        ModifyFightLevelID(outcome.max_level, outcome.wave);
        UpdateLevelAndExp(outcome.account_level, outcome.account_exp);
        CheckIdleRuneAndSlot(); // A newly passed level can open a rune slot.
    }

    /// <summary>Moves the frontier. One beyond the table means that every level is passed.</summary>
    public void ModifyFightLevelID(int levelID, int wave)
    {
        // The passed level is the preId of the frontier's row. A levelID without a row yields the
        // last row's id instead.
        m_fightLevelData.passFightLevelID = TDMainLevelConfigTable.Find(levelID)?.preId ?? TDMainLevelConfigTable.dataList[^1].id;
        m_fightLevelData.currentFightLevelID = levelID;
        m_fightLevelData.currentFightLevelMaxWaveCount = wave;
    }

    public FightLevelData GetFightLevelData() => m_fightLevelData;

    public int GetFightLevelID() => m_fightLevelData.currentFightLevelID;

    public int GetPassFightLevelID() => m_fightLevelData.passFightLevelID;

    public int GetNextLockFightLevelID() => TDMainLevelConfigTable.Find(GetFightLevelID())?.nextId ?? -1;

    /// <summary>
    /// Reading also writes: while the unlock flag is up, the frontier replaces whatever
    /// SetChooseFightLevelID stored. The flag has to be lowered, as ResetLeaveFightLevelUnlockInfo
    /// does, before an earlier level can stay chosen.
    /// </summary>
    public int GetChooseFightLevelID()
    {
        if (IsUnlockNewLevel())
            m_fightLevelData.chooseFightLevelID = GetFightLevelID();
        return m_fightLevelData.chooseFightLevelID;
    }

    public void SetChooseFightLevelID(int chooseLevelID, EFightType chooseFightType) =>
        (m_fightLevelData.chooseFightLevelID, m_fightLevelData.chooseFightType) = (chooseLevelID, chooseFightType);

    public EFightType GetChooseFightType() => m_fightLevelData.chooseFightType;

    public bool IsUnlockNewLevel() => m_fightLevelData.unlockNewLevel;

    public void ResetLeaveFightLevelUnlockInfo() => m_fightLevelData.unlockNewLevel = false;

    public void UpdateReceiveFightLevelReward(S2C_ReceiveFightLevelRewardData? serverData)
    {
        if (serverData?.value is not { } claim)
            return;
        UpdateItemDic(claim.reward);
        UpdateReceiveFightLevelProgress(claim.info.level_id, claim.info.list);
    }

    public void UpdateReceiveFightLevelProgress(int waitReceiveLevelID, List<int> currentLevelReceiveIDList)
    {
        m_fightLevelData.waitReceiveLevelID = waitReceiveLevelID;
        m_fightLevelData.currentLevelReceiveIDList = currentLevelReceiveIDList;
    }

    /// <summary>
    /// Levels before the waiting one count as taken and later ones as not. With level 3 waiting and
    /// the list [1, 0], index 0 is taken, while index 1 and an index past the end are not.
    /// </summary>
    public bool IsReceiveFightLevelReward(int levelID, int index) => levelID == m_fightLevelData.waitReceiveLevelID
        ? m_fightLevelData.currentLevelReceiveIDList.ElementAtOrDefault(index) == 1
        : levelID < m_fightLevelData.waitReceiveLevelID;

    public bool IsCompeletFightLevelTask(int levelID, int needPassWave) => levelID == GetFightLevelID()
        ? m_fightLevelData.currentFightLevelMaxWaveCount >= needPassWave
        : levelID < GetFightLevelID();

    /// <summary>The first wave reward that is earned and not taken; -1 when there is none.</summary>
    public int GetCanReceiveFightLevelRewardIndex()
    {
        int levelID = m_fightLevelData.waitReceiveLevelID;
        var rewards = TDMainLevelConfigTable.GetLevelRewardDataByID(levelID) ?? [];
        // Zip pairs flags with rewards by position and stops at the shorter list, so a level
        // without rewards gives -1. With flags [1, 0, 0], rewards at waves 5, 10 and 15, and wave
        // 12 reached on the frontier, the pairs become [false, true, false] and the result is 1.
        return m_fightLevelData.currentLevelReceiveIDList
            .Zip(rewards, (taken, reward) => taken == 0 && IsCompeletFightLevelTask(levelID, reward.wave))
            .ToList()
            .IndexOf(true);
    }
}
