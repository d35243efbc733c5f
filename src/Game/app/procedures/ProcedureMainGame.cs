/*
 * Runs the main screen and serves as the source that the loading form polls. Entry hands this
 * procedure to the form, if one is open, and opens the main form. The progress is a plain timer
 * advanced by the frame updates, not a measure of work done. Once the form has its finish and has
 * filled its bar, it calls back and the level-unlock event is fired.
 */
namespace Holtane.Game.Shell;

/// <summary>The outer game: the main screen and everything reached from it.</summary>
public sealed class ProcedureMainGame : MainGameProcedureBase, ILoadingProcedure
{
    private const float ProgressPerSecond = 1;
    private const float FinishedProgress = 0.95f;

    private float m_progress;

    public float OnLoadGameObjectsAskProgress() => m_progress;

    public string OnLoadGameObjectsAskMsg() => "";

    /// <summary>
    /// At 1 per second, this turns true just after 0.95 seconds of updates.
    /// </summary>
    public bool OnLoadGameObjectsAskFinish()
    {
        if (m_progress <= FinishedProgress)
            return false;
        m_progress = 1;
        return true;
    }

    public void OnLoadPanelClose() => App.Event.FireNow(this, OnNewLevelUnlockShowArgs.Create());

    protected override void OnEnter(ProcedureOwner owner)
    {
        base.OnEnter(owner);
        App.saveSystem.RequestServerTime();
        App.guideMgr.OnInit();
        m_progress = 0;
        App.soundMgr.PlayMainSceneBg();
        Listen<OnRestartLoginArgs>(OnRestartLoginCallBack);
        App.Entity.MoveInstanceRoot(App.Scene.GetScene(Scenes.MainGameAsset));
        App.UI.GetUIForm<LoadingPanel>()?.StartLaunchSceneObjects(this);
        App.OpenUIForm(Path.UIForm_MainPanel, UIGroup.MainGame);
        FightCode.CompileAhead();
    }

    protected override void OnUpdate(ProcedureOwner owner, float deltaTime) => m_progress += ProgressPerSecond * deltaTime;

    private void OnRestartLoginCallBack(OnRestartLoginArgs args)
    {
        // Done before the scene change is requested, since entry moved the instance root into the
        // scene now being left.
        App.Entity.MoveInstanceRoot(null);
        App.ChangeScene(ChangeSceneData.ToLogin(Scenes.MAIN_GAME));
    }
}
