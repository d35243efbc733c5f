/*
 * Signs a player in without asking a store: the sign-in steps and the anti-addiction check answer
 * at once with finished tasks. IsLogin answers false, so LoginPanel shows its button, and the
 * empty GetOpenID then makes the panel take the trimmed text field as the account. The channel
 * code and token are read from ChannelDataManager at each call.
 */
namespace Holtane.Game.Account;

/// <summary>The channel without a store: the typed name is the account, and everybody is let in.</summary>
public sealed class DefaultSDKLogin : ISDKLogin
{
    public const string HeadIconPath = "Assets/Game/Arts/MainSceneUI/img_account_icon1.png";

    public bool IsLoginSuccess { get; set; }
    public bool IsAntiAddictionScucess { get; set; }
    public bool HasStoreAccount => false;

    public Task<bool> Init() => Task.FromResult(true);

    /// <summary>Never, so that the player can always choose a name.</summary>
    public Task<bool> IsLogin()
    {
        IsLoginSuccess = true;
        return Task.FromResult(false);
    }

    public Task<ESDKLoginState> Login()
    {
        IsLoginSuccess = true;
        return Task.FromResult(ESDKLoginState.success);
    }

    public Task<bool> LoginOut()
    {
        IsLoginSuccess = false;
        return Task.FromResult(true);
    }

    public Task<AntiResultData> AntiAddictionInit()
    {
        IsAntiAddictionScucess = true;
        return Task.FromResult(new AntiResultData(EAntiAddictionState.canEnterGame, ""));
    }

    public string GetNickName() => "默认名字";

    public string GetOpenID() => "";

    public string GetChannelCode() => ChannelDataManager.Current.ChannelCode;

    public string GetChannelToken() => ChannelDataManager.Current.ChannelToken;

    public string GetChannelType() => "-1";

    public string? GetTipsStr() => null;

    public Task<Sprite?> GetHeadIcon()
    {
        // Turns the callback of the assets manager into a task. SetResult throws when called
        // twice, so the callback may run only once.
        var icon = new TaskCompletionSource<Sprite?>();
        App.assetsManager.GetSpriteByPath(HeadIconPath, icon.SetResult);
        return icon.Task;
    }
}
