namespace Holtane.Engine.Ui;

/// <summary>A window on content larger than itself, moved by dragging (with inertia and springy ends) and by the wheel.</summary>
public class ScrollView : Control
{
    private const float SpeedKeptPerSecond = 0.06f;
    private const float SlowestGlide = 8;
    private const float SpringRate = 14;
    private const float OverdragShare = 0.35f;
    private const float WheelStep = 130;

    private float m_velocity;
    private float m_reportedOffset;
    private (float Pointer, float Offset)? m_grab;

    /// <summary>Hangs <paramref name="content"/> from the top, or from the left, stretched the other way.</summary>
    public ScrollView(string name, Axis axis, Widget content) : base(name)
    {
        (Axis, Content, ClipsChildren) = (axis, Add(content), true);
        if (axis == Axis.Vertical)
            content.At(Anchor.Top).FillWidth();
        else
            (content.AnchorMin, content.AnchorMax, content.Pivot, content.SizeDelta) =
                (Anchor.BottomLeft, Anchor.TopLeft, Anchor.Left, content.SizeDelta with { Y = 0 });
    }

    /// <summary>Raised once in each frame in which the content has moved.</summary>
    public event Action? Scrolled;

    public Axis Axis { get; }

    public Widget Content { get; }

    /// <summary>How far the view has moved from the content's start, in pixels.</summary>
    public float Offset
    {
        get => Along(Content.Position);
        set => Content.Position = Axis == Axis.Vertical ? new Vector2(0, value) : new Vector2(-value, 0);
    }

    public float MaxOffset => Math.Max(Math.Abs(Along(Content.Size)) - Math.Abs(Along(Size)), 0);

    public bool IsDragging => m_grab is not null;

    private float Overshoot => Offset - Math.Clamp(Offset, 0, MaxOffset);

    /// <summary>Stops any gliding and goes to an offset, kept within the ends.</summary>
    public void JumpTo(float offset)
    {
        Content.KillTweens();
        m_velocity = 0;
        Offset = Math.Clamp(offset, 0, MaxOffset);
    }

    protected internal override void Advance(float deltaTime)
    {
        if (IsDragging && deltaTime > 0)
            m_velocity = float.Lerp(m_velocity, (Offset - m_reportedOffset) / deltaTime, Math.Min(deltaTime * 20, 1));
        else
            Glide(deltaTime);
        if (Offset == m_reportedOffset)
            return;
        m_reportedOffset = Offset;
        Scrolled?.Invoke();
    }

    protected override void OnLiveChanged() => (m_grab, m_velocity) = (null, 0);

    internal void Halt() => m_velocity = 0;

    internal void BeginDrag(Vector2 pointer)
    {
        Content.KillTweens();
        m_grab = (Along(ToLocal(pointer)), Offset);
    }

    internal void Drag(Vector2 pointer)
    {
        if (m_grab is not { } grab)
            return;
        Offset = grab.Offset + Along(ToLocal(pointer)) - grab.Pointer;
        Offset -= Overshoot * (1 - OverdragShare);
    }

    internal void EndDrag() => m_grab = null;

    internal void Wheel(float notches) => JumpTo(Offset - notches * WheelStep);

    private float Along(Vector2 vector) => Axis == Axis.Vertical ? vector.Y : -vector.X;

    private void Glide(float deltaTime)
    {
        float overshoot = Overshoot;
        m_velocity *= MathF.Pow(SpeedKeptPerSecond, deltaTime);
        if (overshoot != 0 || Math.Abs(m_velocity) < SlowestGlide)
            m_velocity = 0;
        if (Math.Abs(overshoot) >= 1)
            Offset -= overshoot * Math.Min(deltaTime * SpringRate, 1);
        else if (overshoot != 0 || m_velocity != 0)
            Offset = Math.Clamp(Offset + m_velocity * deltaTime, 0, MaxOffset);
    }
}
