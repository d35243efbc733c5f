using SkiaSharp;

namespace Holtane.Engine;

/// <summary>
/// The running engine. A host makes one, queues input on it, and calls <see cref="Frame"/> and <see cref="Draw"/>.
/// There is one at a time, and everything on it belongs to the host's thread.
/// </summary>
public sealed class Stage : IDisposable
{
    /// <summary>Room for the walks over a busy fight's tree, which has some two thousand live nodes, so that they never grow in one.</summary>
    private const int LiveNodesAhead = 4096;

    private readonly List<Entry<Node>> m_liveNodes = new(LiveNodesAhead);
    private readonly List<Entry<Widget>> m_layoutOrder = new(LiveNodesAhead);
    private readonly List<Entry<Node>> m_advancing = new(LiveNodesAhead);
    private Renderer? m_renderer;
    private bool m_hasTreeChanged = true;

    public Stage(StageOptions options)
    {
        Current = this;
        Options = options;
        Content = new Content(options.ContentFolders);
        RuleChance = new Chance(options.Seed);
        CosmeticChance = new Chance(~options.Seed);
        ActiveScene = Root;
    }

    public static Stage Current { get; private set; } = null!;

    public StageOptions Options { get; }

    /// <summary>The unnamed top of the tree; its children are the loaded scenes.</summary>
    public Node Root { get; } = Node.CreateRoot();

    /// <summary>Where a copy of a template goes when it is given no parent.</summary>
    public Node ActiveScene { get; internal set; }

    public Content Content { get; }

    public InputQueue Input { get; } = new();

    public MainThread MainThread { get; } = new();

    /// <summary>Read on first use, so that a damaged file is reported to whoever listens to the log by then.</summary>
    public Preferences Preferences => field ??= new Preferences(Path.Combine(Options.DataFolder, "preferences.json"));

    public Camera? Camera { get; internal set; }

    /// <summary>Whether a host has drawn this stage; a headless one never does, and needs no picture read ahead.</summary>
    public bool IsDrawn => m_renderer is not null;

    /// <summary>Whether the graphics card is still building the programs that drawing will want, a piece in each frame.</summary>
    public bool IsWarmingUp => m_renderer?.IsWarmingUp == true;

    /// <summary>Whether bitmaps of what is out of sight, painted ahead or behind a cover, are still being painted on workers.</summary>
    public bool IsPaintingAhead => m_renderer?.IsPaintingAhead == true;

    internal Chance RuleChance { get; }

    internal Chance CosmeticChance { get; }

    internal Routines Routines { get; } = new();

    internal ColliderSet Colliders { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal float DeltaTime { get; private set; }

    internal double Elapsed { get; private set; }

    /// <summary>The first live node at a path of names, which may start at any depth.</summary>
    public Node? Find(string path) =>
        Root.Subtree().Where(node => node.IsLive).Select(node => node.Find(path, liveOnly: true)).FirstOrDefault(n => n is not null);

    public void Frame(float deltaTime)
    {
        using var scope = MainThread.Enter();
        DeltaTime = deltaTime;
        Elapsed += deltaTime;
        MainThread.BeginFrame();
        Input.Dispatch();
        MainThread.Pump();
        RunComponents();
        Routines.Resume();
        Tweens.Advance(deltaTime);
        AdvanceNodes();
        Arrange();
    }

    /// <summary>
    /// Has the bitmaps of a subtree that is out of sight, such as a form that has been built ahead, painted on workers from the
    /// next frame that is drawn, at the size at which it would be drawn now, so that it is whole at once when it comes into sight.
    /// A stage that nobody draws paints nothing.
    /// </summary>
    public void PaintAhead(Widget subtree) => m_renderer?.PaintAhead(subtree);

    /// <summary>
    /// Lets the bitmaps of what is out of sight go, then collects and hands back what is free, so that the memory kept
    /// at a moment of rest, such as the main screen after a fight, is the same whatever came before it. It stops the game's
    /// thread for some milliseconds: call it where nothing moves.
    /// </summary>
    public void SettleMemory()
    {
        m_renderer?.DropUnseen();
        HostMemory.Settle();
    }

    /// <summary>
    /// Draws the screen as large as it fits into a canvas of the given size, centred between dark bars. Now and then it calls
    /// <paramref name="handOver"/>, with which a host may start on the pixels so far while the rest is being drawn.
    /// </summary>
    public void Draw(SKCanvas canvas, int width, int height, Action? handOver = null)
    {
        var viewport = new Viewport(width, height);
        if (m_renderer?.WindowScale != viewport.Scale)
        {
            m_renderer?.Dispose();
            m_renderer = new Renderer(viewport.Scale, canvas.Context as GRContext);
        }
        m_renderer.Draw(canvas, viewport, handOver);
    }

    public void Dispose()
    {
        using var scope = MainThread.Enter();
        Root.DestroyChildren();
        m_renderer?.Dispose();
        Preferences.Save();
    }

    internal void NoteTreeChange() => m_hasTreeChanged = true;

    // The lists are only rebuilt between passes, so a hook may change the tree freely.
    private void RunComponents()
    {
        ListLiveNodes();
        for (int i = 0; i < m_liveNodes.Count; i++)
        {
            foreach (var component in m_liveNodes[i].Item.Components)
                component.RunFrame();
        }
    }

    private void AdvanceNodes()
    {
        ListLiveNodes();
        for (int i = 0; i < m_advancing.Count; i++)
        {
            if (m_advancing[i].Item is { IsLive: true } node)
                Guard.Run(node, static node => node.Advance(Time.Delta));
        }
    }

    private void Arrange()
    {
        ListLiveNodes();
        foreach (var widget in m_layoutOrder)
            widget.Item.Arrange();
    }

    private void ListLiveNodes()
    {
        if (!m_hasTreeChanged)
            return;
        m_hasTreeChanged = false;
        m_liveNodes.Clear();
        m_layoutOrder.Clear();
        m_advancing.Clear();
        Collect(Root);
    }

    private void Collect(Node node)
    {
        m_liveNodes.Add(new(node));
        if (node.Advances)
            m_advancing.Add(new(node));
        foreach (var child in node.ChildSpan)
        {
            if (child.IsLive)
                Collect(child);
        }
        if (node is Widget widget)
            m_layoutOrder.Add(new(widget));
    }

    /// <summary>
    /// A list of these is filled with a thousand nodes every frame that changes the tree; unlike an array of a class that has
    /// subclasses, it stores them without checking their type.
    /// </summary>
    private readonly record struct Entry<T>(T Item);
}
