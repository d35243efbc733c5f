namespace Holtane.Game.Fight;

/// <summary>Turns frame time into fixed logic steps, so that a fight plays the same at any frame rate.</summary>
public sealed class LogicClock
{
    /// <summary>The seconds of fight time in one step.</summary>
    public const float fpLockedTimeStep = 1f / 60;

    private const int MostStepsPerFrame = 9;
    private const float LongestFrame = 1;

    private float m_logicLeftTime;

    /// <summary>The steps due in this frame. Time beyond the cap is worked off later; a very long frame is dropped whole.</summary>
    public int Advance(float frameSeconds, float gameSpeed)
    {
        if (frameSeconds > LongestFrame)
            return 0;
        m_logicLeftTime += gameSpeed * frameSeconds;
        int steps = 0;
        for (; steps < MostStepsPerFrame && m_logicLeftTime >= fpLockedTimeStep; steps++)
            m_logicLeftTime -= fpLockedTimeStep;
        return steps;
    }
}
