namespace Holtane.Game.Skills;

/// <summary>
/// The cutting edge of a wide projectile: a row of rays across it, each half a unit from the last, starting at its left end.
/// They find each brick once.
/// </summary>
public sealed class Probes
{
    private const float m_checkTraIntervalLen = 0.5f;

    private readonly HashSet<DataBricks> m_met = [];
    private readonly List<DataBricks> m_found = [];
    private float m_first;
    private int m_count;

    /// <summary>Lays the rays out in the projectile's own frame, and fits a picture one unit wide to what they cover.</summary>
    public void Reset(float width, Node picture)
    {
        (m_first, m_count) = (-width / 2, (int)(width / m_checkTraIntervalLen) + 1);
        float span = m_checkTraIntervalLen * (m_count - 1);
        picture.Position = new Vector2(m_first + span / 2, 0);
        picture.Scale = new Vector2(span);
        Forget();
    }

    /// <summary>Lets every brick be found again.</summary>
    public void Forget() => m_met.Clear();

    /// <summary>The bricks newly found within a distance ahead of the projectile; good until the next call.</summary>
    public List<DataBricks> Cast(Node projectile, Vector2 facing, float distance)
    {
        var fight = FightGameUtils.fightGame;
        m_found.Clear();
        for (int i = 0; i < m_count; i++)
        {
            var origin = projectile.ToWorld(new Vector2(m_first + m_checkTraIntervalLen * i, 0));
            if (Physics.Raycast(origin, facing, distance, fight.GetHitLayerIndex(), out var hit)
                && fight.GetDataBricks(hit.Collider) is { } brick && m_met.Add(brick))
                m_found.Add(brick);
        }
        return m_found;
    }
}
