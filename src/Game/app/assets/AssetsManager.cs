namespace Holtane.Game.Shell;

/// <summary>
/// Loads assets by path. Requests for one path share a load; what is kept is handed over before the call returns.
/// A callback gets null when the load fails.
/// </summary>
public sealed class AssetsManager
{
    private readonly Dictionary<string, object> m_assetsDic = [];
    private readonly Dictionary<string, List<Action<object?>>> m_loadingAssetDic = [];

    /// <summary>The first request's <paramref name="isCatch"/> decides whether the asset is kept in memory.</summary>
    public void LoadAssetsByPath(string path, Action<object?> finishedCallBack, bool isCatch = false)
    {
        if (m_assetsDic.TryGetValue(path, out object? asset))
            Guard.Run(asset, finishedCallBack);
        else if (m_loadingAssetDic.TryGetValue(path, out var waiting))
            waiting.Add(finishedCallBack);
        else
            StartLoad(path, finishedCallBack, isCatch);
    }

    /// <summary>A sprite that has been loaded and kept, handed over at once and without a callback.</summary>
    public bool TryGetKeptSprite(string path, out Sprite? sprite)
    {
        bool isKept = m_assetsDic.TryGetValue(path, out object? asset);
        sprite = asset as Sprite;
        return isKept;
    }

    public void GetSpriteByPath(string path, Action<Sprite?> callBack) =>
        LoadAssetsByPath(path, asset => callBack(asset as Sprite), isCatch: true);

    /// <summary>Loads and keeps a template, and hands it over only if it loaded and <paramref name="owner"/> still exists.</summary>
    public void LoadTemplate(string path, Node owner, Action<Template> loaded) => LoadAssetsByPath(path, asset =>
    {
        if (asset is Template template && owner.Exists)
            loaded(template);
    }, isCatch: true);

    private void StartLoad(string path, Action<object?> finishedCallBack, bool isCatch)
    {
        List<Action<object?>> waiting = m_loadingAssetDic[path] = [finishedCallBack];
        App.Resource.LoadAsset(path, asset =>
        {
            m_loadingAssetDic.Remove(path);
            if (isCatch && asset is not null)
                m_assetsDic[path] = asset;
            foreach (var callBack in waiting)
                Guard.Run(asset, callBack);
        });
    }
}
