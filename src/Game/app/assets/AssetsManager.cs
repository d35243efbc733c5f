namespace Holtane.Game.Shell;

/// <summary>
/// Loads assets by path. Requests for one path share a load; what is kept is handed over before the call returns.
/// A callback gets null when the load fails.
/// </summary>
public sealed class AssetsManager
{
    private readonly Shelf<object> m_assets = new(static asset => asset);

    // Sprites have a shelf of their own, so that an asset request that keeps nothing cannot stop a sprite from being kept.
    private readonly Shelf<Sprite> m_sprites = new(static asset => asset as Sprite);

    /// <summary>The first request's <paramref name="isCatch"/> decides whether the asset is kept in memory.</summary>
    public void LoadAssetsByPath(string path, Action<object?> finishedCallBack, bool isCatch = false) =>
        m_assets.Get(path, finishedCallBack, isCatch);

    /// <summary>A sprite that has been loaded and kept, handed over at once and without a callback.</summary>
    public bool TryGetKeptSprite(string path, out Sprite? sprite) => m_sprites.TryGetKept(path, out sprite);

    /// <summary>Every sprite that loads is kept, whoever else asks for its path.</summary>
    public void GetSpriteByPath(string path, Action<Sprite?> callBack) => m_sprites.Get(path, callBack, isCatch: true);

    /// <summary>Loads and keeps a template, and hands it over only if it loaded and <paramref name="owner"/> still exists.</summary>
    public void LoadTemplate(string path, Node owner, Action<Template> loaded) => LoadAssetsByPath(path, asset =>
    {
        if (asset is Template template && owner.Exists)
            loaded(template);
    }, isCatch: true);

    /// <summary>What has been kept of one kind, and the loads of it under way with those who wait for them.</summary>
    private sealed class Shelf<T>(Func<object, T?> take) where T : class
    {
        private readonly Dictionary<string, T> m_kept = [];
        private readonly Dictionary<string, List<Action<T?>>> m_loading = [];

        public bool TryGetKept(string path, out T? kept) => m_kept.TryGetValue(path, out kept);

        public void Get(string path, Action<T?> callBack, bool isCatch)
        {
            if (m_kept.TryGetValue(path, out var kept))
                Guard.Run(kept, callBack);
            else if (m_loading.TryGetValue(path, out var waiting))
                waiting.Add(callBack);
            else
                StartLoad(path, callBack, isCatch);
        }

        private void StartLoad(string path, Action<T?> callBack, bool isCatch)
        {
            List<Action<T?>> waiting = m_loading[path] = [callBack];
            App.Resource.LoadAsset(path, asset =>
            {
                m_loading.Remove(path);
                var loaded = asset is null ? null : take(asset);
                if (isCatch && loaded is not null)
                    m_kept[path] = loaded;
                foreach (var waiter in waiting)
                    Guard.Run(loaded, waiter);
            });
        }
    }
}
