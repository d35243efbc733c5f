/*
 * Mirrors the idle patrol's income and the daily check-in. RequestServerPatrolRewardData sends
 * nothing itself: it copies a reply that has arrived, sets the badge and restarts the hourly
 * timer. The check-in side stores a running total and the last check-in time, and works out the
 * day's state from them on each call.
 */
namespace Holtane.Game.Account;

// The idle patrol and the daily check-in.
public sealed partial class SaveSystem
{
    private const float PatrolBadgeSeconds = 3600;

    public PatrolData m_patrolData { get; private set; } = new();
    public SignInData m_signInData { get; private set; } = new();

    public void RequestServerPatrolRewardData(S2C_GetPatrolRewardData data)
    {
        m_patrolData.quickPatrolCount = data.value.patrol_count;
        m_patrolData.coinCount = data.value.add_coin;
        m_patrolData.expCount = data.value.add_exp;
        m_patrolData.itemCount = data.value.item_count;
        // Any one kind of income is enough, but the badge stays dark while the feature is locked.
        bool hasIncome = m_patrolData is { coinCount: > 0 } or { expCount: > 0 } or { itemCount: > 0 };
        SetBadge(RedPointType.CityFightPatrol, hasIncome && IsUnlock(EFeature.Patrol));
        StarPatrolCountDown();
    }

    /// <summary>Lights the patrol badge an hour from now, and every hour after.</summary>
    public void StarPatrolCountDown()
    {
        // Without this, each reply would leave one more timer running. The timer's id lives in the
        // patrol data, so replacing that object would lose it.
        App.timerManager.ClearInterval(m_patrolData.countDownIndex);
        // The unlock is tested at each tick, so a feature opened meanwhile lights up without a
        // restart of the timer.
        m_patrolData.countDownIndex =
            App.timerManager.SetInterval(() => SetBadge(RedPointType.CityFightPatrol, IsUnlock(EFeature.Patrol)), PatrolBadgeSeconds);
    }

    public PatrolData GetPatrolData() => m_patrolData;

    public List<RewardDataBase> GetPatrolRewardDataList()
    {
        RewardItemData[] income = [new((int)EItemName.Coin, m_patrolData.coinCount), new((int)EItemName.Exp, m_patrolData.expCount)];
        // Empty kinds are left out, so the list has no rows when both counts are 0.
        return [.. income.Where(row => row.itemCount > 0)];
    }

    public void UpdateQuickPatrolCount(int quickPatrolCount) => m_patrolData.quickPatrolCount = quickPatrolCount;

    public void ResetPatrolRewardData() => m_patrolData.coinCount = m_patrolData.expCount = 0;

    public void UpdateSignCount(int signInCount, int last_sign_tick) =>
        (m_signInData.signInCount, m_signInData.lastSignInTick) = (signInCount, last_sign_tick);

    public SignInData GetDailyCheckData() => m_signInData;

    /// <summary>Check-ins made in the current week of rewards.</summary>
    public int GetSignInCount() => m_signInData.signInCount % TDDailyCheckConfig.DaysPerCycle;

    public int GetLastSigninTick() => m_signInData.lastSignInTick;

    /// <summary>
    /// Compares calendar dates, not elapsed hours: a check-in at 23:50 no longer counts at 00:10.
    /// </summary>
    public bool IsSignInToday() => IsSameDay(GameUtils.ToDateTime(GetLastSigninTick()), GetDateTimeNow());

    /// <summary>
    /// Days count from 1. If a cycle had 7 days, a total of 9 would give 2, so days 1 and 2 are
    /// received and day 3 is not.
    /// </summary>
    public bool IsReceivedDailyCheckReward(int day) => GetSignInCount() >= day;
}
