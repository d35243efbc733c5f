/*
 * Runs the table reader as a routine over the preload list, and polls the flag that its callback
 * sets before going on to ProcedureGameStart.
 */
namespace Holtane.Game.Shell;

/// <summary>Loads the design tables.</summary>
public sealed class ProcedurePreload : MainGameProcedureBase
{
    private bool m_isLoadConfigFinished;

    protected override void OnEnter(ProcedureOwner owner)
    {
        base.OnEnter(owner);
        TableConfig.preLoadTableArray = StaticTables.Preload;
        // The list assigned just above is the one read here.
        App.Mono.StartRoutine(TableMgr.S.ReadAll(TableConfig.preLoadTableArray, () => m_isLoadConfigFinished = true));
    }

    protected override void OnUpdate(ProcedureOwner owner, float deltaTime)
    {
        if (m_isLoadConfigFinished)
            owner.ChangeState<ProcedureGameStart>();
    }
}
