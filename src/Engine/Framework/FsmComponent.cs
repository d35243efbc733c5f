/*
 * Update drives the state machines in the order of their creation. Destroying a machine only marks
 * it, and marked ones leave the list after the pass, so indices hold while hooks create or destroy
 * machines. ProcedureComponent owns one such machine, whose states are the application's phases.
 */
namespace Holtane.Engine.Framework;

/// <summary>Keeps the state machines by name and updates them each frame, oldest first.</summary>
public sealed class FsmComponent
{
    private readonly List<Fsm> m_machines = [];

    public int Count => m_machines.Count(machine => !machine.IsDestroyed);

    public Fsm<TOwner> CreateFsm<TOwner>(string name, TOwner owner, params FsmState<TOwner>[] states)
    {
        if (Find(name) is not null)
            throw new InvalidOperationException($"A state machine named '{name}' exists already.");
        var machine = new Fsm<TOwner>(name, owner, states);
        m_machines.Add(machine);
        return machine;
    }

    public void DestroyFsm(string name) => Find(name)?.Destroy();

    internal void Update()
    {
        // The count is fixed first, so a machine created meanwhile waits for the next frame.
        for (int i = 0, count = m_machines.Count; i < count; i++)
            Guard.Run(m_machines[i], static machine => machine.Update());
        m_machines.RemoveAll(static machine => machine.IsDestroyed);
    }

    internal void Shutdown()
    {
        // Walks a copy, since a hook that creates a machine would otherwise break the enumeration.
        foreach (var machine in m_machines.ToArray())
            Guard.Run(machine.Destroy);
    }

    /// <summary>
    /// Skipping destroyed machines frees a name at once, before Update drops its old machine.
    /// </summary>
    private Fsm? Find(string name) => m_machines.Find(machine => machine.Name == name && !machine.IsDestroyed);
}

/// <summary>One phase of the application.</summary>
public abstract class ProcedureBase : FsmState<ProcedureComponent>;

/// <summary>The state machine of the application's phases.</summary>
public sealed class ProcedureComponent(FsmComponent machines)
{
    private Fsm<ProcedureComponent>? m_machine;

    public ProcedureBase? CurrentProcedure => m_machine?.CurrentState as ProcedureBase;

    public void Start<TEntrance>(params ProcedureBase[] procedures) where TEntrance : ProcedureBase
    {
        // Stored before the change, so that the entrance's OnEnter can already read
        // CurrentProcedure.
        m_machine = machines.CreateFsm<ProcedureComponent>(nameof(ProcedureComponent), this, [.. procedures]);
        m_machine.ChangeState<TEntrance>();
    }
}
