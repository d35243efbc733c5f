namespace Holtane.Game.Fight;

// The end of a round: the bricks scroll into view, advance or stay frozen.
public sealed partial class ProcedureFightGame
{
    /// <summary>Made with the procedure, rather than at the end of the first volley.</summary>
    private readonly Action<DataBricks, OnNewRoundArgs> m_bricksNewRound = static (brick, args) => brick.OnNewRoundCallBack(args);

    private int m_allLimitMoveCount;
    private bool m_currentRoundHaveBricksDamage;

    /// <summary>The rounds ended so far.</summary>
    public int currentRoundCount { get; private set; }

    /// <summary>The rounds that count towards skill offers: those that were not frozen and in which a brick was hurt.</summary>
    public int currentRoundCountWithouLimitMoveRound { get; private set; }

    private bool IsAdvanceRound => enemyData.roundCount != 0 && currentRoundCount % enemyData.roundCount == 0;

    /// <summary>The coming advances that are frozen instead.</summary>
    public int GetLimitMoveCount() => m_allLimitMoveCount;

    public void UpdateLimitMoveCount(float count) => m_allLimitMoveCount = (int)count;

    public void SetBricksDamamge() => m_currentRoundHaveBricksDamage = true;

    public void OnCheckGameIsFinished()
    {
        if (CheckCanChangeToNextWave() || !IsAllBallMoveFinished())
            return;
        currentRoundCount++;
        currentRoundCountWithouLimitMoveRound++;
        if (!IsHaveBricksInShowRowCount(out int scroll))
            FinishRound(scroll);
        else if (!IsAdvanceRound)
            FinishRound(0);
        else if (m_allLimitMoveCount > 0)
            FreezeRound();
        else
            Advance();
    }

    private void ResetRounds()
    {
        currentRoundCount = currentRoundCountWithouLimitMoveRound = m_allLimitMoveCount = 0;
        m_currentRoundHaveBricksDamage = false;
    }

    private void Advance()
    {
        LetBricksReachHome(enemyData.moveCount);
        if (homeData.hp > 0)
            FinishRound(enemyData.moveCount);
    }

    private void FinishRound(int rowsDown)
    {
        MoveAllBricksDown(rowsDown, out bool haveBossEnter);
        JudgeRoundCountCanAdd();
        App.Event.FireNow(this, OnNewRoundArgs.Create(false));
        fightGameFSM?.OnNewRound(haveBossEnter);
    }

    // A round in which nothing was hurt brings the next offer no nearer.
    private void JudgeRoundCountCanAdd()
    {
        if (!m_currentRoundHaveBricksDamage)
            currentRoundCountWithouLimitMoveRound--;
        m_currentRoundHaveBricksDamage = false;
    }

    private void FreezeRound()
    {
        currentRoundCountWithouLimitMoveRound--;
        m_allLimitMoveCount--;
        App.Event.FireNow(this, OnNewRoundArgs.Create(true));
        fightGameFSM?.OnNewRound(haveBossEnter: false);
        skillManager.GetSkill(ESkillName.SkillHanBingJuJian)?.ShowSkillEffectObj(CameraPosition);
    }

    private void OnNewRoundCallBack(OnNewRoundArgs args)
    {
        enemySkillManagerData.OnNewRoundCallBack();
        ForEachLiveBrick(args, m_bricksNewRound, "bricks OnNewRoundCallBack Error:");
        currentRoundIsRefresh = false;
    }
}
