namespace Holtane.Game.Shell;

/// <summary>Opens the forms that stay for good and loads the local save record.</summary>
public sealed class ProcedureGameStart : MainGameProcedureBase
{
    protected override void OnEnter(ProcedureOwner owner)
    {
        base.OnEnter(owner);
        App.OpenUIForm(Path.Path_UIForm_GuidePanel, UIGroup.TopPanel);
        App.OpenUIForm(Path.UIForm_TipsPanel, UIGroup.TopPanel);
        DamageNotice.ShowIfDue();
        App.saveSystem.OnInit(() => owner.ChangeState<ProcedureLogin>());
    }
}
