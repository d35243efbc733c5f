/*
 * Branches on the first update: editor resource mode goes straight to the tables, package mode
 * initialises resources first, and any other mode requests the version file.
 */
namespace Holtane.Game.Shell;

/// <summary>Chooses the way to the resources.</summary>
public sealed class ProcedureSplash : MainGameProcedureBase
{
    protected override void OnUpdate(ProcedureOwner owner, float deltaTime)
    {
        if (App.Settings.EditorResourceMode)
            owner.ChangeState<ProcedurePreload>();
        else if (App.Resource.ResourceMode == ResourceMode.Package)
            owner.ChangeState<ProcedureInitResources>();
        else
            owner.ChangeState<ProcedureCheckVersion>();
    }
}
