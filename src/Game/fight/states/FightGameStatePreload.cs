/*
 * Entering asks the pool for one of each listed effect, and every callback raises a count. When
 * the count reaches the list's length, an update creates the missing views and sets the flag that
 * answers the loading questions. If the first wave finds a loading panel, the state waits for
 * OnLoadPanelClose from outside; otherwise it makes that call itself.
 */
namespace Holtane.Game.Fight;

/// <summary>Begins every wave: readies the effects, then shows the views.</summary>
public sealed class FightGameStatePreload() : IFightGameState(EFightGameState.Preload), ILoadingProcedure
{
    private int m_vfxPreloadFinishedCount;
    private bool m_areViewsShown;
    private bool m_isHaveLoadingUIForm;

    public override bool CanPause => false;

    public float OnLoadGameObjectsAskProgress() => m_areViewsShown ? 1 : 0;

    public string OnLoadGameObjectsAskMsg() => Scenes.FIGHT_GAME;

    public bool OnLoadGameObjectsAskFinish() => m_areViewsShown;

    // A wave that its draws left empty counts as cleared.
    public void OnLoadPanelClose()
    {
        // A close that comes when this state is no longer current, or when there is no machine, is
        // dropped. A cleared wave leaves the change of state to the other callbacks.
        if (Fight.fightGameFSM?.GetCurrentState() != this || Fight.CheckCanChangeToNextWave())
            return;
        bool isStoryDue = Fight.currentWaveCount == 0 && DueStory(EStoryPosition.Start) is not null;
        ChangeState(isStoryDue ? EFightGameState.NPCStory : EFightGameState.ChoiceSkill);
    }

    public override void OnNextWaveBricks() => ChangeState(EFightGameState.NextWaveBricks);

    protected override void OnEnter(Fsm<FightGameFSM> fsm)
    {
        // Reset ahead of the Init calls, so that a callback run during Init is still counted.
        m_vfxPreloadFinishedCount = 0;
        m_areViewsShown = false;
        var loadingForm = Fight.currentWaveCount == 0 ? App.UI.GetUIForm<LoadingPanel>() : null;
        m_isHaveLoadingUIForm = loadingForm is not null;
        loadingForm?.StartLaunchSceneObjects(this);
        foreach (string effect in FightEffects.Preloaded)
            Fight.objectPool.Init(effect, 1, () => m_vfxPreloadFinishedCount++);
    }

    protected override void OnUpdate(Fsm<FightGameFSM> fsm, float deltaTime)
    {
        if (m_areViewsShown || m_vfxPreloadFinishedCount < FightEffects.Preloaded.Length)
            return;
        CreateEntity();
        m_areViewsShown = true;
        if (!m_isHaveLoadingUIForm)
            OnLoadPanelClose();
    }

    private static void CreateEntity()
    {
        Fight.ForEachLiveBrick(brick => Fight.ShowEntity(Path.EntityBricksPath, brick));
        // Balls may already have a view from an earlier wave, so only those without one get it.
        foreach (var ball in Fight.GetAllDataBall().Except(App.Entity.Shown.OfType<EntityBall>().Select(view => view.dataBall)))
            Fight.ShowEntity(Path.EntityBallPath, ball.PlayerID);
        if (!App.Entity.Shown.OfType<EntityLine>().Any())
            Fight.ShowEntity(Path.EntityLinePath);
    }
}
