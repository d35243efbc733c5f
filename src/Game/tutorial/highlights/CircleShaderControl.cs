/*
 * Draws a dimmed layer with one or two circular holes and blocks touches with two invisible
 * children. Each start first runs EndGuide, so a running animation never competes with a new one.
 * While the circle shrinks, m_MaskUI blocks this widget's whole area; once it pulses, only
 * m_targetCover still blocks.
 */
namespace Holtane.Game;

/// <summary>A spotlight: the dark closes in on a widget as a circle, which then pulses. It keeps touches from that widget only.</summary>
public sealed class CircleShaderControl : Graphic
{
    private const float WideOpenRadius = 2000, CloseInSeconds = 0.5f;
    private const float PulseScale = 1.15f, PulseSeconds = 1;
    private const string WideButtonName = "BtnBg";
    private const float WideButtonRadius = 250;

    private readonly Widget m_MaskUI;
    private readonly Widget m_targetCover;
    private Vector2 m_center;
    private Vector2? m_secondCenter;
    private bool m_isDark;

    public CircleShaderControl(string name = "") : base(name)
    {
        Color = Palette.Dim;
        m_MaskUI = Add(new Widget("MaskUI").Fill().Blocking().Hidden());
        m_targetCover = Add(new Widget("TargetCover").Blocking().Hidden());
    }

    public float DrawnRadius { get; private set; }

    public void Init(Widget target) => CloseIn(target, WideOpenRadius);

    /// <summary>Lights a second circle of the same size around a point of this widget's own space.</summary>
    public void InitTwoTarget(Widget target, Vector2 position2)
    {
        // Mirroring the centre's offset gives the distance to the farthest screen corner: on a
        // 1000x600 screen, a target at (700, 300) gives (700, 300), about 762.
        var farthestCorner = Vector2.Abs(target.WorldRect.Center - Screen.Center) + Screen.Center;
        CloseIn(target, Math.Max(farthestCorner.Length(), DrawnRadius));
        // Set after CloseIn, whose EndGuide call would clear it.
        m_secondCenter = position2;
    }

    public void InitAsNoBlack(Widget target)
    {
        EndGuide();
        Cover(target);
    }

    public void EndGuide()
    {
        this.KillTweens();
        m_MaskUI.Active = m_targetCover.Active = m_isDark = false;
        m_secondCenter = null;
    }

    protected override void Draw(Painter painter)
    {
        // Without a second point both holes coincide.
        if (m_isDark)
            painter.DrawPierced(LocalRect, Color, Hole.Circle(m_center, DrawnRadius), Hole.Circle(m_secondCenter ?? m_center, DrawnRadius));
    }

    private void Cover(Widget target)
    {
        // Measured once, so a target that moves later leaves the hole and cover behind.
        var (min, max) = target.WorldRect;
        m_center = ToLocal(target.WorldRect.Center);
        m_targetCover.WorldPosition = target.WorldRect.Center;
        m_targetCover.Size = ToLocal(max) - ToLocal(min);
        m_targetCover.Active = true;
    }

    private void CloseIn(Widget target, float startRadius)
    {
        InitAsNoBlack(target);
        // Half the diagonal lets the circle reach the corners: a 60x80 cover gives 50, pulsing up
        // to 57.5.
        float radius = target.Name == WideButtonName ? WideButtonRadius : m_targetCover.Size.Length() / 2;
        m_MaskUI.Active = m_isDark = true;
        DrawnRadius = startRadius;
        this.Animate(startRadius, radius, CloseInSeconds, value => DrawnRadius = value).Then(() => Pulse(radius));
    }

    private void Pulse(float radius)
    {
        m_MaskUI.Active = false;
        this.Animate(radius, radius * PulseScale, PulseSeconds, value => DrawnRadius = value).Looped(yoyo: true);
    }
}
