namespace Holtane.Game.Fight;

/// <summary>The player aims with a press that began on the field, and launches by letting go.</summary>
public sealed class FightGameStateStartDrag() : IFightGameState(EFightGameState.StartDrag)
{
    private const string CancelWidget = "CancelBtn";

    private bool m_isClickDown;

    /// <summary>Where the volley would go if the player let go now; null while not aiming at the field.</summary>
    public Vector2? Aim => m_isClickDown && GameUtils.IsInLaunchArea() ? Fight.AimAt(Fight.PointerPosition) : null;

    protected override void OnEnter(Fsm<FightGameFSM> fsm) => m_isClickDown = false;

    protected override void OnUpdate(Fsm<FightGameFSM> fsm, float deltaTime)
    {
        if (Pointer.WentDown && !GameUtils.IsPointerOverGameobject())
            m_isClickDown = true;
        if (!Pointer.WentUp)
            return;
        if (Aim is { } direction && !IsOverCancel())
            Launch(direction);
        m_isClickDown = false;
    }

    private static bool IsOverCancel() => Pointer.AnyHit(Pointer.Position, widget => widget.Name == CancelWidget);

    private void Launch(Vector2 direction)
    {
        Fight.UpdateAllDataBallMoveDir(direction);
        Fight.AllBallStartMove();
        ChangeState(EFightGameState.BallMove);
    }
}
