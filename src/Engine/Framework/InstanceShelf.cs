namespace Holtane.Engine.Framework;

/// <summary>Closed forms or hidden entities, kept by template path for their next use.</summary>
internal sealed class InstanceShelf<T> where T : View
{
    private readonly Dictionary<string, Stack<T>> m_idle = [];

    public T? Take(string key) =>
        m_idle.TryGetValue(key, out var idle) && idle.TryPop(out var instance) && instance.Exists ? instance : null;

    public void Put(string key, T instance)
    {
        instance.Node.Active = false;
        if (!m_idle.TryGetValue(key, out var idle))
            m_idle[key] = idle = new Stack<T>();
        idle.Push(instance);
    }

    public void DestroyAll()
    {
        foreach (var instance in m_idle.Values.SelectMany(idle => idle).ToArray())
            instance.Node.Destroy();
        m_idle.Clear();
    }
}
