/*
 * Tracks the fights beside the main levels: which were played or rewarded, which levels were swept
 * today, and when the reward fight opens. Challenge states are nested by level key and then by
 * fight type, and a missing entry reads as 0, neither played nor rewarded.
 */
namespace Holtane.Game.Account;

// Hard and master fights, sweeps and the reward fight.
public sealed partial class SaveSystem
{
    public const int ChallengePlayed = 1;
    public const int ChallengeRewardTaken = 2;

    public RewardLevelData m_rewardLevelData { get; private set; } = new();

    public void UpdateOtherFightLevelInfo(string type, int levelID, bool isGetReward)
    {
        m_fightLevelData.challenge_info.TryAdd(levelID.AsKey(), []);
        var states = m_fightLevelData.challenge_info[levelID.AsKey()];
        // A taken reward is never downgraded: a stored 2 stays 2 when isGetReward is false, while
        // a missing state becomes 1.
        states[type] = isGetReward ? ChallengeRewardTaken : states.GetValueOrDefault(type, ChallengePlayed);
    }

    /// <summary>
    /// The inner key is the enum's number as text, so the type given to UpdateOtherFightLevelInfo
    /// must have that form to be found here.
    /// </summary>
    public int GetOtherFightLevelRewardState(EFightType type, int levelID) =>
        m_fightLevelData.challenge_info.GetValueOrDefault(levelID.AsKey())?.GetValueOrDefault(type.ToString("D")) ?? 0;

    /// <summary>
    /// A hard fight opens with progress in the main levels. Other types need an entry for the
    /// level, whichever fight type created it.
    /// </summary>
    public bool GetOtherFightLevelUnlockInfo(EFightType type, int levelID) => type == EFightType.HardFight
        ? GetPassFightLevelID() >= levelID
        : m_fightLevelData.challenge_info.ContainsKey(levelID.AsKey());

    public bool GetFightLevelCanSweep(int levelID) => m_fightLevelData.today_sweet_info.GetValueOrDefault(levelID.AsKey()) <= 0;

    public void SetFightLevelSweepInfo(int levelID, int sweepCount) =>
        m_fightLevelData.today_sweet_info[levelID.AsKey()] = sweepCount;

    public void SetRewardFightLevelData(int next_tick) => m_rewardLevelData.rewardLevelTick = next_tick;

    public int GetRewardFightLevelTick() => m_rewardLevelData.rewardLevelTick;

    public bool CanShowRewardFightLevel() => IsUnlock(EFeature.RewardFight);

    /// <summary>
    /// Uses the last time the server told, not the running estimate, so the opening is noticed only
    /// after a clock reply.
    /// </summary>
    public bool CanEnterRewardFightLevel() => GetServerTime() >= GetRewardFightLevelTick() && CanShowRewardFightLevel();

    /// <summary>True at most once for each opening of the reward fight, also across restarts.</summary>
    public bool CanAutoShowRewardFightLevel()
    {
        if (!CanEnterRewardFightLevel())
            return false;
        string shownKey = "reward_fight_tick_" + User.account;
        // The stored tick identifies the opening already shown, and the account in the key keeps
        // players on one device apart. Asking uses up the answer: a second call for the same tick
        // returns false.
        if (Device.Preferences.GetInt(shownKey, -1) == GetRewardFightLevelTick())
            return false;
        Device.Preferences.SetInt(shownKey, GetRewardFightLevelTick());
        return true;
    }

    public void SetRewardLevelDifficulty(int difficulty) => m_rewardLevelData.difficulty = difficulty / Hundredths;

    public float GetRewardLevelDifficulty() => m_rewardLevelData.difficulty;
}
