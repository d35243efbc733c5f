namespace Holtane.Game.Account;

public enum EAdResult
{
    success = 0,
    error = 1,
    renderFail = 2,
    skip = 3,
    fail = 4,
    noCatch = 5,
}

/// <summary>An advertising network.</summary>
public interface IAd
{
    /// <summary>An advert is loaded and ready.</summary>
    bool isCatchAd { get; set; }

    void InitAdSDK();

    void PlayRewardAd(Action<bool, EAdResult>? finishedAction);

    void OnUpdate(float gameDelta);

    void OnADCacheError();

    void OnADCacheSuccess();
}

/// <summary>For builds without a network: every advert counts as watched at once.</summary>
public sealed class DefaultADManager : IAd
{
    public bool isCatchAd
    {
        get => true;
        set { }
    }

    public void PlayRewardAd(Action<bool, EAdResult>? finishedAction) => finishedAction?.Invoke(true, EAdResult.success);

    public void InitAdSDK() { }

    public void OnUpdate(float gameDelta) { }

    public void OnADCacheError() { }

    public void OnADCacheSuccess() { }
}
