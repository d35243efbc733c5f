/*
 * Shows a figure that follows the player ball by asking its skill, each frame, for the step that
 * belongs to its index. Ball state events show and hide it. It sets no life and never ends itself,
 * so it stays until it is hidden from outside, as when its skill stops.
 */
namespace Holtane.Game.Skills;

/// <summary>A phantom that lags <paramref name="index"/> logic steps behind.</summary>
public sealed record BallPhantomData(int index, SkillHuanYingXiangLian skill, Vector2 startPos);

/// <summary>The picture of a phantom, seen while the player ball flies. Its skill deals the damage.</summary>
[Template(Path.EntityBallPhantomPath)]
public sealed class EntityBallPhantom : Projectile<BallPhantomData>
{
    private Figure m_skeleton = null!;

    protected override Node Layout() => new Node().With(ProjectileLooks.PhantomWake(), m_skeleton = ProjectileLooks.Phantom());

    protected override void OnLaunch()
    {
        EntityBall.Dress(m_skeleton, EBallJob.PlayerBall);
        Node.Position = Data.startPos;
        Node.SortingOrder = FieldOrder.MinionBall;
        Node.Active = false;
        Listen<OnDataBallStateChangeArgs>(OnDataBallStateChangeCallBack);
    }

    protected override void Fly(float seconds)
    {
        // Without a step for this index the phantom keeps its place.
        if (Data.skill.GetPositionDataByIndex(Data.index) is not { } step)
            return;
        Node.Position = step.pos;
        EntityBall.Face(m_skeleton, step.moveDir);
    }

    private void OnDataBallStateChangeCallBack(OnDataBallStateChangeArgs args)
    {
        // Other states of the ball leave the visibility unchanged.
        if (args is { dataBall.ballJob: EBallJob.PlayerBall, ballState: EBallState.Move or EBallState.Wait })
            Node.Active = args.ballState == EBallState.Move;
    }
}
