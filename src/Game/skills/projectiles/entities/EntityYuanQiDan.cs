/*
 * Waits at its start while charges widen its burst radius, then flies to the middle of the bricks
 * on screen and damages what lies around it in timed bursts. Charges come in through OnXuLiAni,
 * and a ball state event starts the throw. Fly then goes by two flags: m_isStart leads to
 * Approach, and m_isReachTargetPos, tested first, to CountDown, which ends the orb after bombCount
 * bursts.
 */
namespace Holtane.Game.Skills;

/// <summary>One orb; <paramref name="damageRang"/> is the radius of its bursts before any charge.</summary>
public sealed record YuanQiDanData(Blow blow, Vector2 startPos, float damageRang, int bombCount);

/// <summary>The energy orb: it glows behind the player ball until the minions are back, then bursts amid the bricks.</summary>
[Template(Path.EntityYuanQiDanPath)]
public sealed class EntityYuanQiDan : Projectile<YuanQiDanData>
{
    private const float m_moveSpeed = 14;
    private const float m_bombIntervalTime = 0.5f;
    private const float PulseScale = 1.5f, PulseSeconds = 0.1f;
    private const float SpinSpeed = -240;

    private Image m_orb = null!;
    private Vector2 m_moveDir;
    private float m_moveDis;
    private float m_totalDis;
    private bool m_isStart;
    private bool m_isReachTargetPos;
    private float m_timer;
    private int m_currentBombCount;

    /// <summary>The radius of a burst.</summary>
    public float damageRang { get; private set; }

    /// <summary>Takes a charge, with a pulse.</summary>
    public void OnXuLiAni(float newDamageRang)
    {
        GrowTo(newDamageRang);
        // Stops a pulse still running, so that two never drive the same scale; the new one ends at
        // 1 wherever the old one broke off.
        Node.KillTweens();
        Node.Sequence()
            .Append(Node.ScaleTo(PulseScale, PulseSeconds).Eased(Ease.Linear))
            .Append(Node.ScaleTo(1, PulseSeconds).Eased(Ease.Linear));
    }

    protected override Node Layout() => new Node().With(ProjectileLooks.OrbWake(), m_orb = ProjectileLooks.Part("orb").Sized(190));

    protected override void OnLaunch()
    {
        (m_isStart, m_isReachTargetPos, m_moveDis, m_currentBombCount) = (false, false, 0, 0);
        Node.Position = Data.startPos;
        Node.SortingOrder = FieldOrder.Track;
        GrowTo(Data.damageRang);
        Listen<OnDataBallStateChangeArgs>(OnDataBallStateChangeCallBack);
    }

    protected override void Fly(float seconds)
    {
        m_orb.Rotation = Age * SpinSpeed % 360;
        if (m_isReachTargetPos)
            CountDown(seconds);
        else if (m_isStart)
            Approach(m_moveSpeed * seconds);
    }

    private void GrowTo(float radius)
    {
        damageRang = radius;
        // Scales the image inside Node, while the pulse scales Node itself, so neither overwrites
        // the other. A launch radius of 3 grown to 3.3 gives 1.1.
        m_orb.Scale = new Vector2(radius / Data.damageRang);
    }

    // A ball that was lost and put back announces no return, so coming to rest is what counts.
    private void OnDataBallStateChangeCallBack(OnDataBallStateChangeArgs args)
    {
        if (args.ballState != EBallState.Wait || !Fight.IsAllBallBackToStartPosByJob(EBallJob.MinionBall))
            return;
        if (Fight.GetAllDataBricksInScreen() is { Count: > 0 } bricks)
        {
            // The mean of the positions: (0, 4) and (2, 6) give (1, 5). The pattern above rules
            // out a division by zero.
            ThrowAt(bricks.Aggregate(Vector2.Zero, (sum, brick) => sum + brick.posWS) / bricks.Count);
            return;
        }
        ShowHitEffect(damageRang);
        End();
    }

    private void ThrowAt(Vector2 target)
    {
        (m_isStart, m_moveDir, m_totalDis) = (true, (target - Node.Position).Normalized(), Vector2.Distance(Node.Position, target));
        Node.SortingOrder = FieldOrder.Effect;
        App.soundMgr.PlaySkillYuanQiDanLaunch();
    }

    private void Approach(float distance)
    {
        Node.Position += m_moveDir * distance;
        // The last step is not cut short, so the orb may stop up to one step past the target and
        // bursts there. The timer starts full, which puts the first burst in the next Fly call.
        if ((m_moveDis += distance) >= m_totalDis)
            (m_isReachTargetPos, m_timer) = (true, m_bombIntervalTime);
    }

    private void CountDown(float seconds)
    {
        if ((m_timer += seconds) < m_bombIntervalTime)
            return;
        // Keeps the time beyond the interval for the next burst: 0.52 leaves 0.02.
        m_timer -= m_bombIntervalTime;
        ShowHitEffect(damageRang);
        App.soundMgr.PlaySkillYuanQiDanHit();
        Data.blow.HitAll(Fight.GetAllBrcksInPositionAround(Node.Position, damageRang));
        if (++m_currentBombCount >= Data.bombCount)
            End();
    }
}
