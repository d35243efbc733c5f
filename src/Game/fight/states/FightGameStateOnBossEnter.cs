namespace Holtane.Game.Fight;

/// <summary>Holds the fight for a moment when a boss has come onto the screen.</summary>
public sealed class FightGameStateOnBossEnter() : BossBannerState(EFightGameState.BossEnter)
{
    private float m_secondsLeft;

    public override void OnLogicUpdate(float gameDelta)
    {
        m_secondsLeft -= gameDelta;
        if (m_secondsLeft <= 0)
            ChangeState(EFightGameState.ChoiceSkill);
    }

    protected override void OnEnter(Fsm<FightGameFSM> fsm)
    {
        m_secondsLeft = Machine.currentRoundHaveBossEnter ? m_bossAnimationTime : 0;
        if (Machine.currentRoundHaveBossEnter)
            ShowBannerOncePerWave();
        Machine.currentRoundHaveBossEnter = false;
    }
}
