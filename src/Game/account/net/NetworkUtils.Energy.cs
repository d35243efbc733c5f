namespace Holtane.Game.Account;

// The energy check and the refills.
public sealed partial class NetworkUtils
{
    private const float EnergyRetrySeconds = 10;

    private Task<S2C_UpdateStength?>? m_energyCheck;
    private int m_energyRetryID = TimerManager.None;
    private S2C_LoginData? m_energyRetryFor;

    /// <summary>A check has failed and the next is timed already.</summary>
    internal bool IsEnergyRetryArmed => Mirror.IsStillSignedIn(m_energyRetryFor);

    /// <summary>Asks how much energy there is. Whoever asks while a check is under way shares its reply.</summary>
    public Task<S2C_UpdateStength?> UpdateStrength() =>
        m_energyCheck is { IsCompleted: false } ? m_energyCheck : m_energyCheck = CheckEnergy();

    /// <param name="type">0 by advert, 1 by purchase.</param>
    public Task<S2C_LookADRecoverStrengthData?> RecoverStrengthByType(int type) => Request(Endpoints.RefillEnergy, [type], reply =>
    {
        ShowRewards([EnergyGain(reply.value)]);
        Mirror.UpdateStrength(reply.value);
        Mirror.UpdateItem(reply.value.cost_item_id, reply.value.rest_cost_item);
        Fire(OnStrengthChangeArgs.Create(), OnItemChangeArgs.Create());
    });

    public Task<S2C_AddStrengthData?> GM_AddStrength(int count) =>
        Request(Endpoints.CheatAddEnergy, [count], reply => Mirror.UpdateStrength(reply.value.count, reply.value.time));

    private async Task<S2C_UpdateStength?> CheckEnergy()
    {
        App.timerManager.ClearTimeOut(m_energyRetryID);
        m_energyRetryFor = null;
        var asker = Mirror.loginData;
        var result = await Request(Endpoints.CheckEnergy, [], reply => Mirror.UpdateStrength(reply.value));
        if (!GameUtils.IsRequestSuccess(result) && Mirror.IsStillSignedIn(asker))
        {
            m_energyRetryFor = asker;
            m_energyRetryID = App.timerManager.SetTimeout(() => UpdateStrength().Forget(), EnergyRetrySeconds);
        }

        return result;
    }
}
