namespace Holtane.Game.Skills;

/// <summary>One fish: it jumps <paramref name="tanSheCount"/> times, by up to <paramref name="damageRange"/> cells.</summary>
public sealed record YuLeiShuData(Blow blow, Vector2 startPos, DataBricks targetBricks, int tanSheCount, int damageRange);

/// <summary>A thunder fish: it darts from brick to brick, and dives into one more after its last shock.</summary>
[Template(Path.EntityYuLeiShuPath)]
public sealed class EntityYuLeiShu : Projectile<YuLeiShuData>
{
    private const float m_moveSpeed = 12;
    private const float FishScale = 1.15f, WriggleAngle = 14, WriggleSpeed = 40;

    private Image m_arc = null!;
    private Image m_fish = null!;
    private DataBricks m_target = null!;
    private int m_tanSheCount;
    private float m_totalDis;
    private float m_currentMoveDis;

    protected override Node Layout() => new Node().With(
        m_arc = ProjectileLooks.Arc(), ProjectileLooks.ThunderWake(), m_fish = ProjectileLooks.Part("fish").Scaled(FishScale));

    protected override void OnLaunch()
    {
        m_tanSheCount = 0;
        Node.Position = Data.startPos;
        HeadFor(Data.targetBricks);
        Crackle();
    }

    protected override void Fly(float seconds)
    {
        m_currentMoveDis += m_moveSpeed * seconds;
        if (m_currentMoveDis < m_totalDis)
            Node.Position += Facing * m_moveSpeed * seconds;
        else if (m_tanSheCount++ <= Data.tanSheCount)
            Shock();
        else
            End();
        Crackle();
    }

    /// <summary>The lightning reaches back to where this jump began, and flips as the fish wriggles.</summary>
    private void Crackle()
    {
        float wriggle = MathF.Sin(Age * WriggleSpeed);
        m_fish.Rotation = WriggleAngle * wriggle;
        m_arc.Height = m_currentMoveDis * Screen.PixelsPerUnit;
        m_arc.Scale = new Vector2(MathF.CopySign(1, wriggle), 1);
    }

    private void HeadFor(DataBricks brick)
    {
        m_target = brick;
        (m_currentMoveDis, m_totalDis) = (0, Vector2.Distance(Node.Position, brick.posWS));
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
