namespace Holtane.Game.Skills;

/// <summary>One fish: it jumps <paramref name="tanSheCount"/> times, by up to <paramref name="damageRange"/> cells.</summary>
public sealed record YuLeiShuData(Blow blow, Vector2 startPos, DataBricks targetBricks, int tanSheCount, int damageRange);

/// <summary>A thunder fish: it darts from brick to brick, and dives into one more after its last shock.</summary>
[Template(Path.EntityYuLeiShuPath)]
public sealed class EntityYuLeiShu : Projectile<YuLeiShuData>
{
    private const float Speed = 12;
    private const float WriggleAngle = 14, WriggleSpeed = 40;

    private Image m_fish = null!;
    private DataBricks m_target = null!;
    private int m_tanSheCount;
    private float m_distanceLeft;

    protected override Node Layout() => new Node().With(ProjectileLooks.ThunderWake(), m_fish = ProjectileLooks.Part("fish"));

    protected override void OnLaunch()
    {
        m_tanSheCount = 0;
        Node.Position = Data.startPos;
        HeadFor(Data.targetBricks);
    }

    protected override void Fly(float seconds)
    {
        m_fish.Rotation = WriggleAngle * MathF.Sin(Age * WriggleSpeed);
        m_distanceLeft -= Speed * seconds;
        if (m_distanceLeft > 0)
            Node.Position += Facing * Speed * seconds;
        else if (m_tanSheCount++ <= Data.tanSheCount)
            Shock();
        else
            End();
    }

    private void HeadFor(DataBricks brick)
    {
        m_target = brick;
        m_distanceLeft = Vector2.Distance(Node.Position, brick.posWS);
        Facing = (brick.posWS - Node.Position).Normalized();
    }

    private void Shock()
    {
        ShowHitEffect();
        App.soundMgr.PlaySkillYuLeiShuHit();
        Data.blow.Hit(m_target);
        if (Fight.GetRandomBricksByRowColData(m_target.StartRow, m_target.StartCol, Data.damageRange) is { } next)
            HeadFor(next);
        else
            End();
    }
}
