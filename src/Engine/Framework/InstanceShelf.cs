namespace Holtane.Engine.Framework;

/// <summary>Closed forms or hidden entities, kept by template path for their next use.</summary>
internal sealed class InstanceShelf<T> where T : View
{
    private readonly Dictionary<string, Stack<T>> m_idle = [];
    private readonly Dictionary<string, int> m_made = [];

    public T? Take(string key) =>
        m_idle.TryGetValue(key, out var idle) && idle.TryPop(out var instance) && instance.Exists ? instance : null;

    public void Put(string key, T instance)
    {
        instance.Node.Active = false;
        IdleOf(key).Push(instance);
    }

    /// <summary>
    /// Makes room for an instance that has just been made, so that putting it away later allocates nothing. Entities are
    /// made while balls are in the air, and put away then too.
    /// </summary>
    public void MakeRoom(string key)
    {
        int made = m_made[key] = m_made.GetValueOrDefault(key) + 1;
        IdleOf(key).EnsureCapacity(made);
    }

    /// <summary>How many instances of the template have been made since the shelf was last emptied.</summary>
    public int Made(string key) => m_made.GetValueOrDefault(key);

    public void DestroyAll()
    {
        foreach (var instance in m_idle.Values.SelectMany(idle => idle).ToArray())
            instance.Node.Destroy();
        m_idle.Clear();
        m_made.Clear();
    }

    private Stack<T> IdleOf(string key) => m_idle.TryGetValue(key, out var idle) ? idle : m_idle[key] = new Stack<T>();
}
