/*
 * Counts the different bricks that minion balls hit and turns each full set into one earned
 * strike. OnBeforeHitBricks only raises the count of earned strikes; OnUpdate carries them out one
 * by one, each followed by a pause. IsAttackFinished stays false until the last earned strike has
 * been made and its pause is over. OnNewRound clears the set, both counts and the pause.
 */
namespace Game.Main1;

/// <summary>Eight trigrams: once the minions have hit enough different bricks, a strike falls on the whole field.</summary>
public sealed class SkillBaGuaZhen : SkillBase
{
    private const int m_triggerCount = 6;
    private const int m_perHitMaxEnemyCount = 12;
    private const float m_skillShowTime = 1;

    private readonly HashSet<DataBricks> m_hitBricksList = [];
    private int m_currentTriggerSkillCount;
    private int m_currentRoundAttackFinishedCount;
    private float m_secondsLeft;

    protected override string AreaEffectPath => Path.VFX_TrigramSealPath;

    public override string SkillEffectPath() => Path.VFX_TrigramsPath;

    public override bool IsAttackFinished() => m_secondsLeft <= 0 && m_currentRoundAttackFinishedCount == m_currentTriggerSkillCount;

    public override void OnNewRound(OnNewRoundArgs args)
    {
        m_hitBricksList.Clear();
        (m_currentTriggerSkillCount, m_currentRoundAttackFinishedCount, m_secondsLeft) = (0, 0, 0);
    }

    public override void OnBeforeHitBricks(OnBeforeHitBricksArgs args)
    {
        bool isSpent = m_currentTriggerSkillCount >= 1 + WholeBonus(ESkillAttrType.showSkillMaxCount);
        // The set is asked last because Add also records the brick: hits by other balls, or after
        // the round's strikes are spent, must leave no trace. Add returns false for a brick
        // already in the set.
        if (isSpent || args.dataBall.ballJob != EBallJob.MinionBall || !m_hitBricksList.Add(args.dataBricks))
            return;
        if (m_hitBricksList.Count < m_triggerCount + WholeBonus(ESkillAttrType.triggerSkillHitEnemyCount))
            return;
        m_currentTriggerSkillCount++;
        // Emptied so that bricks counted before may count again towards the next strike.
        m_hitBricksList.Clear();
    }

    public override void OnUpdate(float gameDelta)
    {
        // With two strikes earned, the second waits until the one second of the first has run out.
        if (m_secondsLeft > 0)
            m_secondsLeft -= gameDelta;
        else if (m_currentRoundAttackFinishedCount < m_currentTriggerSkillCount)
            Strike();
    }

    private void Strike()
    {
        m_currentRoundAttackFinishedCount++;
        m_secondsLeft = m_skillShowTime;
        var blow = BlowOf(Fight.minionBallAttrData);
        int targets = m_perHitMaxEnemyCount + WholeBonus(ESkillAttrType.maxCount);
        foreach (var brick in Chance.Rules.Thin(Fight.GetAllDataBricksInScreen(), targets))
        {
            blow.Hit(brick);
            OnHitEnemy(brick);
            ShowArea(brick.posWS);
        }
        ShowSkillEffectObj(Fight.CameraPosition);
    }
}
