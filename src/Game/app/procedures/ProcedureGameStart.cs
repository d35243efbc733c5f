namespace Holtane.Game.Shell;

/// <summary>
/// Opens the forms that stay for good and loads the local save record, once the title screen's background has been read, the
/// graphics card has built the programs that they draw with, and the first forms have been built and their pictures painted
/// out of sight, so that the frame that opens one only has to show it. The background is the first picture that the game reads,
/// which pays for the reader's set-up: many frames' worth, during which the window goes on drawing, and a host on virtual time
/// waits for it. A stage that nobody draws opens them at once, so that a headless game takes as many frames as ever.
/// </summary>
public sealed class ProcedureGameStart : MainGameProcedureBase
{
    private const string TitleBackground = "Assets/Game/Arts/Backgrounds/title.png";

    private Task? m_titleRead;
    private bool m_isBuilt;

    protected override void OnEnter(ProcedureOwner owner)
    {
        base.OnEnter(owner);
        (m_titleRead, m_isBuilt) = (null, false);
        var content = Stage.Current.Content;
        if (Stage.Current.IsDrawn)
            m_titleRead = MainThread.Offload(() => content.ReadAsync(TitleBackground));
        else
            Open(owner);
    }

    // The sign-in form shows the background, so the forms are built once it has been read.
    protected override void OnUpdate(ProcedureOwner owner, float deltaTime)
    {
        if (m_titleRead is not { IsCompleted: true })
            return;
        if (!m_isBuilt)
            BuildAhead();
        if (Stage.Current.IsWarmingUp || Stage.Current.IsPaintingAhead)
            return;
        m_titleRead = null;
        Open(owner);
    }

    /// <summary>The title screen's forms, and the loading form that leads from it to the main screen.</summary>
    private void BuildAhead()
    {
        App.UI.BuildAhead(Path.Path_UIForm_GuidePanel, nameof(UIGroup.TopPanel));
        App.UI.BuildAhead(Path.UIForm_TipsPanel, nameof(UIGroup.TopPanel));
        App.UI.BuildAhead(Path.UIForm_LoginPanel, nameof(UIGroup.MainGame));
        App.UI.BuildAhead(Path.UIForm_LoadingPanel, nameof(UIGroup.TopPanel));
        m_isBuilt = true;
    }

    private static void Open(ProcedureOwner owner)
    {
        App.OpenUIForm(Path.Path_UIForm_GuidePanel, UIGroup.TopPanel);
        App.OpenUIForm(Path.UIForm_TipsPanel, UIGroup.TopPanel);
        DamageNotice.ShowIfDue();
        App.saveSystem.OnInit(() => owner.ChangeState<ProcedureLogin>());
    }
}
