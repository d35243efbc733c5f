namespace Holtane.Game.Skills;

/// <summary>A wide projectile that flies straight through bricks and walls, hits each brick once and tells the runes.</summary>
public abstract class PiercingWave<TData> : Projectile<TData> where TData : class
{
    private readonly Probes m_probes = new();
    private Node m_picture = null!;
    private Blow m_blow;

    /// <summary>The wave at size 1: a unit wide, heading up.</summary>
    protected abstract Node Draw();

    protected sealed override Node Layout() => new Node().With(m_picture = new Node("Picture").With(Draw()));

    protected void SetOff(Blow blow, Vector2 position, Vector2 direction, float size)
    {
        m_blow = blow;
        Node.Position = position;
        Node.Scale = new Vector2(size);
        Facing = direction.Normalized();
        m_probes.Reset(size, m_picture);
    }

    protected void Pierce(float distance)
    {
        foreach (var brick in m_probes.Cast(Node, Facing, distance))
        {
            m_blow.Hit(brick, Node.Position);
            Skill.OnHitEnemy(brick);
            App.soundMgr.PlaySkillShouDaoZhanHitEnemySound();
        }
        Node.Position += Facing * distance;
    }
}
