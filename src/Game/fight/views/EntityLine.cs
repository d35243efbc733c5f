namespace Holtane.Game.Fight;

/// <summary>The aim line: the way of the first ball to the first thing that it meets, and the start of its way on.</summary>
[Template(Path.EntityLinePath)]
public sealed class EntityLine : EntityLogic
{
    private const float Reach = 1000;
    private const float ReboundLength = 1.4f;

    private Image m_contact = null!;

    public DottedLine Approach { get; } = new(nameof(Approach));

    public DottedLine Rebound { get; } = new(nameof(Rebound)) { Tapers = true };

    private static ProcedureFightGame Fight => FightGameUtils.fightGame;

    protected override Node Layout() => new Node { SortingOrder = FieldOrder.Track }.With(
        Approach.Hidden(),
        Rebound.Hidden(),
        m_contact = Picture("Effects/aim_mark").Hidden());

    protected override void OnUpdate(float deltaTime)
    {
        var aim = (Fight.fightGameFSM?.GetCurrentState() as FightGameStateStartDrag)?.Aim;
        Approach.Active = Rebound.Active = m_contact.Active = aim is not null;
        if (aim is { } direction)
            Trace(Fight.playerBallStartPos, direction);
    }

    // The walls close the field, so every ray meets something.
    private void Trace(Vector2 start, Vector2 direction)
    {
        Physics.Raycast(start, direction, Reach, Fight.GetHitLayerIndex(), out var hit);
        bool pierces = Fight.PlayerBall.IsCanChuanTou() && Fight.GetBricks(hit.Collider) is not null;
        var next = pierces ? new Bounce(hit.Point, direction) : Bounce.Off(hit, direction);
        Approach.Lay(start, direction, hit.Distance);
        Rebound.Lay(next.Position, next.Direction, ReboundLength);
        m_contact.Position = hit.Point;
        m_contact.Rotation = Time.Elapsed * 90;
    }
}
