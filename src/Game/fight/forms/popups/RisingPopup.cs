/*
 * Moves a board popup upward frame by frame. A subclass fills in its content and calls StartRise;
 * OnFrame then advances it, ShowAge derives size and opacity from the share of the way covered,
 * and OnRisen runs once at the end.
 */
namespace Holtane.Game.Fight;

/// <summary>Something that springs up on the board, rises at the fight's speed and fades.</summary>
public abstract class RisingPopup : View
{
    private const float m_moveSpeed = 1, m_moveDis = 0.6f;
    private const float FirstScale = 0.6f, GrowingShare = 0.25f, FadingShare = 0.3f;

    private float m_currentMoveDis;
    private bool m_isStart;

    protected abstract void OnRisen();

    protected void StartRise()
    {
        (m_currentMoveDis, m_isStart) = (0, true);
        Node.BringToFront();
        ShowAge(0);
    }

    protected override void OnFrame(float deltaTime)
    {
        if (!m_isStart)
            return;
        // At game speed 1 the way of 0.6 takes 0.6 seconds, at speed 2 half that.
        float step = m_moveSpeed * deltaTime * FightGameUtils.fightGame.gameSpeed;
        Node.Position += new Vector2(0, step);
        m_currentMoveDis += step;
        ShowAge(m_currentMoveDis / m_moveDis);
        // The flag is settled before OnRisen, so a callback that starts a new rise is not undone.
        m_isStart = m_currentMoveDis < m_moveDis;
        if (!m_isStart)
            OnRisen();
    }

    private void ShowAge(float share)
    {
        // Growth ends at a quarter of the way.
        Node.Scale = new Vector2(float.Lerp(FirstScale, 1, Ease.OutBack.At(Math.Min(1, share / GrowingShare))));
        // Fading starts at 0.7 of the way: at 0.85 the alpha is 0.5. The clamp absorbs a last step
        // that overshoots.
        Node.Alpha = Math.Clamp((1 - share) / FadingShare, 0, 1);
    }
}
