/*
 * Shows one brick from its data. OnShow sizes the collider, subscribes to the brick's events and
 * sets every part of the picture once; after that the handlers redraw only what changed. Node
 * carries the collider and jumps to the new place, while m_body, with figure, marks and bar,
 * starts at the old one and catches up. OnHide undoes the subscriptions, stops the tweens and
 * returns the marks.
 */
namespace Holtane.Game.Fight;

/// <summary>
/// The view of one brick, and its collider. The collider always stands where the rules say and only the picture glides after it,
/// so the frame rate has no say in what a ball hits.
/// </summary>
[Template(Path.EntityBricksPath)]
public sealed partial class EntityBricks : EntityLogic, IBricks
{
    private const float StealthAlpha = 0.5f;
    private const float BarHeight = 18;
    private const float BossBarHeight = 26;
    private const float BarMargin = 14;

    private Node m_body = null!;
    private Slider m_hpSlider = null!;
    private Image m_bossIcon = null!;
    private BoxCollider m_collider = null!;

    public DataBricks dataBricks { get; private set; } = null!;

    private static ProcedureFightGame Fight => FightGameUtils.fightGame;

    /// <summary>The brick's columns and rows.</summary>
    private Vector2 Cells => new(dataBricks.config.col, dataBricks.config.row);

    public int GetEntityID() => Id;

    protected override Node Layout()
    {
        var root = new Node().With(m_body = new Node("Body").With(
            m_animation = new Figure("Figure"),
            m_marks = new Node("Marks"),
            m_hpSlider = Bar("HpBar", Palette.Vermilion, 0, BarHeight).Ordered(FieldOrder.HealthBar).With(
                m_bossIcon = Icon("skull", 52).Named("BossIcon").CenteredOn(Anchor.Left, 4, 2))));
        // Attached to the root and not to the body, so that gliding does not move it. OnShow gives
        // it the brick's size.
        m_collider = root.Attach(new BoxCollider(Vector2.One, Layer.Bricks));
        return root;
    }

    protected override void OnShow(object? userData)
    {
        dataBricks = (DataBricks)userData!;
        Node.Name = dataBricks.PlayerID;
        Node.SortingOrder = dataBricks.isBoss ? FieldOrder.Boss : FieldOrder.Brick;
        // Must be set before PlaceBar, which measures the bar from it.
        m_collider.Size = Cells * GameSetting.gridSize;
        Listen<OnRemoveDataBricksArgs>(OnRemoveDataBricksCallBack);
        dataBricks.OnHpChangeAction += OnHpChangeCallBack;
        dataBricks.OnMoveAction += OnMoveDownCallBack;
        dataBricks.OnUseSkillAction += OnUseSkillCallBack;
        dataBricks.OnQiBaoFuCountChangeAction += OnQiBaoFuCountChangeCallBack;
        dataBricks.OnSuoHunLianCountChangeAction += OnSuoHunLianCountChangeCallBack;

        LoadSpine();
        PlaceBar();
        // A newly shown brick has no earlier place to glide from.
        UpdatePosition(isGliding: false);
        UpdateHPSlider();
        OnStealthCallBack(dataBricks.isStealth);
    }

    protected override void OnHide(bool isShutdown)
    {
        dataBricks.OnHpChangeAction -= OnHpChangeCallBack;
        dataBricks.OnMoveAction -= OnMoveDownCallBack;
        dataBricks.OnUseSkillAction -= OnUseSkillCallBack;
        dataBricks.OnQiBaoFuCountChangeAction -= OnQiBaoFuCountChangeCallBack;
        dataBricks.OnSuoHunLianCountChangeAction -= OnSuoHunLianCountChangeCallBack;
        // The glide and the arrival's growth may still be running, and would otherwise go on
        // changing a hidden view.
        m_body.KillTweens();
        m_animation.KillTweens();
        ReturnMarks();
    }

    private void PlaceBar()
    {
        float height = dataBricks.isBoss ? BossBarHeight : BarHeight;
        var extent = m_collider.Size * Screen.PixelsPerUnit;
        m_hpSlider.Size = new Vector2(extent.X - 2 * BarMargin * Cells.X, height);
        // Puts the bar's centre half its height in from the collider's edge. With an extent of 100
        // pixels and a height of 18 the offset is -41, against an edge at -50; the last division
        // turns pixels into world units.
        m_hpSlider.Position = new Vector2(0, (height - extent.Y) / 2 / Screen.PixelsPerUnit);
        m_bossIcon.Active = dataBricks.isBoss;
    }

    private void UpdatePosition(bool isGliding)
    {
        // Read before the node moves, and with the body's offset, so a move during a glide starts
        // from where the picture is. From 5 to 4 the body starts at +1; if the next move, to 3,
        // comes when 0.5 is left, it starts at 4.5 - 3 = 1.5.
        var shownAt = Node.Position + m_body.Position;
        Node.Position = dataBricks.posWS;
        // Rows count from zero, so a brick that starts at the screen's row count or beyond stays
        // hidden and is put in place without a glide.
        Node.Active = dataBricks.StartRow < Fight.currentScreenRowCount;
        m_body.KillTweens();
        m_body.Position = isGliding && Node.Active ? shownAt - Node.Position : Vector2.Zero;
        if (m_body.Position != Vector2.Zero)
            m_body.MoveTo(Vector2.Zero, GameSetting.enemyMoveTime).Eased(Ease.Linear);
    }

    private void UpdateHPSlider()
    {
        m_hpSlider.Value = dataBricks.totalHP / dataBricks.startHP;
        ((Graphic)m_hpSlider.Fill).Color = dataBricks.huDunHP > 0 ? Palette.Sky : dataBricks.isBoss ? Palette.Gold : Palette.Vermilion;
        ShowOrHiddleHuDunVFX();
    }

    /// <summary>
    /// A move of zero or fewer rows jumps into place unless a glide is forced.
    /// </summary>
    private void OnMoveDownCallBack(int moveCount, bool isForceLerp) => UpdatePosition(moveCount > 0 || isForceLerp);

    private void OnStealthCallBack(bool isStealth)
    {
        // Without its collider, a stealthy brick gives physics queries nothing to hit.
        m_collider.Enabled = m_hpSlider.Active = !isStealth;
        m_animation.Alpha = isStealth ? StealthAlpha : 1;
    }

    private void OnRemoveDataBricksCallBack(OnRemoveDataBricksArgs args)
    {
        if (args.dataBricks == dataBricks)
            App.Entity.HideEntity(this);
    }
}
