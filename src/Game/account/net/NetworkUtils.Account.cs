/*
 * Signs the player in, loads and saves the stored client data, and reads the server's clock.
 * Replies end up in Mirror, which the other requests work on.
 */
namespace Holtane.Game.Account;

// Signing in, the stored client data and the clock.
public sealed partial class NetworkUtils
{
    public async Task<S2C_LoginData?> GetLoginData(string uid, string channelCode, string channelToken, string channelType)
    {
        var form = Endpoints.Login.Form(null, uid, channelCode, channelToken, channelType, AppConfig.AppVersion);
        var reply = await PostAsync<S2C_LoginData>(URL.Of(Endpoints.Login), form, isShowOtherCodeTips: true, isShowTips: true);
        // Only a successful reply replaces the login data; a failed one still goes back to the
        // caller, who must check it.
        if (GameUtils.IsRequestSuccess(reply))
            Mirror.loginData = reply;
        return reply;
    }

    public Task<S2C_GetGuildData?> GetClinetData() => Request(Endpoints.GetClientData, [], reply => Mirror.InitClientData(reply.value));

    public Task<S2C_SaveGuildData?> SaveClientData(string clientDataStr) => Request(Endpoints.SetClientData, [clientDataStr]);

    public Task<S2C_ServerTimeData?> GetServerTime() =>
        Request(Endpoints.GetServerTime, [], reply => Mirror.UpdateClientServerTimeOffset(reply.value), isShowTips: false);
}
