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
    private static readonly Dictionary<Type, Stack<IReference>> m_free = [];

    public static T Acquire<T>() where T : class, IReference, new() => FreeOf(typeof(T)).TryPop(out var free) ? (T)free : new T();

    public static void Release(IReference reference)
    {
        reference.Clear();
        FreeOf(reference.GetType()).Push(reference);
    }

    private static Stack<IReference> FreeOf(Type type) => m_free.TryGetValue(type, out var free) ? free : m_free[type] = new();
}
