namespace Holtane.Engine.Framework;

/// <summary>One state of an <see cref="Fsm{TOwner}"/>.</summary>
public abstract class FsmState<TOwner>
{
    protected internal virtual void OnInit(Fsm<TOwner> fsm)
    {
    }

    protected internal virtual void OnEnter(Fsm<TOwner> fsm)
    {
    }

    /// <summary>Runs each engine frame while this is the current state.</summary>
    protected internal virtual void OnUpdate(Fsm<TOwner> fsm, float deltaTime)
    {
    }

    protected internal virtual void OnLeave(Fsm<TOwner> fsm, bool isShutdown)
    {
    }

    protected internal virtual void OnDestroy(Fsm<TOwner> fsm)
    {
    }
}

/// <summary>What the <see cref="FsmComponent"/> needs of a machine, whoever owns it.</summary>
public abstract class Fsm(string name)
{
    public string Name { get; } = name;

    public bool IsDestroyed { get; private protected set; }

    internal abstract void Update();

    internal abstract void Destroy();
}

/// <summary>A state machine whose states are chosen by class. A change takes effect at once, even from inside a hook.</summary>
public sealed class Fsm<TOwner> : Fsm
{
    private readonly Dictionary<Type, FsmState<TOwner>> m_states;
    private readonly Dictionary<string, object> m_data = [];

    internal Fsm(string name, TOwner owner, FsmState<TOwner>[] states) : base(name)
    {
        Owner = owner;
        m_states = states.ToDictionary(state => state.GetType());
        foreach (var state in states)
            state.OnInit(this);
    }

    public TOwner Owner { get; }

    public FsmState<TOwner>? CurrentState { get; private set; }

    public TState GetState<TState>() where TState : FsmState<TOwner> => (TState)m_states[typeof(TState)];

    /// <summary>Leaves the current state, if there is one, and enters another. The first change starts the machine.</summary>
    public void ChangeState<TState>() where TState : FsmState<TOwner> => ChangeState(typeof(TState));

    public void ChangeState(Type state)
    {
        if (IsDestroyed)
            return;
        var next = m_states[state];
        CurrentState?.OnLeave(this, isShutdown: false);
        CurrentState = next;
        next.OnEnter(this);
    }

    public T? GetData<T>(string key) where T : class => m_data.GetValueOrDefault(key) as T;

    public void SetData(string key, object value) => m_data[key] = value;

    internal override void Update() => CurrentState?.OnUpdate(this, Time.Delta);

    internal override void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        CurrentState?.OnLeave(this, isShutdown: true);
        CurrentState = null;
        foreach (var state in m_states.Values)
            state.OnDestroy(this);
    }
}
