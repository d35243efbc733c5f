/*
 * Plays the store on the device itself, with the preferences as its memory. Start creates the
 * account id once, and has to run before FetchProfile reads it. SignIn writes a flag,
 * GetStoredToken succeeds as long as that flag exists, and SignOut deletes it. The account id
 * outlives a sign-out, so the next sign-in yields the same account.
 */
namespace Holtane.Game.Account;

/// <summary>Stands in for the store where it is not installed: one account per device, kept in the preferences.</summary>
public sealed class LocalStoreSdk : IStoreSdk
{
    private const string AccountKey = "localStoreAccount";
    private const string SignedInKey = "localStoreSignedIn";
    private const int NotSignedIn = 401;

    /// <summary>When set, a sign-in fails with this code.</summary>
    public int? SignInError { get; set; }

    /// <summary>What the anti-addiction check answers.</summary>
    public int AntiAddictionCode { get; set; } = StoreCodes.MayPlay;

    private static TapLoginData Token => new(ChannelDataManager.Current.ChannelToken, ChannelDataManager.Current.ChannelCode);

    public void Start(StoreOptions options)
    {
        if (!Device.Preferences.HasKey(AccountKey))
            Device.Preferences.SetString(AccountKey, Guid.NewGuid().ToString("N"));
    }

    /// <summary>
    /// The key's presence decides, not its value.
    /// </summary>
    public Task<TapLoginData> GetStoredToken() => Device.Preferences.HasKey(SignedInKey) ? Task.FromResult(Token) : Fail(NotSignedIn);

    public Task<TapLoginData> SignIn()
    {
        // Fails before the flag is written, so a refused sign-in leaves the preferences as they
        // were.
        if (SignInError is { } code)
            return Fail(code);
        Device.Preferences.SetInt(SignedInKey, 1);
        return GetStoredToken();
    }

    public Task<StoreProfile> FetchProfile() =>
        Task.FromResult(new StoreProfile(Device.Preferences.GetString(AccountKey), "无名侠客", avatar: ""));

    public void SignOut() => Device.Preferences.DeleteKey(SignedInKey);

    public void InitAntiAddiction(string gameID, bool showsAccountSwitch) { }

    public Task<(int Code, string Error)> CheckAntiAddiction(string openID, bool isStoreAccount) =>
        Task.FromResult((AntiAddictionCode, ""));

    public void Track(string eventID, IReadOnlyDictionary<string, object>? parameters) { }

    /// <summary>
    /// The failure travels inside the task and surfaces at the await, where TaptapSDKLogin turns
    /// code 80002 into userCancel and another code into otherError.
    /// </summary>
    private static Task<TapLoginData> Fail(int code) => Task.FromException<TapLoginData>(new StoreException(code, "not signed in"));
}
