namespace Holtane.Game.Account;

/// <summary>What the game asks of the store: sign-in, the anti-addiction check and event tracking.</summary>
public interface IStoreSdk
{
    void Start(StoreOptions options);

    /// <exception cref="StoreException">Nobody is signed in.</exception>
    Task<TapLoginData> GetStoredToken();

    /// <exception cref="StoreException">The player cancelled, or the store refused.</exception>
    Task<TapLoginData> SignIn();

    Task<StoreProfile> FetchProfile();

    void SignOut();

    void InitAntiAddiction(string gameID, bool showsAccountSwitch);

    /// <summary>Answers with one of the <see cref="StoreCodes"/> and an error text.</summary>
    Task<(int Code, string Error)> CheckAntiAddiction(string openID, bool isStoreAccount);

    void Track(string eventID, IReadOnlyDictionary<string, object>? parameters);
}

/// <summary>What the store is started with.</summary>
public sealed record StoreOptions(StoreSettings Client, string Region, string TrackingChannel, string Version, bool CollectsAdvertiserID);

public sealed record StoreProfile(string openid, string name, string avatar);

/// <summary>The store's proof of a sign-in.</summary>
public sealed record TapLoginData(string accessToken, string macKey)
{
    // The generated text would carry both secrets into any log line.
    public override string ToString() => nameof(TapLoginData);
}

/// <summary>The codes of the store that the game tells apart.</summary>
public static class StoreCodes
{
    public const int SignInCancelled = 80002;
    public const int MayPlay = 500;
    public const int CheckCancelled = 9002;
}

public sealed class StoreException(int code, string message) : Exception(message)
{
    public int Code => code;
}
