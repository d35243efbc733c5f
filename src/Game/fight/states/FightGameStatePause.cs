namespace Holtane.Game.Fight;

/// <summary>Holds the fight. Projectiles still in the air may decide it meanwhile; that takes effect on resuming.</summary>
public sealed class FightGameStatePause() : IFightGameState(EFightGameState.Pause)
{
    private bool m_hasFightFinished;
    private bool m_hasLastBossFallen;
    private Action<OnBossBricksHPChangeArgs>? m_onBossHurt;

    public override bool CanPause => false;

    public override void OnFightFinished() => m_hasFightFinished = true;

    public override void OnGameResume(EFightGameState beforePauseGameState)
    {
        ChangeState(m_hasFightFinished ? EFightGameState.Result : beforePauseGameState);
        if (m_hasLastBossFallen)
            Fight.BreakAllBricks();
    }

    // Subscribed at every entry, often while balls are in the air, so its subscription is made ahead.
    protected override void OnInit(Fsm<FightGameFSM> fsm)
    {
        base.OnInit(fsm);
        m_onBossHurt = OnBossHurt;
        App.Event.Reserve<OnBossBricksHPChangeArgs>(1);
    }

    protected override void OnEnter(Fsm<FightGameFSM> fsm)
    {
        m_hasFightFinished = m_hasLastBossFallen = false;
        App.Event.Subscribe(m_onBossHurt!);
    }

    protected override void OnLeave(Fsm<FightGameFSM> fsm, bool isShutdown) => App.Event.Unsubscribe(m_onBossHurt!);

    private void OnBossHurt(OnBossBricksHPChangeArgs args) => m_hasLastBossFallen |= IsLastBossDown(args.dataBricks);
}
