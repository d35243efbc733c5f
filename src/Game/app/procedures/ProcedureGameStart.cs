namespace Holtane.Game.Shell;

/// <summary>
/// Opens the forms that stay for good and loads the local save record, once the title screen's background has been read and
/// the graphics card has built the programs that they draw with. The background is the first picture that the game reads, which
/// pays for the reader's set-up: many frames' worth, during which the window goes on drawing, and a host on virtual time waits
/// for it. A stage that nobody draws opens them at once, so that a headless game takes as many frames as ever.
/// </summary>
public sealed class ProcedureGameStart : MainGameProcedureBase
{
    private const string TitleBackground = "Assets/Game/Arts/Backgrounds/title.png";

    private Task? m_titleRead;

    protected override void OnEnter(ProcedureOwner owner)
    {
        base.OnEnter(owner);
        m_titleRead = null;
        var content = Stage.Current.Content;
        if (Stage.Current.IsDrawn)
            m_titleRead = MainThread.Offload(() => content.ReadAsync(TitleBackground));
        else
            Open(owner);
    }

    protected override void OnUpdate(ProcedureOwner owner, float deltaTime)
    {
        if (m_titleRead is not { IsCompleted: true } || Stage.Current.IsWarmingUp)
            return;
        m_titleRead = null;
        Open(owner);
    }

    private static void Open(ProcedureOwner owner)
    {
        App.OpenUIForm(Path.Path_UIForm_GuidePanel, UIGroup.TopPanel);
        App.OpenUIForm(Path.UIForm_TipsPanel, UIGroup.TopPanel);
        DamageNotice.ShowIfDue();
        App.saveSystem.OnInit(() => owner.ChangeState<ProcedureLogin>());
    }
}
