namespace Holtane.Game.Fight;

/// <summary>The enemies' turn: they slide, use their skills and finish their attacks. Game speed does not shorten it.</summary>
public sealed class FightGameStateBricksMove() : IFightGameState(EFightGameState.BricksMove)
{
    private const float m_delayChangeStateTime = 0.1f;

    // Made with the state as the fight loads, rather than at the first turn that calls them.
    private readonly Action<DataBricks> m_movingDown = static brick => brick.OnMoveDownWithSameFrame();
    private readonly Action<DataBricks> m_movedDown = static brick => brick.OnMoveDownFinished();
    private Phase m_phase;
    private float m_timer;

    private enum Phase
    {
        Sliding,
        Attacking,
        Resting,
    }

    public override void OnNextWaveBricks() => ChangeState(EFightGameState.NextWaveBricks);

    // After a pause the turn goes on where it stood, so that no enemy acts twice.
    protected override void OnEnter(Fsm<FightGameFSM> fsm)
    {
        if (IsResuming)
            return;
        Begin(Phase.Sliding);
        Fight.ForEachLiveBrick(m_movingDown, "bricks OnMoveDownWithSameFrame Error:");
    }

    protected override void OnUpdate(Fsm<FightGameFSM> fsm, float deltaTime)
    {
        m_timer += deltaTime;
        if (m_phase == Phase.Sliding && m_timer >= GameSetting.enemyMoveTime)
        {
            Begin(Phase.Attacking);
            Fight.ForEachLiveBrick(m_movedDown);
        }
        if (m_phase == Phase.Attacking && Fight.IsAllEnemySkillAttackFinished())
            Begin(Phase.Resting);
        if (m_phase == Phase.Resting && m_timer >= m_delayChangeStateTime && !Fight.CheckCanChangeToNextWave())
            ChangeState(EFightGameState.BossEnter);
    }

    private void Begin(Phase phase) => (m_phase, m_timer) = (phase, 0);
}
