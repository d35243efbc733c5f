namespace Holtane.Game.Skills;

/// <summary>One knife and the brick that it is meant for.</summary>
public readonly record struct FeiDaoData(Blow blow, Vector2 startPos, DataBricks targetBricks);

/// <summary>A flying knife: it homes in on its target, and flies on harmlessly if that has broken meanwhile.</summary>
[Template(Path.EntityFeiDaoPath)]
public sealed class EntityFeiDao : Projectile<FeiDaoData>
{
    private const float m_moveSpeed = 15;
    private const float m_maxTime = 5;
    private const float m_destroyTime = 1;

    private float m_distanceLeft;

    protected override Node Layout() => new();

    // Once for the instance, so that a knife thrown again does not gain a second blade.
    protected override void OnInit(object? userData) =>
        App.assetsManager.LoadTemplate(Path.VFX_KnifePath, Node, look => look.Instantiate(Node));

    protected override void OnLaunch()
    {
        Life = m_maxTime;
        Node.Position = Data.startPos;
        m_distanceLeft = Vector2.Distance(Data.startPos, Data.targetBricks.posWS);
        TurnToTarget();
    }

    protected override void Fly(float seconds)
    {
        if (!IsSpent)
            TurnToTarget();
        Node.Position += Facing * m_moveSpeed * seconds;
        if (!IsSpent && (m_distanceLeft -= m_moveSpeed * seconds) <= 0)
            Arrive();
    }

    private void TurnToTarget() =>
        Facing = (Data.targetBricks.posWS - Node.Position).Normalized() is var way && way != Vector2.Zero ? way : Vector2.UnitY;

    private void Arrive()
    {
        if (Data.targetBricks.isStop)
        {
            Spend(m_destroyTime);
            return;
        }
        Data.blow.Hit(Data.targetBricks, Node.Position);
        ShowHitEffect();
        App.soundMgr.PlaySkillFeiDaoHit();
        End();
    }
}
