/*
 * Draws one ball by following its data. OnShow finds the ball's state machine by id, subscribes to
 * the data's changes and runs the handlers once by hand to set the first picture; OnHide takes the
 * subscriptions off. Turns are recorded as they happen, and each update measures the trail from
 * the last one. Dress and Face are static and work on whatever figure they are given.
 */
namespace Holtane.Game.Fight;

/// <summary>The figure of one ball, with the streak that it draws in flight. It is shown with the ball's id.</summary>
[Template(Path.EntityBallPath)]
public sealed class EntityBall : EntityLogic
{
    private const float LongestTrail = 150;
    private const float TrailWidth = 40;
    private const float GhostAlpha = 0.55f;

    private static readonly Color m_cloneTint = Color.Hex(0x7FA8FF);

    private Figure m_skeleton = null!;
    private Image m_trail = null!;
    private BallFSM m_ballFSM = null!;
    /// <summary>
    /// The direction last shown; zero while the ball waits, which also marks that no flight has
    /// begun.
    /// </summary>
    private Vector2 m_heading;
    private Vector2 m_lastTurn;

    /// <summary>
    /// Read through the state machine, so it is usable only once OnShow has run.
    /// </summary>
    public DataBall dataBall => m_ballFSM.dataBall;

    private EBallState State => m_ballFSM.GetCurrentState().ballState;

    /// <summary>Dresses a figure as a ball of this job, holding the weapon that the account has equipped.</summary>
    public static void Dress(Figure figure, EBallJob job)
    {
        figure.Data = Content.Figure(job == EBallJob.PlayerBall ? Path.Figure_PlayerPath : Path.Figure_MinionPath);
        figure.Skin = GetSkinName(job);
        figure.Play(job == EBallJob.EnemyChange ? "idle3_face" : "idle", loop: true);
    }

    /// <summary>Turns a figure, which is drawn looking left, to lead with its weapon without standing on its head.</summary>
    public static void Face(Figure figure, Vector2 direction)
    {
        bool isRightwards = direction.X > 0;
        // Only the sign of X changes, so the figure keeps its size. Rightwards it is mirrored and
        // its Right follows the direction; otherwise its left side leads. For (-1, 0) Right
        // becomes (1, 0), which leaves it level, and straight up counts as leftwards.
        figure.Scale = figure.Scale with { X = MathF.CopySign(figure.Scale.X, isRightwards ? -1 : 1) };
        figure.Right = isRightwards ? direction : -direction;
    }

    /// <summary>
    /// The trail hangs by its right edge and is turned to the heading, so its width stretches out
    /// behind the ball.
    /// </summary>
    protected override Node Layout() => new Node().With(
        m_trail = new Image("Trail") { Sprite = Art("Effects/trail"), Stretches = true, Pivot = Anchor.Right }.Ordered(FieldOrder.Track),
        m_skeleton = new Figure("Figure"));

    protected override void OnShow(object? userData)
    {
        // Must come first, since dataBall and State both read this field.
        m_ballFSM = FightGameUtils.fightGame.GetBallFSM((string)userData!)!;
        bool isPlayer = dataBall.ballJob == EBallJob.PlayerBall;
        Node.Name = dataBall.PlayerID;
        Node.SortingOrder = isPlayer ? FieldOrder.PlayerBall : FieldOrder.MinionBall;
        m_skeleton.Color = dataBall.ballJob == EBallJob.EnemyChange ? m_cloneTint : Color.White;
        m_trail.Color = isPlayer ? Palette.Gold : m_skeleton.Color;
        Dress(m_skeleton, dataBall.ballJob);

        Listen<OnRemoveDataBallArgs>(OnRemoveDataBallCallBack);
        Listen<FightGameStateArgs>(OnFightGameStateChangeCallBack);
        dataBall.OnPositionChangeAction += OnPositionChangeCallBack;
        dataBall.OnMoveDirChangeAction += OnMoveDirChangeCallBack;
        dataBall.OnScalChangeAction += OnScalChangeCallBack;
        dataBall.OnChuanTouFinishedAction += OnChuanTouFinishedCallBack;
        // With no heading, the position handler below also sets the trail's starting point to
        // where this ball is now.
        m_heading = Vector2.Zero;
        OnPositionChangeCallBack();
        // Goes before the heading, because Face writes its mirroring sign into the scale set here.
        OnScalChangeCallBack();
        OnMoveDirChangeCallBack();
    }

    protected override void OnHide(bool isShutdown)
    {
        // These four must match the ones added in OnShow. One left on would go on calling a hidden
        // view, and would be called twice if the view were shown for the same ball again.
        dataBall.OnPositionChangeAction -= OnPositionChangeCallBack;
        dataBall.OnMoveDirChangeAction -= OnMoveDirChangeCallBack;
        dataBall.OnScalChangeAction -= OnScalChangeCallBack;
        dataBall.OnChuanTouFinishedAction -= OnChuanTouFinishedCallBack;
    }

    // The trail reaches back no further than the last bounce, or the launch point.
    protected override void OnUpdate(float deltaTime)
    {
        float flown = State == EBallState.Move ? Vector2.Distance(m_lastTurn, dataBall.position) * Screen.PixelsPerUnit : 0;
        // The length grows with the flight up to the limit: 60 pixels flown give a trail of 60,
        // and 400 give 150.
        m_trail.Size = new Vector2(Math.Min(flown, LongestTrail), TrailWidth);
        m_trail.Alpha = flown > 0 ? 1 : 0;
        m_skeleton.Alpha = dataBall.isChuanTouing ? GhostAlpha : 1;
    }

    private static string GetSkinName(EBallJob job)
    {
        var (slot, bare) = job == EBallJob.PlayerBall
            ? (EEquipmentType.PlayerBallMainEquipment, "duanjian")
            : (EEquipmentType.MinionBallMainEquipment, "bishou");
        // The bare weapon stands in both when nothing is worn in the slot and when the worn row's
        // skin name is null or empty.
        return App.saveSystem.WornIn(slot)?.Row.equipmentSkinName is { Length: > 0 } skin ? skin : bare;
    }

    private void OnPositionChangeCallBack()
    {
        Node.Position = dataBall.position;
        // Until there is a heading the turning point moves along with the ball, so that a launch
        // measures from the place it left.
        if (m_heading == Vector2.Zero)
            m_lastTurn = dataBall.position;
    }

    private void OnScalChangeCallBack() => m_skeleton.Scale = dataBall.scal;

    private void OnMoveDirChangeCallBack()
    {
        // Clearing the heading makes the next launch count as a turn even if it takes the same
        // direction as the last.
        if (State == EBallState.Wait)
        {
            (m_skeleton.Rotation, m_heading) = (0, Vector2.Zero);
        }
        else if (m_heading != dataBall.moveDir)
        {
            Face(m_skeleton, dataBall.moveDir);
            m_trail.Right = m_heading = dataBall.moveDir;
            m_lastTurn = dataBall.position;
        }
    }

    private void OnChuanTouFinishedCallBack() => m_skeleton.Play("idle", loop: true);

    private void OnFightGameStateChangeCallBack(FightGameStateArgs args)
    {
        if (args.fightGameState == EFightGameState.StartDrag)
            m_skeleton.Play(dataBall.IsCanChuanTou() ? "idle2" : "idle", loop: true);
    }

    private void OnRemoveDataBallCallBack(OnRemoveDataBallArgs args)
    {
        // The event reaches every ball's view, so each one reacts only to its own ball.
        if (args.dataBall == dataBall)
            App.Entity.HideEntity(this);
    }
}
