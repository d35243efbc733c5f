namespace Holtane.Engine;

public partial class Node
{
    private Component[] m_components = [];

    internal ReadOnlySpan<Component> Components => m_components;

    public T Attach<T>(T component) where T : Component
    {
        m_components = [.. m_components, component];
        component.AttachTo(this);
        Stage.Current.NoteTreeChange();
        return component;
    }

    /// <summary>This node itself or its first component, whichever is a <typeparamref name="T"/>.</summary>
    public T? Get<T>() where T : class
    {
        if (this is T self)
            return self;
        foreach (var component in m_components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>This node itself or its first component, whichever is of a type known only at run time.</summary>
    public object? Get(Type type) => type.IsInstanceOfType(this) ? (object)this : Array.Find(m_components, type.IsInstanceOfType);

    /// <summary>Every node and component of a kind in this subtree, inactive ones included.</summary>
    public IEnumerable<T> All<T>() where T : class => Subtree().Select(node => node.Get<T>()).OfType<T>();

    private void NotifyComponents()
    {
        foreach (var component in m_components)
            component.RefreshEnabled();
    }

    private void DestroyComponents()
    {
        foreach (var component in m_components)
            component.NotifyDestroyed();
    }
}
