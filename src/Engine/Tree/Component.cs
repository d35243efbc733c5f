using System.Collections;

namespace Holtane.Engine;

/// <summary>Behaviour attached to a node. An exception in any hook is logged and the frame goes on.</summary>
public abstract class Component
{
    private bool m_isEnabled;
    private bool m_hasStarted;

    public Node Node { get; private set; } = null!;

    public bool Exists => Node.Exists;

    /// <summary>Lets a component stand wherever a layout lists children.</summary>
    public static implicit operator Node(Component component) => component.Node;

    /// <summary>Runs the routine's first step now and one more each frame, until it ends or this component is gone.</summary>
    public void StartRoutine(IEnumerator routine) => Stage.Current.Routines.Start(this, routine);

    /// <summary>Runs once, on being attached.</summary>
    protected virtual void OnCreate()
    {
    }

    /// <summary>Runs once, before the first <see cref="OnFrame"/>.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnFrame(float deltaTime)
    {
    }

    protected virtual void OnDestroy()
    {
    }

    internal void AttachTo(Node node)
    {
        Node = node;
        Guard.Run(this, static component => component.OnCreate());
        RefreshEnabled();
    }

    internal void RefreshEnabled()
    {
        if (m_isEnabled == Node.IsLive)
            return;
        m_isEnabled = Node.IsLive;
        if (m_isEnabled)
            Guard.Run(this, static component => component.OnEnable());
        else
            Guard.Run(this, static component => component.OnDisable());
    }

    internal void RunFrame()
    {
        if (m_isEnabled && !m_hasStarted)
        {
            m_hasStarted = true;
            Guard.Run(this, static component => component.OnStart());
        }
        if (m_isEnabled)
            Guard.Run(this, static component => component.OnFrame(Time.Delta));
    }

    internal void NotifyDestroyed() => Guard.Run(this, static component => component.OnDestroy());
}
