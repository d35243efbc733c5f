namespace Tarvex;

/// <summary>Something that a step of the guide engine does while it is active.</summary>
public abstract class AbstractGuideCommand : IRuntimeParam
{
    private bool m_IsRunning;

    public GuideStep? guideStep { get; set; }

    public virtual void SetParam(object?[] param)
    {
    }

    public void Start()
    {
        if (m_IsRunning)
            return;
        m_IsRunning = true;
        OnStart();
    }

    public void Update(float deltaTime)
    {
        if (m_IsRunning)
            OnUpdate(deltaTime);
    }

    /// <param name="forceClean">The step was interrupted, not finished.</param>
    public void Finish(bool forceClean)
    {
        if (!m_IsRunning)
            return;
        m_IsRunning = false;
        OnFinish(forceClean);
    }

    public void FinishStep() => guideStep?.OnCommandFinish();

    protected virtual void OnUpdate(float deltaTime)
    {
    }

    protected virtual void OnStart()
    {
    }

    protected virtual void OnFinish(bool forceClean)
    {
    }
}
