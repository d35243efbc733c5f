namespace Holtane.Engine.Framework;

public enum ResourceMode
{
    Package,
    Updatable,
}

/// <summary>Loads assets by path. Every request is answered in the next frame, in the order of asking.</summary>
public sealed class ResourceComponent
{
    private readonly Queue<Action> m_requests = new();

    public ResourceMode ResourceMode { get; set; }

    public string? CurrentVariant { get; set; }

    public string? UpdatePrefixUri { get; set; }

    /// <summary>The content folder needs no unpacking, so this only answers in turn.</summary>
    public void InitResources(Action completed) => m_requests.Enqueue(completed);

    /// <summary>Answers with what <see cref="Content.Load"/> gives: null, after an error line, when there is no such asset.</summary>
    public void LoadAsset(string path, Action<object?> answer) => m_requests.Enqueue(() => answer(Stage.Current.Content.Load(path)));

    internal void Update()
    {
        for (int waiting = m_requests.Count; waiting > 0; waiting--)
            Guard.Run(m_requests.Dequeue());
    }
}
