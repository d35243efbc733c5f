/*
 * Keeps the store's token and profile in memory and answers LoginPanel from them. Init starts the
 * store, then IsLogin tries the stored token or Login asks for a new one, and both hand the result
 * to Adopt. AntiAddictionInit sends the open id from the profile, so it has to follow a successful
 * sign-in. LoginOut drops token and profile, after which the getters that read them give empty
 * strings.
 */
namespace Holtane.Game.Account;

/// <summary>Signs in through the store. Neither its token nor the profile is ever logged.</summary>
public sealed class TaptapSDKLogin : ISDKLogin
{
    private const string Region = "CN";

    private StoreProfile? m_profile;
    private TapLoginData? m_accessToken;
    private bool m_isInit;
    private Sprite? m_headIcon;

    public bool IsLoginSuccess { get; set; }
    public bool IsAntiAddictionScucess { get; set; }
    public bool HasStoreAccount => true;

    private static IStoreSdk Store => OutsideServices.Current.Store;
    private static StoreSettings Client => OutsideServices.Current.Settings.Store;

    public Task<bool> Init() => Attempt(() =>
    {
        // LoginPanel calls Init with every opening, and a store already started is left alone.
        // LoginOut clears the flag, so the Init after it starts the store again.
        if (m_isInit)
            return;
        m_isInit = true;
        string channel = ChannelDataManager.m_channelName.ToString();
        Store.Start(new StoreOptions(Client, Region, channel, AppConfig.AppVersion, CollectsAdvertiserID: true));
    });

    public async Task<bool> IsLogin()
    {
        // Any failure, of the stored token or of the profile, counts as not signed in, and the
        // panel then offers its button.
        try
        {
            await Adopt(Store.GetStoredToken());
            Log.i("已登录");
            return true;
        }
        catch (Exception)
        {
            Log.i("当前未登录");
            return false;
        }
    }

    public async Task<ESDKLoginState> Login()
    {
        try
        {
            await Adopt(Store.SignIn());
            Log.i("Signed in to the store.");
            return ESDKLoginState.success;
        }
        catch (StoreException failure)
        {
            Log.i($"encounter exception:{failure.Code} message:{failure.Message}");
            // The panel only compares with success, so the two failures differ for the caller's
            // information and in the log.
            if (failure.Code != StoreCodes.SignInCancelled)
                return ESDKLoginState.otherError;
            Log.i("登录取消");
            return ESDKLoginState.userCancel;
        }
        catch (Exception)
        {
            return ESDKLoginState.otherError;
        }
    }

    public Task<bool> LoginOut() => Attempt(() =>
    {
        // The memory is cleared before the store is called, so a SignOut that throws still leaves
        // no token or profile here.
        IsLoginSuccess = IsAntiAddictionScucess = m_isInit = false;
        (m_profile, m_accessToken) = (null, null);
        Store.SignOut();
    });

    public async Task<AntiResultData> AntiAddictionInit()
    {
        // Cleared first, so that a check that throws cannot leave the verdict of an earlier one
        // standing.
        IsAntiAddictionScucess = false;
        Store.InitAntiAddiction(Client.clientID, showsAccountSwitch: false);
        var (code, _) = await Store.CheckAntiAddiction(GetOpenID(), isStoreAccount: true);
        IsAntiAddictionScucess = code == StoreCodes.MayPlay;
        // 500 lets the player in, 9002 is a cancelled check, and any other code is a refusal.
        // LoginPanel treats the last two alike and shows the verification button.
        return code switch
        {
            StoreCodes.MayPlay => new(EAntiAddictionState.canEnterGame, "成功登录"),
            StoreCodes.CheckCancelled => new(EAntiAddictionState.userCancel, "用户取消"),
            _ => new(EAntiAddictionState.limitEnterGame, "限制进入游戏"),
        };
    }

    public string GetNickName() => m_profile?.name ?? "";

    public string GetOpenID() => m_profile?.openid ?? "";

    public string GetChannelCode() => m_accessToken?.macKey ?? "";

    public string GetChannelToken() => m_accessToken?.accessToken ?? "";

    public string GetChannelType() => "1";

    public string? GetTipsStr() => "测试仅限TapTap登录";

    /// <summary>
    /// A null icon is not kept, so the next call loads again.
    /// </summary>
    public async Task<Sprite?> GetHeadIcon() => m_headIcon ??= await HTTPUtil.LoadSprite(m_profile?.avatar ?? "");

    /// <summary>
    /// Runs the step at once on the caller's thread. An exception comes back as a failed task, so
    /// the caller meets it at the await and not at the call.
    /// </summary>
    private static Task<bool> Attempt(Action step)
    {
        try
        {
            step();
            return Task.FromResult(true);
        }
        catch (Exception failure)
        {
            return Task.FromException<bool>(failure);
        }
    }

    /// <summary>
    /// The flag is set last, since a sign-in counts only when both the token and the profile have
    /// arrived. Failures pass through to IsLogin and Login, which turn them into answers.
    /// </summary>
    private async Task Adopt(Task<TapLoginData> signIn)
    {
        m_accessToken = await signIn;
        m_profile = await Store.FetchProfile();
        IsLoginSuccess = true;
    }
}
