/*
 * Counts minion ball hits within a round and, at each triggerCount of them, staggers
 * perHitSpawnCount fist waves from the ball that made the last hit.
 */
namespace Game.Main1;

/// <summary>Mountain fist: every few hits of the minion balls send a fist wave on along the hitting ball's way.</summary>
public sealed class SkillShanBengQuan() : ProjectileSkill(Path.EntityShanBengQuanPath)
{
    private const float m_maxMoveDis = 3;
    private const int m_triggerCount = 6;
    private const float PunchInterval = 0.15f;

    private int m_currenRoundtHitEnemyCount;

    public float maxMoveDis => m_maxMoveDis + Bonus(ESkillAttrType.damageRange);

    public int triggerCount => m_triggerCount + WholeBonus(ESkillAttrType.triggerSkillHitEnemyCount);

    public int perHitSpawnCount => 1 + WholeBonus(ESkillAttrType.spawnCount);

    // The count carries into a new wave.
    public override void OnNewRound(OnNewRoundArgs args) => m_currenRoundtHitEnemyCount = 0;

    public override void OnBeforeHitBricks(OnBeforeHitBricksArgs args)
    {
        // The job is tested first, so hits of other balls never reach the counter.
        if (args.dataBall.ballJob != EBallJob.MinionBall || ++m_currenRoundtHitEnemyCount < triggerCount)
            return;
        // Subtracting keeps any surplus when a bonus lowers triggerCount: 6 hits against 4 leave
        // 2.
        m_currenRoundtHitEnemyCount -= triggerCount;
        Punch(args.dataBall, args.oldMoveDir);
    }

    private void Punch(DataBall ball, Vector2 direction)
    {
        var blow = BlowOf(ball.attr);
        Stagger(perHitSpawnCount, PunchInterval, _ =>
        {
            // Blow and direction stay as they were at the hit, but position and reach are read at
            // each launch, so a later wave starts where the ball is by then.
            Launch(new ShanBengQuanData(blow, ball.position, direction, maxMoveDis));
            App.soundMgr.PlaySkillShanBengQuanSound();
        });
    }
}
