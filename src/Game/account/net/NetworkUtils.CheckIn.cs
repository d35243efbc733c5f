/*
 * Handles the daily check-in and exchange codes: each reply is applied to Mirror before the events
 * that announce it are fired.
 */
namespace Holtane.Game.Account;

// The daily check-in and exchange codes.
public sealed partial class NetworkUtils
{
    public Task<S2C_GetSignInData?> GetSignInData() => Request(Endpoints.GetCheckIn, [], ApplyCheckIns);

    public Task<S2C_GetSignInData?> GM_ModifySignInDay(int time) => Request(Endpoints.CheatCheckInDay, [time], ApplyCheckIns);

    public Task<S2C_ReceiveSignInRewardData?> ReceiveSignInReward() => Request(Endpoints.CheckIn, [], reply =>
    {
        // One reward map from the reply feeds both the displayed rows and the mirror's items.
        ShowAnyRewards(DicToRewardDataList(reply.value.reward));
        Mirror.UpdateSignCount(reply.value.sign_info.sign_count, reply.value.sign_info.last_sign_tick);
        Mirror.UpdateItemDic(reply.value.reward);
        Fire(OnItemChangeArgs.Create(), OnSignInDataChangeArgs.Create());
    });

    public Task<S2C_UseExchangeData?> UseExchange(string code) =>
        Request(Endpoints.UseExchangeCode, [App.sdkLogin.GetChannelType(), code], reply =>
        {
            // The code was sent together with the store login's channel type, so the server
            // receives both.
            ShowAnyRewards(DicToRewardDataList(reply.value));
            Mirror.UpdateUseExchangeData(reply.value);
            Fire(OnItemChangeArgs.Create());
        });

    /// <summary>
    /// Shared by the plain query and the cheat, whose replies have the same shape, so both refresh
    /// the count and the last check-in time alike.
    /// </summary>
    private void ApplyCheckIns(S2C_GetSignInData reply)
    {
        Mirror.UpdateSignCount(reply.value.sign_count, reply.value.last_sign_tick);
        Fire(OnSignInDataChangeArgs.Create());
    }
}
