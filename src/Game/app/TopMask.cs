namespace Holtane.Game.Shell;

/// <summary>The unseen blocker that keeps a second touch out while a form opens, and for a moment after every release.</summary>
internal sealed class TopMask(Node blocker)
{
    public const string NodeName = "TopMask";

    private const float SafetySeconds = 4;
    private const float ReleaseBlockSeconds = 0.1f;

    private int m_showCount;
    private float m_sinceChange;
    private float? m_sinceRelease;

    public bool IsUp => m_showCount > 0;

    public void Count(int raises)
    {
        m_showCount = Math.Max(0, m_showCount + raises);
        m_sinceChange = 0;
        blocker.Active = IsUp;
    }

    public void OnUpdate(float deltaTime)
    {
        if (IsUp && (m_sinceChange += deltaTime) > SafetySeconds)
            Count(-m_showCount);

        if (Pointer.WentUp && m_sinceRelease is null)
        {
            m_sinceRelease = 0;
            Count(1);
        }
        if ((m_sinceRelease += deltaTime) >= ReleaseBlockSeconds)
        {
            m_sinceRelease = null;
            Count(-1);
        }
    }
}
