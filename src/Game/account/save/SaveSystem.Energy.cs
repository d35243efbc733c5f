/*
 * Mirrors the player's energy and refills, and watches for the next point to fall due. Each update
 * stores the values, restarts or stops a one-second countdown, and then announces the change. The
 * countdown never adds a point itself; it only asks the server.
 */
namespace Holtane.Game.Account;

// Energy. The server decides when a point comes back; the client only asks once one is due.
public sealed partial class SaveSystem
{
    private const float EnergyTickSeconds = 1;

    private int m_strengthCountDownID = TimerManager.None;

    public int GetStrength() => m_fightLevelData.strength;

    public int GetLastRecoverStrengthTime() => m_fightLevelData.lastRecoverStrengthTime;

    public int GetRecoverStrengthRemainADCount() => m_fightLevelData.recoverStrengthRemainADCount;

    public int GetRecoverStrengthRemainBuyCount() => m_fightLevelData.recoverStrengthRemainBuyCount;

    public void UpdateRecoverStrengthRemainADCount(int remainCount) =>
        m_fightLevelData.recoverStrengthRemainADCount = remainCount;

    public void UpdateRecoverStrengthRemainBuyCount(int remainCount) =>
        m_fightLevelData.recoverStrengthRemainBuyCount = remainCount;

    public void UpdateStrength(int currentStrength, int time)
    {
        m_fightLevelData.strength = currentStrength;
        m_fightLevelData.lastRecoverStrengthTime = time;
        UpdateStrengthCountDown();
        // Fired last, so that listeners read the new amount and time.
        App.Event.FireNow(this, OnStrengthChangeArgs.Create());
    }

    /// <summary>Stores the refills left as well, before the change is announced.</summary>
    public void UpdateStrength(S2C_StrengthResultData energy)
    {
        UpdateRecoverStrengthRemainADCount(energy.ad_count);
        UpdateRecoverStrengthRemainBuyCount(energy.can_buy_count);
        UpdateStrength(energy.count, energy.time);
    }

    public void UpdateStrengthCountDown()
    {
        // Clearing first keeps a single countdown running. At full energy none is started, and the
        // next update below the maximum starts it again.
        App.timerManager.ClearInterval(m_strengthCountDownID);
        if (GetStrength() < GameSetting.maxStrength)
            m_strengthCountDownID = App.timerManager.SetInterval(CheckEnergyWhenDue, EnergyTickSeconds);
    }

    private void CheckEnergyWhenDue()
    {
        var waited = GetDateTimeNow() - GameUtils.ToDateTime(GetLastRecoverStrengthTime());
        // If a point took 600 seconds, 599 waited would leave exactly 1 and not be due, while
        // 599.5 would be.
        bool isDue = GameSetting.recoverStrengthTimeSec - waited.TotalSeconds < EnergyTickSeconds;
        // A point stays due until the recovery time moves on, and this runs every second, so an
        // armed retry is left to do the asking.
        if (isDue && !App.networkUtils.IsEnergyRetryArmed)
            App.networkUtils.UpdateStrength().Forget();
    }
}
