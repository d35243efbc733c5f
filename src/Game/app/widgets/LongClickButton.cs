/*
 * Pressing arms the timer and owes one click. Advance calls Repeat each time the interval has
 * passed, and letting go or leaving the button pays the click only if no repeat has come first.
 */
namespace Holtane.Game.Shell;

/// <summary>A button that calls <see cref="longClick"/> again and again while held, or once for a short press.</summary>
public sealed class LongClickButton(string name = "") : Button(name)
{
    private bool m_owesClick;
    private bool m_isMouseDown;
    private float m_clickTimeInterval = 0.1f;
    private float m_timer;

    public Action? longClick { get; set; }

    public void SetClickTimeInterval(float interval) => m_clickTimeInterval = interval;

    /// <summary>
    /// Stops the repeats but keeps an owed click, which the release still pays.
    /// </summary>
    public void CancelLongClick() => m_isMouseDown = false;

    /// <summary>
    /// Drops the press without calling longClick.
    /// </summary>
    protected override void OnLiveChanged() => m_owesClick = m_isMouseDown = false;

    protected override void OnPointerDown()
    {
        base.OnPointerDown();
        (m_owesClick, m_isMouseDown, m_timer) = (true, true, 0);
    }

    protected override void OnPointerUp()
    {
        base.OnPointerUp();
        EndPress();
    }

    protected override void OnPointerExit()
    {
        base.OnPointerExit();
        EndPress();
    }

    protected override void Advance(float deltaTime)
    {
        // With 0.1 and frames of 0.04 the call comes on the third frame, at 0.12; the timer then
        // restarts from 0.
        if (m_isMouseDown && (m_timer += deltaTime) > m_clickTimeInterval)
            Repeat();
    }

    private void EndPress()
    {
        m_isMouseDown = false;
        if (m_owesClick)
            Repeat();
    }

    private void Repeat()
    {
        (m_owesClick, m_timer) = (false, 0);
        longClick?.Invoke();
    }
}
