namespace Holtane.Game.Fight;

/// <summary>The volley flies until every ball is back and every skill has struck.</summary>
public sealed class FightGameStateBallMove() : IFightGameState(EFightGameState.BallMove)
{
    private const float CheckInterval = 0.5f;
    private const float SpeedUpAfter = 7;

    private float m_checkTimer;
    private float m_flightTime;

    public override void OnLogicUpdate(float gameDelta)
    {
        m_flightTime += gameDelta;
        if (m_flightTime >= SpeedUpAfter)
            Fight.isAddSpeedUp = true;
        m_checkTimer += gameDelta;
        if (m_checkTimer <= CheckInterval)
            return;
        m_checkTimer -= CheckInterval;
        CheckRoundEnd();
    }

    public override void OnNextRoud() => ChangeState(EFightGameState.BricksMove);

    public override void OnNextWaveBricks() => ChangeState(EFightGameState.NextWaveBricks);

    protected override void OnEnter(Fsm<FightGameFSM> fsm)
    {
        m_flightTime = 0;
        Fight.isAddSpeedUp = false;
        App.Event.Subscribe<OnBossBricksHPChangeArgs>(OnBossHurt);
    }

    protected override void OnLeave(Fsm<FightGameFSM> fsm, bool isShutdown) => App.Event.Unsubscribe<OnBossBricksHPChangeArgs>(OnBossHurt);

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
        m_checkTimer = 0;
        Fight.OnCheckGameIsFinished();
    }
}
