namespace Holtane.Engine;

public enum EditKey
{
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Enter,
    Paste,
}

/// <summary>
/// Takes the host's input, in screen pixels, and hands it to the controls. A frame sees one press or one release at most; the
/// rest waits, so that code which polls the pointer misses nothing.
/// </summary>
public sealed class InputQueue
{
    private const float DragThreshold = 18;

    private readonly Queue<InputEvent> m_events = new();
    private readonly DrawList m_query = new();
    private Control? m_pressed;
    private ScrollView? m_scroller;
    private Vector2 m_pressedAt;

    private enum Kind
    {
        Move,
        Down,
        Up,
        Wheel,
        Text,
        Composition,
        Key,
    }

    /// <summary>The field that has the keyboard. While there is one, the host turns text input on.</summary>
    public TextField? Focused
    {
        get => field is { IsLive: true } ? field : field = null;
        private set;
    }

    internal Vector2 Position { get; private set; }

    internal bool IsDown { get; private set; }

    internal bool WentDown { get; private set; }

    internal bool WentUp { get; private set; }

    public void Move(Vector2 position) => m_events.Enqueue(new InputEvent(Kind.Move, position));

    public void Press(Vector2 position) => m_events.Enqueue(new InputEvent(Kind.Down, position));

    public void Release(Vector2 position) => m_events.Enqueue(new InputEvent(Kind.Up, position));

    /// <summary>Positive notches roll towards the start of a list.</summary>
    public void Wheel(Vector2 position, float notches) => m_events.Enqueue(new InputEvent(Kind.Wheel, position, notches));

    public void Type(string text) => m_events.Enqueue(new InputEvent(Kind.Text, Text: text));

    public void Compose(string text) => m_events.Enqueue(new InputEvent(Kind.Composition, Text: text));

    public void Key(EditKey key) => m_events.Enqueue(new InputEvent(Kind.Key, Key: key));

    internal ReadOnlySpan<DrawItem> Query(Vector2 point) => m_query.BlockersAt(point);

    internal void Dispatch()
    {
        WentDown = WentUp = false;
        while (!WentDown && !WentUp && m_events.TryDequeue(out var input))
            Guard.Run((Queue: this, input), static next => next.Queue.Handle(next.input));
    }

    private void Handle(InputEvent input)
    {
        if (input.Kind <= Kind.Wheel)
            MoveTo(input.Position);
        switch (input.Kind)
        {
            case Kind.Down when !IsDown: BeginPress(); break;
            case Kind.Up when IsDown: EndPress(); break;
            case Kind.Wheel: Pointer.Hit(Position)?.Nearest<ScrollView>()?.Wheel(input.Notches); break;
            case Kind.Text: Focused?.Insert(input.Text); break;
            case Kind.Composition: Focused?.Compose(input.Text); break;
            case Kind.Key: Focused?.Press(input.Key); break;
        }
    }

    private void BeginPress()
    {
        (IsDown, WentDown, m_pressedAt) = (true, true, Position);
        var hit = Pointer.Hit(Position);
        m_pressed = hit?.Nearest<Control>() is { IsUsable: true } control ? control : null;
        m_scroller = hit?.Nearest<ScrollView>() is { IsUsable: true } scroller ? scroller : null;
        Focused?.Compose("");
        // The second half of a double click may land on a passing blocker, and must not take the keyboard away again.
        if (m_pressed is not null || Focused?.WorldRect.Contains(Position) != true)
            Focused = m_pressed as TextField;
        m_scroller?.Halt();
        m_pressed?.OnPointerDown();
    }

    private void MoveTo(Vector2 position)
    {
        var previous = Position;
        Position = position;
        if (!IsDown || position == previous)
            return;
        if (m_scroller is { IsDragging: false, IsLive: true } && Vector2.Distance(position, m_pressedAt) > DragThreshold)
            HandOverToScroller(m_scroller);
        m_scroller?.Drag(position);
        m_pressed?.OnPointerMove();
        if (m_pressed?.WorldRect is { } rect && rect.Contains(previous) && !rect.Contains(position))
            m_pressed.OnPointerExit();
    }

    // A list that cannot move leaves a shaky press to its cell; lists inside lists go by the drag's direction.
    private void HandOverToScroller(ScrollView innermost)
    {
        var travel = Vector2.Abs(Position - m_pressedAt);
        var axis = travel.X > travel.Y ? Axis.Horizontal : Axis.Vertical;
        var scroller = innermost.Axis == axis && innermost.MaxOffset > 0 ? innermost : innermost.Parent?.Nearest<ScrollView>() ?? innermost;
        if (scroller.MaxOffset <= 0)
            return;
        m_pressed?.OnPointerUp();
        (m_pressed, m_scroller) = (null, scroller);
        scroller.BeginDrag(m_pressedAt);
    }

    private void EndPress()
    {
        var pressed = m_pressed;
        m_scroller?.EndDrag();
        (IsDown, WentUp, m_pressed, m_scroller) = (false, true, null, null);
        pressed?.OnPointerUp();
        if (pressed is { IsUsable: true } && Pointer.Hit(Position)?.Nearest<Control>() == pressed)
            pressed.OnClick();
    }

    private readonly record struct InputEvent(
        Kind Kind, Vector2 Position = default, float Notches = 0, string Text = "", EditKey Key = default);
}
