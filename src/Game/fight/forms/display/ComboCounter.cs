/*
 * Keeps the hit count of the current round and shows it enlarged for a moment at each hit.
 * CountHit raises the count and makes the counter visible; Reset clears and hides it until the
 * next hit.
 */
namespace Holtane.Game.Fight;

/// <summary>Counts the hits of a round, and jumps at each.</summary>
public sealed class ComboCounter : View
{
    private const int MostHits = 999;
    private const int ReportEvery = 30, LastReport = 150;
    private const float RestScale = 1.6f, JumpScale = 2, JumpSeconds = 0.1f;

    private NumberLabel m_comboCountText = null!;
    private Tween? m_jump;
    private int m_currentRoundHitCount;

    public void CountHit()
    {
        int count = m_currentRoundHitCount = Math.Min(m_currentRoundHitCount + 1, MostHits);
        Node.Active = true;
        m_comboCountText.Text = $"{count}";
        // The previous jump is ended first, so that its closing step cannot shrink the counter
        // during the new one.
        m_jump?.Kill();
        m_jump = Node.ScaleTo(JumpScale, JumpSeconds).Eased(Ease.Linear).Then(() => Widget.Scale = new Vector2(RestScale));
        // Reports go out at 30, 60, 90, 120 and 150 hits, and none after that.
        if (count % ReportEvery == 0 && count <= LastReport)
            TDDataManager.CustomEvent($"ComboComplete{count}");
    }

    public void Reset() => (m_currentRoundHitCount, Node.Active) = (0, false);

    protected override Node Layout() => Group("ComboTip",
        m_comboCountText = Digits(size: 60).Named("ComboCount").Tinted(Palette.Gold).At(0, 14),
        Outlined("连击", 26).At(0, -32)).Scaled(RestScale).Hidden();
}
