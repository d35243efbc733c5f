namespace Holtane.Game.Shell;

/// <summary>Shows the sign-in form, which asks for the main scene once the account is loaded.</summary>
public sealed class ProcedureLogin : MainGameProcedureBase
{
    protected override void OnEnter(ProcedureOwner owner)
    {
        base.OnEnter(owner);
        App.OpenUIForm(Path.UIForm_LoginPanel, UIGroup.MainGame);
    }
}
