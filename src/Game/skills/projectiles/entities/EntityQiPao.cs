/*
 * Moves a bubble in a random direction for a random time, then either splits it or bursts it over
 * the bricks around. A split launches a second bubble through the skill and sends this one on for
 * another drift; neither can split again, so one launch gives two bursts at most.
 */
namespace Holtane.Game.Skills;

/// <summary>One bubble; <paramref name="damageRang"/> is the radius of its burst in cells.</summary>
public sealed record QiPaoData(Blow blow, Vector2 startPos, float damageRang, float splitRadio, bool isCanSplit);

/// <summary>A bubble: it drifts between the walls, may split once, and bursts.</summary>
[Template(Path.EntityQiPaoPath)]
public sealed class EntityQiPao : Projectile<QiPaoData>
{
    private const float ShortestDrift = 0.5f, LongestDrift = 1;
    private const float LowestSpeed = 1, HighestSpeed = 3;
    private const float SwellSeconds = 0.25f, Wobble = 0.07f, WobbleSpeed = 14;

    /// <summary>
    /// Only walls turn a bubble; it drifts over bricks without touching them.
    /// </summary>
    private static readonly int m_walls = Physics.LayerMask(Layer.Wall);

    private Image m_film = null!;
    /// <summary>
    /// Starts from the data and is cleared by a split, as the data record itself does not change.
    /// </summary>
    private bool m_isCanSplit;
    private Vector2 m_moveDir;
    private float m_moveSpeed;
    private float m_moveTime;
    private float m_moveTimer;

    /// <summary>Bubbles will not be hurried.</summary>
    protected override float Pace => 1;

    protected override Node Layout() => new Node().With(ProjectileLooks.Fizz(), m_film = ProjectileLooks.Part("bubble"));

    protected override void OnLaunch()
    {
        (m_isCanSplit, m_moveTimer) = (Data.isCanSplit, 0);
        m_moveDir = Vector2.UnitX.Rotated(Chance.Rules.Range(0f, 360f));
        m_moveTime = Chance.Rules.Range(ShortestDrift, LongestDrift);
        m_moveSpeed = Chance.Rules.Range(LowestSpeed, HighestSpeed);
        Node.Position = Data.startPos;
        // The size in cells goes on the node, while Swell animates the film alone, so neither
        // overwrites the other.
        Node.Scale = new Vector2(Data.damageRang);
        Swell();
    }

    protected override void Fly(float seconds)
    {
        Swell();
        Drift(m_moveSpeed * seconds);
        if ((m_moveTimer += seconds) < m_moveTime)
            return;
        // For a ratio of 0.3, three in ten bubbles that still can will split.
        if (m_isCanSplit && Chance.Rules.Value() < Data.splitRadio)
            Split();
        else
            Burst();
    }

    /// <summary>
    /// Width and height swing in opposition: 1.07 by 0.93 at one extreme, the reverse at the other.
    /// </summary>
    private void Swell() => m_film.Scale =
        Ease.OutBack.At(Math.Min(Age / SwellSeconds, 1)) * (Vector2.One + new Vector2(Wobble, -Wobble) * MathF.Sin(Age * WobbleSpeed));

    private void Drift(float distance)
    {
        // A rebound uses up the frame; the distance left beyond the wall is dropped.
        if (Physics.Raycast(Node.Position, m_moveDir, distance, m_walls, out var wall))
            (Node.Position, m_moveDir) = Rebound.Off(wall, m_moveDir);
        else
            Node.Position += m_moveDir * distance;
    }

    private void Split()
    {
        (m_isCanSplit, m_moveTimer) = (false, 0);
        // The copy counts as a launch of its own, so the round waits for both bubbles.
        Skill.Launch(Data with { startPos = Node.Position, isCanSplit = false });
    }

    private void Burst()
    {
        // Turns cells into world units; the effect and the hit share this radius, so what is seen
        // is what is struck.
        float radius = Data.damageRang * GameSetting.gridSize;
        App.soundMgr.PlaySkillQiPaoHitSound();
        ShowHitEffect(radius);
        Data.blow.HitAll(Fight.GetAllBrcksInPositionAround(Node.Position, radius));
        End();
    }
}
