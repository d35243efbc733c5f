namespace Tarvex;

/// <summary>A class with one instance, which is told when it has been made.</summary>
public interface ISingleton
{
    void OnSingletonInit();
}

/// <summary>The base of a plain singleton, which is made on first use and lasts as long as the game.</summary>
public abstract class TSingleton<T> : ISingleton where T : TSingleton<T>, new()
{
    private static readonly PerGame<T?> m_Instance = new(() => null);

    public static T S
    {
        get
        {
            lock (m_Instance)
                return m_Instance.Value ?? ResetInstance();
        }
    }

    public static T ResetInstance()
    {
        var instance = m_Instance.Value = new T();
        instance.OnSingletonInit();
        return instance;
    }

    public virtual void OnSingletonInit()
    {
    }
}
