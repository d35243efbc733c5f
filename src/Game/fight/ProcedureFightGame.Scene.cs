namespace Holtane.Game.Fight;

// The fight's dealings with its scene, its forms and the tutorial.
public sealed partial class ProcedureFightGame
{
    private const int m_guideStarDragID = 10001;
    private const int FirstVolleyGuide = 1003;
    private const int FirstBossGuide = 2001;

    private FightGameManager m_scene = null!;
    private bool m_isFirstVolleyLineDue;

    /// <summary>The middle of the screen in the world.</summary>
    public Vector2 CameraPosition => m_scene.Camera.Position;

    /// <summary>The place in the world that the pointer is over.</summary>
    public Vector2 PointerPosition => m_scene.Camera.ScreenToWorld(Pointer.Position);

    public void UpdateBg(string bgPath)
    {
        if (!string.IsNullOrEmpty(bgPath))
            App.assetsManager.GetSpriteByPath(Path.UI_BattleBgPath.ToFullPath(bgPath), m_scene.ShowBackground);
    }

    /// <summary>Plays a pooled effect for some seconds of fight time; null while its pool is not ready.</summary>
    public Node? PlayEffect(string path, Vector2 position, float seconds, Node? parent = null)
    {
        var effect = PlaceEffect(path, position, parent);
        objectPool.RecycleWithDelay(effect, seconds);
        return effect;
    }

    /// <summary>Plays a pooled effect that stays until the caller recycles it.</summary>
    public Node? PlaceEffect(string path, Vector2 position, Node? parent = null)
    {
        if (objectPool.Require(path) is not { } effect)
            return null;
        effect.SetParent(parent ?? m_scene.Effects);
        effect.WorldPosition = position;
        GameUtils.PlayParticalSystem(effect);
        return effect;
    }

    /// <summary>Pops a picture up over a place in the world.</summary>
    public void ShowPopup(Vector2 position, string imgPath) =>
        App.Event.FireNow(this, OnShowCommonPopupImgItemArgs.Create((position, imgPath)));

    public EntityLogic? ShowEntity(string path, object? userData = null) => App.Entity.ShowEntity(path, EntityGroup.FightGame, userData);

    /// <summary>Leaves the fight for the main screen, settling nothing.</summary>
    public void ReturnToMainGame() => App.ChangeScene(ChangeSceneData.ToMainGame(Scenes.FIGHT_GAME));

    private void OpenScene()
    {
        m_scene = App.Scene.GetScene(Scenes.FightGameAsset)!.Get<FightGameManager>()!;
        App.Entity.MoveInstanceRoot(m_scene);
        m_fightPanelID = App.OpenUIForm(Path.UIForm_FightPanel, UIGroup.FightGame);
        App.OpenUIForm(Path.UIForm_SkillTipsPanel, UIGroup.FightGame);
    }

    /// <summary>
    /// The skill offer opens in the middle of the fight, so it is built behind the loading form, with the texts that it may
    /// show laid out. It reads the fight's rules and skills, so it waits for them, and for the fight's first update, since the
    /// frame that builds the fight is its loading's slowest. An offer that has opened by then has been built already.
    /// </summary>
    private void BuildOfferAhead()
    {
        m_isOfferBuilt = true;
        if (!App.UI.HasUIForm(Path.UIForm_ChoiceSkillPanel))
            App.UI.BuildAhead(Path.UIForm_ChoiceSkillPanel, nameof(UIGroup.FightGame));
    }

    private void OnRestartLoginCallBack(OnRestartLoginArgs args)
    {
        App.Entity.MoveInstanceRoot(null);
        App.ChangeScene(ChangeSceneData.ToLogin(Scenes.FIGHT_GAME));
    }

    private static void StartGuideOnce(int smallStepID)
    {
        if (!App.guideMgr.IsGuided(smallStepID))
            App.guideMgr.StartGuide(smallStepID);
    }

    private void CheckShowGuideStarDrag()
    {
        // Looked up once, since a volley makes no garbage.
        m_isFirstVolleyLineDue = !App.guideMgr.IsGuided(FirstVolleyGuide);
        if (!App.saveSystem.IsGuideStarDrag())
            App.guideMgr.StartGuide(m_guideStarDragID);
    }

    private void OnFightGameStateChangeCallBack(FightGameStateArgs args)
    {
        if (args.fightGameState != EFightGameState.BallMove)
            return;
        // The flag is set as the line shows, so a line that a restart cut short waits for a later fight's first volley.
        if (m_isFirstVolleyLineDue)
            StartGuideOnce(FirstVolleyGuide);
        m_isFirstVolleyLineDue = false;
        if (App.saveSystem.IsGuideStarDrag())
            return;
        if (App.guideMgr.curSmallStepID == m_guideStarDragID)
        {
            App.guideMgr.FinishCurrentGuide();
            App.saveSystem.UpdateGuideStarDrag();
        }
        else if (!App.guideMgr.IsGuided(m_guideStarDragID))
        {
            App.saveSystem.SaveGuidedID(TDGuideConfigTable.Require(m_guideStarDragID).guideBigStepID);
        }
    }
}
