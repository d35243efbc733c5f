namespace Holtane.Engine.Framework;

/// <summary>An object that is reused through the <see cref="ReferencePool"/>.</summary>
public interface IReference
{
    /// <summary>Called as the object goes back to the pool.</summary>
    void Clear();
}

/// <summary>Keeps short-lived objects for reuse, so that a frame need not allocate them.</summary>
public static class ReferencePool
{
    private static readonly Dictionary<Type, Free> m_free = [];

    public static T Acquire<T>() where T : class, IReference, new()
    {
        var free = FreeOf(typeof(T));
        if (free.Idle.TryPop(out var idle))
            return (T)idle;
        free.NoteMade();
        return new T();
    }

    /// <summary>Makes objects ahead until this many are free, for a burst that should find them ready.</summary>
    public static void Reserve<T>(int count) where T : class, IReference, new()
    {
        var free = FreeOf(typeof(T));
        while (free.Idle.Count < count)
        {
            free.NoteMade();
            free.Idle.Push(new T());
        }
    }

    /// <summary>As <see cref="Reserve{T}"/>, for a kind that is found at run time and has a public parameterless constructor.</summary>
    public static void Reserve(Type type, int count)
    {
        var free = FreeOf(type);
        while (free.Idle.Count < count)
        {
            free.NoteMade();
            free.Idle.Push((IReference)Activator.CreateInstance(type)!);
        }
    }

    public static void Release(IReference reference)
    {
        reference.Clear();
        FreeOf(reference.GetType()).Idle.Push(reference);
    }

    private static Free FreeOf(Type type) => m_free.TryGetValue(type, out var free) ? free : m_free[type] = new();

    /// <summary>The free objects of a type, with room for every one made, so that a release allocates nothing.</summary>
    private sealed class Free
    {
        private int m_made;

        public Stack<IReference> Idle { get; } = new();

        public void NoteMade() => Idle.EnsureCapacity(++m_made);
    }
}
