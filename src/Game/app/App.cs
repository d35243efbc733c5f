using System.Collections;

namespace Holtane.Game.Shell;

/// <summary>The service locator: it creates the game's services, ticks them, and resets them on a forced sign-out.</summary>
public sealed partial class App : Component
{
    private bool m_hasServices;

    public App(LaunchSettings settings)
    {
        Mono = this;
        Settings = settings;
        crashReporter = new FileCrashReporter(FilePath.GetPersistentPath(FileCrashReporter.FileName));
        cameraGroup = null;
    }

    /// <summary>The host of routines that belong to no scene.</summary>
    public static App Mono { get; private set; } = null!;

    public static LaunchSettings Settings { get; private set; } = null!;

    public static EntityComponent Entity => Framework.Entity;

    public static EventPool Event => Framework.Event;

    public static FsmComponent Fsm => Framework.Fsm;

    public static ProcedureComponent Procedure => Framework.Procedure;

    public static ResourceComponent Resource => Framework.Resource;

    public static SceneComponent Scene => Framework.Scene;

    public static SoundComponent Sound => Framework.Sound;

    public static UIComponent UI => Framework.UI;

    public static WebRequestComponent WebRequest => Framework.WebRequest;

    public static ICrashReporter crashReporter { get; private set; } = null!;

    public static NetworkUtils networkUtils { get; private set; } = null!;

    public static AssetsManager assetsManager { get; private set; } = null!;

    public static TimerManager timerManager { get; private set; } = null!;

    public static SaveSystem saveSystem { get; private set; } = null!;

    public static WaitMaskManager waitMaskManager { get; private set; } = null!;

    public static SoundMgr soundMgr { get; private set; } = null!;

    public static RedPointManager redPointManager { get; private set; } = null!;

    public static ISDKLogin sdkLogin { get; private set; } = null!;

    public static GuideManager guideMgr { get; private set; } = null!;

    private static FrameworkRoot Framework { get; set; } = null!;

    protected override void OnCreate() => Framework = Node.Get<FrameworkRoot>()!;

    protected override void OnStart() => StartRoutine(InitBuiltinComponents());

    protected override void OnEnable()
    {
        EngineLog.MessageReceived += ReportError;
        Device.Preferences.DiskFull += ToastDiskFull;
    }

    protected override void OnDisable()
    {
        EngineLog.MessageReceived -= ReportError;
        Device.Preferences.DiskFull -= ToastDiskFull;
    }

    protected override void OnFrame(float deltaTime)
    {
        if (m_hasServices)
            UpdateServices(deltaTime);
        m_topMask.OnUpdate(deltaTime);
    }

    protected override void OnDestroy()
    {
        Event.Unsubscribe<OpenUIFormSuccessEventArgs>(OnOpeningEnded);
        Event.Unsubscribe<OpenUIFormFailureEventArgs>(OnOpeningEnded);
        Event.Unsubscribe<OnRestartLoginArgs>(OnReStartLoginCallBack);
        crashReporter.Dispose();
    }

    private IEnumerator InitBuiltinComponents()
    {
        m_topMask = new TopMask(UI.RootCanvas.Find(TopMask.NodeName)!);
        Event.Subscribe<OpenUIFormSuccessEventArgs>(OnOpeningEnded);
        // A form that fails to open, or that a scene change calls off, lowers the mask as well. Left to the time-out, the mask
        // would stay up over nothing, and each tap on the still screen would raise it again and start the time-out afresh.
        Event.Subscribe<OpenUIFormFailureEventArgs>(OnOpeningEnded);
        // Subscribed before anyone else, so that the services are reset by the time a procedure changes scene.
        Event.Subscribe<OnRestartLoginArgs>(OnReStartLoginCallBack);
        Resource.ResourceMode = Settings.ResourceMode;
        Procedure.Start<ProcedureLaunch>(MainGameProcedureBase.CreateAll());
        yield return null;

        CreateServices();
        m_hasServices = true;
    }

    private static void CreateServices()
    {
        networkUtils = new NetworkUtils();
        assetsManager = new AssetsManager();
        timerManager = new TimerManager();
        saveSystem = new SaveSystem();
        saveSystem.OnInit();
        waitMaskManager = new WaitMaskManager();
        soundMgr = new SoundMgr();
        soundMgr.OnInit();
        redPointManager = new RedPointManager();
        redPointManager.OnInit(Template.Of<RedPointItem>());
        sdkLogin = ChannelDataManager.m_channelName == EChannelName.Default ? new DefaultSDKLogin() : new TaptapSDKLogin();
        guideMgr = new GuideManager();
        DefaultArgs.ReserveAll();
    }

    private static void UpdateServices(float deltaTime)
    {
        timerManager.OnUpdate(deltaTime);
        saveSystem.OnUpdate();
        waitMaskManager.OnUpdate(deltaTime);
        guideMgr.OnUpdate(deltaTime);
    }

    private static void OnReStartLoginCallBack(OnRestartLoginArgs args)
    {
        timerManager.ClearAllTimer();
        saveSystem.OnInit();
        redPointManager.OnLeave();
        guideMgr.OnLeave();
        sdkLogin.LoginOut().Forget();
    }

    /// <summary>A setting that a full disk kept from being saved is told as the server tells a change that it could not save.</summary>
    private static void ToastDiskFull()
    {
        if (TDErrorCodeConfigTable.Find((int)EReplyCode.DiskFull) is { } tip)
            ShowTips(tip.tipsStr);
    }

    private static void ReportError(LogLine line)
    {
        if (line.IsError)
            crashReporter.ReportException("[ExceptionHandle] " + line.Kind, line.Message, line.StackTrace);
    }
}
