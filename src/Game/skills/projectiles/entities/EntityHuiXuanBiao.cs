namespace Holtane.Game.Skills;

/// <summary>One boomerang of size <paramref name="scal"/>, which flies <paramref name="huiXuanMaxCount"/> legs.</summary>
public sealed record HuiXuanBiaoData(Blow blow, Vector2 startPos, DataBricks targetBricks, float scal, int huiXuanMaxCount);

/// <summary>A boomerang: each leg takes it to the brick farthest away, and cuts the bricks on the way once.</summary>
[Template(Path.EntityHuiXuanBiaoPath)]
public sealed class EntityHuiXuanBiao : Projectile<HuiXuanBiaoData>
{
    private const float m_moveSpeed = 15;
    private const float ArrivalDistance = 0.5f;
    private const float WidthPerSize = 1.2f;
    private const float SpinSpeed = -1100;

    private readonly Probes m_probes = new();
    private Node m_picture = null!;
    private Image m_blade = null!;
    private DataBricks m_targetBricks = null!;
    private int m_huiXuanCount;
    private bool m_hasLegBegun;

    protected override Node Layout() => new Node().With(
        m_picture = new Node("Picture").With(ProjectileLooks.BoomerangWake(), m_blade = ProjectileLooks.Part("boomerang")));

    protected override void OnLaunch()
    {
        (m_targetBricks, m_huiXuanCount, m_hasLegBegun) = (Data.targetBricks, 0, false);
        Node.Position = Data.startPos;
        Node.Scale = new Vector2(Data.scal);
        Facing = (m_targetBricks.posWS - Data.startPos).Normalized();
        m_probes.Reset(WidthPerSize * Data.scal, m_picture);
    }

    // Every leg cuts at least once, or a lone brick would be spared on all legs but the first.
    protected override void Fly(float seconds)
    {
        m_blade.Rotation = Age * SpinSpeed;
        if (m_hasLegBegun && Vector2.Distance(Node.Position, m_targetBricks.posWS) < ArrivalDistance)
            Turn();
        else
            CutTo(Node.Position.MovedTowards(m_targetBricks.posWS, m_moveSpeed * seconds));
    }

    private void CutTo(Vector2 next)
    {
        var bricks = m_probes.Cast(Node, Facing, Vector2.Distance(Node.Position, next));
        foreach (var brick in bricks)
            Data.blow.Hit(brick, Node.Position);
        if (bricks.Count > 0)
            App.soundMgr.PlaySkillHuiXuanBiaoSound();
        Node.Position = next;
        m_hasLegBegun = true;
    }

    private void Turn()
    {
        Node.Position = m_targetBricks.posWS;
        m_probes.Forget();
        if (++m_huiXuanCount < Data.huiXuanMaxCount && Fight.GetFarthestBricks(Node.Position) is [var farthest, ..])
            (m_targetBricks, m_hasLegBegun) = (farthest, false);
        else
            End();
    }
}
