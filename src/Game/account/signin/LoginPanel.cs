using SDK;

namespace Holtane.Game.Account;

/// <summary>The title screen: the store's sign-in, the anti-addiction check, then the account's bootstrap.</summary>
public sealed partial class LoginPanel : UGuiFormLogicBase
{
    public const string m_loginAccountKey = "m_loginAccountKey";

    private const float StoreMaskDelay = 0.2f;
    private const float BootstrapMaskDelay = 0.5f;

    private bool m_isLogin;
    private bool m_isSDKLogining;

    private static ISDKLogin Sdk => App.sdkLogin;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_accountInputField.GetOrAddComponent<WXInputField>();
        m_accountInputField.Submitted += OnNameSubmitted;
        m_loginBtn.Clicked += () => LoginSDK().Forget();
        m_renZhengBtn.Clicked += OnRenZhengBtnClick;
    }

    // The flow starts with every opening, since the form that follows a forced sign-out may be this instance again.
    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        m_renZhengGo.Active = false;
        m_accountInputField.Active = GameSetting.isTest || !Sdk.HasStoreAccount;
        m_accountInputField.Text = SDKPlayerPref.GetString(m_loginAccountKey);
        m_tipText.Text = Sdk.GetTipsStr() ?? "";
        m_tipText.Active = m_tipText.Text != "";
        Listen<OnRestartLoginArgs>(_ => InitSDK().Forget());
        InitSDK().Forget();
    }

    private void OnNameSubmitted()
    {
        if (m_loginBtn.Active)
            m_loginBtn.Click();
    }

    private void OnRenZhengBtnClick()
    {
        m_renZhengGo.Active = false;
        AntiAddiction().Forget();
    }

    private async Task InitSDK()
    {
        m_loginBtn.Active = false;
        await Sdk.Init();
        if (await Sdk.IsLogin())
            LoginSuccessCallBack();
        else
            m_loginBtn.Active = true;
    }

    private async Task<bool> LoginSDK()
    {
        if (m_isSDKLogining)
            return false;
        m_isSDKLogining = true;
        m_loginBtn.Active = false;
        bool isSignedIn = await App.waitMaskManager.Cover(Sdk.Login(), StoreMaskDelay) == ESDKLoginState.success;
        m_isSDKLogining = false;
        if (isSignedIn)
            LoginSuccessCallBack();
        else
            m_loginBtn.Active = true;
        return isSignedIn;
    }

    private void LoginSuccessCallBack() => AntiAddiction().Forget();

    private async Task AntiAddiction()
    {
        if (await Sdk.AntiAddictionInit() is { antiResult: EAntiAddictionState.canEnterGame })
            await Login();
        else
            m_renZhengGo.Active = true;
    }

    private async Task Login()
    {
        if (m_isLogin)
            return;
        string account = Sdk.GetOpenID() is { Length: > 0 } openID ? openID : m_accountInputField.Text.Trim();
        if (account == "")
        {
            TurnAway("账号不能为空");
            return;
        }

        m_isLogin = true;
        var bootstrap = IsLoginSuccess(account, Sdk.GetChannelCode(), Sdk.GetChannelToken(), Sdk.GetChannelType());
        bool isLoaded = await App.waitMaskManager.Cover(bootstrap, BootstrapMaskDelay);
        m_isLogin = false;
        if (hasDestroy)
            return;
        if (isLoaded)
        {
            EnterGame(account);
            return;
        }

        // Half a bootstrap is nobody's mirror: what it filled would stay beside the next account's, such as a mailbox that
        // the next one never fetches because it holds as many letters, and the replies still on their way are dropped.
        App.saveSystem.OnInit();
        TurnAway("登录失败，请重新登录");
    }

    private void TurnAway(string reason)
    {
        m_loginBtn.Active = true;
        App.ShowTips(reason);
    }

    private void EnterGame(string account)
    {
        SDKPlayerPref.SetString(m_loginAccountKey, account);
        CloseSelf();
        App.ChangeScene(ChangeSceneData.ToMainGame(Scenes.GAME_ENTRY));
    }
}

/// <summary>Marks a text field for platforms that bring their own keyboard.</summary>
public sealed class WXInputField : Component;
