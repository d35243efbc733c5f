using System.Globalization;

namespace Holtane.Game.Account;

// The server's clock, and the poll that keeps it true.
public sealed partial class SaveSystem
{
    private const float ClockPollSeconds = 10;
    private const float ClockRetrySeconds = 3;

    private double m_clientServerOffsetTimeSec;
    private int? m_serverTime;
    private int m_requestServerTimeID = TimerManager.None;
    private int m_requestServerTimeoutID = TimerManager.None;

    private static DateTime DeviceNow => Time.Clock.GetLocalNow().DateTime;

    /// <summary>The last time that the server told, in unix seconds.</summary>
    public int GetServerTime() => m_serverTime ?? 0;

    /// <summary>The server's clock now, in the device's time zone.</summary>
    public DateTime GetDateTimeNow() => DeviceNow.AddSeconds(m_clientServerOffsetTimeSec);

    /// <summary>Negative once that time has passed by the server's clock.</summary>
    public long SecondsUntil(long unixTime) => unixTime - GameUtils.ToUnixTimestamp(GetDateTimeNow());

    public bool IsSameDay(DateTime d1, DateTime d2) => d1.Date == d2.Date;

    public void UpdateClientServerTimeOffset(string serverTime)
    {
        if (int.TryParse(serverTime, CultureInfo.InvariantCulture, out int now))
            SetClock(now);
        // An unreadable time leaves the clock as it was and still asks again. Ending the poll here would end it until the main
        // screen is next entered, and a player who stays on it would miss the new day, its shops and its sweeps.
        RequestServerTime();
    }

    /// <summary>Arms the clock poll.</summary>
    public void RequestServerTime()
    {
        StopRequestServerTime();
        m_requestServerTimeID = App.timerManager.SetTimeout(() => PollClock().Forget(), ClockPollSeconds);
    }

    public void StopRequestServerTime()
    {
        App.timerManager.ClearTimeOut(m_requestServerTimeID);
        App.timerManager.ClearTimeOut(m_requestServerTimeoutID);
    }

    public void OnNewDay()
    {
        App.networkUtils.GetClimbTowerData().Forget();
        RestockShops().Forget();

        // The forms refuse a sweep or a refill by the mirror's counts, without asking the server.
        m_fightLevelData.today_sweet_info.Clear();
        App.networkUtils.UpdateStrength().Forget();
    }

    private bool IsSameDay(int time1, int time2) => IsSameDay(GameUtils.ToDateTime(time1), GameUtils.ToDateTime(time2));

    private void SetClock(int now)
    {
        bool isNewDay = m_serverTime is { } before && !IsSameDay(before, now);
        m_serverTime = now;
        m_clientServerOffsetTimeSec = (GameUtils.ToDateTime(now) - DeviceNow).TotalSeconds;
        if (isNewDay)
            OnNewDay();
    }

    private void ResetClock() => (m_serverTime, m_clientServerOffsetTimeSec) = (null, 0);

    private async Task PollClock()
    {
        if (await NeedsRetry(App.networkUtils.GetServerTime()))
            m_requestServerTimeoutID = App.timerManager.SetTimeout(RequestServerTime, ClockRetrySeconds);
    }

    /// <summary>True when the request fails and its account is still signed in.</summary>
    private async Task<bool> NeedsRetry<T>(Task<T?> request) where T : S2C_DataBase
    {
        var asker = loginData;
        return !GameUtils.IsRequestSuccess(await request) && IsStillSignedIn(asker);
    }

    /// <summary>False once that sign-in has ended, even when the same player has signed in again.</summary>
    internal bool IsStillSignedIn(S2C_LoginData? signIn) => signIn is not null && ReferenceEquals(signIn, loginData);
}
