/*
 * Starts the resource set-up on entry, then checks every frame for the flag that its callback
 * sets, and only then goes on to ProcedurePreload.
 */
namespace Holtane.Game.Shell;

/// <summary>Waits until the packaged resources are ready.</summary>
public sealed class ProcedureInitResources : MainGameProcedureBase
{
    private bool m_InitResourcesComplete;

    protected override void OnEnter(ProcedureOwner owner)
    {
        base.OnEnter(owner);
        // Cleared before the call, as a callback that ran at once would otherwise be wiped out.
        m_InitResourcesComplete = false;
        App.Resource.InitResources(() => m_InitResourcesComplete = true);
    }

    protected override void OnUpdate(ProcedureOwner owner, float deltaTime)
    {
        if (m_InitResourcesComplete)
            owner.ChangeState<ProcedurePreload>();
    }
}
