namespace Holtane.Game.Shell;

/// <summary>One phase of the game. Overrides call the base first.</summary>
public abstract class MainGameProcedureBase : ProcedureBase
{
    protected ProcedureOwner m_ProcedureOwner = null!;

    private readonly EventScope m_subscriptions = new(App.Event);

    /// <summary>Leaves this procedure. The request stays in the machine's data for the procedure that is entered next.</summary>
    public void ChangeScene(IChangeSceneData data)
    {
        m_ProcedureOwner.SetData(ChangeSceneDataKey.key, data);
        m_ProcedureOwner.ChangeState<ProcedureChangeScene>();
    }

    internal static ProcedureBase[] CreateAll() =>
    [
        .. typeof(MainGameProcedureBase).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(MainGameProcedureBase)) && !type.IsAbstract)
            .Select(type => (ProcedureBase)Activator.CreateInstance(type)!),
    ];

    protected override void OnInit(ProcedureOwner owner) => m_ProcedureOwner = owner;

    protected override void OnEnter(ProcedureOwner owner) => App.CurrentProcedureOwner = owner;

    protected override void OnLeave(ProcedureOwner owner, bool isShutdown) => m_subscriptions.Clear();

    /// <summary>Subscribes until this procedure is left.</summary>
    protected void Listen<T>(Action<T> handler) where T : GameEventArgs, new() => m_subscriptions.Listen(handler);
}
