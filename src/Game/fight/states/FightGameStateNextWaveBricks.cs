namespace Holtane.Game.Fight;

/// <summary>Waits for the next wave's file, and announces a boss that starts on the screen.</summary>
public sealed class FightGameStateNextWaveBricks() : BossBannerState(EFightGameState.NextWaveBricks)
{
    private int m_bannerTimer = -1;

    protected override void OnUpdate(Fsm<FightGameFSM> fsm, float deltaTime)
    {
        if (IsBannerUp || Fight.isLoadingLevelFileJson)
            return;
        if (Fight.GetAllDataBricksInScreen().Exists(brick => brick.isBoss))
            ShowBannerOncePerWave();
        if (IsBannerUp)
            m_bannerTimer = App.timerManager.SetTimeout(StartWave, m_bossAnimationTime);
        else
            StartWave();
    }

    protected override void OnLeave(Fsm<FightGameFSM> fsm, bool isShutdown)
    {
        base.OnLeave(fsm, isShutdown);
        // The banner's wait ends with the state. Left running, it would start the wave from a pause, from a finished fight
        // or after the fight has gone; coming back from a pause finds the banner shown and starts the wave at once.
        App.timerManager.ClearTimeOut(m_bannerTimer);
    }

    private void StartWave() => ChangeState(EFightGameState.Preload);
}
