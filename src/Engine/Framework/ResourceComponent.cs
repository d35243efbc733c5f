namespace Holtane.Engine.Framework;

public enum ResourceMode
{
    Package,
    Updatable,
}

/// <summary>Loads assets by path. Every request is answered in the next frame, in the order of asking.</summary>
public sealed class ResourceComponent
{
    /// <summary>Room for the requests of a busy frame, so that asking for a form in the middle of a fight makes no garbage.</summary>
    private const int RequestsAhead = 32;

    // A request is kept as it was made rather than in a closure, so that asking allocates nothing.
    private readonly Queue<(string? Path, Action<object?>? Answer, Action? Completed)> m_requests = new(RequestsAhead);

    public ResourceMode ResourceMode { get; set; }

    public string? CurrentVariant { get; set; }

    public string? UpdatePrefixUri { get; set; }

    /// <summary>The content folder needs no unpacking, so this only answers in turn.</summary>
    public void InitResources(Action completed) => m_requests.Enqueue((null, null, completed));

    /// <summary>Answers with what <see cref="Content.Load"/> gives: null, after an error line, when there is no such asset.</summary>
    public void LoadAsset(string path, Action<object?> answer) => m_requests.Enqueue((path, answer, null));

    internal void Update()
    {
        for (int waiting = m_requests.Count; waiting > 0; waiting--)
        {
            Guard.Run(m_requests.Dequeue(), static request =>
            {
                if (request.Completed is { } completed)
                    completed();
                else
                    request.Answer!(Stage.Current.Content.Load(request.Path!));
            });
        }
    }
}
