namespace Holtane.Game.Skills;

/// <summary>A skill that acts once the bricks have slid, in every so many rounds that its brick has spent on the screen.</summary>
public abstract class EveryFewRoundsSkill(int interval) : EnemySkillBase
{
    private int m_currentRound;

    public sealed override void OnNewRound(OnNewRoundArgs args) => m_currentRound++;

    public sealed override void OnMoveDownFinished()
    {
        if (m_currentRound < interval)
            return;
        m_currentRound -= interval;
        Act();
    }

    protected abstract void Act();
}

/// <summary>A skill that acts after every so many slides of the bricks, whether or not they moved in them.</summary>
public abstract class EveryFewAdvancesSkill(int interval) : EnemySkillBase
{
    private int m_currentRound;

    /// <summary>While true, advances are not counted.</summary>
    protected virtual bool IsResting => false;

    public sealed override void OnMoveDownFinished()
    {
        if (!IsResting && ++m_currentRound % interval == 0)
            Act();
    }

    protected abstract void Act();
}
