namespace Holtane.Game.Fight;

/// <summary>The volley flies until every ball is back and every skill has struck.</summary>
public sealed class FightGameStateBallMove() : IFightGameState(EFightGameState.BallMove)
{
    /// <summary>The seconds between two looks at whether the round is over.</summary>
    private const float m_checkTime = 0.5f;

    /// <summary>The seconds of flight after which the balls speed up.</summary>
    private const float m_addSpeedTimer = 7;

    private Action<OnBossBricksHPChangeArgs>? m_onBossHurt;
    private float m_timer;
    private float m_addSpeedTime;

    public override void OnLogicUpdate(float gameDelta)
    {
        m_addSpeedTime += gameDelta;
        if (m_addSpeedTime >= m_addSpeedTimer)
            Fight.isAddSpeedUp = true;
        m_timer += gameDelta;
        if (m_timer <= m_checkTime)
            return;
        m_timer -= m_checkTime;
        CheckRoundEnd();
    }

    public override void OnNextRoud() => ChangeState(EFightGameState.BricksMove);

    public override void OnNextWaveBricks() => ChangeState(EFightGameState.NextWaveBricks);

    // Subscribed at every entry, often while balls are in the air, so its subscription is made ahead.
    protected override void OnInit(Fsm<FightGameFSM> fsm)
    {
        base.OnInit(fsm);
        m_onBossHurt = OnBossHurt;
        App.Event.Reserve<OnBossBricksHPChangeArgs>(1);
    }

    protected override void OnEnter(Fsm<FightGameFSM> fsm)
    {
        m_addSpeedTime = 0;
        Fight.isAddSpeedUp = false;
        App.Event.Subscribe(m_onBossHurt!);
    }

    protected override void OnLeave(Fsm<FightGameFSM> fsm, bool isShutdown) => App.Event.Unsubscribe(m_onBossHurt!);

    private static void OnBossHurt(OnBossBricksHPChangeArgs args)
    {
        if (IsLastBossDown(args.dataBricks))
            Fight.BreakAllBricks();
    }

    private void CheckRoundEnd()
    {
        if (Fight.IsBreakAllBricks())
            Fight.ForceAllBallBackToStartPos();
        if (!Fight.IsAllBallMoveFinished() || !Fight.IsAllSkillAttackFinished())
            return;
        m_timer = 0;
        Fight.OnCheckGameIsFinished();
    }
}
