namespace Holtane.Game.Fight;

/// <summary>A state that may announce the wave's boss, and takes the banner down when it is left.</summary>
public abstract class BossBannerState(EFightGameState state) : IFightGameState(state)
{
    protected const float m_bossAnimationTime = 2;

    private int? m_bossEnterPanelId;

    protected bool IsBannerUp => m_bossEnterPanelId is not null;

    protected void ShowBannerOncePerWave()
    {
        if (!Fight.IsCanShowBossEnterAnimation())
            return;
        Fight.UpdateLastShowBossEnterWaveCount();
        m_bossEnterPanelId = OpenForm(Path.UIForm_BossEnterPanel);
    }

    protected override void OnLeave(Fsm<FightGameFSM> fsm, bool isShutdown)
    {
        if (m_bossEnterPanelId is { } banner)
            App.UI.CloseUIForm(banner);
        m_bossEnterPanelId = null;
    }
}
