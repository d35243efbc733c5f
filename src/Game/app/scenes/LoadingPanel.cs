namespace Holtane.Game.Shell;

/// <summary>Covers a scene change, and stays until the procedure that was entered says that it is ready.</summary>
public sealed partial class LoadingPanel : UGuiFormLogicBase
{
    /// <summary>The share of the bar that the scene's own loading stands for.</summary>
    private const float PercentPreload = 0.3f;

    /// <summary>The share of the bar that the closing ramp fills each second.</summary>
    private const float PercentSmoothSwitch = 0.2f;

    private const float PollSeconds = 0.1f;

    private ILoadingProcedure? m_loadingProcedure;
    private bool m_isStartEndSmoothProgress;
    private float m_time;

    public void StartLaunchSceneObjects(ILoadingProcedure loadingProcedure) => m_loadingProcedure = loadingProcedure;

    public void UpdateProgress(float progress) => m_progressSlider.Value = progress;

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        (m_loadingProcedure, m_isStartEndSmoothProgress, m_time) = (null, false, 0);
        UpdateProgress(0);
    }

    protected override void OnUpdate(float deltaTime)
    {
        if (m_loadingProcedure is not { } source)
            return;
        if (m_isStartEndSmoothProgress)
            RampToEnd(source, deltaTime);
        else if ((m_time += deltaTime) > PollSeconds)
            Poll(source);
    }

    private void Poll(ILoadingProcedure source)
    {
        m_time = 0;
        UpdateProgress(source.OnLoadGameObjectsAskProgress() + PercentPreload);
        m_isStartEndSmoothProgress = source.OnLoadGameObjectsAskFinish();
        if (m_isStartEndSmoothProgress)
            Collect(source);
    }

    /// <summary>
    /// What the scene was built of has lived long enough to reach the old generation, whose budget it would tip in the middle of
    /// play. A fight collects it in the background while the bar fills, and starts with a fresh budget. The main screen is
    /// where the player rests between fights, so it settles the memory whole, that each fight leaves the game as lean as the last.
    /// Left to the background there, the benchmark's memory figures show 5 MB more at the peak and 23 MB more after each fight.
    /// </summary>
    private static void Collect(ILoadingProcedure source)
    {
        if (source is ProcedureMainGame)
            Stage.Current.SettleMemory();
        else
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }

    private void RampToEnd(ILoadingProcedure source, float deltaTime)
    {
        UpdateProgress(m_progressSlider.Value + PercentSmoothSwitch * deltaTime);
        if (m_progressSlider.Value < 1)
            return;
        Guard.Run(source.OnLoadPanelClose);
        CloseSelf();
    }
}
