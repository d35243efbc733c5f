using System.Reflection;

namespace Tarvex;

/// <summary>Names the scene path of the node that is to carry a component singleton.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class TMonoSingletonAttribute(string relativePath) : Attribute
{
    public string AbsolutePath => relativePath;
}

/// <summary>The base of components that have one instance, on a node that outlives the scenes.</summary>
public abstract class MonoSingleton : Component, ISingleton
{
    /// <summary>While this is set, no singleton is made.</summary>
    public static bool isApplicationQuit { get; set; }

    public static T? CreateMonoSingleton<T>() where T : MonoSingleton, new()
    {
        if (isApplicationQuit)
            return null;
        var instance = Stage.Current.Root.All<T>().FirstOrDefault() ?? BuildCarrier(typeof(T)).Attach(new T());
        instance.OnSingletonInit();
        return instance;
    }

    public virtual void OnSingletonInit()
    {
    }

    private static Node BuildCarrier(Type singleton)
    {
        string path = singleton.GetCustomAttribute<TMonoSingletonAttribute>()?.AbsolutePath is { Length: > 0 } named
            ? named
            : "Singleton of " + singleton.Name;
        return path.Split('/', StringSplitOptions.RemoveEmptyEntries)
            .Aggregate(App.Mono.Node, (parent, name) => parent.Find(name) ?? parent.Add(new Node(name)));
    }
}

/// <summary>A component singleton, made on first use.</summary>
public abstract class TMonoSingleton<T> : MonoSingleton where T : TMonoSingleton<T>, new()
{
    private static readonly PerGame<T?> m_Instance = new(() => null);

    public static T? S
    {
        get
        {
            lock (m_Instance)
                return m_Instance.Value ??= CreateMonoSingleton<T>();
        }
    }
}
