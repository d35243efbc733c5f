namespace Holtane.Headless;

/// <summary>Plays the real game without a window, through the pointer. Any error in the log fails the step that caused it.</summary>
public sealed partial class Player : HeadlessHost
{
    private readonly Func<Player> m_again;
    private bool m_hasQuit;

    /// <summary>Loads the boot scene and runs no frame yet.</summary>
    /// <inheritdoc cref="HeadlessHost(int, string?, VirtualClock?, string?, Mixer?)"/>
    public Player(
        int seed = 1, string? dataFolder = null, VirtualClock? clock = null, string? overlay = null,
        Func<LaunchSettings, LaunchSettings>? settings = null, Backend? backend = null, Mixer? mixer = null)
        : base(seed, dataFolder, clock, overlay, mixer)
    {
        m_again = () => new Player(seed, Stage.Options.DataFolder, Clock, overlay, settings, backend, mixer);
        m_outside = Connect(backend ?? new Backend(), seed);
        var shipped = LaunchSettings.Load();
        GameEntry.Start(Stage, settings?.Invoke(shipped) ?? shipped, m_outside);
        App.Event.Subscribe<ShowTipsArgs>(toast => Toasts.Add(toast.msg));
    }

    /// <summary>Every toast so far, oldest first.</summary>
    public List<string> Toasts { get; } = [];

    /// <summary>A game that has loaded its tables and waits for the sign-in.</summary>
    public static Player Booted(int seed = 1, string? overlay = null) => new Player(seed, overlay: overlay).Boot();

    public Player Boot()
    {
        WaitUntilIn<ProcedureLogin>();
        WaitFor<TipsPanel>();
        WaitFor<LoginPanel>();
        // A sign-in that has to wait for the server takes a frame more, and the same seed would not give the same game.
        Task.WaitAny(m_address);
        return this;
    }

    /// <summary>Quits, and starts the game and its server again on the same data folder and clock, up to the title screen.</summary>
    public Player Restart()
    {
        bool ownsDataFolder = OwnsDataFolder;
        OwnsDataFolder = false;
        Dispose();
        var next = m_again();
        next.OwnsDataFolder = ownsDataFolder;
        return next.Boot();
    }

    public override void Dispose()
    {
        if (m_hasQuit)
            return;
        m_hasQuit = true;
        Disconnect();
        base.Dispose();
    }

    public Player WaitUntilIn<TProcedure>(float seconds = 30) where TProcedure : ProcedureBase
    {
        WaitUntil(() => App.Procedure.CurrentProcedure is TProcedure, seconds, typeof(TProcedure).Name);
        return this;
    }

    /// <summary>The newest open form of a kind, if any.</summary>
    public T? Form<T>() where T : UIFormLogic => App.UI.GetUIForm<T>();

    public T WaitFor<T>(float seconds = 30) where T : UIFormLogic
    {
        WaitUntil(() => Form<T>() is not null, seconds, $"{typeof(T).Name} to open");
        return Form<T>()!;
    }

    public Player WaitUntilClosed<T>(float seconds = 30) where T : UIFormLogic
    {
        WaitUntil(() => Form<T>() is null, seconds, $"{typeof(T).Name} to close");
        return this;
    }

    /// <summary>Opens a form directly, for one whose way in is not what is being played.</summary>
    public T Open<T>(string path, object? userData = null, UIGroup group = UIGroup.MainGame) where T : UIFormLogic
    {
        int serialId = 0;
        Run(() => serialId = App.OpenUIForm(path, group, userData));
        WaitUntil(() => App.UI.GetUIForm(serialId) is not null, what: $"{path} to open");
        return (T)App.UI.GetUIForm(serialId)!;
    }

    /// <inheritdoc cref="HeadlessHost.Tap(string)"/>
    public new Player Tap(string path) => Chain(() => base.Tap(path));

    public new Player Tap(Widget widget) => Chain(() => base.Tap(widget));

    public new Player Wait(float seconds) => Chain(() => base.Wait(seconds));

    private Player Chain(Action action)
    {
        action();
        return this;
    }
}
