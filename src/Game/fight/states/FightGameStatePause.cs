namespace Holtane.Game.Fight;

/// <summary>Holds the fight. Projectiles still in the air may decide it meanwhile; that takes effect on resuming.</summary>
public sealed class FightGameStatePause() : IFightGameState(EFightGameState.Pause)
{
    private bool m_hasFightFinished;
    private bool m_hasLastBossFallen;

    public override bool CanPause => false;

    public override void OnFightFinished() => m_hasFightFinished = true;

    public override void OnGameResume(EFightGameState beforePauseGameState)
    {
        ChangeState(m_hasFightFinished ? EFightGameState.Result : beforePauseGameState);
        if (m_hasLastBossFallen)
            Fight.BreakAllBricks();
    }

    protected override void OnEnter(Fsm<FightGameFSM> fsm)
    {
        m_hasFightFinished = m_hasLastBossFallen = false;
        App.Event.Subscribe<OnBossBricksHPChangeArgs>(OnBossHurt);
    }

    protected override void OnLeave(Fsm<FightGameFSM> fsm, bool isShutdown) => App.Event.Unsubscribe<OnBossBricksHPChangeArgs>(OnBossHurt);

    private void OnBossHurt(OnBossBricksHPChangeArgs args) => m_hasLastBossFallen |= IsLastBossDown(args.dataBricks);
}
