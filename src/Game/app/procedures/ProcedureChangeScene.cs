namespace Holtane.Game.Shell;

/// <summary>
/// Clears away one scene, loads the next, and enters its procedure once the loading form covers the screen. That is a frame
/// after the form opens, so that the frame that shows it does not also build the next scene, such as a whole fight; and the old
/// scene is cleared away a frame before that, so that no frame both destroys one scene and builds the next.
/// </summary>
public sealed class ProcedureChangeScene : MainGameProcedureBase
{
    /// <summary>The loading form opens as its assets arrive, before the procedures update, and has been drawn by their next update.</summary>
    private const int UpdatesUntilShown = 2;

    private const int NotCleared = -1;

    private IChangeSceneData m_ChangeSceneData = null!;
    private bool m_isLoadingPanelOpen;
    private int m_updatesWithLoadingPanel;
    private bool m_isSceneLoaded;

    /// <summary>The update in which the old scene was cleared away, or <see cref="NotCleared"/>.</summary>
    private int m_clearedAt;

    private bool m_wasSignedOut;

    protected override void OnEnter(ProcedureOwner owner)
    {
        base.OnEnter(owner);
        m_isLoadingPanelOpen = m_isSceneLoaded = m_wasSignedOut = false;
        m_updatesWithLoadingPanel = 0;
        Listen<LoadSceneSuccessEventArgs>(OnLoadSceneSuccess);
        Listen<LoadSceneFailureEventArgs>(OnLoadSceneFailure);
        Listen<OpenUIFormSuccessEventArgs>(OnOpenUIFormSuccessCallBack);
        Listen<OnRestartLoginArgs>(_ => m_wasSignedOut = true);
        m_ChangeSceneData = owner.GetData<IChangeSceneData>(ChangeSceneDataKey.key)!;
        Begin(m_ChangeSceneData);
    }

    protected override void OnUpdate(ProcedureOwner owner, float deltaTime)
    {
        base.OnUpdate(owner, deltaTime);
        if (m_isLoadingPanelOpen && ++m_updatesWithLoadingPanel >= UpdatesUntilShown)
            TryLeave();
    }

    private void Begin(IChangeSceneData request)
    {
        m_clearedAt = NotCleared;
        // The loading form of the last change may still be up, waiting for a procedure that has just been left.
        App.UI.GetUIForm<LoadingPanel>()?.CloseSelf();
        if (request.IsShowLoadingPanel())
            App.OpenUIForm(Path.UIForm_LoadingPanel, UIGroup.TopPanel);
        if (request.IsUnloadUIForm())
            App.UI.CloseUIGroup(request.GetPrevSceneName());
        if (request.IsUnloadEntity())
            App.Entity.HideEntityGroup(request.GetPrevSceneName());

        m_isSceneLoaded = request.GetSceneName() == Scenes.GAME_ENTRY || App.Scene.SceneIsLoaded(request.GetSceneAssets());
        if (m_isSceneLoaded)
            TryLeave();
        else
            App.Scene.LoadScene(request.GetSceneAssets(), this);
    }

    private void OnLoadSceneSuccess(LoadSceneSuccessEventArgs args)
    {
        m_isSceneLoaded |= args.UserData == this;
        TryLeave();
    }

    private void OnLoadSceneFailure(LoadSceneFailureEventArgs args)
    {
        if (args.UserData == this)
            Log.e("The scene '{0}' failed to load.", args.AssetName);
    }

    private void OnOpenUIFormSuccessCallBack(OpenUIFormSuccessEventArgs args) =>
        m_isLoadingPanelOpen |= args.AssetName == Path.UIForm_LoadingPanel;

    private void TryLeave()
    {
        bool isCovered = m_ChangeSceneData.IsShowLoadingPanel();
        if (!m_isSceneLoaded || (isCovered && m_updatesWithLoadingPanel < UpdatesUntilShown))
            return;
        if (m_clearedAt == NotCleared)
            ClearPrevScene();
        if (isCovered && m_clearedAt == m_updatesWithLoadingPanel)
            return;
        // No game scene may start on the emptied account that a forced sign-out on the way has left.
        if (m_wasSignedOut && m_ChangeSceneData.GetSceneProcedure() != typeof(ProcedureLogin))
            Begin(m_ChangeSceneData = ChangeSceneData.ToLogin(m_ChangeSceneData.GetSceneName()));
        else
            m_ProcedureOwner.ChangeState(m_ChangeSceneData.GetSceneProcedure());
    }

    private void ClearPrevScene()
    {
        m_clearedAt = m_updatesWithLoadingPanel;
        if (!m_ChangeSceneData.GetSceneAdditive())
            App.Scene.UnloadScene(m_ChangeSceneData.GetPrevSceneAssets());
        // A fight leaves more garbage than anything, most of it old by the end. Collected now, in the background behind the
        // loading form, it cannot pile up into a full collection in the middle of the next fight.
        if (m_ChangeSceneData.GetPrevSceneName() == Scenes.FIGHT_GAME)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }
}
