/*
 * Shows one level's island and reacts to three separate calls: Show picks the picture, ShowLocked
 * sets padlock and tint, and PlayUnlock runs the opening animation. The picture arrives through an
 * asynchronous load, so m_wantedFigure remembers the latest request. ShowLocked and PlayUnlock
 * both write the island's colour, and whichever is called last decides it.
 */
namespace Holtane.Game.Screens;

/// <summary>The floating island that pictures the selected level, with its padlock.</summary>
public sealed class LevelIsland : View
{
    private const float SlideDistance = 90, SlideSeconds = 0.18f;
    private const float BrightenDelay = 1, BrightenSeconds = 0.5f;
    private const float LockScale = 1.1f, LockY = 20;
    private const string LockFigure = "Assets/Game/Animation/MainPanel/unlock.asset";

    private static readonly Color m_lockedTint = new(0.5f, 0.5f, 0.5f);

    private Figure m_levelIconSpine = null!;
    private Figure m_levelIconLock = null!;
    private Figure m_levelIconLockAnim = null!;
    private Widget m_levelIconJingqingqidaiImg = null!;
    private string? m_wantedFigure;

    /// <summary>Without a level it shows the building site that says "stay tuned".</summary>
    public void Show(TDMainLevelConfig? level)
    {
        m_levelIconSpine.Active = level is not null;
        m_levelIconJingqingqidaiImg.Active = level is null;
        if (level is not null)
            LoadFigure(Path.Figure_MainLevelPath.ToFullPath(level.levelIcon));
    }

    public void ShowLocked(bool isLocked)
    {
        m_levelIconLock.Active = isLocked;
        m_levelIconLockAnim.Active = false;
        // Stops a brightening that PlayUnlock may have left waiting or running; it would otherwise
        // go on to turn a locked island white.
        m_levelIconSpine.KillTweens();
        m_levelIconSpine.Color = isLocked ? m_lockedTint : Color.White;
    }

    /// <summary>Drifts in from the side that was turned to; neighbouring levels may share an island.</summary>
    public void SlideIn(int side)
    {
        // The next step can come before the last slide has ended, so the old tween is dropped
        // first. With side 1 the island starts at x = 90 and reaches 0 after 0.18 seconds.
        Node.KillTweens();
        Node.Position = Node.Position with { X = side * SlideDistance };
        Node.MoveTo(Node.Position with { X = 0 }, SlideSeconds);
    }

    public void PlayUnlock()
    {
        m_levelIconLockAnim.Active = true;
        m_levelIconLockAnim.Play("animation", completed: () => m_levelIconLockAnim.Active = false);
        // The island is darkened again because it may already be drawn as open. It stays dark for
        // 1 second and is fully bright after 1.5.
        m_levelIconSpine.Color = m_lockedTint;
        m_levelIconSpine.TintTo(Color.White, BrightenSeconds).Delayed(BrightenDelay);
    }

    protected override Node Layout() => Group("Island",
        m_levelIconSpine = new Figure("LevelIcon"),
        m_levelIconJingqingqidaiImg = Picture("MainSceneUI/img_stay_tuned").Named("StayTuned").With(Title("敬请期待").At(0, 96)),
        m_levelIconLock = Figure(LockFigure).Named("Lock").Scaled(LockScale).At(0, LockY),
        m_levelIconLockAnim = Figure(LockFigure).Named("Unlocking").Scaled(LockScale).At(0, LockY));

    private void LoadFigure(string path)
    {
        m_wantedFigure = path;
        App.assetsManager.LoadAssetsByPath(path, asset =>
        {
            // Replies may come late or out of order: one for a level already passed by, or for a
            // view that is gone, is dropped. An island that is already shown keeps its idle
            // animation running instead of starting over.
            if (asset is not FigureData island || !Exists || path != m_wantedFigure || island == m_levelIconSpine.Data)
                return;
            m_levelIconSpine.Data = island;
            m_levelIconSpine.Play("idle", loop: true);
        }, isCatch: true);
    }
}
