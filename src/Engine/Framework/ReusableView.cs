namespace Holtane.Engine.Framework;

/// <summary>What forms and entities share: an instance serves many showings, and each showing has its own subscriptions.</summary>
public abstract class ReusableView : View
{
    /// <summary>Open or shown now. Whatever resumes later asks this first.</summary>
    public bool Available { get; internal set; }

    /// <summary>The template's path, without its extension.</summary>
    public string AssetName { get; internal set; } = "";

    internal EventScope Subscriptions { get; set; } = null!;

    /// <summary>Runs once, when the instance is new.</summary>
    protected internal virtual void OnInit(object? userData)
    {
    }

    /// <summary>Runs each frame while available.</summary>
    protected internal virtual void OnUpdate(float deltaTime)
    {
    }

    /// <summary>Subscribes until this showing ends.</summary>
    protected void Listen<T>(Action<T> handler) where T : GameEventArgs, new() => Subscriptions.Listen(handler);

    /// <summary>Updates those that are available when the frame starts and still are when their turn comes.</summary>
    internal static void UpdateAll<T>(List<T> views, List<T> scratch) where T : ReusableView
    {
        scratch.AddRange(views);
        foreach (var view in scratch)
        {
            if (view.Available)
                Guard.Run<ReusableView>(view, static view => view.OnUpdate(Time.Delta));
        }
        scratch.Clear();
    }
}
