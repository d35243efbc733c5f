namespace Holtane.Engine.Framework;

/// <summary>Holds the framework's components and updates them. It sits on the boot scene's root.</summary>
public sealed class FrameworkRoot : Component
{
    public FrameworkRoot()
    {
        Procedure = new ProcedureComponent(Fsm);
        Scene = new SceneComponent(Resource, Event);
        Entity = new EntityComponent(Event, Scene);
        UI = new UIComponent(Resource, Event, Scene);
        WebRequest = new WebRequestComponent(Event);
    }

    public EventPool Event { get; } = new();

    public FsmComponent Fsm { get; } = new();

    public ResourceComponent Resource { get; } = new();

    public SoundComponent Sound { get; } = new();

    public ProcedureComponent Procedure { get; }

    public SceneComponent Scene { get; }

    public EntityComponent Entity { get; }

    public UIComponent UI { get; }

    public WebRequestComponent WebRequest { get; }

    protected override void OnCreate()
    {
        Node.Add(Entity.Home);
        Node.Add(new Node("UI")).Add(UI.RootCanvas);
    }

    protected override void OnFrame(float deltaTime)
    {
        Sound.Update();
        Resource.Update();
        Fsm.Update();
        Entity.Update();
        UI.Update();
    }

    // The boot scene is disabled only as the program ends, and by then nothing below it has been destroyed yet.
    protected override void OnDisable()
    {
        UI.Shutdown();
        Entity.Shutdown();
        Fsm.Shutdown();
    }
}
