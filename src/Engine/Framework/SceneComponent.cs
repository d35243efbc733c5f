namespace Holtane.Engine.Framework;

/// <summary>Loads scenes on top of each other. A scene is a template whose copy stands directly below the stage's root.</summary>
public sealed class SceneComponent(ResourceComponent resources, EventPool events)
{
    public const string Extension = ".scene";

    private readonly Dictionary<string, Node> m_loaded = [];

    /// <summary>Raised just before a scene is destroyed.</summary>
    internal event Action<Node>? Unloading;

    public bool SceneIsLoaded(string path) => m_loaded.ContainsKey(path);

    public Node? GetScene(string path) => m_loaded.GetValueOrDefault(path);

    /// <summary>Ends with a <see cref="LoadSceneSuccessEventArgs"/> or a <see cref="LoadSceneFailureEventArgs"/>.</summary>
    public void LoadScene(string path, object? userData) => resources.LoadAsset(path, asset =>
    {
        if (asset is Template template && !SceneIsLoaded(path))
            Guard.Run(() => Stage.Current.ActiveScene = m_loaded[path] = template.Instantiate(Stage.Current.Root));
        events.FireNow(this, SceneIsLoaded(path)
            ? FrameworkEventArgs.Create<LoadSceneSuccessEventArgs>(path, userData)
            : FrameworkEventArgs.Create<LoadSceneFailureEventArgs>(path, userData));
    });

    public void UnloadScene(string path)
    {
        if (!m_loaded.Remove(path, out var scene))
            return;
        Unloading?.Invoke(scene);
        scene.Destroy();
        Stage.Current.ActiveScene = Stage.Current.Root.Children is [.., var newest] ? newest : Stage.Current.Root;
    }
}
