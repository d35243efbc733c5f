namespace Holtane.Game.Shell;

/// <summary>A cell of a recycling list, which shows many items one after another.</summary>
public abstract class InfinityBaseItem : View
{
    private const float StaggerSeconds = 0.025f;
    private const float GrowSeconds = 0.2f;

    private Vector2? m_restScale;
    private Tween? m_appearing;

    public Widget SelfRT => Widget;

    /// <summary>Pops the cell in after those before it; one whose turn has passed is simply there.</summary>
    public void ShowAnimation(int index, float setDataTime)
    {
        var restScale = m_restScale ??= Node.Scale;
        float delay = (index + 1) * StaggerSeconds - (Time.Elapsed - setDataTime);
        m_appearing?.Kill();
        Node.Scale = delay > 0 ? Vector2.Zero : restScale;
        if (delay > 0)
            m_appearing = Node.ScaleTo(restScale, GrowSeconds).Delayed(delay);
    }
}
