namespace Holtane.Game.Fight;

/// <summary>The player aims with a press that began on the field, and launches by letting go.</summary>
public sealed class FightGameStateStartDrag() : IFightGameState(EFightGameState.StartDrag)
{
    private const string CancelWidget = "CancelBtn";

    // Made with the state, not at the first release of the pointer.
    private readonly Func<Widget, bool> m_isCancel = static widget => widget.Name == CancelWidget;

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

    private bool IsOverCancel() => Pointer.AnyHit(Pointer.Position, m_isCancel);

    private void Launch(Vector2 direction)
    {
        Fight.UpdateAllDataBallMoveDir(direction);
        Fight.AllBallStartMove();
        ChangeState(EFightGameState.BallMove);
    }
}
