namespace Holtane.Game.Account;

/// <summary>A channel's way of telling who the player is.</summary>
public interface ISDKLogin
{
    bool IsLoginSuccess { get; set; }

    /// <summary>The anti-addiction check has let the player in.</summary>
    bool IsAntiAddictionScucess { get; set; }

    /// <summary>Whether a store names the account. Without one the player has to type it.</summary>
    bool HasStoreAccount { get; }

    Task<bool> Init();

    /// <summary>Whether a stored sign-in is still valid, so that the player needs no button.</summary>
    Task<bool> IsLogin();

    Task<ESDKLoginState> Login();

    Task<bool> LoginOut();

    string GetNickName();

    /// <summary>The store account; empty when there is none.</summary>
    string GetOpenID();

    string GetChannelCode();

    string GetChannelToken();

    string GetChannelType();

    /// <summary>A line to show under the sign-in button.</summary>
    string? GetTipsStr();

    Task<AntiResultData> AntiAddictionInit();

    Task<Sprite?> GetHeadIcon();
}

public enum ESDKLoginState
{
    success = 0,
    userCancel = 1,
    signatureError = 2,
    otherError = 3,
}

public enum EAntiAddictionState
{
    canEnterGame = 0,
    userCancel = 1,
    limitEnterGame = 2,
}

/// <summary>The verdict of the anti-addiction check.</summary>
public sealed record AntiResultData(EAntiAddictionState antiResult, string message);
